/*
 * Paints a skin's ears and foot, the flag, and the whole-head portrait. Each Paint method opens a
 * PartCanvas with its bounds as left, bottom, right, top, draws around the origin where the part's
 * bone will sit, and turns the canvas into a named sprite. Ears go through DrawEar both as a loose
 * part and inside the portrait, so the two pictures keep the same shape.
 */
using System.Numerics;
using CandyBlades.Content.Skins;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

// Ears, feet, the flag and the whole-head portrait.
public static partial class NinjaArt
{
    private static readonly Color PoleColor = Color.FromHex("#9A6A45");

    private static Sprite PaintEar(SkinLook look, float side)
    {
        // The shape spans x ±0.26 and y -0.2 to 0.38, so these bounds leave 0.06 to 0.08 for the
        // outline; a larger ear needs a larger canvas. They are symmetric in x because side
        // mirrors the shape.
        var c = new PartCanvas(-0.34f, -0.26f, 0.34f, 0.46f);
        DrawEar(c, look, Vector2.Zero, side);
        return c.ToSprite(look.Name + (side < 0 ? "/ear" : "/ear2"));
    }

    /// <summary>A rounded cat ear leaning outwards, with a paler inside.</summary>
    private static void DrawEar(PartCanvas c, SkinLook look, Vector2 at, float side)
    {
        // Multiplying each x offset by side mirrors the ear about its anchor: the highest point
        // lies 0.1 right of it for side -1 and 0.1 left of it for side 1.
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

    /// <summary>
    /// One picture serves both feet, which works because the ellipse is symmetric about x = 0.
    /// </summary>
    private static Sprite PaintLeg(SkinLook look)
    {
        var c = new PartCanvas(-0.22f, -0.22f, 0.22f, 0.14f);
        c.Ellipse(0f, -0.04f, 0.19f, 0.15f, look.Leg, Palette.OutlineOf(look.Leg), Outline);
        return c.ToSprite(look.Name + "/leg");
    }

    private static Sprite PaintFlagPole()
    {
        // The pole's foot is at y = 0, the flag bone, and its top at FlagPoleLength, where the
        // skeleton puts the cloth's bone.
        var c = new PartCanvas(-0.06f, -0.02f, 0.06f, NinjaShape.FlagPoleLength + 0.06f);
        // Paint works in pixels with y down, so the rectangle starts from the pole's top, and
        // positions and lengths are converted by hand.
        c.Paint.FillOutlined(new RoundedRectShape(c.X(-0.035f), c.Y(NinjaShape.FlagPoleLength), PartCanvas.R(0.07f),
            PartCanvas.R(NinjaShape.FlagPoleLength), PartCanvas.R(0.035f)), PoleColor, PartCanvas.R(0.02f));
        c.Circle(0f, NinjaShape.FlagPoleLength, 0.055f, Color.FromHex("#FFD23F"), Color.FromHex("#B8860B"), 0.02f);
        return c.ToSprite("flag/pole");
    }

    /// <summary>The flag's cloth at the pole's top: waving out while walking, hanging while idle. Tinted by the carrier's colour.</summary>
    private static Sprite PaintFlagCloth(bool waving)
    {
        // Both poses use one canvas with the pole's top at the origin, so swapping them does not
        // shift the cloth. It must hold the waving width of 0.6 and the hanging drop of 0.5.
        var c = new PartCanvas(-0.04f, -0.56f, 0.66f, 0.06f);
        // White takes the carrier's tint unchanged, while the grey edge turns into a darker shade
        // of it.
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

    /// <summary>
    /// The whole head in one picture, laid out exactly as on the skeleton (the eyes only on coloured
    /// skins), with room for what the skin wears.
    /// </summary>
    private static Sprite PaintPortrait(SkinLook look)
    {
        var c = look.Accessory == NinjaAccessory.None
            ? new PartCanvas(-0.8f, -0.8f, 0.8f, 1f)
            : new PartCanvas(AccessoryLeft, AccessoryBottom, AccessoryRight, AccessoryTop);
        // Painted back to front in the skeleton's slot order: the body covers the ears' lower
        // ends, and the accessory goes over everything.
        DrawEar(c, look, NinjaShape.Ear, -1f);
        DrawEar(c, look, NinjaShape.Ear2, 1f);
        DrawBody(c, look, Vector2.Zero);
        DrawSecond(c, look, NinjaShape.Face);
        DrawMask(c, look, NinjaShape.Face, NinjaShape.Face);
        // The default look's eyes come separately from PaintDefaultEye, whose canvas has the same
        // bounds as the bare portrait, so the two line up.
        if (!look.IsDefault) DrawEyes(c, look, NinjaShape.Face);
        DrawBrow(c, look, NinjaShape.Face);
        DrawAccessory(c, look, Vector2.Zero);
        return c.ToSprite(look.Name + "/portrait");
    }
}
