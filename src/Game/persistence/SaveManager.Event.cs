namespace CandyBlades.Persistence;

public partial class SaveManager
{
    /// <summary>Reads whether the Halloween event runs; set from the director until it exists.</summary>
    internal Func<bool> halloweenSource = static () => false;

    private bool IsHalloween => halloweenSource();
}
