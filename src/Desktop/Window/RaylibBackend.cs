using System.Diagnostics;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// The game's window: a resizable 1280×720 window (F11 for fullscreen) that draws each frame into
/// its back buffer and shows it once the frame's end-of-frame work is done, so a capture reads
/// exactly the frame that was drawn. Input comes from keyboard, mouse and the first gamepad.
/// </summary>
public sealed partial class RaylibBackend : IBackend
{
    private readonly IGameLog log;
    private readonly QuadBatch batch = new();
    private readonly TextureCache textures = new();
    private readonly TextPainter text;
    private readonly DrawListPainter painter;
    private readonly PlaceholderCards cards = new();
    private readonly FrameStats stats = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long drawStarted;
    private Scene? drawnScene;
    private Scene? shownScene;
    private bool frameOpen;
    private int drawnWidth;
    private int drawnHeight;
    private byte[] captureRow = [];
    private double lastFrameSeconds = -1;
    private int width;
    private int height;
    private Ports? ports;
    private readonly MouseTaps? mouseTaps;
    private long frames;
    private bool disposed;

    /// <exception cref="InvalidOperationException">No window can be opened (no display).</exception>
    public RaylibBackend(IGameLog log, int width = WindowSettings.DefaultWidth, int height = WindowSettings.DefaultHeight)
    {
        this.log = log;
        RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The window stays hidden until its first frame is drawn, so the first thing the player sees
        // is the loading screen rather than an empty window while the font and sounds are made.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        try
        {
            Raylib.InitWindow(width, height, WindowSettings.Title);
        }
        finally
        {
            DisplayCheck.Release();
        }
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException(
                "No window could be opened (is a display available?). Run with --headless to play without one.");
        }
        try
        {
            Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(WindowSettings.TargetFps);
            text = new TextPainter(FontLibrary.DefaultPath, FontLibrary.Default);
            painter = new DrawListPainter(batch, textures, text);
            mouseTaps = MouseTaps.Open();
        }
        catch
        {
            textures.Dispose();
            Raylib.CloseWindow();
            throw;
        }
    }

    public bool IsHeadless => false;
    public bool CloseRequested => Raylib.WindowShouldClose();

    // The game asks for its frame pacing through the screen, under the player's settings; apply it when it changes.
    private int appliedFps = WindowSettings.TargetFps;
    private bool appliedVSync = true;

    private void ApplyPacing(ScreenInfo screen)
    {
        (int fps, bool vsync) = Pacing(screen);
        if (fps != appliedFps)
        {
            appliedFps = fps;
            Raylib.SetTargetFPS(appliedFps);
        }
        if (vsync != appliedVSync)
        {
            appliedVSync = vsync;
            if (appliedVSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public float BeginFrame(InputState input, ScreenInfo screen)
    {
        width = Math.Max(1, Raylib.GetScreenWidth());
        height = Math.Max(1, Raylib.GetScreenHeight());
        screen.Resize(width, height);
        TrackWindow();
        ApplyPacing(screen);
        ReadInput(input);

        double now = clock.Elapsed.TotalSeconds;
        float dt = lastFrameSeconds < 0 ? 1f / WindowSettings.TargetFps : (float)(now - lastFrameSeconds);
        lastFrameSeconds = now;
        return dt;
    }

    // Without a reachable X display the window library ends the process instead of reporting it.
    private static void RequireDisplay()
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY")) is { } problem)
        {
            throw new InvalidOperationException(problem);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        KeepWindow();
        if (frames > 0)
        {
            log.Info(stats.Summary(frames));
        }
        mouseTaps?.Dispose();
        text.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }
}
