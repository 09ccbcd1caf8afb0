namespace CandyBlades.Desktop;

/// <summary>The game's executable: reads the options and plays.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Exit codes: 0 played (or help shown), 1 the run failed, 2 the command line was wrong.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        ParseOutcome parsed = OptionsParser.Parse(args, output, error);
        return parsed.Options is { } options ? GameRun.Play(options, output, error) : parsed.ExitCode;
    }
}
