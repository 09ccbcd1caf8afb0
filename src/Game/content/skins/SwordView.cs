using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// A skin's sword standing tilted beside its preview: the blade, and for the colourable default
/// skin the guard and the hand, which take the chosen colour (the card's jazzSwordTilt and jazzHand).
/// </summary>
public static class SwordView
{
    private const float BladeAspect = 0.17f;

    /// <summary>The sword group; <paramref name="length"/> is the blade's length in canvas units.</summary>
    public static GameObject Build(GameArt art, Transform parent, SkinController skin, Vector2 position, float length, float degrees)
    {
        GameObject group = UiKit.Node("sword", parent, UiKit.Centre, position, new Vector2(length * 0.4f, length));
        group.Transform.LocalRotation = degrees;
        Transform t = group.Transform;
        if (skin.swordSprite is Sprite blade)
        {
            UiImage image = UiKit.Image("blade", t, UiKit.Centre, new Vector2(0f, length * 0.08f), blade);
            image.RectTransform.SetSize(new Vector2(length * BladeAspect, length));
        }
        if (!skin.isDefaultSkin) return group;
        float unit = length / 1.3f;
        Vector2 grip = new(0f, -length * 0.42f);
        skin.jazzSwordTilt = Part(t, "swordTilt", art.Ninjas.GuardSprite, grip, unit);
        skin.jazzHand = Part(t, "hand", art.Ninjas.HandSprite, grip + new Vector2(0f, -unit * 0.1f), unit);
        return group;
    }

    private static UiImage Part(Transform parent, string name, Sprite sprite, Vector2 at, float unit)
    {
        UiImage image = UiKit.Image(name, parent, UiKit.Centre, at, sprite);
        image.RectTransform.SetSize(sprite.Size * unit);
        return image;
    }
}
