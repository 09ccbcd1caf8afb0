using System.Globalization;

namespace CandyBlades.Bench;

/// <summary>How a figure's value reads: the unit it is kept in and how it is printed.</summary>
public enum FigureUnit
{
    /// <summary>Microseconds of a frame; printed also as a share of the 16.7 ms budget.</summary>
    FrameMicros,
    Micros,
    Millis,
    Seconds,
    Bytes,
    Count,
    Fps,
    Ratio,
}

/// <summary>
/// A target a figure is held to: at most (or at least) <see cref="Limit"/>, in the figure's unit or,
/// for a frame figure, in percent of the frame budget.
/// </summary>
public sealed record Goal(double Limit, bool AtLeast = false, bool OfFrame = false)
{
    public static Goal FrameShare(double percent) => new(percent, OfFrame: true);
    public static Goal AtMost(double limit) => new(limit);
    public static Goal NotBelow(double limit) => new(limit, AtLeast: true);

    public bool IsMet(double value)
    {
        double v = OfFrame ? Figure.ShareOfFrame(value) : value;
        return AtLeast ? v >= Limit : v <= Limit;
    }

    public string Describe(FigureUnit unit)
    {
        string limit = OfFrame ? $"{Figure.Number(Limit)} %" : Figure.Format(Limit, unit);
        return (AtLeast ? "≥ " : "≤ ") + limit;
    }
}

/// <summary>
/// One measured figure. <see cref="Key"/> names it across runs, so two runs' figures can be put side
/// by side; a null value is a figure this build cannot measure yet ("n/a"). A figure with a
/// <see cref="Row"/> and a <see cref="Column"/> is printed as a cell of its section's grid.
/// </summary>
public sealed record Figure(string Key, string Section, string What, double? Value, FigureUnit Unit, Goal? Goal = null,
    string? Row = null, string? Column = null)
{
    /// <summary>One frame at 60 frames a second.</summary>
    public const double FrameBudgetMicros = 1_000_000.0 / 60.0;

    public static double ShareOfFrame(double micros) => micros / FrameBudgetMicros * 100.0;

    public string Shown => Value is { } v ? Format(v, Unit) : "n/a";

    /// <summary>"✓" met, "✗" missed, or empty where there is no goal or no value.</summary>
    public string Verdict => Goal is null || Value is null ? "" : Goal.IsMet(Value.Value) ? "✓" : "✗";

    public static string Format(double v, FigureUnit unit) => unit switch
    {
        FigureUnit.FrameMicros => $"{Micros(v)} · {Number(ShareOfFrame(v))} %",
        FigureUnit.Micros => Micros(v),
        FigureUnit.Millis => $"{Number(v)} ms",
        FigureUnit.Seconds => $"{v.ToString("0.00", CultureInfo.InvariantCulture)} s",
        FigureUnit.Bytes => $"{Number(v)} B",
        FigureUnit.Count => v.ToString("#,0", CultureInfo.InvariantCulture),
        FigureUnit.Fps => $"{v.ToString("0.0", CultureInfo.InvariantCulture)} FPS",
        FigureUnit.Ratio => $"{v.ToString("0.00", CultureInfo.InvariantCulture)}×",
        _ => Number(v),
    };

    public static string Micros(double us) => us >= 1000
        ? $"{(us / 1000).ToString("0.00", CultureInfo.InvariantCulture)} ms"
        : $"{us.ToString("0.0", CultureInfo.InvariantCulture)} µs";

    /// <summary>Three significant figures for small numbers, thousands separated for large ones.</summary>
    public static string Number(double v)
    {
        double a = Math.Abs(v);
        string format = a >= 1000 ? "#,0" : a >= 100 ? "0" : a >= 10 ? "0.0" : a >= 1 ? "0.00" : a == 0 ? "0" : "0.000";
        return v.ToString(format, CultureInfo.InvariantCulture);
    }
}
