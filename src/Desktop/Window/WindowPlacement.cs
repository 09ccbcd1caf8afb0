using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>A window's or a monitor's rectangle in desktop pixels, its top-left corner first.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>
/// Where the window opens and what it keeps when it closes: the windowed rectangle of the last exit
/// (under keys of its own in the settings store), else the chosen size centred; always clamped to a
/// monitor, so a window kept on a monitor since unplugged still opens in sight.
/// </summary>
public static class WindowPlacement
{
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";

    /// <summary>The rectangle to open at: the kept one when all four values are there and sensible.</summary>
    public static WindowRect Restore(ISettingsStore store, PlayerSettings settings, ReadOnlySpan<WindowRect> monitors)
    {
        WindowRect primary = monitors.Length > 0 ? monitors[0] : new WindowRect(0, 0, WindowSettings.DefaultWidth, WindowSettings.DefaultHeight);
        if (Kept(store) is WindowRect kept)
        {
            WindowRect home = primary;
            foreach (WindowRect m in monitors)
            {
                if (m.Contains(kept.X + kept.Width / 2, kept.Y + kept.Height / 2))
                {
                    home = m;
                    break;
                }
            }
            return Clamp(kept, home);
        }
        return Preset(settings, primary);
    }

    /// <summary>The chosen preset size, centred on the monitor and clamped to it.</summary>
    public static WindowRect Preset(PlayerSettings settings, WindowRect monitor)
    {
        (int w, int h) = PlayerSettings.WindowSizes[settings.WindowSize];
        return Clamp(new WindowRect(monitor.X + (monitor.Width - w) / 2, monitor.Y + (monitor.Height - h) / 2, w, h), monitor);
    }

    /// <summary>No larger than the monitor (nor smaller than the window's minimum) and wholly on it where it fits.</summary>
    public static WindowRect Clamp(WindowRect r, WindowRect monitor)
    {
        int w = Math.Max(WindowSettings.MinWidth, Math.Min(r.Width, monitor.Width));
        int h = Math.Max(WindowSettings.MinHeight, Math.Min(r.Height, monitor.Height));
        int x = Math.Clamp(r.X, monitor.X, Math.Max(monitor.X, monitor.X + monitor.Width - w));
        int y = Math.Clamp(r.Y, monitor.Y, Math.Max(monitor.Y, monitor.Y + monitor.Height - h));
        return new WindowRect(x, y, w, h);
    }

    public static void Keep(ISettingsStore store, WindowRect r)
    {
        store.SetInt(XKey, r.X);
        store.SetInt(YKey, r.Y);
        store.SetInt(WidthKey, r.Width);
        store.SetInt(HeightKey, r.Height);
    }

    /// <summary>
    /// The frame rate to ask the window for: the lower of the game's own cap and the player's, where
    /// 0 (and <see cref="FrameCap.None"/>) means no cap.
    /// </summary>
    public static int FrameRate(int gameCap, FrameCap playerCap)
    {
        int player = playerCap switch
        {
            FrameCap.Sixty => 60,
            FrameCap.OneTwenty => 120,
            _ => 0,
        };
        if (gameCap <= 0) return player;
        return player <= 0 ? gameCap : Math.Min(gameCap, player);
    }

    private static WindowRect? Kept(ISettingsStore store)
    {
        if (!store.HasKey(XKey) || !store.HasKey(YKey) || !store.HasKey(WidthKey) || !store.HasKey(HeightKey)) return null;
        int w = store.GetInt(WidthKey);
        int h = store.GetInt(HeightKey);
        if (w < WindowSettings.MinWidth || h < WindowSettings.MinHeight) return null;
        return new WindowRect(store.GetInt(XKey), store.GetInt(YKey), w, h);
    }
}
