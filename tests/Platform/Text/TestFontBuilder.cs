/*
 * Builds a minimal TrueType file in memory from a few public fields that a test may change before
 * calling Build. Build asks one method per table for its bytes, then lays out the header, the
 * table records and the padded data. Table creates a zeroed array and lets a callback fill in
 * chosen positions, so fields not written stay zero. Numbers are stored big-endian, as the format
 * demands.
 */
using System.Buffers.Binary;

namespace CandyBlades.Tests.Platform.Text;

/// <summary>
/// Writes a tiny font file with only the metric tables, so tests can reach the paths the
/// bundled font does not use (a format 12 map, kerning pairs, glyphs sharing the last advance).
/// </summary>
internal sealed class TestFontBuilder
{
    public int UnitsPerEm = 1000;
    public short Ascender = 800;
    public short Descender = -200;
    public short LineGap = 100;
    /// <summary>
    /// Widths for glyphs 0, 1 and 2. One fewer than GlyphCount on purpose: glyph 3 has no entry and
    /// shares the last, 600.
    /// </summary>
    public ushort[] Advances = [500, 300, 600];
    public int GlyphCount = 4;
    /// <summary>
    /// Codes from First to Last, both included, map to consecutive glyphs starting at Glyph: 0x41
    /// gives 2 and 0x42 gives 3.
    /// </summary>
    public List<(uint First, uint Last, uint Glyph)> Groups = [(0x3F, 0x3F, 1), (0x41, 0x42, 2), (0x1F600, 0x1F600, 3)];
    public List<(ushort Left, ushort Right, short Value)> Kerning = [];

    public byte[] Build()
    {
        var tables = new List<(string Tag, byte[] Data)>
        {
            ("cmap", Cmap()),
            ("head", Head()),
            ("hhea", Hhea()),
            ("hmtx", Hmtx()),
            ("maxp", Table(6, t => U16(t, 4, GlyphCount))),
        };
        if (Kerning.Count > 0)
        {
            tables.Add(("kern", Kern()));
        }
        // The data starts after a 12-byte header and 16 bytes per table: with five tables, 12 + 80
        // = 92.
        int offset = 12 + tables.Count * 16;
        // Rounds each length up to a multiple of four, so the 54 bytes of head take up 56.
        var file = new byte[offset + tables.Sum(t => (t.Data.Length + 3) & ~3)];
        U32(file, 0, 0x00010000);
        U16(file, 4, tables.Count);
        for (int i = 0; i < tables.Count; i++)
        {
            int record = 12 + i * 16;
            for (int c = 0; c < 4; c++)
            {
                file[record + c] = (byte)tables[i].Tag[c];
            }
            U32(file, record + 8, (uint)offset);
            // Records the true length, without the padding.
            U32(file, record + 12, (uint)tables[i].Data.Length);
            tables[i].Data.CopyTo(file, offset);
            offset += (tables[i].Data.Length + 3) & ~3;
        }
        return file;
    }

    private byte[] Head() => Table(54, t =>
    {
        // The magic number the format requires in every head table.
        U32(t, 12, 0x5F0F3CF5);
        U16(t, 18, UnitsPerEm);
    });

    private byte[] Hhea() => Table(36, t =>
    {
        U16(t, 4, (ushort)Ascender);
        // The cast keeps the bits of a negative number: -200 is stored as 65336 (0xFF38), which a
        // reader takes back as a signed short.
        U16(t, 6, (ushort)Descender);
        U16(t, 8, (ushort)LineGap);
        // Tells the reader how many full entries hmtx has; glyphs beyond them reuse the last
        // advance.
        U16(t, 34, Advances.Length);
    });

    /// <summary>
    /// Four bytes per entry: the advance, then a side bearing left at zero.
    /// </summary>
    private byte[] Hmtx() => Table(Advances.Length * 4, t =>
    {
        for (int i = 0; i < Advances.Length; i++)
        {
            U16(t, i * 4, Advances[i]);
        }
    });

    private byte[] Cmap() => Table(12 + 16 + Groups.Count * 12, t =>
    {
        U16(t, 2, 1);
        // Platform 3 with encoding 10 marks a map of full Unicode, needed for codes above 0xFFFF.
        // Its subtable starts at byte 12, right after this one record, and opens with its format,
        // 12.
        U16(t, 4, 3);
        U16(t, 6, 10);
        U32(t, 8, 12);
        U16(t, 12, 12);
        U32(t, 24, (uint)Groups.Count);
        for (int i = 0; i < Groups.Count; i++)
        {
            U32(t, 28 + i * 12, Groups[i].First);
            U32(t, 32 + i * 12, Groups[i].Last);
            U32(t, 36 + i * 12, Groups[i].Glyph);
        }
    });

    /// <summary>
    /// A 4-byte header, a 14-byte subtable header, then 6 bytes per pair, so the first pair starts
    /// at 18.
    /// </summary>
    private byte[] Kern() => Table(4 + 14 + Kerning.Count * 6, t =>
    {
        U16(t, 2, 1);
        U16(t, 6, 14 + Kerning.Count * 6);
        // Coverage 1 means horizontal kerning in format 0, a plain list of pairs.
        U16(t, 8, 0x0001);
        U16(t, 10, Kerning.Count);
        for (int i = 0; i < Kerning.Count; i++)
        {
            U16(t, 18 + i * 6, Kerning[i].Left);
            U16(t, 20 + i * 6, Kerning[i].Right);
            U16(t, 22 + i * 6, (ushort)Kerning[i].Value);
        }
    });

    private static byte[] Table(int length, Action<byte[]> fill)
    {
        var t = new byte[length];
        fill(t);
        return t;
    }

    private static void U16(byte[] b, int at, int v) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)v);

    private static void U32(byte[] b, int at, uint v) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), v);
}
