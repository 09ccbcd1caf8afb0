using CandyBlades.Content;
using CandyBlades.Content.Match;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Meta;

/// <summary>
/// Boots the real main scene with the meta panels built onto its director (once: a scene whose
/// builder already adds them is left as it is), and makes services with a capture the test controls.
/// </summary>
internal static class MetaBoot
{
    public static GameBoot Start(SceneServices? services = null, DateTime? now = null, int frames = 1, GameOptions? options = null,
        Action<GameManager, ISettingsStore>? beforeStart = null) =>
        GameBoot.Start(services: services, now: now, frames: frames, options: options, beforeStart: (gm, settings) =>
        {
            if (gm.screenshotFlash is null) MetaPanels.Build(gm.Scene, TestArt.Shared, gm);
            beforeStart?.Invoke(gm, settings);
        });

    /// <summary>In-memory services like the tests' own, with this capture and, optionally, a data folder for the pictures.</summary>
    public static SceneServices Services(IScreenCapture capture, DataFolder? folder = null, IShell? shell = null)
    {
        var clock = new ManualClock(Ports.TestStart);
        GameLog log = GameLog.InMemory();
        GameConfig config = GameConfig.Empty(log);
        var ports = new Ports(clock, config, new LocalRemoteSettings(config), new FixedReachability(true),
            new PlaceholderAdvertising(config), new LocalHostActivity(null, clock, log), capture, log, folder)
        {
            Shell = shell ?? new NoShell(),
        };
        return new SceneServices(SettingsStore.InMemory(), log, ports);
    }

    /// <summary>Plays frames until the condition holds, at most the given number; true when it held.</summary>
    public static bool FramesUntil(this GameBoot boot, Func<bool> condition, int most)
    {
        for (int i = 0; i < most && !condition(); i++) boot.Frames(1);
        return condition();
    }
}

/// <summary>A capture that counts its requests and hands out small pictures of one colour.</summary>
internal sealed class CountingCapture(Color colour) : IScreenCapture
{
    public int Requests { get; private set; }
    public Image? LastFrame { get; private set; }

    public void RequestCapture(Action<Image> onCaptured)
    {
        Requests++;
        var frame = new Image(64, 36);
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++) frame.SetPixel(x, y, colour);
        }
        LastFrame = frame;
        onCaptured(frame);
    }
}
