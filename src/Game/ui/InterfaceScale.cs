using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>Applies the player's interface scale to every canvas of its scene, at start and whenever it changes.</summary>
public class InterfaceScale : Behaviour
{
    [NotCopied] private PlayerSettings? settings;
    [NotCopied] private Action<string>? onChanged;

    protected override void OnCreate()
    {
        settings = PlayerSettings.Of(Scene.Settings);
        onChanged = key =>
        {
            if (key == PlayerSettings.UiScaleKey) Apply();
        };
        settings.Changed += onChanged;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (settings is not null && onChanged is not null) settings.Changed -= onChanged;
    }

    private void Apply() => Scene.Ui.InterfaceScale = settings!.UiScale / 100f;
}
