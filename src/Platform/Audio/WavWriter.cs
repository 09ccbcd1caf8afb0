/*
 * Converts float samples to 16-bit values and streams them to disk through one background thread.
 * Write fills the current chunk and Hand queues it; Drain writes it out and puts the array in the
 * free bag, where Hand can pick it up again. The file opens with a header of zero sizes that
 * Dispose overwrites once the total is known, so the header is right only after Dispose. The chunk
 * and its counters have no lock and belong to the calling side; the file belongs to the worker
 * from its start until Join returns.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace CandyBlades.Platform;

/// <summary>
/// Writes the mix to a 16-bit stereo WAV file. Samples are gathered into second-long chunks on the
/// caller's thread and handed to a worker that writes them, so the frame never waits on the disk;
/// the chunks are reused, so nothing is allocated once a few are in circulation.
/// </summary>
public sealed class WavWriter : IAudioSink, IDisposable
{
    /// <summary>
    /// Left and right count separately: 44100 * 2 = 88200 values make one second.
    /// </summary>
    private const int ChunkSamples = SoundBank.SampleRate * 2;
    private const int HeaderBytes = 44;

    private readonly FileStream file;
    private readonly BlockingCollection<(short[] Chunk, int Count)> full = new();
    private readonly ConcurrentBag<short[]> free = new();
    private readonly Thread worker;
    private short[] chunk;
    private int used;
    private long dataBytes;
    private bool closed;

    public WavWriter(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        string? dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(Header(0));
        chunk = new short[ChunkSamples];
        worker = new Thread(Drain) { IsBackground = true, Name = "WAV writer" };
        worker.Start();
    }

    public string Path { get; }

    /// <summary>Seconds written so far.</summary>
    public double Seconds => (dataBytes + used * 2L) / (4.0 * SoundBank.SampleRate);

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (closed) return;
        while (stereo.Length > 0)
        {
            // A block larger than the room left is split: with 88000 of 88200 used, 500 samples go
            // in as 200, then 300 in the next chunk.
            int n = Math.Min(stereo.Length, chunk.Length - used);
            Span<short> dst = chunk.AsSpan(used, n);
            for (int i = 0; i < n; i++)
            {
                // Clamping first keeps the cast in range: 1 becomes 32767 and -1 becomes -32767.
                dst[i] = (short)Math.Round(Math.Clamp(stereo[i], -1f, 1f) * short.MaxValue);
            }
            used += n;
            stereo = stereo[n..];
            if (used == chunk.Length) Hand();
        }
    }

    /// <summary>Writes what is left, fills in the header's sizes and closes the file.</summary>
    public void Dispose()
    {
        if (closed) return;
        closed = true;
        if (used > 0) Hand();
        full.CompleteAdding();
        // Must finish before the seek below, because the worker moves the same file position while
        // it empties the queue.
        worker.Join();
        file.Position = 0;
        file.Write(Header(dataBytes));
        file.Dispose();
        full.Dispose();
    }

    private void Hand()
    {
        full.Add((chunk, used));
        dataBytes += used * 2L;
        used = 0;
        // The queued array is now the worker's to read, so filling goes on in another one.
        chunk = free.TryTake(out short[]? again) ? again : new short[ChunkSamples];
    }

    private void Drain()
    {
        foreach ((short[] c, int count) in full.GetConsumingEnumerable())
        {
            file.Write(MemoryMarshal.AsBytes(c.AsSpan(0, count)));
            free.Add(c);
        }
        file.Flush();
    }

    private static byte[] Header(long data)
    {
        var h = new byte[HeaderBytes];
        // The cap keeps the 32-bit sum size + 36 below from wrapping round.
        uint size = (uint)Math.Min(data, uint.MaxValue - HeaderBytes);
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), size + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), SoundBank.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), SoundBank.SampleRate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        "data"u8.CopyTo(h.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), size);
        return h;
    }
}
