using CandyBlades.Shared;

namespace CandyBlades.Match;

// The seasonal event: chosen once at start-up from the local date by fixed windows, or forced by the
// run's options, and told to the save manager, which counts candy during Halloween.
public partial class GameManager
{
    /// <summary>The text form of the dates of a <see cref="GameEventConfig"/>.</summary>
    public const string GAME_EVENT_DATE_FORMAT = "dd.MM.yyyy";

    private static readonly DateTime HalloweenStart = new(2018, 10, 29);
    private static readonly DateTime HalloweenEnd = new(2018, 11, 15);
    private static readonly DateTime ChristmasStart = new(2018, 11, 21);
    private static readonly DateTime ChristmasEnd = new(2019, 1, 7);

    /// <summary>Set by the scene builder from the run's options: forces the event instead of the date rule.</summary>
    public GameEvent? eventOverride;

    /// <summary>The two seasonal events' date records.</summary>
    [Serializable]
    public class Config
    {
        public GameEventConfig halloweenConfig = new("29.10.2018", "15.11.2018");
        public GameEventConfig christmasConfig = new("21.11.2018", "07.01.2019");
    }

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

    /// <summary>The event running at a local date and time; each window includes its start and excludes its end.</summary>
    public static GameEvent EventAt(DateTime now)
    {
        if (now >= HalloweenStart && now < HalloweenEnd) return GameEvent.Halloween;
        if (now >= ChristmasStart && now < ChristmasEnd) return GameEvent.Christmas;
        return GameEvent.None;
    }

    /// <summary>
    /// Reads an event name as the command line gives it ("none", "halloween", "christmas", any case);
    /// null or empty means no override. Anything else is refused with the names that are understood.
    /// </summary>
    public static GameEvent? ParseEventOverride(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        return name.Trim().ToLowerInvariant() switch
        {
            "none" => GameEvent.None,
            "halloween" => GameEvent.Halloween,
            "christmas" => GameEvent.Christmas,
            _ => throw new ArgumentException($"Unknown event '{name}': use none, halloween or christmas.", nameof(name)),
        };
    }

    private void ChooseGameEvent()
    {
        activeGameEvent = eventOverride ?? EventAt(Scene.Ports.Clock.Now);
        RequireSaveManager().activeGameEvent = activeGameEvent;
    }
}
