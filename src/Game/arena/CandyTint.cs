using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// The colour a piece of candy wears for a ninja's colour: the same hue, but always bright and sweet,
/// so the candy of a dark or grey ninja (licorice, shadow, marshmallow) still reads as candy on the floor.
/// </summary>
public static class CandyTint
{
    public const float MinValue = 0.85f;
    public const float MinSaturation = 0.45f;

    /// <summary>Below this saturation a colour has no hue worth keeping: such candy is lilac.</summary>
    public const float GreyBelow = 0.15f;
    public const float GreyHue = 275f;

    public static Color Of(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        float delta = max - min;
        float s = max <= 0f ? 0f : delta / max;
        // Already candy: bright and coloured enough, worn as it is.
        if (max >= MinValue && s >= MinSaturation) return c;
        float h;
        if (s < GreyBelow) h = GreyHue;
        else if (max == c.R) h = 60f * ((c.G - c.B) / delta % 6f);
        else if (max == c.G) h = 60f * ((c.B - c.R) / delta + 2f);
        else h = 60f * ((c.R - c.G) / delta + 4f);
        if (h < 0f) h += 360f;
        return FromHsv(h, MathF.Max(s, MinSaturation), MathF.Max(max, MinValue), c.A);
    }

    private static Color FromHsv(float h, float s, float v, float a)
    {
        float c = v * s;
        float x = c * (1f - MathF.Abs(h / 60f % 2f - 1f));
        float m = v - c;
        (float r, float g, float b) = (int)(h / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m, a);
    }
}
