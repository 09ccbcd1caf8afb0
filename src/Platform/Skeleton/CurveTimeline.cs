namespace CandyBlades.Platform;

/// <summary>
/// A timeline of keyed numbers (one to four per key) interpolated by each key's curve. Before the
/// first key the first key's values hold; after the last key the last key's values hold.
/// </summary>
public abstract class CurveTimeline : Timeline
{
    private readonly List<float> times = new();
    private readonly List<float> values = new();
    private readonly List<CurveKind> curves = new();

    protected CurveTimeline(int stride) => Stride = stride;

    protected int Stride { get; }
    public int KeyCount => times.Count;

    protected void AddKey(float time, CurveKind curve, float a, float b = 0, float c = 0, float d = 0)
    {
        CheckOrder(times, time);
        times.Add(time);
        curves.Add(curve);
        values.Add(a);
        if (Stride > 1) values.Add(b);
        if (Stride > 2) values.Add(c);
        if (Stride > 3) values.Add(d);
    }

    /// <summary>Fills <paramref name="into"/> (length <see cref="Stride"/>) with the values at a time; false when there are no keys.</summary>
    protected bool Evaluate(float time, Span<float> into)
    {
        if (times.Count == 0) return false;
        int k = KeyAt(times, time);
        if (k < 0) k = 0;
        int next = k + 1;
        if (next >= times.Count || curves[k] == CurveKind.Stepped || time <= times[k])
        {
            for (int i = 0; i < Stride; i++) into[i] = values[k * Stride + i];
            return true;
        }
        float t = (time - times[k]) / (times[next] - times[k]);
        if (curves[k] == CurveKind.Smooth) t = t * t * (3f - 2f * t);
        for (int i = 0; i < Stride; i++)
        {
            float from = values[k * Stride + i], to = values[next * Stride + i];
            into[i] = from * (1f - t) + to * t;
        }
        return true;
    }
}
