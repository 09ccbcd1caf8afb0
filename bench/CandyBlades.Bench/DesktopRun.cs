using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace CandyBlades.Bench;

/// <summary>What one run of the desktop game told, from its log and from the launch.</summary>
public sealed record DesktopResult(long Frames, double LaunchToMenuSeconds, double MenuToStopSeconds, double? DrawMeanMillis, double? DrawWorstMillis);

/// <summary>
/// The desktop game itself, with the autopilot and a fixed number of frames, in a fresh data folder:
/// in a window under a virtual display (xvfb-run, or the display the bench runs under) at 1280×720,
/// or headless. The game prints no frame rate, so it is read from outside: the launch is stamped by
/// the shell that starts the game, the menu by the log line the main scene writes as it starts, the
/// end by the host's "Stopped after N frames." line; the drawing cost by the window's own summary line.
/// </summary>
public static partial class DesktopRun
{
    /// <summary>The main scene's advert service logs this as the scene starts, just before its first frame.</summary>
    public const string MenuMarker = "Advertising service initialised";

    [GeneratedRegex(@"Stopped after (\d+) frames")]
    private static partial Regex StoppedLine();

    [GeneratedRegex(@"Window drew \d+ frames: ([\d.]+) ms mean, ([\d.]+) ms worst")]
    private static partial Regex DrewLine();

    /// <summary>The desktop game's built program, found beside the bench's source tree; null when it is not built.</summary>
    public static string? FindDesktop(string? given)
    {
        if (given is not null) return File.Exists(given) ? Path.GetFullPath(given) : null;
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (!File.Exists(Path.Combine(d.FullName, "CandyBlades.sln"))) continue;
            string bin = Path.Combine(d.FullName, "src", "Desktop", "bin", "Release");
            if (!Directory.Exists(bin)) return null;
            return Directory.EnumerateFiles(bin, "CandyBlades.Desktop.dll", SearchOption.AllDirectories).FirstOrDefault();
        }
        return null;
    }

    public const string NotBuilt = "the desktop game is not built in Release (dotnet build -c Release src/Desktop)";

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? CannotOpenWindow(string? desktop)
    {
        if (desktop is null) return NotBuilt;
        if (!OnPath("xvfb-run") && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "neither xvfb-run nor a display is available";
        return null;
    }

    public static DesktopResult Run(string desktop, long frames, int seed, bool headless, TextWriter progress)
    {
        using var folder = Platform.DataFolder.Temporary();
        var info = new ProcessStartInfo(!headless && OnPath("xvfb-run") ? "xvfb-run" : "sh");
        if (info.FileName == "xvfb-run")
        {
            foreach (string a in new[] { "-a", "-s", "-screen 0 1920x1080x24", "sh" }) info.ArgumentList.Add(a);
        }
        // The shell prints the moment it hands over to the game, so the display's own start-up is not counted.
        foreach (string a in new[] { "-c", "echo launch $(date +%s%N); exec \"$@\"", "sh", "dotnet", desktop,
                     "--data-dir", folder.Root, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--autopilot",
                     "--mode", "classic", "--event", "none", "--frames", frames.ToString(CultureInfo.InvariantCulture) })
        {
            info.ArgumentList.Add(a);
        }
        if (headless) info.ArgumentList.Add("--headless");
        var (code, lines) = ChildProcess.Run(info);
        string? launchLine = lines.FirstOrDefault(l => l.StartsWith("launch ", StringComparison.Ordinal));
        if (code != 0 || launchLine is null)
        {
            throw new InvalidOperationException($"The desktop game exited with {code}: {string.Join(" / ", lines)}");
        }
        DateTimeOffset launch = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(launchLine["launch ".Length..], CultureInfo.InvariantCulture) / 1_000_000);
        string[] log = File.ReadAllLines(folder.LogFile);
        DateTimeOffset menu = StampOf(log, l => l.Contains(MenuMarker, StringComparison.Ordinal), "the main scene's start");
        DateTimeOffset stop = StampOf(log, l => StoppedLine().IsMatch(l), "the end of the run");
        long played = long.Parse(StoppedLine().Match(log.Last(l => StoppedLine().IsMatch(l))).Groups[1].Value, CultureInfo.InvariantCulture);
        System.Text.RegularExpressions.Match drew = log.Select(l => DrewLine().Match(l)).LastOrDefault(m => m.Success) ?? System.Text.RegularExpressions.Match.Empty;
        var result = new DesktopResult(played, (menu - launch).TotalSeconds, (stop - menu).TotalSeconds,
            drew.Success ? double.Parse(drew.Groups[1].Value, CultureInfo.InvariantCulture) : null,
            drew.Success ? double.Parse(drew.Groups[2].Value, CultureInfo.InvariantCulture) : null);
        progress.WriteLine($"  {(headless ? "headless" : "window")}, {frames} frames: menu {result.LaunchToMenuSeconds:0.00} s after launch, then {result.MenuToStopSeconds:0.00} s to the end");
        return result;
    }

    /// <summary>
    /// Frames a second after the menu is up, from a short run and a long one: the difference in frames
    /// over the difference in seconds from the menu to the end, so the loading screen's frames cancel out.
    /// </summary>
    public static double? FramesPerSecond(IReadOnlyList<DesktopResult> shortRuns, DesktopResult longRun)
    {
        if (shortRuns.Count == 0) return null;
        double frames = longRun.Frames - shortRuns.Average(r => (double)r.Frames);
        double seconds = longRun.MenuToStopSeconds - shortRuns.Average(r => r.MenuToStopSeconds);
        return seconds > 0 ? frames / seconds : null;
    }

    private static DateTimeOffset StampOf(string[] log, Func<string, bool> which, string what)
    {
        string line = log.FirstOrDefault(which) ?? throw new InvalidOperationException($"The desktop game's game.log does not show {what}.");
        return DateTimeOffset.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
