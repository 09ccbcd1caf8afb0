namespace CandyBlades.Persistence;

public partial class SaveState
{
    /// <summary>Whether one catalogue skin is still locked, keyed by the skin's name.</summary>
    public class SkinStatus
    {
        public string? name;
        public bool isLocked;

        public SkinStatus()
        {
            isLocked = true;
        }
    }
}
