using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>Redresses the teams, the ninjas and the flag at once when the player turns the colour-safe palette on or off.</summary>
public class PaletteWatch : Behaviour
{
    private PlayerSettings? settings;

    protected override void OnEnable()
    {
        settings ??= PlayerSettings.Of(Scene.Settings);
        settings.Changed += OnChanged;
    }

    protected override void OnDisable()
    {
        if (settings is not null) settings.Changed -= OnChanged;
    }

    private void OnChanged(string key)
    {
        if (key == PlayerSettings.ColourSafeKey) GameManager.Instance?.RedressForPalette();
    }
}
