using CandyBlades.Platform;

namespace CandyBlades.Painting;

/// <summary>Colour helpers for the bright, flat look: shades, tints, hue wheel and outline colours.</summary>
public static class Palette
{
    /// <summary>Moves the colour towards black by <paramref name="amount"/> (0..1), keeping its alpha.</summary>
    public static Color Darken(Color c, float amount)
    {
        float k = 1f - Math.Clamp(amount, 0f, 1f);
        return new Color(c.R * k, c.G * k, c.B * k, c.A);
    }

    /// <summary>Moves the colour towards white by <paramref name="amount"/> (0..1), keeping its alpha.</summary>
    public static Color Lighten(Color c, float amount)
    {
        float t = Math.Clamp(amount, 0f, 1f);
        return new Color(c.R + (1f - c.R) * t, c.G + (1f - c.G) * t, c.B + (1f - c.B) * t, c.A);
    }

    /// <summary>A colour from hue (degrees, any value wraps), saturation and value (0..1).</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        float h = (hue % 360f + 360f) % 360f / 60f;
        float s = Math.Clamp(saturation, 0f, 1f);
        float v = Math.Clamp(value, 0f, 1f);
        float c = v * s;
        float x = c * (1f - MathF.Abs(h % 2f - 1f));
        float m = v - c;
        (float r, float g, float b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m, alpha);
    }

    /// <summary>Hue in degrees [0, 360), saturation and value in 0..1.</summary>
    public static (float Hue, float Saturation, float Value) ToHsv(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        float delta = max - min;
        float hue = delta <= 0f ? 0f
            : max == c.R ? 60f * ((c.G - c.B) / delta)
            : max == c.G ? 60f * ((c.B - c.R) / delta + 2f)
            : 60f * ((c.R - c.G) / delta + 4f);
        return ((hue + 360f) % 360f, max > 0f ? delta / max : 0f, max);
    }

    /// <summary>The soft dark outline that goes with a fill colour: a deeper, darker shade of it.</summary>
    public static Color OutlineOf(Color fill)
    {
        (float h, float s, float v) = ToHsv(fill);
        // Greys stay grey: boosting a zero saturation would tint them red (hue 0).
        float saturation = s > 0f ? s + (1f - s) * ArtTunables.OutlineSaturationBoost : 0f;
        return FromHsv(h, saturation, v * (1f - ArtTunables.OutlineDarkening), fill.A);
    }
}
