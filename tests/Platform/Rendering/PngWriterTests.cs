/*
 * Encodes images with PngWriter and reads the bytes back with a small decoder written here, so the
 * writer is not checked against itself. ReadChunks splits the file and verifies each checksum,
 * Inflate unpacks the image data, and Unfilter undoes the row filters to give pixels comparable
 * with the source. The stream variant and the checksum routine have tests of their own.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(64, 17)]
    public void EncodedImageDecodesToTheSamePixels(int width, int height)
    {
        var image = new Image(width, height);
        // Noise seeded from the size: every run gets the same bytes, and with random alpha a lost
        // or swapped channel would show.
        new Random(width * 31 + height).NextBytes(image.Pixels);

        byte[] png = PngWriter.Encode(image);

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        byte[] ihdr = chunks[0].Data;
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(ihdr));
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)));
        // Eight bits a channel, colour type 6 (RGBA), then standard compression and filtering, and
        // no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, ihdr[8..]);
        Assert.Equal(image.Pixels, Unfilter(Inflate(chunks[1].Data), width, height));
    }

    [Fact]
    public void WriteToStreamMatchesEncode()
    {
        var image = new Image(3, 2);
        image.SetPixel(1, 1, Color.Red);
        using var stream = new MemoryStream();
        PngWriter.Write(image, stream);
        Assert.Equal(PngWriter.Encode(image), stream.ToArray());
    }

    /// <summary>
    /// 0xCBF43926 is the published check value of CRC-32 for these nine digits.
    /// </summary>
    [Fact]
    public void ChunkChecksumIsStandardCrc32() =>
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));

    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        // Skips the eight signature bytes.
        int at = 8;
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            ReadOnlySpan<byte> typeAndData = png.AsSpan(at + 4, length + 4);
            // The checksum follows the data and covers type and data, but not the length field.
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32.Compute(typeAndData), crc);
            chunks.Add((System.Text.Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            // Length, type and checksum take four bytes each, so even the empty IEND moves on by
            // 12 and the loop ends.
            at += length + 12;
        }
        return chunks;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var z = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var result = new MemoryStream();
        z.CopyTo(result);
        return result.ToArray();
    }

    // A decoder for all five row filters, so the test does not depend on which one the writer picks.
    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        int stride = width * 4;
        // Every row has one filter byte in front: 5 by 3 pixels give (20 + 1) × 3 = 63 bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var px = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                // Left, above and above left, taken from bytes already decoded, which is why rows
                // run downwards and bytes left to right. Neighbours outside the image count as
                // zero.
                int a = i >= 4 ? px[y * stride + i - 4] : 0;
                int b = y > 0 ? px[(y - 1) * stride + i] : 0;
                int c = i >= 4 && y > 0 ? px[(y - 1) * stride + i - 4] : 0;
                int p = a + b - c;
                // Picks the neighbour nearest to a + b - c, ties going to a, then b. With a = 10,
                // b = 20, c = 12 the estimate is 18, so b wins.
                int paeth = Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c;
                int predictor = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, 4 => paeth, _ => throw new InvalidDataException($"filter {filter}") };
                // The sum wraps at 256 as the format requires: 250 + 10 gives 4.
                px[y * stride + i] = (byte)(raw[y * (stride + 1) + 1 + i] + predictor);
            }
        }
        return px;
    }
}
