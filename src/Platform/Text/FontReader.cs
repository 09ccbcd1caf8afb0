using System.Buffers.Binary;

namespace CandyBlades.Platform;

/// <summary>
/// Big-endian reads over a font file. Every read is range-checked so a truncated or hostile
/// file fails with a message that says what was being read, never with an index error.
/// </summary>
internal readonly struct FontReader
{
    private readonly byte[] data;

    public FontReader(byte[] data) => this.data = data;

    public int Length => data.Length;

    public ushort U16(int offset, string what)
    {
        Need(offset, 2, what);
        return BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset, 2));
    }

    public short I16(int offset, string what)
    {
        Need(offset, 2, what);
        return BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset, 2));
    }

    public uint U32(int offset, string what)
    {
        Need(offset, 4, what);
        return BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset, 4));
    }

    public void Need(long offset, long count, string what)
    {
        if (offset < 0 || count < 0 || offset + count > data.Length)
        {
            throw Malformed($"{what} lies outside the file (offset {offset}, {count} bytes, file is {data.Length} bytes)");
        }
    }

    /// <summary>
    /// Checks that every table the directory lists lies inside the file: a cut-off download or copy
    /// shows up here, before the glyph rasteriser reads past the end of the outlines.
    /// </summary>
    public void CheckDirectory()
    {
        int count = U16(4, "table count");
        Need(12, count * 16L, "table directory");
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            string tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            Need(U32(record + 8, "table offset"), U32(record + 12, "table length"), $"'{tag}' table");
        }
    }

    /// <summary>Finds a table by its four-letter tag; returns false when the font has none.</summary>
    public bool TryFindTable(string tag, out FontTable table)
    {
        int count = U16(4, "table count");
        Need(12, count * 16L, "table directory");
        for (int i = 0; i < count; i++)
        {
            int record = 12 + i * 16;
            if (TagIs(record, tag))
            {
                uint offset = U32(record + 8, $"'{tag}' table offset");
                uint length = U32(record + 12, $"'{tag}' table length");
                Need(offset, length, $"'{tag}' table");
                table = new FontTable(tag, (int)offset, (int)length);
                return true;
            }
        }
        table = default;
        return false;
    }

    public FontTable RequireTable(string tag, int minLength)
    {
        if (!TryFindTable(tag, out FontTable table))
        {
            throw Malformed($"the required '{tag}' table is missing");
        }
        if (table.Length < minLength)
        {
            throw Malformed($"the '{tag}' table is {table.Length} bytes, shorter than its {minLength}-byte header");
        }
        return table;
    }

    private bool TagIs(int offset, string tag)
    {
        for (int i = 0; i < 4; i++)
        {
            if (data[offset + i] != tag[i])
            {
                return false;
            }
        }
        return true;
    }

    public static InvalidDataException Malformed(string reason) => new($"Not a usable TrueType font: {reason}.");
}
