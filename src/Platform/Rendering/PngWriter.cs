using System.Buffers.Binary;
using System.IO.Compression;

namespace CandyBlades.Platform;

/// <summary>
/// Writes an <see cref="Image"/> as an 8-bit RGBA PNG. Encoding a full frame takes tens of
/// milliseconds, so screenshots call this away from the frame thread.
/// </summary>
public static class PngWriter
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private const byte ColourTypeRgba = 6;
    private const byte FilterSub = 1;

    public static byte[] Encode(Image image)
    {
        using var memory = new MemoryStream();
        Write(image, memory);
        return memory.ToArray();
    }

    public static void Write(Image image, Stream output)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(output);
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8;
        header[9] = ColourTypeRgba;
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // not interlaced
        WriteChunk(output, "IHDR"u8, header);

        using (var pixels = new MemoryStream())
        {
            using (var zlib = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
            {
                WriteRows(image, zlib);
            }
            WriteChunk(output, "IDAT"u8, pixels.GetBuffer().AsSpan(0, (int)pixels.Length));
        }
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
    }

    // Each row stores the difference from the pixel to its left, which packs flat art and gradients well.
    private static void WriteRows(Image image, Stream zlib)
    {
        int stride = image.Width * 4;
        byte[] row = new byte[stride + 1];
        row[0] = FilterSub;
        byte[] px = image.Pixels;
        for (int y = 0; y < image.Height; y++)
        {
            int start = y * stride;
            for (int i = 0; i < stride; i++)
            {
                byte left = i >= 4 ? px[start + i - 4] : (byte)0;
                row[i + 1] = (byte)(px[start + i] - left);
            }
            zlib.Write(row);
        }
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        uint crc = Crc32.Update(Crc32.Update(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
