namespace CandyBlades.Match;

// The seasonal event: chosen once at start-up from the local date by fixed windows, or forced by
// the run's options.
public partial class GameManager
{
    private static readonly DateTime HalloweenStart = new(2018, 10, 29);
    private static readonly DateTime HalloweenEnd = new(2018, 11, 15);
    private static readonly DateTime ChristmasStart = new(2018, 11, 21);
    private static readonly DateTime ChristmasEnd = new(2019, 1, 7);

    /// <summary>Set by the scene builder from the run's options: forces the event instead of the date rule.</summary>
    public GameEvent? eventOverride;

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

    private void ChooseGameEvent() =>
        activeGameEvent = eventOverride ?? EventAt(Scene.Ports.Clock.Now);
}
