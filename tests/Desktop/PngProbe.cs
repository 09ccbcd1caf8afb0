/*
 * Turns a PNG file back into plain RGBA bytes so that tests can check a screenshot's size, colours
 * and alpha. Decode walks the chunks, takes the size from IHDR, joins the IDAT data, inflates it
 * and passes the result to Unfilter. Unfilter rebuilds the rows from top to bottom, since a row
 * may depend on the one above it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace CandyBlades.Tests.Desktop;

/// <summary>Reads an 8-bit RGBA PNG back into pixels, undoing every row filter, so a test can look at a written frame.</summary>
internal static class PngProbe
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public sealed record Picture(int Width, int Height, byte[] Rgba)
    {
        public int DistinctColours()
        {
            var seen = new HashSet<uint>();
            for (int i = 0; i < Rgba.Length; i += 4)
            {
                // Four bytes make one key, so pixels that differ only in alpha count as two
                // colours.
                seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(Rgba.AsSpan(i)));
            }
            return seen.Count;
        }
    }

    public static Picture Decode(byte[] file)
    {
        Assert.True(file.AsSpan(0, 8).SequenceEqual(Signature), "not a PNG signature");
        int width = 0, height = 0;
        using var compressed = new MemoryStream();
        int pos = 8;
        while (pos < file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth 8 and colour type 6 mean four bytes a pixel, which the stride in
                // Unfilter relies on.
                Assert.Equal(8, data[8]);
                Assert.Equal(6, data[9]);
            }
            else if (type == "IDAT")
            {
                // One compressed stream may be cut at any byte between IDAT chunks, so the pieces
                // are joined before inflating.
                compressed.Write(data);
            }
            // A chunk is 4 length bytes, 4 type bytes, the data and a 4-byte CRC, hence 12 more
            // than the data.
            pos += 12 + length;
        }
        Assert.True(width > 0 && height > 0, "no IHDR size");
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new Picture(width, height, Unfilter(raw.ToArray(), width, height));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        int stride = width * 4;
        // Each row has one filter byte before its pixels: 2 by 3 pixels take (8 + 1) * 3 = 27
        // bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                // a is the same channel one pixel to the left, b the one above and c the one
                // above-left, taken from restored pixels; outside the picture they count as 0.
                int a = i >= 4 ? pixels[y * stride + i - 4] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? pixels[(y - 1) * stride + i - 4] : 0;
                int x = raw[y * (stride + 1) + 1 + i];
                // The cast keeps the low eight bits because PNG filter sums wrap: 200 + 100 gives
                // 44.
                pixels[y * stride + i] = (byte)(filter switch
                {
                    0 => x,
                    1 => x + a,
                    2 => x + b,
                    3 => x + (a + b) / 2,
                    4 => x + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"row {y} has filter {filter}"),
                });
            }
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b, then c, as the encoder chose them. With a = 10, b = 20 and c = 15,
        // p is 15 and c is nearest.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
