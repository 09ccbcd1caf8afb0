/*
 * Holds a colour as four floats and converts it to and from 8-bit channels. Hex text is cut into
 * byte pairs that pass through FromBytes, and the byte properties go back through ToByte. Nothing
 * limits the floats themselves, so products and blends can leave 0..1 until ToByte clamps them.
 */
namespace CandyBlades.Platform;

/// <summary>An RGBA colour with single-precision components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        string s = hex.TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
        {
            throw new FormatException($"Colour '{hex}' is not #RRGGBB or #RRGGBBAA.");
        }
        return FromBytes(Hex(s, 0), Hex(s, 2), Hex(s, 4), s.Length == 8 ? Hex(s, 6) : (byte)255);
    }

    private static byte Hex(string s, int i) =>
        byte.Parse(s.AsSpan(i, 2), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values outside that range extrapolate.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public byte R8 => ToByte(R);
    public byte G8 => ToByte(G);
    public byte B8 => ToByte(B);
    public byte A8 => ToByte(A);

    /// <summary>
    /// Rounds before clamping, so 0.5 becomes 127.5 and then 128, while 1.2 becomes 306 and is held
    /// at 255 instead of wrapping in the cast.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
