using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// The game's sounds by name. Where the machine has no audio device the game plays silently:
/// every call still works and does nothing, so a missing sound card never stops a run.
/// </summary>
public sealed class Sounds : IDisposable
{
    private readonly Dictionary<string, Sound> loaded = new(StringComparer.Ordinal);
    private readonly IGameLog log;
    private bool disposed;

    private Sounds(IGameLog log, bool available)
    {
        this.log = log;
        IsAvailable = available;
    }

    /// <summary>False when no audio device could be opened; the game is silent then.</summary>
    public bool IsAvailable { get; }

    /// <summary>Opens the audio device if there is one; a failure is logged and gives silent sounds.</summary>
    public static Sounds Open(IGameLog log)
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                return new Sounds(log, true);
            }
            log.Info("No audio device; the game plays without sound.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            log.Warn($"Audio could not start ({e.Message}); the game plays without sound.");
        }
        return new Sounds(log, false);
    }

    /// <summary>Silent sounds, for runs without a window.</summary>
    public static Sounds Silent(IGameLog log) => new(log, false);

    /// <summary>Loads a sound file under a name; false (and a log line) when it cannot be used.</summary>
    public bool Load(string name, string path)
    {
        if (!IsAvailable || disposed)
        {
            return false;
        }
        if (!File.Exists(path))
        {
            log.Warn($"Sound \"{name}\" is missing: {path}.");
            return false;
        }
        Sound sound = Raylib.LoadSound(path);
        if (sound.FrameCount == 0)
        {
            log.Warn($"Sound \"{name}\" could not be read from {path}.");
            Raylib.UnloadSound(sound);
            return false;
        }
        if (loaded.Remove(name, out Sound old))
        {
            Raylib.UnloadSound(old);
        }
        loaded[name] = sound;
        return true;
    }

    /// <summary>Plays a loaded sound from its start; unknown names and silent runs do nothing.</summary>
    public void Play(string name)
    {
        if (IsAvailable && !disposed && loaded.TryGetValue(name, out Sound sound))
        {
            Raylib.PlaySound(sound);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        foreach (Sound s in loaded.Values)
        {
            Raylib.UnloadSound(s);
        }
        loaded.Clear();
        if (IsAvailable)
        {
            Raylib.CloseAudioDevice();
        }
    }
}
