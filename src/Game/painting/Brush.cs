using System.Numerics;
using System.Runtime.CompilerServices;
using CandyBlades.Platform;

namespace CandyBlades.Painting;

/// <summary>
/// What a shape is filled with: one colour, a linear ramp between two points, or a radial ramp
/// from a centre. Ramps blend in premultiplied alpha so a fade to clear keeps its hue.
/// A <see cref="Color"/> converts to a solid brush.
/// </summary>
public readonly struct Brush
{
    private enum Kind : byte { Solid, Linear, Radial }

    private readonly Kind kind;
    private readonly Vector4 from;
    private readonly Vector4 to;
    private readonly Vector2 origin;
    // Linear: direction divided by its squared length. Radial: (1 / radius, 0).
    private readonly Vector2 axis;

    private Brush(Kind kind, Color from, Color to, Vector2 origin, Vector2 axis)
    {
        this.kind = kind;
        this.from = Premultiply(from);
        this.to = Premultiply(to);
        this.origin = origin;
        this.axis = axis;
    }

    public static Brush Solid(Color colour) => new(Kind.Solid, colour, colour, Vector2.Zero, Vector2.Zero);

    /// <summary>Colour <paramref name="start"/> at point <paramref name="p0"/> turning into <paramref name="end"/> at <paramref name="p1"/>.</summary>
    public static Brush Linear(Vector2 p0, Color start, Vector2 p1, Color end)
    {
        Vector2 d = p1 - p0;
        float lengthSquared = d.LengthSquared();
        return new(Kind.Linear, start, end, p0, lengthSquared > 0f ? d / lengthSquared : Vector2.Zero);
    }

    /// <summary><paramref name="inner"/> at the centre turning into <paramref name="outer"/> at the radius and beyond.</summary>
    public static Brush Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(Kind.Radial, inner, outer, centre, new Vector2(radius > 0f ? 1f / radius : 0f, 0f));

    public static implicit operator Brush(Color colour) => Solid(colour);

    public bool IsSolid => kind == Kind.Solid;

    /// <summary>The premultiplied colour (R·A, G·A, B·A, A) at a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(float x, float y)
    {
        if (kind == Kind.Solid)
        {
            return from;
        }
        Vector2 p = new Vector2(x, y) - origin;
        float t = kind == Kind.Linear ? Vector2.Dot(p, axis) : p.Length() * axis.X;
        return Vector4.Lerp(from, to, Math.Clamp(t, 0f, 1f));
    }

    private static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Vector4(c.R * a, c.G * a, c.B * a, a);
    }
}
