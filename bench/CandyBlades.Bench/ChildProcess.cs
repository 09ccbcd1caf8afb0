using System.Diagnostics;
using System.Reflection;

namespace CandyBlades.Bench;

/// <summary>Starts programs for the bench and times what they print, line by line, from the moment they were started.</summary>
public static class ChildProcess
{
    /// <summary>
    /// Tier-up by call counts alone rather than after a quiet spell of wall-clock time, so a warm-up of
    /// a fixed number of frames leaves the same code optimised on a fast machine as on a slow one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PlayEnvironment = new Dictionary<string, string>
    {
        ["DOTNET_TC_CallCountingDelayMs"] = "0",
    };

    /// <summary>This bench again, to play one case in a fresh process.</summary>
    public static ProcessStartInfo Self(IEnumerable<string> args)
    {
        string host = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find its own executable.");
        var info = new ProcessStartInfo(host);
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            info.ArgumentList.Add(Assembly.GetExecutingAssembly().Location);
        }
        foreach (string a in args) info.ArgumentList.Add(a);
        foreach ((string k, string v) in PlayEnvironment) info.Environment[k] = v;
        return info;
    }

    /// <summary>Runs to the end; each line of standard output with the seconds since the start at which it came. Standard error passes through.</summary>
    public static (int ExitCode, List<(double Seconds, string Line)> Lines) Run(ProcessStartInfo info)
    {
        info.RedirectStandardOutput = true;
        info.UseShellExecute = false;
        var lines = new List<(double, string)>();
        var clock = Stopwatch.StartNew();
        using Process p = Process.Start(info) ?? throw new InvalidOperationException($"{info.FileName} could not be started.");
        while (p.StandardOutput.ReadLine() is { } line) lines.Add((clock.Elapsed.TotalSeconds, line));
        p.WaitForExit();
        return (p.ExitCode, lines);
    }
}
