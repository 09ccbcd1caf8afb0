/*
 * Builds font metrics from the bytes of a font file, validating them along the way. LoadFile reads
 * the bytes and calls Load, which wraps them in a FontReader for the private constructor. The
 * constructor checks the signature and table directory first, then reads tables in dependency
 * order: the metric count from 'hhea' sizes the advances, and their length limits the glyph
 * indices the character map may return.
 */
namespace CandyBlades.Platform;

public sealed partial class FontMetrics
{
    private const uint TrueTypeOutlines = 0x00010000;
    private const uint AppleTrueType = 0x74727565; // "true"
    private const uint CffOutlines = 0x4F54544F; // "OTTO"
    private const uint Collection = 0x74746366; // "ttcf"
    private const uint HeadMagic = 0x5F0F3CF5;

    private FontMetrics(FontReader r)
    {
        if (r.Length < 12)
        {
            throw FontReader.Malformed($"the file is only {r.Length} bytes, too short for a font header");
        }
        uint version = r.U32(0, "font version");
        if (version == Collection)
        {
            throw FontReader.Malformed("it is a font collection; give a single font file");
        }
        if (version != TrueTypeOutlines && version != AppleTrueType && version != CffOutlines)
        {
            throw FontReader.Malformed($"it starts with 0x{version:X8}, which is no font signature");
        }
        // Covers every listed table, including ones this constructor never reads.
        r.CheckDirectory();

        FontTable head = r.RequireTable("head", 54);
        if (r.U32(head.Offset + 12, "head magic number") != HeadMagic)
        {
            throw FontReader.Malformed("the 'head' table has the wrong magic number");
        }
        UnitsPerEm = r.U16(head.Offset + 18, "units per em");
        if (UnitsPerEm < 16 || UnitsPerEm > 16384)
        {
            throw FontReader.Malformed($"units per em is {UnitsPerEm}, outside 16..16384");
        }

        FontTable hhea = r.RequireTable("hhea", 36);
        Ascender = r.I16(hhea.Offset + 4, "ascender");
        Descender = r.I16(hhea.Offset + 6, "descender");
        LineGap = r.I16(hhea.Offset + 8, "line gap");
        int metricCount = r.U16(hhea.Offset + 34, "number of horizontal metrics");
        // ReadAdvances repeats the entry at metricCount - 1, so it needs at least one metric.
        if (metricCount == 0)
        {
            throw FontReader.Malformed("it has no horizontal metrics");
        }
        // Fonts with a zero or inverted vertical extent fall back to the em square.
        unitsPerPixelSize = Ascender - Descender > 0 ? Ascender - Descender : UnitsPerEm;

        // The count occupies bytes 4 and 5 of 'maxp'; without a table that long, the metric count
        // stands in.
        int glyphs = r.TryFindTable("maxp", out FontTable maxp) && maxp.Length >= 6
            ? r.U16(maxp.Offset + 4, "glyph count")
            : metricCount;
        // Taking the larger count gives every metric a slot. With 500 glyphs and 480 metrics,
        // entries 480 to 499 repeat entry 479.
        advances = ReadAdvances(r, r.RequireTable("hmtx", metricCount * 4), Math.Max(glyphs, metricCount), metricCount);
        map = CharacterMap.Read(r, r.RequireTable("cmap", 4), advances.Length);
        kerning = r.TryFindTable("kern", out FontTable kern) ? KerningPairs.Read(r, kern) : new KerningPairs();
        // Stays 0 when the font has no '?', so missing characters then take the advance of glyph
        // 0.
        fallbackGlyph = map.GlyphIndex('?');
    }

    /// <summary>Reads a font from its file bytes; a malformed file throws <see cref="InvalidDataException"/>.</summary>
    public static FontMetrics Load(byte[] ttf)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        return new FontMetrics(new FontReader(ttf));
    }

    /// <summary>Reads a font file; the error names the file when it is not a usable font.</summary>
    public static FontMetrics LoadFile(string path)
    {
        // Outside the try, so file access errors reach the caller unchanged; only malformed
        // content is rethrown with the path.
        byte[] bytes = File.ReadAllBytes(path);
        try
        {
            return Load(bytes);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    // Glyphs past the last full metric share its advance, as the format says.
    private static ushort[] ReadAdvances(FontReader r, FontTable hmtx, int glyphs, int metricCount)
    {
        var result = new ushort[glyphs];
        for (int g = 0; g < glyphs; g++)
        {
            // Each full metric takes 4 bytes: the advance read here, then a side bearing that is
            // skipped.
            result[g] = g < metricCount ? r.U16(hmtx.Offset + g * 4, "advance width") : result[metricCount - 1];
        }
        return result;
    }
}
