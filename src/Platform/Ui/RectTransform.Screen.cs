using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class RectTransform
{
    /// <summary>This element's space to screen pixels (origin bottom-left, y up), through its canvas.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Matrix3x2 m = LocalMatrix;
            for (Transform? t = Parent; t is RectTransform r; t = r.Parent) m *= r.LocalMatrix;
            return m;
        }
    }

    /// <summary>A screen point (pixels, origin bottom-left, y up) in this element's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        Matrix3x2.Invert(LocalToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screen, inverse);
    }

    public bool ContainsScreenPoint(Vector2 screen) => rect.Contains(ScreenToLocal(screen));

    /// <summary>Axis-aligned bounds on the screen in pixels (origin bottom-left, y up).</summary>
    public RectF ScreenRect => Bounds(rect, LocalToScreen);

    /// <summary>Axis-aligned bounds in the scene's world space; the same as the screen rectangle under a root canvas.</summary>
    public RectF WorldRect => Bounds(rect, LocalToWorld);

    /// <summary>The four corners in screen pixels: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Matrix3x2 m = LocalToScreen;
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(rect.XMax, rect.Y), m);
    }

    internal static RectF Bounds(RectF r, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        Vector2 c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }
}
