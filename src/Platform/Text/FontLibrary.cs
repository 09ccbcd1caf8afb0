namespace CandyBlades.Platform;

/// <summary>
/// The game's one font, measured from the bundled file. Text layout everywhere (interface, world
/// text, the rank cursor) uses these metrics, so widths are the same headless and in the window.
/// </summary>
public static class FontLibrary
{
    /// <summary>Where the bundled font sits next to the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf");

    private static readonly Lazy<FontMetrics> Loaded = new(() => FontMetrics.LoadFile(DefaultPath));
    private static FontMetrics? overridden;

    /// <summary>The font's metrics; the file is read once, on first use.</summary>
    public static FontMetrics Default
    {
        get => overridden ?? Loaded.Value;
        set => overridden = value;
    }
}
