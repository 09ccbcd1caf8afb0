/*
 * Turns the menu's existing skins node into a round button: it places and sizes the node, gives it
 * its pictures and click, then adds the ninja preview, the caption and the badge's art. The
 * director must already hold skinsButtonObject and skinsButtonNewIcon. Call it once, since each
 * call adds another click listener and another set of children.
 */
using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The menu's skins button: a round button showing the equipped skin's ninja (dressed by the
/// director's SetSkinButtonAnimation), a label, and the "new" badge.
/// </summary>
public static class SkinsButtonDressing
{
    private const int Diameter = 200;
    private static readonly Vector2 Position = new(300f, -160f);

    public static void Dress(GameArt art, GameManager gm)
    {
        GameObject node = gm.skinsButtonObject;
        RectTransform rect = node.GetRectTransform();
        // Up in the menu's top-left corner, beside the help button and clear of the play card.
        rect.AnchorMin = UiKit.TopLeft;
        rect.AnchorMax = UiKit.TopLeft;
        rect.AnchoredPosition = Position;
        Sprite face = art.Ui.RoundButton(Diameter, UiPalette.Grape);
        // The size comes from the painted sprite and not from Diameter, so the picture keeps its
        // proportions whatever rectangle the art returns.
        rect.SetSize(face.Rect.Size);
        // An image or button already on the node is reused; a new one is added only where
        // GetComponent gives null.
        UiImage image = node.GetComponent<UiImage>() ?? node.AddComponent<UiImage>();
        image.Sprite = face;
        image.RaycastTarget = true;
        Button button = node.GetComponent<Button>() ?? node.AddComponent<Button>();
        button.SpriteState = new SpriteState(Pressed: art.Ui.RoundButton(Diameter, UiPalette.Grape, pressed: true));
        button.OnClick.AddListener(gm.getSkinsScene);

        GameObject preview = UiKit.Node("skinButtonAnimation", node.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f - 4f),
            new Vector2(Diameter, Diameter));
        SkeletonGraphic graphic = preview.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = art.Ninjas.Skeleton;
        graphic.InitialSkin = DefaultSkinTint.DefaultSkinName;
        graphic.InitialAnimation = NinjaSkeleton.Idle;
        graphic.Scale = SkinScreenTunables.ButtonPreviewScale;
        gm.skinButtonAnimation = graphic;
        UiKit.Text("label", node.Transform, UiKit.Bottom, new Vector2(0f, -26f), new Vector2(260f, 60f), SkinScreenTexts.SkinsButton, 44f);

        // Both badge parts hang under the icon's own node, so switching that node on or off shows
        // or hides them together.
        Transform badge = gm.skinsButtonNewIcon.Transform;
        UiKit.Image("badge", badge, UiKit.Centre, new Vector2(-24f, -24f), art.Ui.Button(104, 52, UiPalette.Pink));
        UiKit.Text("label", badge, UiKit.Centre, new Vector2(-24f, -20f), new Vector2(104f, 52f), SkinScreenTexts.New, 32f);
    }
}
