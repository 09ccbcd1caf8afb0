using System.Diagnostics;
using System.Reflection;

namespace CandyBlades.Bench;

/// <summary>Starts programs for the bench and collects what they print.</summary>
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

    /// <summary>Runs to the end, keeping the lines of standard output; standard error passes through.</summary>
    public static (int ExitCode, List<string> Lines) Run(ProcessStartInfo info)
    {
        info.RedirectStandardOutput = true;
        info.UseShellExecute = false;
        var lines = new List<string>();
        using Process p = Process.Start(info) ?? throw new InvalidOperationException($"{info.FileName} could not be started.");
        while (p.StandardOutput.ReadLine() is { } line) lines.Add(line);
        p.WaitForExit();
        return (p.ExitCode, lines);
    }
}
