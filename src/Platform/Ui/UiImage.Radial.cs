using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiImage
{
    private static readonly float[] OriginAngles = [-90f, 0f, 90f, 180f];

    /// <summary>
    /// A triangle fan from the centre over the swept part of the rectangle. The sweep is measured in
    /// the rectangle's own proportions (its corners sit at 45° steps), so half a fill is half the area.
    /// Positions are in the unit square mapped onto the rectangle, so they double as texture coordinates.
    /// </summary>
    private void EmitRadial(UiDrawContext context, RectF rect, Color color)
    {
        if (fillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f || color.A <= 0f) return;
        if (!context.IsVisible(rect)) return;
        float start = OriginAngles[Math.Clamp(FillOrigin, 0, 3)];
        float sweep = fillAmount * 360f * (FillClockwise ? -1f : 1f);
        Matrix3x2 toScreen = Matrix3x2.CreateScale(rect.Width, rect.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Y) * context.LocalToScreen;
        DrawList list = context.List;
        ref DrawItem item = ref list.BeginTriangles(ActiveSprite, toScreen, Color.White);
        var centre = new Vector2(0.5f, 0.5f);
        Vector2 previous = UnitSquarePoint(start);
        float end = start + sweep;
        float step = FillClockwise ? -90f : 90f;
        // Corners sit at 45° + k·90°: walk from the start to each corner passed, then to the end.
        float corner = FillClockwise ? FloorCorner(start) : CeilCorner(start);
        while (FillClockwise ? corner > end : corner < end)
        {
            Vector2 p = UnitSquarePoint(corner);
            AddTriangle(list, ref item, centre, previous, p, color);
            previous = p;
            corner += step;
        }
        AddTriangle(list, ref item, centre, previous, UnitSquarePoint(end), color);
    }

    // The nearest corner angle strictly below / above an angle.
    private static float FloorCorner(float a) => MathF.Ceiling((a - 45f) / 90f - 1f) * 90f + 45f;

    private static float CeilCorner(float a) => MathF.Floor((a - 45f) / 90f + 1f) * 90f + 45f;

    private static void AddTriangle(DrawList list, ref DrawItem item, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        list.AddVertex(ref item, new DrawVertex(a, a, color));
        list.AddVertex(ref item, new DrawVertex(b, b, color));
        list.AddVertex(ref item, new DrawVertex(c, c, color));
    }
}
