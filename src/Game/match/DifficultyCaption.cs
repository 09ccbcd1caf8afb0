/*
 * Reads the difficulty from the player's settings when enabled and again on each change notice for
 * its key, rewriting the caption's text and colour only when the value differs from the one last
 * shown.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

/// <summary>Shows the chosen difficulty on the menu card, in its colour, and follows the setting as it changes.</summary>
public class DifficultyCaption : Behaviour
{
    public UiText caption = null!;
    public Color relaxedColour = Color.White;
    public Color normalColour = Color.White;
    public Color fierceColour = Color.White;

    private PlayerSettings? settings;
    /// <summary>
    /// Null until the first refresh, which therefore always writes; it outlasts disabling, so
    /// enabling again at the same difficulty writes nothing.
    /// </summary>
    private GameDifficulty? shown;

    public static string Caption(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => "Difficulty: Relaxed",
        GameDifficulty.Fierce => "Difficulty: Fierce",
        _ => "Difficulty: Normal",
    };

    protected override void OnEnable()
    {
        settings ??= PlayerSettings.Of(Scene.Settings);
        settings.Changed += OnChanged;
        // Picks up a change made while this was disabled and not subscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        if (settings is not null) settings.Changed -= OnChanged;
    }

    private void OnChanged(string key)
    {
        if (key == PlayerSettings.DifficultyKey) Refresh();
    }

    private void Refresh()
    {
        GameDifficulty d = settings!.Difficulty;
        if (shown == d) return;
        shown = d;
        caption.Text = Caption(d);
        caption.Color = d switch
        {
            GameDifficulty.Relaxed => relaxedColour,
            GameDifficulty.Fierce => fierceColour,
            _ => normalColour,
        };
    }
}
