/*
 * Pairs a start and an end date, written day first, for each seasonal event; the Christmas span
 * crosses New Year.
 */
namespace CandyBlades.Match;

public partial class GameManager
{
    /// <summary>The two seasonal events' date records.</summary>
    [Serializable]
    public class Config
    {
        public GameEventConfig halloweenConfig = new("29.10.2018", "15.11.2018");
        public GameEventConfig christmasConfig = new("21.11.2018", "07.01.2019");
    }
}
