/*
 * Builds the screen for a newly unlocked skin, hidden at first, and hands its changeable parts to
 * the director through gm fields: the background, the name, the ninja and the sword. Nothing here
 * depends on a particular skin: the name starts empty and the background and sword have no sprite,
 * so those fields must be filled before the screen is shown. The close button calls the director's
 * closeSkinUnlockedScreen.
 */
using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>The skin-unlocked screen: the skin's burst background, a big preview with its sword, its name and a close button.</summary>
public static class SkinUnlockedPanel
{
    public static GameObject Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject screen = UiKit.Fill("skinUnlockedScreen", canvas);
        Transform t = screen.Transform;
        GameObject back = UiKit.Fill("unlockedSkinBackgroundImage", t);
        UiImage background = back.AddComponent<UiImage>();
        background.Color = Color.White;
        gm.unlockedSkinBackgroundImage = background;

        UiKit.Text("title", t, UiKit.Top, new Vector2(0f, -120f), new Vector2(1600f, 140f), SkinScreenTexts.UnlockedTitle, 104f,
            UiPalette.Sun, outline: 6f);
        gm.unlockedSkinNameText = UiKit.Text("unlockedSkinName", t, UiKit.Top, new Vector2(0f, -236f), new Vector2(1200f, 90f), "", 72f);

        UiKit.Image("spotlight", t, UiKit.Centre, new Vector2(-40f, -70f), art.SkinScreen.Glow(620)).Color = new Color(1f, 1f, 1f, 0.45f);
        var body = new Vector2(-40f, -70f);
        GameObject preview = UiKit.Node("unlockedSkinImage", t, UiKit.Centre, body, new Vector2(600f, 600f));
        SkeletonGraphic graphic = preview.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = art.Ninjas.Skeleton;
        graphic.InitialAnimation = NinjaSkeleton.Walk;
        graphic.Scale = SkinScreenTunables.UnlockPreviewScale;
        gm.unlockedSkinImage = graphic;
        // The sword held as the arena's ninja holds it at rest: its foot in the hand, pointing out along the hand's turn.
        float scale = SkinScreenTunables.UnlockPreviewScale;
        float length = FighterTunables.MinSwordSize * scale;
        // RestAngle is in degrees, while MathF takes radians. The direction below is straight up
        // turned anticlockwise by that angle: 0 degrees gives (0, 1) and 90 gives (-1, 0).
        float turn = NinjaSword.RestAngle * MathF.PI / 180f;
        var along = new Vector2(-MathF.Sin(turn), MathF.Cos(turn));
        // The node is placed by its centre, so it goes half a blade beyond the hand; turned by the
        // same RestAngle below, its foot then lands in the hand.
        GameObject sword = UiKit.Node("unlockedSkinSword", t, UiKit.Centre, body + SwordView.HandOffset(scale) + along * length * 0.5f,
            new Vector2(length * SwordView.BladeAspect, length));
        sword.Transform.LocalRotation = NinjaSword.RestAngle;
        UiImage swordImage = sword.AddComponent<UiImage>();
        gm.unlockedSkinSwordImage = swordImage;

        Button close = UiKit.Button(art.Ui, "closeButton", t, UiKit.Bottom, new Vector2(0f, 150f), 460, 140, UiPalette.Mint,
            SkinScreenTexts.UnlockedClose, 72f);
        close.OnClick.AddListener(gm.closeSkinUnlockedScreen);
        screen.SetActive(false);
        return screen;
    }
}
