/*
 * Turns the command line into one immutable settings record that tells the bench what to run and
 * for how long. Parse starts from the defaults and replaces the record with a changed copy for
 * each option, left to right, so a repeated option keeps its last value. A word it does not know
 * throws, and no options come back at all.
 */
namespace CandyBlades.Bench;

/// <summary>The bench's command line.</summary>
public sealed record BenchOptions
{
    public const string Usage = """
        Usage: dotnet run -c Release --project bench/CandyBlades.Bench -- [options]

          --quick             a minute of play per case instead of ten (a run of a minute or two)
          --json FILE         also write the figures to FILE
          --compare BASE      print each figure beside the one in BASE (a file written by --json) and as a ratio to it
          --figures FILE      print the figures in FILE instead of measuring (with --compare: two runs side by side)
                              (both take several files, comma-separated: each figure is then their median)
          --seed N            the first case's seed (default 7); each case plays its own seed from there
          --no-window         skip the window runs
          --desktop DLL       the desktop game to launch for the window runs (default: the Release build beside this bench)
          --label TEXT        what the report calls the build measured (default: its git commit)
        """;

    public bool Quick { get; init; }
    public string? Json { get; init; }
    public string? Compare { get; init; }
    public string? Figures { get; init; }
    /// <summary>
    /// BenchRun.Measure adds 0 to 8 to this for its nine uncrowded cases, so the default plays
    /// seeds 7 to 15; the crowded and desktop runs use it unchanged.
    /// </summary>
    public int Seed { get; init; } = 7;
    public bool Window { get; init; } = true;
    public string? Desktop { get; init; }
    public string? Label { get; init; }
    public bool Help { get; init; }

    /// <exception cref="ArgumentException">An unknown option or a missing value.</exception>
    public static BenchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BenchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            // Moves the loop's own index onto the value, so the value is not read as an option
            // next: for "--seed 9" at index 0 it returns args[1] and the loop goes on at 2. When
            // nothing follows, the index stays put and the message names the option.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            o = args[i] switch
            {
                "--quick" => o with { Quick = true },
                "--json" => o with { Json = Next() },
                "--compare" => o with { Compare = Next() },
                "--figures" => o with { Figures = Next() },
                "--seed" => o with { Seed = int.TryParse(Next(), out int s) ? s : throw new ArgumentException("--seed needs a whole number.") },
                "--no-window" => o with { Window = false },
                "--desktop" => o with { Desktop = Next() },
                "--label" => o with { Label = Next() },
                "--help" or "-h" => o with { Help = true },
                _ => throw new ArgumentException($"Unknown option {args[i]}."),
            };
        }
        return o;
    }
}
