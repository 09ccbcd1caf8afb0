using System.Text;

namespace CandyBlades.Platform;

/// <summary>Steps through UTF-16 text one code point at a time without allocating.</summary>
internal static class Utf16
{
    /// <summary>The code point at <paramref name="index"/>, moving it past the code point; a lone surrogate reads as U+FFFD.</summary>
    public static int Next(ReadOnlySpan<char> text, ref int index)
    {
        Rune.DecodeFromUtf16(text[index..], out Rune rune, out int used);
        index += Math.Max(used, 1);
        return rune.Value;
    }
}
