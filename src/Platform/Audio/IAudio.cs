using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>The three volume channels a player sets: everything, the music, the sound effects.</summary>
public enum AudioChannel { Master = 0, Music = 1, Effects = 2 }

/// <summary>
/// The game's speaker. Gameplay names a sound and, for a sound in the world, where it happens; the
/// host decides whether and how loud it is heard. Music tracks are named the same way.
/// </summary>
public interface IAudio
{
    /// <summary>Plays a named sound; with a world position it is heard by its distance from the camera.</summary>
    void Play(string sound, Vector2? at = null, float pitch = 1f, float volume = 1f);

    /// <summary>Crossfades to a named music track; null fades the music out.</summary>
    void PlayMusic(string? track);

    /// <summary>A channel's volume, 0 to 1.</summary>
    float GetVolume(AudioChannel channel);

    /// <summary>Sets a channel's volume, clamped to 0 to 1; heard at once.</summary>
    void SetVolume(AudioChannel channel, float volume);

    /// <summary>Whether everything is muted; the channel volumes are kept.</summary>
    bool Muted { get; set; }

    /// <summary>How much the music lifts, 0 (calm) to 1 (every layer playing); the track decides what that adds.</summary>
    float MusicIntensity { get => 0f; set { } }

    /// <summary>Where world sounds are heard from, and how far: beyond <paramref name="range"/> a sound is not heard.</summary>
    void Listen(Vector2 at, float range) { }

    /// <summary>Called by the host once a frame, after the scene's step: the frame's sounds start and the mix advances by the frame's real time.</summary>
    void EndFrame(float realDeltaSeconds) { }
}

/// <summary>An audio port that plays nothing but keeps the volumes it is given.</summary>
public sealed class SilentAudio : IAudio
{
    private readonly float[] volumes = [1f, 1f, 1f];

    public void Play(string sound, Vector2? at = null, float pitch = 1f, float volume = 1f) { }

    public void PlayMusic(string? track) { }

    public float GetVolume(AudioChannel channel) => volumes[(int)channel];

    public void SetVolume(AudioChannel channel, float volume) => volumes[(int)channel] = Math.Clamp(volume, 0f, 1f);

    public bool Muted { get; set; }
}
