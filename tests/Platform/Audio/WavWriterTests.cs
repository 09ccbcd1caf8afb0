/*
 * Writes a known ramp through WavWriter in small pieces, then reads the file back byte by byte to
 * check the header fields, the clamping and the order of the samples.
 */
using System.Buffers.Binary;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Audio;

public sealed class WavWriterTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for a test, so a test has its own folder, and Dispose removes
    /// it with the file inside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("CandyBlades-wav-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_is_16_bit_stereo_at_44100_with_its_sizes_filled_in_and_the_samples_in_order_across_chunks()
    {
        string path = Path.Combine(folder, "out.wav");
        // Three seconds and a bit: more than one of the writer's second-long chunks.
        var samples = new float[2 * (3 * 44100 + 100)];
        // A ramp from -1 to 0.99 that repeats after 200 floats; the first two are then pushed
        // beyond full scale.
        for (int i = 0; i < samples.Length; i++) samples[i] = (i % 200 - 100) / 100f;
        samples[0] = 2f;
        samples[1] = -2f;
        // The block closes the writer before the file is read, as the sizes in the header are
        // checked.
        using (var wav = new WavWriter(path))
        {
            for (int at = 0; at < samples.Length; at += 1470) wav.Write(samples.AsSpan(at, Math.Min(1470, samples.Length - at)));
        }

        byte[] file = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(file, 8, 4));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(44100u, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(34)));
        uint data = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(40));
        // Two bytes per sample; the samples start after a 44-byte header.
        Assert.Equal((uint)(samples.Length * 2), data);
        Assert.Equal(file.Length - 8, (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4)));
        Assert.Equal(44 + samples.Length * 2, file.Length);
        // Beyond full scale is held at full scale.
        Assert.Equal(short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(44)));
        // The negative limit is -32767, mirroring the positive one, and not short.MinValue.
        Assert.Equal(-short.MaxValue, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(46)));
        // The odd stride visits both channels and reaches into the later chunks without checking
        // all 264800 samples.
        for (int i = 2; i < samples.Length; i += 9973)
        {
            short expected = (short)Math.Round(samples[i] * short.MaxValue);
            Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(44 + 2 * i)));
        }
    }
}
