using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// A skin's sword held as the arena's ninja holds it at rest: from the hand, at the hand's reach and
/// turn about the body, the blade pointing outwards. For the colourable default skin the guard and
/// the hand show too, and take the chosen colour (the card's jazzSwordTilt and jazzHand).
/// </summary>
public static class SwordView
{
    /// <summary>The blade's width for its length, as the arena draws it.</summary>
    public const float BladeAspect = NinjaShape.BladeWidth / FighterTunables.MinSwordSize;

    /// <summary>Where the hand is, from the body's centre, for a preview drawn at <paramref name="scale"/> canvas units per world unit.</summary>
    public static Vector2 HandOffset(float scale)
    {
        float turn = NinjaSword.RestAngle * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * NinjaShape.HandReach * scale;
    }

    /// <summary>
    /// The sword group at the hand of a skeleton drawn at <paramref name="bodyCentre"/> with
    /// <paramref name="scale"/>; <paramref name="length"/> is the blade's length in canvas units.
    /// </summary>
    public static GameObject Build(GameArt art, Transform parent, SkinController skin, Vector2 bodyCentre, float scale, float length)
    {
        GameObject group = UiKit.Node("sword", parent, UiKit.Centre, bodyCentre + HandOffset(scale), new Vector2(length * 0.4f, length));
        group.Transform.LocalRotation = NinjaSword.RestAngle;
        Transform t = group.Transform;
        if (skin.swordSprite is Sprite blade)
        {
            // The blade's foot sits in the hand; it reaches out along the hand's direction.
            UiImage image = UiKit.Image("blade", t, UiKit.Centre, new Vector2(0f, length * 0.5f), blade);
            image.RectTransform.SetSize(new Vector2(length * BladeAspect, length));
        }
        if (!skin.isDefaultSkin) return group;
        skin.jazzSwordTilt = Part(t, "swordTilt", art.Ninjas.GuardSprite, Vector2.Zero, scale);
        skin.jazzHand = Part(t, "hand", art.Ninjas.HandSprite, Vector2.Zero, scale);
        return group;
    }

    private static UiImage Part(Transform parent, string name, Sprite sprite, Vector2 at, float unit)
    {
        UiImage image = UiKit.Image(name, parent, UiKit.Centre, at, sprite);
        image.RectTransform.SetSize(sprite.Size * unit);
        return image;
    }
}
