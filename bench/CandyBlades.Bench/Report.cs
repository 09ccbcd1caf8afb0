using System.Text.Json;
using System.Text.Json.Serialization;

namespace CandyBlades.Bench;

/// <summary>The figures of one run with what they were measured on, as written by --json.</summary>
public sealed record Report
{
    public string Commit { get; init; } = "";
    public string Machine { get; init; } = "";
    public string Runtime { get; init; } = "";
    public DateTimeOffset Started { get; init; }
    public bool Quick { get; init; }
    public double WallSeconds { get; init; }
    public List<Figure> Figures { get; init; } = new();

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, Json) + "\n");

    public static Report Read(string path) =>
        JsonSerializer.Deserialize<Report>(File.ReadAllText(path), Json)
        ?? throw new InvalidDataException($"{path} holds no bench figures.");

    /// <summary>
    /// Prints the figures as Markdown tables, one per section, each beside its goal; with a baseline,
    /// also the baseline's figure and this run's as a ratio to it (below 1 is cheaper, for a frame rate faster is above 1).
    /// </summary>
    public void Print(TextWriter w, Report? baseline = null)
    {
        w.WriteLine($"Candy Blades bench{(Quick ? " (quick)" : "")}: {Commit}, {Machine}, {Runtime}, {Started:yyyy-MM-dd HH:mm} UTC, {WallSeconds / 60:0.0} min");
        if (baseline is not null)
        {
            w.WriteLine($"Compared with {baseline.Commit}{(baseline.Quick ? " (quick)" : "")}, {baseline.Started:yyyy-MM-dd HH:mm} UTC");
        }
        Dictionary<string, Figure> before = baseline?.Figures.ToDictionary(f => f.Key) ?? new();
        foreach (IGrouping<string, Figure> section in Figures.GroupBy(f => f.Section))
        {
            w.WriteLine();
            w.WriteLine($"### {section.Key}");
            w.WriteLine();
            var rows = new List<string[]>();
            foreach (Figure f in section)
            {
                var row = new List<string> { f.What, f.Shown, f.Goal?.Describe(f.Unit) ?? "", f.Verdict };
                if (baseline is not null)
                {
                    before.TryGetValue(f.Key, out Figure? b);
                    row.Add(b?.Shown ?? "—");
                    row.Add(Ratio(f.Value, b?.Value));
                }
                rows.Add(row.ToArray());
            }
            string[] head = baseline is null
                ? ["what", "figure", "goal", "met"]
                : ["what", "figure", "goal", "met", "baseline", "ratio"];
            WriteTable(w, head, rows);
        }
    }

    public static string Ratio(double? now, double? then)
    {
        if (now is not { } n || then is not { } t) return "—";
        if (t == 0) return n == 0 ? "same" : "from 0";
        return Figure.Format(n / t, FigureUnit.Ratio);
    }

    private static void WriteTable(TextWriter w, string[] head, List<string[]> rows)
    {
        int[] width = head.Select((h, i) => Math.Max(h.Length, rows.Count == 0 ? 0 : rows.Max(r => r[i].Length))).ToArray();
        w.WriteLine("| " + string.Join(" | ", head.Select((h, i) => h.PadRight(width[i]))) + " |");
        w.WriteLine("|" + string.Join("|", width.Select(n => new string('-', n + 2))) + "|");
        foreach (string[] r in rows) w.WriteLine("| " + string.Join(" | ", r.Select((c, i) => c.PadRight(width[i]))) + " |");
    }
}
