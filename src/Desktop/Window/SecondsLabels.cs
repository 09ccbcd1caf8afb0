using System.Globalization;

namespace CandyBlades.Desktop;

/// <summary>"3 s left" texts, made once per whole second so a running countdown allocates nothing.</summary>
internal sealed class SecondsLabels
{
    private readonly Dictionary<int, string> made = new();

    public string For(float secondsLeft)
    {
        int whole = (int)MathF.Ceiling(Math.Max(0f, secondsLeft));
        if (!made.TryGetValue(whole, out string? label))
        {
            label = whole.ToString(CultureInfo.InvariantCulture) + " s left";
            made[whole] = label;
        }
        return label;
    }
}
