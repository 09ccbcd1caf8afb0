using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// Paints a skin's ninja: a round body with cat ears, a pale face plate crossed by a dark mask band
/// with big eyes and one stern brow, two little feet, and a flag for the carrier. Painted once per
/// skin and kept for the run.
/// </summary>
public static partial class NinjaArt
{
    private const float Outline = 0.05f;
    private static readonly Dictionary<string, NinjaLookArt> Cache = new();

    public static NinjaLookArt For(SkinLook look)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(look.Name, out NinjaLookArt? art))
            {
                art = Paint(look);
                Cache[look.Name] = art;
            }
            return art;
        }
    }

    private static NinjaLookArt Paint(SkinLook look) => new()
    {
        Body = PaintBody(look),
        Second = PaintSecond(look),
        Mask = PaintMask(look),
        Eyes = PaintEyes(look),
        Brow = PaintBrow(look),
        Ear = PaintEar(look, -1f),
        Ear2 = PaintEar(look, 1f),
        Leg = PaintLeg(look),
        FlagPole = PaintFlagPole(),
        FlagWalking = PaintFlagCloth(waving: true),
        FlagIdle = PaintFlagCloth(waving: false),
        Accessory = PaintAccessory(look),
        Portrait = PaintPortrait(look),
        Blade = PaintBlade(look),
        Glow = SharedGlow,
    };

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
}
