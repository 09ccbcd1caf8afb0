using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The try-a-skin wheel: six wedges, free (mint, a gift) and advert (sky, a play badge) in turn, set
/// so that the wheel turning clockwise once a second brings the free wedge under the top pointer at
/// 23/30 s and the advert wedge at 8/30 s. Painted in canvas units.
/// </summary>
public static class SpinnerArt
{
    public const int WheelSize = 440;
    public const int Wedges = TrySkin.Wedges;

    public const int PointerWidth = 90;
    public const int PointerHeight = 100;

    /// <summary>Whether wedge k (counted from the free wedge at 23/30 s) is a free one.</summary>
    public static bool IsFree(int k) => TrySkin.IsFreeWedge(k);

    /// <summary>Degrees the wedges sit later in the turn than the stop times (the spinner's stop rule reads the same lead).</summary>
    public const float PaintLead = TrySkin.WedgeLead;

    /// <summary>The wedge's centre angle on the unturned wheel, degrees anticlockwise from +x (y up).</summary>
    public static float WedgeAngle(int k) => 90f + PaintLead + 360f * (TrySkin.FreeCardTime + k / (float)Wedges);

    /// <summary>The wheel's skeleton, in canvas units: the wheel on one bone, turning clockwise once in its one-second "animation".</summary>
    internal static SkeletonData BuildSkeleton(Sprite wheelSprite)
    {
        var data = new SkeletonData("spinner");
        BoneData root = data.AddBone("root");
        BoneData wheel = data.AddBone("wheel", root);
        SlotData slot = data.AddSlot("wheel", wheel, "wheel");
        data.DefaultSkin.SetAttachment(slot, new Attachment("wheel", wheelSprite));
        data.AddAnimation(TrySkin.SpinAnimation, 1f).RotateBone(wheel).Key(0f, 0f).Key(1f, -360f);
        return data;
    }

    internal static void PaintWheel(Painter p, int w, int _)
    {
        float c = w * 0.5f, r = c - 10f;
        p.DropShadow(new CircleShape(c, c, r), 0f, 6f, 8f);
        for (int k = 0; k < Wedges; k++) PaintWedge(p, c, r, k);
        p.StrokeCircle(c, c, r, 12f, UiPalette.Sun);
        p.StrokeCircle(c, c, r + 5f, 3f, Palette.OutlineOf(UiPalette.Sun));
        for (int k = 0; k < Wedges; k++)
        {
            Vector2 peg = At(c, r, WedgeAngle(k) + 180f / Wedges);
            p.FillOutlined(new CircleShape(peg.X, peg.Y, 9f), UiPalette.Cream, UiPalette.Ink, 3f);
        }
        p.FillOutlined(new CircleShape(c, c, 46f), Brush.Radial(new Vector2(c, c - 12f), 46f, Color.White, UiPalette.Cream), UiPalette.Ink, 5f);
        p.FillCircle(c, c, 14f, UiPalette.Sun);
    }

    private static void PaintWedge(Painter p, float c, float r, int k)
    {
        float centre = WedgeAngle(k);
        float half = 180f / Wedges;
        Color fill = IsFree(k) ? UiPalette.Mint : UiPalette.Sky;
        Span<Vector2> wedge = stackalloc Vector2[18];
        wedge[0] = new Vector2(c, c);
        for (int i = 0; i < wedge.Length - 1; i++) wedge[i + 1] = At(c, r, centre - half + 2f * half * i / (wedge.Length - 2));
        p.Fill(new PolygonShape(wedge), Brush.Radial(new Vector2(c, c), r, Palette.Lighten(fill, 0.25f), fill));
        p.StrokePolygon(wedge, 4f, Palette.OutlineOf(fill));
        Vector2 mark = At(c, r * 0.64f, centre);
        // A wedge's mark stands upright when the wedge is at the top.
        float turn = 90f - centre;
        if (IsFree(k)) SkinScreenArt.PaintGift(p, mark, 1.05f, turn);
        else SkinScreenArt.PaintPlayBadge(p, mark, 1.05f, turn);
    }

    /// <summary>A point at an angle (anticlockwise, y up) and radius from the centre, in image pixels (y down).</summary>
    private static Vector2 At(float c, float radius, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(c + MathF.Cos(a) * radius, c - MathF.Sin(a) * radius);
    }

    internal static void PaintPointer(Painter p, int w, int h)
    {
        Span<Vector2> tri = [new(10, 12), new(80, 12), new(45, 88)];
        p.DropShadow(new PolygonShape(tri), 0f, 4f, 4f);
        p.FillOutlined(new PolygonShape(tri), UiPalette.Pink, UiPalette.Ink, 5f);
    }
}
