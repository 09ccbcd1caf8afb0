/*
 * Builds the panel that offers a skin for one match and wires its parts into the TrySkin
 * component, which holds the wheel, portrait, result, legend and play button. The portrait gets no
 * picture here and the result no text. The panel, the result and the play button all start
 * inactive, so opening the panel shows the wheel and legend first. Closing goes through the
 * director, while PLAY goes to TrySkin.Play.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>The try-a-skin panel: the tried skin's portrait beside the spinning wheel of free and advert wedges, with a legend.</summary>
public static class TrySkinPanel
{
    private static readonly Vector2 CardSize = new(1120f, 760f);
    private static readonly Vector2 WheelCentre = new(230f, -30f);

    public static GameObject Build(GameArt art, Transform screen, GameManager gm)
    {
        GameObject panel = UiKit.Fill("trySkinPanel", screen);
        Transform t = panel.Transform;
        UiKit.Image("card", t, UiKit.Centre, Vector2.Zero, art.Ui.Card((int)CardSize.X, (int)CardSize.Y, UiPalette.Ink.WithAlpha(0.94f)),
            raycast: true);
        UiKit.Text("title", t, UiKit.Centre, new Vector2(0f, 300f), new Vector2(1000f, 100f), SkinScreenTexts.TryTitle, 70f, UiPalette.Sun);
        SkinAdPanel.Closer(art, t, CardSize, () => gm.CloseTrySkinPanel(false));

        UiKit.Image("spotlight", t, UiKit.Centre, new Vector2(-280f, 0f), art.SkinScreen.Glow(380)).Color = new Color(1f, 1f, 1f, 0.3f);
        GameObject portrait = UiKit.Node("portrait", t, UiKit.Centre, new Vector2(-280f, 0f), new Vector2(300f, 330f));
        UiImage picture = portrait.AddComponent<UiImage>();
        picture.PreserveAspect = true;

        GameObject wheel = UiKit.Node("spinner", t, UiKit.Centre, WheelCentre, new Vector2(SpinnerArt.WheelSize, SpinnerArt.WheelSize));
        SkeletonGraphic spinner = wheel.AddComponent<SkeletonGraphic>();
        spinner.SkeletonData = art.SkinScreen.Spinner;
        spinner.Scale = 1f;
        // The pointer's centre sits 10 units above the wheel's top edge: 440 * 0.5 + 10 = 230
        // above the wheel's centre, at (230, 200) on the panel.
        UiKit.Image("pointer", t, UiKit.Centre, WheelCentre + new Vector2(0f, SpinnerArt.WheelSize * 0.5f + 10f), art.SkinScreen.Pointer);

        GameObject legend = UiKit.Node("legendGroup", t, UiKit.Centre, Vector2.Zero, CardSize);
        Legend(legend.Transform, new Vector2(-420f, -300f), art.SkinScreen.Gift(64), SkinScreenTexts.TryFree);
        Legend(legend.Transform, new Vector2(-120f, -300f), art.SkinScreen.PlayBadge(64), SkinScreenTexts.TryVideo);

        // Where the wheel stopped, under the portrait, and the PLAY button the try match waits for.
        UiText result = UiKit.Text("result", t, UiKit.Centre, new Vector2(-280f, -205f), new Vector2(520f, 80f), "", 56f, UiPalette.Sun);
        // The left column is stacked edge to edge: the portrait ends at y -165, the result fills
        // -165 to -245 and the button starts at -245. The button also spans x -440 to -120 on the
        // legend's row, over its first entry, so the legend is a separate group that can be hidden
        // when the button shows.
        Button play = UiKit.Button(art.Ui, "tryPlayButton", t, UiKit.Centre, new Vector2(-280f, -300f), 320, 110, UiPalette.Mint,
            SkinScreenTexts.TryPlay, 58f);

        TrySkin trySkin = panel.AddComponent<TrySkin>();
        trySkin.ballAnim = spinner;
        trySkin.portrait = picture;
        trySkin.resultText = result;
        trySkin.legend = legend;
        trySkin.playButton = play.GameObject;
        play.OnClick.AddListener(trySkin.Play);
        result.GameObject.SetActive(false);
        play.GameObject.SetActive(false);
        panel.SetActive(false);
        return panel;
    }

    private static void Legend(Transform panel, Vector2 at, Sprite icon, string text)
    {
        // The text box is 220 wide and centred 140 to the right of the icon, so its left edge is
        // 30 from the icon's centre. The first entry's box ends at x -170, short of the second
        // icon centred at -120; a longer caption or wider box would run into it.
        UiKit.Image("legendIcon", panel, UiKit.Centre, at, icon);
        UiKit.Text("legend", panel, UiKit.Centre, at + new Vector2(140f, 0f), new Vector2(220f, 60f), text, 34f, UiPalette.Cream,
            TextAnchor.MiddleLeft, outline: 0f);
    }
}
