using System.Runtime.InteropServices;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// Opens raylib's audio device without letting the sound drivers talk on the console. On a machine
/// without a sound card the Linux driver prints some thirty lines of errors while it looks for one;
/// the game says one plain line instead, so the driver's error stream is pointed at /dev/null for the
/// few milliseconds the device takes to open, and raylib's own log is hushed meanwhile.
/// </summary>
internal static partial class QuietDriver
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    /// <summary>True when a device opened and is ready.</summary>
    public static bool Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        int saved = OperatingSystem.IsLinux() ? Hush() : -1;
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            if (saved >= 0) Restore(saved);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    // Points the error stream at /dev/null; returns a copy of the real one, or -1 when it could not.
    private static int Hush()
    {
        try
        {
            Console.Error.Flush();
            int saved = Dup(StandardError);
            if (saved < 0) return -1;
            int sink = OpenFile("/dev/null", WriteOnly);
            if (sink < 0)
            {
                Close(saved);
                return -1;
            }
            Dup2(sink, StandardError);
            Close(sink);
            return saved;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    private static void Restore(int saved)
    {
        Dup2(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
