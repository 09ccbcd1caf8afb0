using System.Diagnostics;

namespace CandyBlades.Bench;

/// <summary>
/// Measures the game as a player runs it and prints one table, each figure beside its goal: ten
/// minutes of each mode with and without the seasonal events, the crowded arena, start-up, a window
/// run's frame rate, one save, and the engine's own figures. --json keeps the figures and --compare
/// puts them beside another run's. Run in Release: dotnet run -c Release --project bench/CandyBlades.Bench
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == PlayCase.Flag) return PlayCase.RunChild(args);
        BenchOptions options;
        try
        {
            options = BenchOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(BenchOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(BenchOptions.Usage);
            return 0;
        }
        Report? baseline = options.Compare is null ? null : Report.ReadMedian(options.Compare);
        Report report = options.Figures is null ? BenchRun.Measure(options, Console.Error) : Report.ReadMedian(options.Figures);
        if (options.Json is not null) report.Write(options.Json);
        report.Print(Console.Out, baseline);
        return 0;
    }
}

/// <summary>Times repeated runs of an action after a fixed number of warm-up runs: mean, worst and bytes allocated on all threads.</summary>
public static class Measure
{
    public static (double MeanUs, double WorstUs, double BytesPerRun) Repeat(int warmup, int runs, Action action)
    {
        for (int i = 0; i < warmup; i++) action();
        long before = GC.GetTotalAllocatedBytes(precise: true);
        double worst = 0;
        var total = Stopwatch.StartNew();
        var one = new Stopwatch();
        for (int i = 0; i < runs; i++)
        {
            one.Restart();
            action();
            worst = Math.Max(worst, one.Elapsed.TotalMicroseconds);
        }
        total.Stop();
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - before;
        return (total.Elapsed.TotalMicroseconds / runs, worst, (double)bytes / runs);
    }
}
