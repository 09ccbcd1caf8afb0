using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>A colour as the four bytes raylib's vertices take.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba White = new(255, 255, 255, 255);

    public static Rgba From(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>The colour tinted by another (component-wise product), as vertex colours combine.</summary>
    public static Rgba From(Color c, Color tint) => From(c * tint);

    public Raylib_cs.Color ToRaylib() => new(R, G, B, A);
}
