using CandyBlades.Platform;

namespace CandyBlades.Persistence;

/// <summary>
/// Keeps the speaker in step with the player's sound settings: the stored master, music and effects
/// volumes and the mute are applied when the scene starts and again whenever one changes, and the
/// mute key turns the sound off and on (and is remembered).
/// </summary>
public sealed class SoundSettings : Behaviour
{
    private PlayerSettings? settings;
    private Action<string>? changed;

    /// <summary>Puts the stored volumes and mute onto a speaker.</summary>
    public static void Apply(PlayerSettings settings, IAudio audio)
    {
        audio.SetVolume(AudioChannel.Master, settings.MasterVolume / 100f);
        audio.SetVolume(AudioChannel.Music, settings.MusicVolume / 100f);
        audio.SetVolume(AudioChannel.Effects, settings.EffectsVolume / 100f);
        audio.Muted = settings.Muted;
    }

    protected override void OnCreate()
    {
        settings = PlayerSettings.Of(Scene.Settings);
        changed = OnChanged;
        settings.Changed += changed;
        Apply(settings, Scene.Audio);
    }

    protected override void Update()
    {
        // While a name is being typed the key is a letter, not the mute.
        if (settings is null || Scene.Ui.FocusedField is not null || !Input.GetActionDown(InputState.Mute)) return;
        settings.Muted = !settings.Muted;
    }

    protected override void OnDestroy()
    {
        if (settings is not null && changed is not null) settings.Changed -= changed;
        settings = null;
    }

    private void OnChanged(string key)
    {
        if (settings is null) return;
        if (key is PlayerSettings.MasterVolumeKey or PlayerSettings.MusicVolumeKey or PlayerSettings.EffectsVolumeKey or PlayerSettings.MutedKey)
        {
            Apply(settings, Scene.Audio);
        }
    }
}
