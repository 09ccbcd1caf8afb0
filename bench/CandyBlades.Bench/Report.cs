/*
 * Keeps one bench run's figures, stores them as JSON and prints them as Markdown tables. Write and
 * Read share one set of JSON options, and ReadMedian reads several files and merges them into one
 * report. Figures are matched by Key, both between runs and against a baseline. Print groups the
 * figures by section and hands each group to PrintGrid or PrintRows, which build rows of text that
 * WriteTable pads and writes.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CandyBlades.Bench;

/// <summary>The figures of one run with what they were measured on, as written by --json.</summary>
public sealed record Report
{
    public string Commit { get; init; } = "";
    public string Machine { get; init; } = "";
    public string Runtime { get; init; } = "";

    /// <summary>The system's load average at the start and the end: other work on the machine skews every figure.</summary>
    public string Load { get; init; } = "";
    public DateTimeOffset Started { get; init; }
    public bool Quick { get; init; }
    public double WallSeconds { get; init; }
    public List<Figure> Figures { get; init; } = new();

    /// <summary>
    /// Used for reading as well as writing: enums are stored by name and must be parsed the same
    /// way, and a null property is left out, so on reading it keeps its default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        // Units and signs (µs, ×, ✓) as they are, so the file reads like the table.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, Json) + "\n");

    /// <summary>
    /// Only a file holding the JSON literal null reaches the exception here; a missing file or
    /// malformed JSON throws earlier, from the read or the parser.
    /// </summary>
    public static Report Read(string path) =>
        JsonSerializer.Deserialize<Report>(File.ReadAllText(path), Json)
        ?? throw new InvalidDataException($"{path} holds no bench figures.");

    /// <summary>
    /// One report from the runs in <paramref name="paths"/> (comma-separated): each figure the median
    /// of its runs, so runs made alternately with another build's smooth out what the machine did meanwhile.
    /// </summary>
    public static Report ReadMedian(string paths)
    {
        // Blank entries are dropped and spaces trimmed, so "a.json, ,b.json" names two files; a
        // path that itself contains a comma is split.
        List<Report> runs = paths.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Read).ToList();
        if (runs.Count == 0) throw new ArgumentException("No figures file was named.");
        // A single run comes back unchanged, without the "median of" note in its commit.
        if (runs.Count == 1) return runs[0];
        Report first = runs[0];
        // The first run decides which figures exist, their order and everything but their value. A
        // figure found only in a later run is dropped; one that a later run lacks gives a null
        // there, which Median skips.
        var figures = first.Figures
            .Select(f => f with { Value = Median(runs.Select(r => r.Figures.FirstOrDefault(g => g.Key == f.Key)?.Value)) })
            .ToList();
        // Properties not set here, such as Machine, Runtime, Started and Quick, stay those of the
        // first run.
        return first with
        {
            Commit = string.Join(", ", runs.Select(r => r.Commit).Distinct()) + $" (median of {runs.Count} runs)",
            Load = string.Join("; ", runs.Select(r => r.Load)),
            WallSeconds = runs.Average(r => r.WallSeconds),
            Figures = figures,
        };
    }

    /// <summary>
    /// Nulls are left out before counting, and null is returned when nothing remains. An even count
    /// averages the middle two: 4, 1, null, 3, 2 sorts to 1, 2, 3, 4 and gives 2.5.
    /// </summary>
    public static double? Median(IEnumerable<double?> values)
    {
        List<double> xs = values.Where(v => v is not null).Select(v => v!.Value).Order().ToList();
        if (xs.Count == 0) return null;
        return xs.Count % 2 == 1 ? xs[xs.Count / 2] : (xs[xs.Count / 2 - 1] + xs[xs.Count / 2]) / 2;
    }

    /// <summary>
    /// Prints the figures as Markdown tables, one per section, each beside its goal (✓ met, ✗ missed);
    /// with a baseline, also as a ratio to the baseline's figure (below 1 is cheaper; for a frame
    /// rate, above 1 is faster). A section of grid figures prints as one grid, a goal its column
    /// shares in the heading row.
    /// </summary>
    public void Print(TextWriter w, Report? baseline = null)
    {
        w.WriteLine($"Candy Blades bench{(Quick ? " (quick)" : "")}: {Commit}; {Machine}; {Runtime}; {Started:yyyy-MM-dd HH:mm} UTC; took {WallSeconds / 60:0.0} min");
        if (Load != "") w.WriteLine($"Load average (1 min) at the start and the end: {Load}");
        if (baseline is not null)
        {
            w.WriteLine($"Compared with {baseline.Commit}{(baseline.Quick ? " (quick)" : "")}; {baseline.Machine}; {baseline.Started:yyyy-MM-dd HH:mm} UTC"
                + (baseline.Load == "" ? "" : $"; load {baseline.Load}"));
            if (baseline.Quick != Quick)
            {
                w.WriteLine("The two runs play for different lengths (one is quick): compare means and shares, not counts or maxima.");
            }
        }
        // Keys must be unique within the baseline, because ToDictionary throws on a duplicate.
        Dictionary<string, Figure> before = baseline?.Figures.ToDictionary(f => f.Key) ?? new();
        foreach (IGrouping<string, Figure> section in Figures.GroupBy(f => f.Section))
        {
            w.WriteLine();
            w.WriteLine($"### {section.Key}");
            w.WriteLine();
            // One figure without a row or a column is enough to print the whole section as plain
            // rows.
            if (section.All(f => f.Row is not null && f.Column is not null)) PrintGrid(w, section.ToList(), baseline, before);
            else PrintRows(w, section.ToList(), baseline, before);
        }
    }

    private static void PrintRows(TextWriter w, List<Figure> figures, Report? baseline, Dictionary<string, Figure> before)
    {
        var rows = new List<string[]>();
        foreach (Figure f in figures)
        {
            var row = new List<string> { f.What, f.Shown, f.Goal?.Describe(f.Unit) ?? "", f.Verdict };
            if (baseline is not null)
            {
                // A figure the baseline lacks leaves b null, so both extra cells show a dash.
                before.TryGetValue(f.Key, out Figure? b);
                row.Add(b?.Shown ?? "—");
                row.Add(Ratio(f.Value, b?.Value));
            }
            rows.Add(row.ToArray());
        }
        // The headings must match the cells added above, four without a baseline and six with one,
        // because WriteTable pairs them by index.
        string[] head = baseline is null ? ["what", "figure", "goal", "met"] : ["what", "figure", "goal", "met", "baseline", "ratio"];
        WriteTable(w, head, rows);
    }

    private static void PrintGrid(TextWriter w, List<Figure> figures, Report? baseline, Dictionary<string, Figure> before)
    {
        List<string> columns = figures.Select(f => f.Column!).Distinct().ToList();
        List<string> rowNames = figures.Select(f => f.Row!).Distinct().ToList();
        var head = new List<string> { "" };
        foreach (string c in columns)
        {
            // A figure without a goal counts as an empty text, so a column where only some cells
            // have a goal yields two entries and keeps its goals in the cells.
            List<string> goals = figures.Where(f => f.Column == c).Select(f => f.Goal?.Describe(f.Unit) ?? "").Distinct().ToList();
            head.Add(goals.Count == 1 && goals[0] != "" ? $"{c} ({goals[0]})" : c);
        }
        var rows = new List<string[]>();
        foreach (string r in rowNames)
        {
            var row = new List<string> { r };
            foreach (string c in columns)
            {
                Figure? f = figures.FirstOrDefault(x => x.Row == r && x.Column == c);
                if (f is null)
                {
                    // The empty cell keeps later cells under their own columns.
                    row.Add("");
                    continue;
                }
                string cell = f.Shown;
                // The heading row starts with an empty cell, hence the + 1; a heading that differs
                // from the bare column name already carries the goal.
                bool sharedGoal = head[columns.IndexOf(c) + 1] != c;
                if (f.Goal is not null && !sharedGoal) cell += $" ({f.Goal.Describe(f.Unit)})";
                if (f.Verdict != "") cell += " " + f.Verdict;
                if (baseline is not null) cell += $" [{Ratio(f.Value, before.GetValueOrDefault(f.Key)?.Value)}]";
                row.Add(cell);
            }
            rows.Add(row.ToArray());
        }
        WriteTable(w, head.ToArray(), rows);
        if (baseline is not null) w.WriteLine("\n[ratio to the baseline]");
    }

    /// <summary>
    /// Divides now by then, so 3 against 4 gives 0.75. A missing side gives a dash, and a zero
    /// baseline gives words, as there is no quotient to show.
    /// </summary>
    public static string Ratio(double? now, double? then)
    {
        if (now is not { } n || then is not { } t) return "—";
        if (t == 0) return n == 0 ? "same" : "from 0";
        return Figure.Format(n / t, FigureUnit.Ratio);
    }

    private static void WriteTable(TextWriter w, string[] head, List<string[]> rows)
    {
        // Each column is as wide as its longest cell or heading. Max throws on an empty sequence,
        // hence the check for no rows.
        int[] width = head.Select((h, i) => Math.Max(h.Length, rows.Count == 0 ? 0 : rows.Max(r => r[i].Length))).ToArray();
        w.WriteLine("| " + string.Join(" | ", head.Select((h, i) => h.PadRight(width[i]))) + " |");
        // The two extra dashes cover the spaces around each cell.
        w.WriteLine("|" + string.Join("|", width.Select(n => new string('-', n + 2))) + "|");
        foreach (string[] r in rows) w.WriteLine("| " + string.Join(" | ", r.Select((c, i) => c.PadRight(width[i]))) + " |");
    }
}
