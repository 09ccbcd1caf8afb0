using CandyBlades.Content;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// One run of the game from parsed options: the data folder, the log, the settings store, the
/// outside services, the window (or none), the scenes; then frames until the player quits or the
/// frame limit is reached, and an orderly shutdown.
/// </summary>
public static class GameRun
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const string FirstScene = "loading";

    public static int Play(DesktopOptions options, TextWriter output, TextWriter error)
    {
        DataFolder folder;
        try
        {
            folder = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The data folder cannot be used: {e.Message}");
            return Failed;
        }
        var log = new GameLog(folder);
        try
        {
            return PlayIn(folder, log, options, output, error);
        }
        catch (Exception e)
        {
            log.Error($"The game stopped on an unhandled error: {e}");
            error.WriteLine($"Candy Blades stopped because of an error: {e.Message}");
            error.WriteLine($"The details are in {folder.LogFile}.");
            return Failed;
        }
    }

    private static int PlayIn(DataFolder folder, GameLog log, DesktopOptions options, TextWriter output, TextWriter error)
    {
        int seed = options.Seed ?? Random.Shared.Next();
        log.Info($"Starting: seed {seed}{(options.Headless ? ", headless" : "")}{(options.Autopilot ? ", autopilot" : "")}.");
        // Disposing the store waits for its last write and stops its writer.
        using SettingsStore settings = SettingsStore.Open(folder, log);
        var registry = new SceneRegistry();
        GameScenes.Register(registry, options.ToGameOptions(seed));

        IBackend backend = options.Headless ? new HeadlessBackend() : OpenWindow(log, settings);
        GameHost? host = null;
        AudioStart? sound = null;
        try
        {
            var capture = new BackendCapture(backend);
            sound = AudioStart.Open(options, !backend.IsHeadless, log, output);
            using Ports ports = Ports.Local(folder, log, capture, sound.Audio);
            var services = new SceneServices(settings, log, ports);
            ScreenshotJob? shot = PlanScreenshot(options, backend, output);
            using (host = new GameHost(backend, registry, services, seed))
            {
                capture.Attach(host);
                shot?.Attach(host);
                string? problem = RunFrames(host, options, shot, log);
                if (problem is not null)
                {
                    error.WriteLine(problem);
                    log.Error(problem);
                    return Failed;
                }
            }
            // The window keeps its place and size as it closes, after the host's last save.
            settings.Save();
            if (shot is not null)
            {
                output.WriteLine($"Screenshot written to {shot.FullPath}.");
            }
            if (sound.WavPath is string wav)
            {
                sound.Dispose();
                output.WriteLine($"Sound mix written to {wav}.");
            }
            return Ok;
        }
        finally
        {
            sound?.Dispose();
            // The host closes the window when it ends; before it exists the window is closed here.
            if (host is null)
            {
                backend.Dispose();
            }
        }
    }

    private static RaylibBackend OpenWindow(IGameLog log, SettingsStore settings)
    {
        var window = new RaylibBackend(log);
        try
        {
            window.UseBindings(PlayerSettings.Of(settings));
            window.UseSettings(settings);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Plays until the frame limit, the window's close or the game's quit; Ctrl+C quits the same orderly way.</summary>
    private static string? RunFrames(GameHost host, DesktopOptions options, ScreenshotJob? shot, IGameLog log)
    {
        ConsoleCancelEventHandler interrupt = (_, e) =>
        {
            e.Cancel = true;
            host.Quit();
        };
        Console.CancelKeyPress += interrupt;
        try
        {
            host.LoadNow(FirstScene);
            host.Run(options.Frames ?? long.MaxValue);
        }
        finally
        {
            Console.CancelKeyPress -= interrupt;
        }
        log.Info($"Stopped after {host.FrameCount} frames.");
        return shot?.Finish(host.FrameCount);
    }

    private static ScreenshotJob? PlanScreenshot(DesktopOptions options, IBackend backend, TextWriter output)
    {
        if (options.Screenshot is null)
        {
            return null;
        }
        if (backend.IsHeadless)
        {
            output.WriteLine("Headless runs draw nothing, so --screenshot is skipped; run without --headless to capture a frame.");
            return null;
        }
        return new ScreenshotJob(options.Screenshot, options.ScreenshotFrame, backend);
    }
}
