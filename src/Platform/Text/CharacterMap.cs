/*
 * Builds a lookup from code point to glyph index out of a font's 'cmap' table. Read ranks the
 * subtables, picks one and hands it to the format 4 or format 12 reader, which fills the flat
 * array through Set; format 12 also appends ranges above U+FFFF. GlyphIndex then answers from the
 * array or by scanning those ranges. Both stores keep only indices below glyphCount, so a caller
 * can index an array of that length with the result.
 */
namespace CandyBlades.Platform;

/// <summary>
/// Code point to glyph index, read from a font's 'cmap' table (formats 4 and 12).
/// The Basic Multilingual Plane is a flat table; higher planes keep their ranges and are searched.
/// </summary>
internal sealed class CharacterMap
{
    private const int MaxCodepoint = 0x10FFFF;

    private readonly ushort[] bmp = new ushort[0x10000];
    private readonly List<(int First, int Last, int Glyph)> upperRanges = new();
    private readonly int glyphCount;

    private CharacterMap(int glyphCount) => this.glyphCount = glyphCount;

    /// <summary>The glyph for a code point, 0 (the font's "missing" glyph) when it has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        // The unsigned cast makes a negative code point large, so it skips the array, matches no
        // range and returns 0.
        if ((uint)codepoint < 0x10000)
        {
            return bmp[codepoint];
        }
        foreach ((int first, int last, int glyph) in upperRanges)
        {
            if (codepoint >= first && codepoint <= last)
            {
                return glyph + (codepoint - first);
            }
        }
        return 0;
    }

    public static CharacterMap Read(FontReader r, FontTable cmap, int glyphCount)
    {
        var map = new CharacterMap(glyphCount);
        int count = r.U16(cmap.Offset + 2, "cmap subtable count");
        int best = -1;
        int bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap.Offset + 4 + i * 8;
            int platform = r.U16(record, "cmap encoding record");
            int encoding = r.U16(record + 2, "cmap encoding record");
            // The cap keeps the cast from turning a huge offset negative.
            int sub = cmap.Offset + (int)Math.Min(r.U32(record + 4, "cmap subtable offset"), int.MaxValue / 2);
            int format = r.U16(sub, "cmap subtable format");
            int rank = Rank(platform, encoding, format);
            // Strictly greater, so the first of equally ranked subtables wins and rank 0 is never
            // chosen.
            if (rank > bestRank)
            {
                best = sub;
                bestRank = rank;
            }
        }
        if (best < 0)
        {
            throw FontReader.Malformed("it has no Unicode character map in format 4 or 12");
        }
        if (r.U16(best, "cmap subtable format") == 12)
        {
            map.ReadFormat12(r, best);
        }
        else
        {
            map.ReadFormat4(r, best);
        }
        return map;
    }

    // Full-repertoire maps (format 12) beat BMP-only ones; anything not Unicode is ignored.
    private static int Rank(int platform, int encoding, int format)
    {
        bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        return !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
    }

    private void ReadFormat4(FontReader r, int sub)
    {
        // The field holds twice the segment count.
        int segments = r.U16(sub + 6, "cmap format 4 segment count") / 2;
        int ends = sub + 14;
        // The extra 2 skips the padding word between the end codes and the start codes.
        int starts = ends + segments * 2 + 2;
        int deltas = starts + segments * 2;
        int rangeOffsets = deltas + segments * 2;
        r.Need(ends, segments * 8 + 2, "cmap format 4 segment arrays");
        for (int s = 0; s < segments; s++)
        {
            int end = r.U16(ends + s * 2, "cmap segment end");
            int start = r.U16(starts + s * 2, "cmap segment start");
            int delta = r.U16(deltas + s * 2, "cmap segment delta");
            int rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = r.U16(rangeOffsetAt, "cmap segment range offset");
            if (start > end)
            {
                throw FontReader.Malformed($"cmap segment {s} starts at U+{start:X4} after its end U+{end:X4}");
            }
            // Stopping at 0xFFFF leaves U+FFFF at 0, the value the array starts with.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // Delta is added modulo 65536, so a large one acts as a subtraction: character 65
                // with delta 65507 gives 65572, which wraps to 36. A nonzero range offset counts
                // bytes from its own position in the file, hence rangeOffsetAt in the address.
                int glyph = rangeOffset == 0
                    ? (c + delta) & 0xFFFF
                    : Offset(r.U16(rangeOffsetAt + rangeOffset + (c - start) * 2, "cmap glyph index array"), delta);
                Set(c, glyph);
            }
        }
    }

    /// <summary>
    /// A 0 from the glyph array means missing and must stay 0; adding delta would turn it into a
    /// real glyph.
    /// </summary>
    private static int Offset(int glyph, int delta) => glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;

    private void ReadFormat12(FontReader r, int sub)
    {
        uint groups = r.U32(sub + 12, "cmap format 12 group count");
        // Checking before the loop also bounds the group count by the file size, so the int cast
        // below cannot overflow.
        r.Need(sub + 16, groups * 12L, "cmap format 12 groups");
        for (int g = 0; g < (int)groups; g++)
        {
            int at = sub + 16 + g * 12;
            uint first = r.U32(at, "cmap group start");
            uint last = r.U32(at + 4, "cmap group end");
            uint glyph = r.U32(at + 8, "cmap group glyph");
            if (first > last || last > MaxCodepoint)
            {
                throw FontReader.Malformed($"cmap group {g} (U+{first:X}..U+{last:X}) is out of range");
            }
            // A group may straddle the two stores. U+FFFE..U+10001 starting at glyph 10 puts 10
            // and 11 in the array, then adds a range from U+10000 starting at glyph 12.
            for (uint c = first; c <= last && c < 0x10000; c++)
            {
                Set((int)c, glyph + (long)(c - first));
            }
            if (last >= 0x10000)
            {
                uint upperFirst = Math.Max(first, 0x10000u);
                long upperGlyph = glyph + (long)(upperFirst - first);
                // A range whose last glyph reaches glyphCount is left out whole, while Set filters
                // one code point at a time.
                if (upperGlyph + (last - upperFirst) < glyphCount)
                {
                    upperRanges.Add(((int)upperFirst, (int)last, (int)upperGlyph));
                }
            }
        }
    }

    // A glyph index past the font's glyph count would index past 'hmtx'; treat it as missing.
    private void Set(int codepoint, long glyph) => bmp[codepoint] = glyph < glyphCount ? (ushort)glyph : (ushort)0;
}
