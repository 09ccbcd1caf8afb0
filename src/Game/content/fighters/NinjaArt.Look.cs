using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// A skin's own parts, each painted on its own canvas around its bone's anchor: a round body with cat
// ears, a pale face plate crossed by a dark mask band with big eyes and one stern brow, two little
// feet, the flag for the carrier, the blade, and the whole head as one portrait.
public sealed partial class NinjaArt
{
    private const float Outline = 0.05f;

    private static readonly Color PoleColor = Color.FromHex("#9A6A45");

    private const int BladeWidthPx = 44;

    private const int BladeHeightPx = 256;

    private static Sprite PaintBody(SkinLook look)
    {
        float r = NinjaShape.BodyRadius;
        var c = new PartCanvas(-r, -r, r, r);
        DrawBody(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/body");
    }

    private static void DrawBody(PartCanvas c, SkinLook look, Vector2 at)
    {
        float r = NinjaShape.BodyRadius;
        c.Circle(at.X, at.Y, r, look.Body, Palette.OutlineOf(look.Body), Outline);
        c.Paint.Fill(new EllipseShape(c.X(at.X - 0.2f), c.Y(at.Y + 0.3f), PartCanvas.R(0.26f), PartCanvas.R(0.16f)),
            Palette.Lighten(look.Body, 0.45f).WithAlpha(0.55f));
    }

    private static Sprite PaintSecond(SkinLook look)
    {
        var c = new PartCanvas(-0.56f, -0.46f, 0.56f, 0.3f);
        DrawSecond(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/second");
    }

    /// <summary>The pale face plate, around the face anchor.</summary>
    private static void DrawSecond(PartCanvas c, SkinLook look, Vector2 face) =>
        c.Paint.Fill(new EllipseShape(c.X(face.X), c.Y(face.Y - 0.08f), PartCanvas.R(0.52f), PartCanvas.R(0.34f)), look.Second);

    private static Sprite PaintMask(SkinLook look)
    {
        var c = new PartCanvas(-0.72f, -0.26f, 0.72f, 0.2f);
        DrawMask(c, look, Vector2.Zero, NinjaShape.Face);
        return c.ToSprite(look.Name + "/mask");
    }

    /// <summary>The band across the face between two heights of the body, cut to the body's round edge.</summary>
    private static void DrawMask(PartCanvas c, SkinLook look, Vector2 face, Vector2 faceInBody)
    {
        const int arc = 10;
        float r = NinjaShape.BodyRadius - 0.035f;
        float top = -0.1f - faceInBody.Y;
        float bottom = -0.42f - faceInBody.Y;
        Span<Vector2> pts = stackalloc Vector2[arc * 2];
        for (int i = 0; i < arc; i++)
        {
            float y = top + (bottom - top) * i / (arc - 1);
            float yb = y + faceInBody.Y;
            float x = MathF.Sqrt(MathF.Max(0f, r * r - yb * yb));
            pts[i] = new Vector2(face.X + x, face.Y + y);
            pts[arc * 2 - 1 - i] = new Vector2(face.X - x, face.Y + y);
        }
        c.Polygon(pts, look.Mask, Palette.Darken(look.Mask, 0.35f), 0.025f);
    }

    private static Sprite PaintEyes(SkinLook look)
    {
        var c = new PartCanvas(-0.42f, -0.2f, 0.42f, 0.16f);
        DrawEyes(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/eyes");
    }

    /// <summary>Two big eyes looking ahead (down), with a shine each.</summary>
    private static void DrawEyes(PartCanvas c, SkinLook look, Vector2 face)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = face.X + side * 0.24f;
            float y = face.Y - 0.02f;
            c.Ellipse(x, y, 0.14f, 0.12f, Color.White, Palette.Darken(look.Mask, 0.2f), 0.015f);
            c.Circle(x + side * 0.01f, y - 0.03f, 0.075f, look.Eye, look.Eye, 0f);
            c.Paint.FillCircle(c.X(x + 0.03f), c.Y(y), PartCanvas.R(0.028f), Color.White);
        }
    }

    private static Sprite PaintBrow(SkinLook look)
    {
        var c = new PartCanvas(-0.42f, -0.02f, 0.42f, 0.34f);
        DrawBrow(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/brow");
    }

    /// <summary>One stern brow over both eyes, dipping in the middle.</summary>
    private static void DrawBrow(PartCanvas c, SkinLook look, Vector2 face)
    {
        Span<Vector2> pts = [c.P(face.X - 0.36f, face.Y + 0.24f), c.P(face.X, face.Y + 0.14f), c.P(face.X + 0.36f, face.Y + 0.24f)];
        c.Paint.StrokePath(pts, PartCanvas.R(0.1f), look.Brow);
    }

    private static Sprite PaintEar(SkinLook look, float side)
    {
        var c = new PartCanvas(-0.34f, -0.26f, 0.34f, 0.46f);
        DrawEar(c, look, Vector2.Zero, side);
        return c.ToSprite(look.Name + (side < 0 ? "/ear" : "/ear2"));
    }

    /// <summary>A rounded cat ear leaning outwards, with a paler inside.</summary>
    private static void DrawEar(PartCanvas c, SkinLook look, Vector2 at, float side)
    {
        Span<Vector2> outer =
        [
            new(at.X - 0.26f * side, at.Y - 0.2f), new(at.X + 0.24f * side, at.Y - 0.2f),
            new(at.X + 0.1f * side, at.Y + 0.2f), new(at.X - 0.1f * side, at.Y + 0.38f),
            new(at.X - 0.22f * side, at.Y + 0.16f),
        ];
        c.Polygon(outer, look.Ear, Palette.OutlineOf(look.Ear), Outline);
        Span<Vector2> inner =
        [
            new(at.X - 0.15f * side, at.Y - 0.06f), new(at.X + 0.11f * side, at.Y - 0.06f),
            new(at.X - 0.07f * side, at.Y + 0.24f),
        ];
        c.Polygon(inner, look.Second, look.Second, 0f);
    }

    private static Sprite PaintLeg(SkinLook look)
    {
        var c = new PartCanvas(-0.22f, -0.22f, 0.22f, 0.14f);
        c.Ellipse(0f, -0.04f, 0.19f, 0.15f, look.Leg, Palette.OutlineOf(look.Leg), Outline);
        return c.ToSprite(look.Name + "/leg");
    }

    private static Sprite PaintFlagPole()
    {
        var c = new PartCanvas(-0.06f, -0.02f, 0.06f, NinjaShape.FlagPoleLength + 0.06f);
        c.Paint.FillOutlined(new RoundedRectShape(c.X(-0.035f), c.Y(NinjaShape.FlagPoleLength), PartCanvas.R(0.07f),
            PartCanvas.R(NinjaShape.FlagPoleLength), PartCanvas.R(0.035f)), PoleColor, PartCanvas.R(0.02f));
        c.Circle(0f, NinjaShape.FlagPoleLength, 0.055f, Color.FromHex("#FFD23F"), Color.FromHex("#B8860B"), 0.02f);
        return c.ToSprite("flag/pole");
    }

    /// <summary>The flag's cloth at the pole's top: waving out while walking, hanging while idle. Tinted by the carrier's colour.</summary>
    private static Sprite PaintFlagCloth(bool waving)
    {
        var c = new PartCanvas(-0.04f, -0.56f, 0.66f, 0.06f);
        Color fill = Color.White;
        Color edge = new(0.6f, 0.6f, 0.6f);
        if (waving)
        {
            Span<Vector2> pts = [new(0f, 0f), new(0.3f, 0.03f), new(0.6f, -0.06f), new(0.42f, -0.2f), new(0.58f, -0.36f), new(0.28f, -0.36f), new(0f, -0.4f)];
            c.Polygon(pts, fill, edge, 0.03f);
        }
        else
        {
            Span<Vector2> pts = [new(0f, 0f), new(0.2f, -0.04f), new(0.24f, -0.5f), new(0.1f, -0.42f), new(0f, -0.5f)];
            c.Polygon(pts, fill, edge, 0.03f);
        }
        return c.ToSprite(waving ? "flag/walking" : "flag/idle");
    }

    private static Sprite PaintBlade(SkinLook look)
    {
        var image = new Image(BladeWidthPx, BladeHeightPx);
        var p = new Painter(image);
        Span<Vector2> blade = BladeOutline(stackalloc Vector2[5], BladeWidthPx, BladeHeightPx, 5f);
        p.FillOutlined(new PolygonShape(blade), look.Blade, look.BladeEdge, 4f);
        Span<Vector2> bevel = [new(BladeWidthPx * 0.5f, 14f), new(BladeWidthPx - 9f, 40f), new(BladeWidthPx - 9f, BladeHeightPx - 6f), new(BladeWidthPx * 0.5f, BladeHeightPx - 6f)];
        p.Fill(new PolygonShape(bevel), Palette.Darken(look.Blade, 0.12f).WithAlpha(0.7f));
        return new Sprite(image, BladeHeightPx, new Vector2(0.5f, 0f), name: look.Name + "/blade");
    }

    /// <summary>A straight blade with a pointed tip at the top of the picture (pixels, y down).</summary>
    private static Span<Vector2> BladeOutline(Span<Vector2> into, float w, float h, float inset)
    {
        into[0] = new Vector2(w * 0.5f, inset);
        into[1] = new Vector2(w - inset, inset + w * 0.9f);
        into[2] = new Vector2(w - inset, h - inset);
        into[3] = new Vector2(inset, h - inset);
        into[4] = new Vector2(inset, inset + w * 0.9f);
        return into;
    }

    /// <summary>
    /// The whole head in one picture, laid out exactly as on the skeleton (the eyes only on coloured
    /// skins), with room for what the skin wears.
    /// </summary>
    private static Sprite PaintPortrait(SkinLook look)
    {
        var c = look.Accessory == NinjaAccessory.None
            ? new PartCanvas(-0.8f, -0.8f, 0.8f, 1f)
            : new PartCanvas(AccessoryLeft, AccessoryBottom, AccessoryRight, AccessoryTop);
        DrawEar(c, look, NinjaShape.Ear, -1f);
        DrawEar(c, look, NinjaShape.Ear2, 1f);
        DrawBody(c, look, Vector2.Zero);
        DrawSecond(c, look, NinjaShape.Face);
        DrawMask(c, look, NinjaShape.Face, NinjaShape.Face);
        if (!look.IsDefault) DrawEyes(c, look, NinjaShape.Face);
        DrawBrow(c, look, NinjaShape.Face);
        DrawAccessory(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/portrait");
    }
}
