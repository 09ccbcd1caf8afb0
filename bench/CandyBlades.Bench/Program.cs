using System.Diagnostics;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>
/// Measures the engine and the game headless and prints one table: frame cost (mean and worst),
/// bytes allocated per frame in steady state, and the engine's own figures.
/// Run in Release: dotnet run -c Release --project bench/CandyBlades.Bench
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var table = new ResultTable();
        EngineSampleBench.Run(table);
        GameFrameBench.Run(table);
        GameFrameBench.Run(table, populationScale: 10);
        PhysicsRows(table);
        RoutineBench.Run(table);
        SaveBench.Run(table);
        SettingsBench.Run(table);
        table.Print(Console.Out);
        return 0;
    }

    private static void PhysicsRows(ResultTable table)
    {
        foreach (int n in new[] { 1_000, 10_000 })
        {
            PhysicsBench.Result r = PhysicsBench.Run(n);
            table.Add($"physics step, {n:N0} moving boxes",
                $"{Measure.Us(r.MeanStepMicroseconds)} (worst {Measure.Us(r.WorstStepMicroseconds)}), {r.BytesPerStep:0} B, {r.ContactsPerStep:0} contacts, {r.CandidatesPerStep:0} candidates");
        }
    }
}

/// <summary>Rows of figures, printed as a Markdown table.</summary>
public sealed class ResultTable
{
    private readonly List<(string What, string Figure)> rows = new();

    public void Add(string what, string figure) => rows.Add((what, figure));

    public void Print(TextWriter w)
    {
        int width = Math.Max(4, rows.Max(r => r.What.Length));
        w.WriteLine($"| {"what".PadRight(width)} | figure |");
        w.WriteLine($"|{new string('-', width + 2)}|--------|");
        foreach ((string what, string figure) in rows) w.WriteLine($"| {what.PadRight(width)} | {figure} |");
    }
}

/// <summary>Times repeated runs of an action and reports mean, worst and bytes allocated.</summary>
public static class Measure
{
    public static (double MeanUs, double WorstUs, double BytesPerRun) Repeat(int warmup, int runs, Action action)
    {
        // Warm up by count and for at least a second, so the runtime's optimising compiler has run.
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < warmup || warm.ElapsedMilliseconds < 1000; i++) action();
        long before = GC.GetAllocatedBytesForCurrentThread();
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
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (total.Elapsed.TotalMicroseconds / runs, worst, (double)bytes / runs);
    }

    public static string Us(double us) => us >= 1000 ? $"{us / 1000:0.00} ms" : $"{us:0.0} µs";
}
