using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Text;

/// <summary>The game's own font, read once from the build output for all text tests.</summary>
internal static class BundledFont
{
    public static readonly string Path = System.IO.Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf");

    public static readonly FontMetrics Metrics = FontMetrics.LoadFile(Path);
}
