namespace CandyBlades.Match;

public partial class GameManager
{
    /// <summary>An event's first and last day as text in <see cref="GAME_EVENT_DATE_FORMAT"/>; the start-up choice does not read it.</summary>
    [Serializable]
    public class GameEventConfig
    {
        public string startDate;
        public string endDate;

        public GameEventConfig(string startDate, string endDate)
        {
            this.startDate = startDate;
            this.endDate = endDate;
        }
    }
}
