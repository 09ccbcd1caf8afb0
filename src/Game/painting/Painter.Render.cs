using System.Numerics;
using System.Runtime.CompilerServices;
using CandyBlades.Platform;

namespace CandyBlades.Painting;

public sealed partial class Painter
{
    private const float RunSlack = 0.05f;

    private enum Mode : byte { Fill, Stroke, Outlined, Shadow }

    /// <summary>Fills the shape.</summary>
    public void Fill<TShape>(TShape shape, in Brush brush) where TShape : IShape, allows ref struct =>
        Render(shape, brush, Mode.Fill, 0f, default, 0f, 0f);

    /// <summary>Draws a line of <paramref name="width"/> pixels centred on the shape's edge; the inside stays untouched.</summary>
    public void Stroke<TShape>(TShape shape, float width, in Brush brush) where TShape : IShape, allows ref struct =>
        Render(shape, brush, Mode.Stroke, MathF.Max(width, 0f), default, 0f, 0f);

    /// <summary>
    /// Fills the shape and rings it with an outline <paramref name="width"/> pixels wide, drawn just
    /// inside its edge so the shape keeps its size. One pass, so the seam between the two stays solid.
    /// </summary>
    public void FillOutlined<TShape>(TShape shape, in Brush fill, Color outline, float width) where TShape : IShape, allows ref struct =>
        Render(shape, fill, Mode.Outlined, MathF.Max(width, 0f), outline, 0f, 0f);

    /// <summary>Fills the shape in the house look: its colour with a darker shade of it as the outline.</summary>
    public void FillOutlined<TShape>(TShape shape, Color fill, float width) where TShape : IShape, allows ref struct =>
        Render(shape, fill, Mode.Outlined, MathF.Max(width, 0f), Palette.OutlineOf(fill), 0f, 0f);

    /// <summary>
    /// A soft copy of the shape moved by (<paramref name="offsetX"/>, <paramref name="offsetY"/>): fully
    /// <paramref name="colour"/> well inside, fading to clear over <paramref name="blur"/> pixels either side of its edge.
    /// </summary>
    public void Shadow<TShape>(TShape shape, float offsetX, float offsetY, float blur, Color colour) where TShape : IShape, allows ref struct =>
        Render(shape, colour, Mode.Shadow, MathF.Max(blur, 0.5f), default, offsetX, offsetY);

    // Art is painted once at start-up, before tiered compilation would have promoted this loop: compile it optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Render<TShape>(TShape shape, in Brush brush, Mode mode, float width, Color outline, float offsetX, float offsetY)
        where TShape : IShape, allows ref struct
    {
        float feather = MathF.Max(Feather, 1e-3f);
        float invFeather = 1f / feather;
        float half = feather * 0.5f;
        // A pixel centre farther than `outside` beyond the edge is untouched; one deeper than `inside` takes the paint whole
        // (or, for a stroke, nothing). Distances change by at most one per pixel, so both let a row skip ahead.
        float outside = mode switch { Mode.Stroke => width * 0.5f + half, Mode.Shadow => width, _ => half };
        float inside = mode switch { Mode.Stroke => width * 0.5f + half, Mode.Outlined => width + half, Mode.Shadow => width, _ => half };
        ShapeBounds b = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(b.MinX + offsetX - outside));
        int y0 = Math.Max(0, (int)MathF.Floor(b.MinY + offsetY - outside));
        int x1 = Math.Min(Image.Width, (int)MathF.Ceiling(b.MaxX + offsetX + outside));
        int y1 = Math.Min(Image.Height, (int)MathF.Ceiling(b.MaxY + offsetY + outside));
        Vector4 solid = brush.At(0f, 0f);
        Vector4 line = new(outline.R * outline.A, outline.G * outline.A, outline.B * outline.A, outline.A);
        bool isSolid = brush.IsSolid;
        int stride = Image.Width * 4;

        for (int y = y0; y < y1; y++)
        {
            float py = y + 0.5f;
            int x = x0;
            while (x < x1)
            {
                float px = x + 0.5f;
                float d = shape.Distance(px - offsetX, py - offsetY);
                if (d >= outside)
                {
                    x += 1 + Run(d - outside);
                    continue;
                }
                if (-d >= inside)
                {
                    int end = Math.Min(x1, x + 1 + Run(-d - inside));
                    if (mode == Mode.Stroke)
                    {
                        x = end;
                    }
                    else if (isSolid)
                    {
                        FillRun(y * Image.Width + x, end - x, solid);
                        x = end;
                    }
                    else
                    {
                        for (int i = y * stride + x * 4; x < end; x++, i += 4)
                        {
                            Blend(i, brush.At(x + 0.5f, py));
                        }
                    }
                    continue;
                }
                float cover = mode switch
                {
                    Mode.Stroke => Cover(MathF.Abs(d) - width * 0.5f, invFeather),
                    Mode.Shadow => 1f - SmoothStep(-width, width, d),
                    _ => Cover(d, invFeather),
                };
                Vector4 paint = isSolid ? solid : brush.At(px, py);
                if (mode == Mode.Outlined)
                {
                    float inner = Cover(d + width, invFeather);
                    paint = paint * inner + line * (cover - inner);
                }
                else
                {
                    paint *= cover;
                }
                Blend(y * stride + x * 4, paint);
                x++;
            }
        }
        Image.MarkChanged();
    }

    // How many further pixels along a row are certain to share this pixel's fate; the slack absorbs
    // the last hundredths of a pixel that refined distances (the ellipse's) may be off by.
    private int Run(float margin) => SkipRuns ? Math.Max(0, (int)(margin - RunSlack)) : 0;

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
