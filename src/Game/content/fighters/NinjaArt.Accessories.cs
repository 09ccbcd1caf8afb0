/*
 * Paints the one accessory a skin wears, either as a sprite of its own or straight onto the
 * portrait. Both routes go through DrawAccessory, which picks a drawing method by the skin's
 * accessory and passes it the accent colour and a matching outline colour. Shapes are given in
 * body units relative to the body's centre, with y pointing up. The canvas's own Polygon, Circle
 * and Ellipse take those units, while calls on c.Paint need pixels, converted first with P, X, Y
 * and R. Later shapes cover earlier ones, so the drawing order matters.
 */
using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// What a skin wears, painted in body units around the body's centre: bands, goggles and the scarf
// across the body, clips, sprouts and stems on top, pairs of horns, antennae, wings or antlers, and hats.
public sealed partial class NinjaArt
{
    /// <summary>
    /// The portrait uses these same bounds when a skin wears something, so a change here resizes
    /// both pictures. Each accessory must fit inside them: the scarf's end reaches down to -0.88
    /// and the witch hat's tip up to 1.32.
    /// </summary>
    private const float AccessoryLeft = -1.2f, AccessoryBottom = -0.9f, AccessoryRight = 1.2f, AccessoryTop = 1.4f;

    private static Sprite? PaintAccessory(SkinLook look)
    {
        // Null tells the caller that there is no sprite to show, and no canvas is made.
        if (look.Accessory == NinjaAccessory.None) return null;
        var c = new PartCanvas(AccessoryLeft, AccessoryBottom, AccessoryRight, AccessoryTop);
        DrawAccessory(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/accessory");
    }

    /// <summary>
    /// The offset moves the whole accessory; both callers pass zero, which puts the body's centre
    /// at the origin. An accessory without a case here draws nothing.
    /// </summary>
    private static void DrawAccessory(PartCanvas c, SkinLook look, Vector2 at)
    {
        Color a = look.Accent;
        Color edge = Palette.OutlineOf(a);
        switch (look.Accessory)
        {
            case NinjaAccessory.Headband: DrawHeadband(c, at, a, edge); break;
            case NinjaAccessory.Horns: DrawPair(c, at, a, edge, Horn); break;
            case NinjaAccessory.Sprout: DrawSprout(c, at, a, edge); break;
            // The bow and the star clip are drawn around their own centre, so the shift to the
            // upper right of the head is added here and not in their methods.
            case NinjaAccessory.Bow: DrawBow(c, at + new Vector2(0.36f, 0.5f), a, edge); break;
            case NinjaAccessory.Goggles: DrawGoggles(c, at, a, edge); break;
            case NinjaAccessory.Scarf: DrawScarf(c, at, a, edge); break;
            case NinjaAccessory.Antennae: DrawPair(c, at, a, edge, Antenna); break;
            case NinjaAccessory.StarClip: DrawStar(c, at + new Vector2(0.36f, 0.42f), 0.17f, a, edge); break;
            case NinjaAccessory.Cherries: DrawCherries(c, at, a, edge); break;
            case NinjaAccessory.WitchHat: DrawWitchHat(c, at, a, edge); break;
            case NinjaAccessory.PumpkinStem: DrawPumpkinStem(c, at, a, edge); break;
            case NinjaAccessory.BatWings: DrawPair(c, at, a, edge, BatWing); break;
            case NinjaAccessory.SantaHat: DrawSantaHat(c, at, a, edge); break;
            case NinjaAccessory.Antlers: DrawPair(c, at, a, edge, Antler); break;
            case NinjaAccessory.Beanie: DrawBeanie(c, at, a, edge); break;
        }
    }

    /// <summary>The band across the brow, cut to the body's round edge, with two tails flying off to one side.</summary>
    private static void DrawHeadband(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> band = stackalloc Vector2[16];
        BandAcrossBody(band, at, 0.1f, 0.26f);
        c.Polygon(band, a, edge, 0.03f);
        Span<Vector2> tail = [at + new Vector2(0.62f, 0.2f), at + new Vector2(1.02f, 0.36f), at + new Vector2(0.96f, 0.22f), at + new Vector2(1.1f, 0.08f), at + new Vector2(0.64f, 0.12f)];
        c.Polygon(tail, a, edge, 0.03f);
        // The knot comes last to hide the place where the tail meets the band.
        c.Circle(at.X + 0.62f, at.Y + 0.17f, 0.07f, Palette.Darken(a, 0.15f), edge, 0.02f);
    }

    /// <summary>A strip of the body's disc between two heights, as a closed outline.</summary>
    private static void BandAcrossBody(Span<Vector2> into, Vector2 at, float bottom, float top)
    {
        // The outline goes down the right edge and back up the left, so the points join without
        // crossing. With 16 points, indices 0 to 7 are the right side from top to bottom, and 15
        // down to 8 are the left side at the same heights. The span needs an even length of at
        // least 4: an odd one leaves its middle point unset, and a shorter one divides zero by
        // zero.
        int half = into.Length / 2;
        // Slightly inside the body's radius, so the strip does not stick out past the body's edge.
        float r = NinjaShape.BodyRadius - 0.02f;
        for (int i = 0; i < half; i++)
        {
            float y = top + (bottom - top) * i / (half - 1);
            // Half the disc's width at height y, from the circle equation. The clamp gives zero
            // width, not NaN, for a height beyond the radius.
            float x = MathF.Sqrt(MathF.Max(0f, r * r - y * y));
            into[i] = at + new Vector2(x, y);
            into[into.Length - 1 - i] = at + new Vector2(-x, y);
        }
    }

    /// <summary>
    /// The shape shared by the parts DrawPair can mirror. A part must multiply its x offsets by
    /// side, which is -1 or 1, and leave its y offsets alone.
    /// </summary>
    private delegate void SidePart(PartCanvas c, Vector2 at, float side, Color a, Color edge);

    /// <summary>A part drawn on the left and mirrored on the right.</summary>
    private static void DrawPair(PartCanvas c, Vector2 at, Color a, Color edge, SidePart part)
    {
        part(c, at, -1f, a, edge);
        part(c, at, 1f, a, edge);
    }

    private static void Horn(PartCanvas c, Vector2 at, float s, Color a, Color edge)
    {
        // Multiplying only x by s mirrors the horn; the tip sits at 0.26 to either side and 1.02
        // up.
        Span<Vector2> horn = [at + new Vector2(0.12f * s, 0.6f), at + new Vector2(0.34f * s, 0.56f), at + new Vector2(0.34f * s, 0.86f), at + new Vector2(0.26f * s, 1.02f), at + new Vector2(0.2f * s, 0.84f)];
        c.Polygon(horn, a, edge, 0.03f);
    }

    private static void Antenna(PartCanvas c, Vector2 at, float s, Color a, Color edge)
    {
        Span<Vector2> stalk = [c.P(at.X + 0.12f * s, at.Y + 0.64f), c.P(at.X + 0.2f * s, at.Y + 0.9f), c.P(at.X + 0.34f * s, at.Y + 1.06f)];
        c.Paint.StrokePath(stalk, PartCanvas.R(0.05f), Palette.Darken(a, 0.5f));
        // The bulb is drawn after the stalk and covers its upper end.
        c.Circle(at.X + 0.34f * s, at.Y + 1.08f, 0.1f, a, edge, 0.025f);
    }

    private static void BatWing(PartCanvas c, Vector2 at, float s, Color a, Color edge)
    {
        Span<Vector2> wing =
        [
            at + new Vector2(0.62f * s, 0.22f), at + new Vector2(1.0f * s, 0.58f), at + new Vector2(1.16f * s, 0.3f),
            at + new Vector2(1.04f * s, 0.1f), at + new Vector2(0.96f * s, -0.12f), at + new Vector2(0.82f * s, 0.02f),
            at + new Vector2(0.66f * s, -0.16f),
        ];
        // The rim is a lighter tint of the accent, not the shared outline colour.
        c.Polygon(wing, a, Palette.Lighten(a, 0.25f), 0.03f);
    }

    private static void Antler(PartCanvas c, Vector2 at, float s, Color a, Color edge)
    {
        // The antler is built from plain strokes in the accent colour, with no outline. Both tines
        // start on the beam's line, so moving the beam means moving their first points too.
        float w = PartCanvas.R(0.07f);
        Span<Vector2> beam = [c.P(at.X + 0.22f * s, at.Y + 0.6f), c.P(at.X + 0.36f * s, at.Y + 0.92f), c.P(at.X + 0.3f * s, at.Y + 1.22f)];
        c.Paint.StrokePath(beam, w, a);
        Span<Vector2> tine = [c.P(at.X + 0.35f * s, at.Y + 0.86f), c.P(at.X + 0.6f * s, at.Y + 1.02f)];
        c.Paint.StrokePath(tine, w, a);
        Span<Vector2> tine2 = [c.P(at.X + 0.33f * s, at.Y + 1.06f), c.P(at.X + 0.5f * s, at.Y + 1.24f)];
        c.Paint.StrokePath(tine2, w * 0.9f, a);
    }

    private static void DrawSprout(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> stem = [c.P(at.X, at.Y + 0.66f), c.P(at.X + 0.02f, at.Y + 0.86f)];
        c.Paint.StrokePath(stem, PartCanvas.R(0.05f), Palette.Darken(a, 0.25f));
        // The leaves meet over the top of the stem: the left one ends at x 0.02 and the right one
        // begins at 0. The lighter tint keeps the right leaf distinct.
        c.Ellipse(at.X - 0.14f, at.Y + 0.92f, 0.16f, 0.08f, a, edge, 0.025f);
        c.Ellipse(at.X + 0.16f, at.Y + 0.96f, 0.16f, 0.08f, Palette.Lighten(a, 0.15f), edge, 0.025f);
    }

    private static void DrawBow(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        // Both loops start at the bow's centre, and the knot drawn last covers that shared corner.
        Span<Vector2> left = [at, at + new Vector2(-0.26f, 0.16f), at + new Vector2(-0.26f, -0.16f)];
        Span<Vector2> right = [at, at + new Vector2(0.26f, 0.16f), at + new Vector2(0.26f, -0.16f)];
        c.Polygon(left, a, edge, 0.03f);
        c.Polygon(right, a, edge, 0.03f);
        c.Circle(at.X, at.Y, 0.07f, Palette.Darken(a, 0.12f), edge, 0.025f);
    }

    private static void DrawGoggles(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> strap = stackalloc Vector2[16];
        BandAcrossBody(strap, at, 0.2f, 0.3f);
        c.Polygon(strap, Palette.Darken(a, 0.45f), Palette.Darken(a, 0.6f), 0.02f);
        // The step of 2 visits just -1 and 1, one lens for each side.
        for (int side = -1; side <= 1; side += 2)
        {
            c.Circle(at.X + side * 0.22f, at.Y + 0.27f, 0.16f, a, edge, 0.035f);
            c.Circle(at.X + side * 0.22f, at.Y + 0.27f, 0.1f, Color.FromHex("#BFE9FF"), Color.FromHex("#5FA8D3"), 0.015f);
            // The shine is shifted left by 0.04 on both lenses, not mirrored, so the light seems
            // to come from one direction.
            c.Paint.FillCircle(c.X(at.X + side * 0.22f - 0.04f), c.Y(at.Y + 0.31f), PartCanvas.R(0.03f), Color.White);
        }
    }

    private static void DrawScarf(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> band = stackalloc Vector2[16];
        // Negative heights put the band on the lower part of the body; the loose end overlaps it
        // and hangs below.
        BandAcrossBody(band, at, -0.64f, -0.42f);
        c.Polygon(band, a, edge, 0.03f);
        Span<Vector2> end = [at + new Vector2(0.3f, -0.56f), at + new Vector2(0.5f, -0.58f), at + new Vector2(0.56f, -0.88f), at + new Vector2(0.36f, -0.86f)];
        c.Polygon(end, Palette.Darken(a, 0.1f), edge, 0.03f);
    }

    private static void DrawStar(PartCanvas c, Vector2 at, float radius, Color a, Color edge)
    {
        Span<Vector2> pts = stackalloc Vector2[10];
        // Star fills the points in pixels, so the centre and both radii are converted first and
        // the shape goes directly to c.Paint. Ten points make five tips with five notches between
        // them, and a radius of 0.17 gives an inner radius of 0.0765.
        PolygonPoints.Star(pts, c.X(at.X), c.Y(at.Y), PartCanvas.R(radius), PartCanvas.R(radius * 0.45f), 0f);
        c.Paint.FillOutlined(new PolygonShape(pts), a, edge, PartCanvas.R(0.025f));
    }

    private static void DrawCherries(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Color stem = Color.FromHex("#3E8E3A");
        // Both stems meet at (0.02, 1.06), where the leaf covers the join. The cherries are
        // painted afterwards and hide the lower ends.
        Span<Vector2> l = [c.P(at.X - 0.14f, at.Y + 0.78f), c.P(at.X + 0.02f, at.Y + 1.06f)];
        Span<Vector2> r = [c.P(at.X + 0.16f, at.Y + 0.74f), c.P(at.X + 0.02f, at.Y + 1.06f)];
        c.Paint.StrokePath(l, PartCanvas.R(0.04f), stem);
        c.Paint.StrokePath(r, PartCanvas.R(0.04f), stem);
        c.Ellipse(at.X + 0.08f, at.Y + 1.06f, 0.1f, 0.05f, Color.FromHex("#6CC644"), stem, 0.015f);
        c.Circle(at.X - 0.14f, at.Y + 0.7f, 0.12f, a, edge, 0.03f);
        c.Circle(at.X + 0.16f, at.Y + 0.66f, 0.12f, a, edge, 0.03f);
    }

    private static void DrawPumpkinStem(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> stem = [at + new Vector2(-0.07f, 0.64f), at + new Vector2(0.07f, 0.64f), at + new Vector2(0.1f, 0.9f), at + new Vector2(-0.02f, 0.94f)];
        c.Polygon(stem, Palette.Darken(a, 0.2f), edge, 0.03f);
        c.Ellipse(at.X + 0.22f, at.Y + 0.78f, 0.17f, 0.08f, a, edge, 0.025f);
        // The tendril starts on the stem, so it must move along with it.
        Span<Vector2> curl = [c.P(at.X - 0.04f, at.Y + 0.84f), c.P(at.X - 0.22f, at.Y + 0.9f), c.P(at.X - 0.26f, at.Y + 0.78f)];
        c.Paint.StrokePath(curl, PartCanvas.R(0.03f), a);
    }

    private static void DrawWitchHat(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> cone = [at + new Vector2(-0.36f, 0.5f), at + new Vector2(0.34f, 0.5f), at + new Vector2(0.14f, 0.96f), at + new Vector2(0.38f, 1.32f), at + new Vector2(-0.06f, 1.0f)];
        c.Polygon(cone, a, Palette.Lighten(a, 0.3f), 0.03f);
        // The brim is painted over the cone's base at 0.5, and the ribbon after it, because the
        // ribbon's lower edge overlaps the brim.
        c.Ellipse(at.X, at.Y + 0.5f, 0.64f, 0.12f, a, Palette.Lighten(a, 0.3f), 0.03f);
        Span<Vector2> band = [at + new Vector2(-0.32f, 0.56f), at + new Vector2(0.3f, 0.56f), at + new Vector2(0.26f, 0.66f), at + new Vector2(-0.27f, 0.66f)];
        c.Polygon(band, Color.FromHex("#FF8A1F"), Color.FromHex("#B85A0A"), 0.015f);
    }

    private static void DrawSantaHat(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        Span<Vector2> cone = [at + new Vector2(-0.44f, 0.5f), at + new Vector2(0.44f, 0.5f), at + new Vector2(0.3f, 0.92f), at + new Vector2(0.7f, 0.86f), at + new Vector2(0.0f, 1.08f)];
        c.Polygon(cone, a, edge, 0.03f);
        // The rectangle is placed by its top left corner in pixels: the fur runs from 0.62 down to
        // 0.44 and covers the cone's base.
        c.Paint.FillOutlined(new RoundedRectShape(c.X(at.X - 0.52f), c.Y(at.Y + 0.62f), PartCanvas.R(1.04f), PartCanvas.R(0.18f), PartCanvas.R(0.09f)),
            Color.White, PartCanvas.R(0.02f));
        // The bobble sits over the cone's drooping point at (0.7, 0.86).
        c.Circle(at.X + 0.72f, at.Y + 0.84f, 0.12f, Color.White, new Color(0.75f, 0.75f, 0.8f), 0.02f);
    }

    private static void DrawBeanie(PartCanvas c, Vector2 at, Color a, Color edge)
    {
        c.Ellipse(at.X, at.Y + 0.56f, 0.5f, 0.34f, a, edge, 0.03f);
        // The cuff is 1.08 wide against the dome's 1.0, so it sticks out a little on both sides.
        c.Paint.FillOutlined(new RoundedRectShape(c.X(at.X - 0.54f), c.Y(at.Y + 0.58f), PartCanvas.R(1.08f), PartCanvas.R(0.18f), PartCanvas.R(0.08f)),
            Palette.Darken(a, 0.15f), PartCanvas.R(0.02f));
        // The bobble's lower edge, at 0.81, overlaps the dome's top at 0.9, so no gap shows.
        c.Circle(at.X, at.Y + 0.94f, 0.13f, Color.White, new Color(0.75f, 0.78f, 0.85f), 0.02f);
    }
}
