namespace CandyBlades.Platform;

/// <summary>
/// Horizontal pair adjustments from the classic 'kern' table (version 0, format 0 subtables),
/// in font units, keyed by left and right glyph index. Fonts without the table kern nothing.
/// </summary>
internal sealed class KerningPairs
{
    private const int Horizontal = 0x1;
    private const int Minimum = 0x2;
    private const int CrossStream = 0x4;

    private readonly Dictionary<uint, short> pairs = new();

    public int Count => pairs.Count;

    public short Get(int leftGlyph, int rightGlyph) =>
        pairs.TryGetValue(Key(leftGlyph, rightGlyph), out short value) ? value : (short)0;

    public static KerningPairs Read(FontReader r, FontTable kern)
    {
        var result = new KerningPairs();
        // Version 1 is the Apple layout of this table; its pairs are left alone rather than misread.
        if (r.U16(kern.Offset, "kern version") != 0)
        {
            return result;
        }
        int tables = r.U16(kern.Offset + 2, "kern subtable count");
        int at = kern.Offset + 4;
        for (int t = 0; t < tables; t++)
        {
            int length = r.U16(at + 2, "kern subtable length");
            int coverage = r.U16(at + 4, "kern subtable coverage");
            bool plainPairs = (coverage >> 8) == 0 && (coverage & (Horizontal | Minimum | CrossStream)) == Horizontal;
            if (plainPairs)
            {
                result.ReadPairs(r, at + 6);
            }
            if (length < 6)
            {
                throw FontReader.Malformed($"kern subtable {t} claims a length of {length} bytes");
            }
            at += length;
        }
        return result;
    }

    private void ReadPairs(FontReader r, int at)
    {
        int count = r.U16(at, "kern pair count");
        r.Need(at + 8, count * 6L, "kern pairs");
        for (int i = 0; i < count; i++)
        {
            int pair = at + 8 + i * 6;
            uint key = Key(r.U16(pair, "kern pair"), r.U16(pair + 2, "kern pair"));
            pairs[key] = (short)(pairs.GetValueOrDefault(key) + r.I16(pair + 4, "kern value"));
        }
    }

    private static uint Key(int left, int right) => ((uint)left << 16) | (ushort)right;
}
