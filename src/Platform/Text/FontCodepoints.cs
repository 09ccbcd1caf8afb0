namespace CandyBlades.Platform;

/// <summary>
/// The characters baked into the font atlases: printable ASCII and the Latin-1 supplement,
/// which covers the player names, captions and numbers the game shows.
/// </summary>
public static class FontCodepoints
{
    private const int AsciiFirst = 32;
    private const int AsciiLast = 126;
    private const int LatinFirst = 160;
    private const int LatinLast = 255;

    public const int Count = AsciiLast - AsciiFirst + 1 + LatinLast - LatinFirst + 1;

    /// <summary>A fresh array of the baked code points, in ascending order.</summary>
    public static int[] Create()
    {
        var result = new int[Count];
        int n = 0;
        for (int c = AsciiFirst; c <= AsciiLast; c++)
        {
            result[n++] = c;
        }
        for (int c = LatinFirst; c <= LatinLast; c++)
        {
            result[n++] = c;
        }
        return result;
    }

    /// <summary>True when the atlases hold this character.</summary>
    public static bool IsBaked(int codepoint) =>
        (codepoint >= AsciiFirst && codepoint <= AsciiLast) || (codepoint >= LatinFirst && codepoint <= LatinLast);
}
