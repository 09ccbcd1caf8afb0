using System.Diagnostics;

namespace CandyBlades.Platform;

/// <summary>Hands a file to the system, which opens it in the program the player chose for its kind.</summary>
public interface IShell
{
    void Open(string path);
}

/// <summary>Opens nothing: for runs with no desktop to open a file on.</summary>
public sealed class NoShell : IShell
{
    public void Open(string path) { }
}

/// <summary>
/// The desktop's own opener (xdg-open, open, or the shell's file association), started off the
/// frame thread; a failure goes to the log.
/// </summary>
public sealed class SystemShell(IGameLog log) : IShell
{
    public void Open(string path) => Task.Run(() =>
    {
        try
        {
            ProcessStartInfo start = OperatingSystem.IsWindows() ? new ProcessStartInfo(path) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [path]) { UseShellExecute = false };
            using Process? opened = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warn($"{path} could not be opened ({e.Message}).");
        }
    });
}
