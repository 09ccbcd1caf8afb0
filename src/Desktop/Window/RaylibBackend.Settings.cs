using System.Numerics;
using CandyBlades.Content.Services;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

// The player's window settings, applied at start and at once whenever one changes: fullscreen, the
// size presets, vertical sync, the frame-rate cap and the frame-rate counter; and the window's place,
// size and fullscreen kept at exit and restored at the next start.
public sealed partial class RaylibBackend
{
    private const int IconSize = 128;
    private const float FpsTextSize = 20f;
    private const float FpsMargin = 8f;

    private PlayerSettings? prefs;
    private ISettingsStore? prefsStore;
    private WindowRect windowed;
    private bool appliedFullscreen;
    private bool showFps;
    private int shownFps = -1;
    private readonly char[] fpsText = new char[16];
    private int fpsLength;

    /// <summary>Applies the player's settings kept in <paramref name="store"/> now and whenever they change.</summary>
    public void UseSettings(ISettingsStore store)
    {
        prefsStore = store;
        prefs = PlayerSettings.Of(store);
        SetIcon();
        windowed = WindowPlacement.Restore(store, prefs, Monitors(stackalloc WindowRect[8]));
        Place(windowed);
        appliedFullscreen = IsFullscreen();
        prefs.Changed += OnSettingChanged;
        ApplyAll();
    }

    private void OnSettingChanged(string key)
    {
        if (key == PlayerSettings.WindowSizeKey && prefs is not null)
        {
            windowed = WindowPlacement.Preset(prefs, MonitorOf(windowed));
            if (!IsFullscreen()) Place(windowed);
        }
        ApplyAll();
    }

    private void ApplyAll()
    {
        if (prefs is null) return;
        if (prefs.Fullscreen != IsFullscreen())
        {
            Raylib.ToggleBorderlessWindowed();
            if (!prefs.Fullscreen) Place(windowed);
        }
        appliedFullscreen = prefs.Fullscreen;
        showFps = prefs.ShowFps;
        // Vertical sync and the frame cap are read each frame by the pacing, which applies them when they change.
    }

    /// <summary>Keeps the windowed rectangle up to date and hears fullscreen toggled by the key, so exit keeps both.</summary>
    private void TrackWindow()
    {
        if (prefs is null) return;
        bool fullscreen = IsFullscreen();
        if (fullscreen != appliedFullscreen)
        {
            appliedFullscreen = fullscreen;
            prefs.Fullscreen = fullscreen;
        }
        if (!fullscreen)
        {
            Vector2 at = Raylib.GetWindowPosition();
            windowed = new WindowRect((int)at.X, (int)at.Y, width, height);
        }
    }

    /// <summary>The frame rate and vertical sync the window runs at: the game's cap under the player's.</summary>
    private (int Fps, bool VSync) Pacing(ScreenInfo screen) =>
        prefs is null ? (screen.TargetFrameRate, screen.VSync) : (WindowPlacement.FrameRate(screen.TargetFrameRate, prefs.FrameCap), prefs.VSync);

    /// <summary>The frames drawn last second, bottom right in the game's font; its text changes only when the number does.</summary>
    private void DrawFps()
    {
        if (!showFps) return;
        int fps = Raylib.GetFPS();
        if (fps != shownFps)
        {
            shownFps = fps;
            fps.TryFormat(fpsText, out int n);
            " FPS".CopyTo(fpsText.AsSpan(n));
            fpsLength = n + 4;
        }
        ReadOnlySpan<char> line = fpsText.AsSpan(0, fpsLength);
        float w = text.Measure(line, FpsTextSize);
        float x = width - w - FpsMargin;
        float top = height - FpsTextSize * 1.3f - FpsMargin;
        text.DrawLine(batch, line, x + 1.5f, top + 1.5f, FpsTextSize, new Rgba(0, 0, 0, 160));
        text.DrawLine(batch, line, x, top, FpsTextSize, new Rgba(255, 255, 255, 230));
    }

    private void KeepWindow()
    {
        if (prefsStore is null || prefs is null) return;
        prefs.Changed -= OnSettingChanged;
        TrackWindow();
        WindowPlacement.Keep(prefsStore, windowed);
    }

    private static bool IsFullscreen() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static void Place(WindowRect r)
    {
        Raylib.SetWindowSize(r.Width, r.Height);
        Raylib.SetWindowPosition(r.X, r.Y);
    }

    private static ReadOnlySpan<WindowRect> Monitors(Span<WindowRect> buffer)
    {
        int count = Math.Min(buffer.Length, Raylib.GetMonitorCount());
        int current = Raylib.GetCurrentMonitor();
        int n = 0;
        // The monitor the window opened on comes first: it is where a window with nothing kept goes.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < count; i++)
            {
                if ((i == current) != (pass == 0)) continue;
                Vector2 at = Raylib.GetMonitorPosition(i);
                int w = Raylib.GetMonitorWidth(i);
                int h = Raylib.GetMonitorHeight(i);
                if (w > 0 && h > 0) buffer[n++] = new WindowRect((int)at.X, (int)at.Y, w, h);
            }
        }
        return buffer[..n];
    }

    private static WindowRect MonitorOf(WindowRect r)
    {
        ReadOnlySpan<WindowRect> monitors = Monitors(stackalloc WindowRect[8]);
        foreach (WindowRect m in monitors)
        {
            if (m.Contains(r.X + r.Width / 2, r.Y + r.Height / 2)) return m;
        }
        return monitors.Length > 0 ? monitors[0] : new WindowRect(0, 0, r.Width, r.Height);
    }

    private static unsafe void SetIcon()
    {
        Platform.Image logo = LogoArt.PaintIcon(IconSize);
        Raylib_cs.Image icon = Raylib.GenImageColor(IconSize, IconSize, Raylib_cs.Color.Blank);
        try
        {
            logo.Pixels.AsSpan().CopyTo(new Span<byte>(icon.Data, logo.Pixels.Length));
            Raylib.SetWindowIcon(icon);
        }
        finally
        {
            Raylib.UnloadImage(icon);
        }
    }
}
