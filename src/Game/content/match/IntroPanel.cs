/*
 * Builds the intro overlay with its picture, texts and single button, and stores it on the
 * director as introPanel. Nothing here decides when it is shown; the code only handles leaving it,
 * through the button's listener.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>The Halloween intro, shown once in place of the menu; its button brings the menu back.</summary>
public static class IntroPanel
{
    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Overlay("introPanel", canvas);
        Transform t = panel.Transform;
        UiKit.PanelCard(art.Ui, t, T.IntroCardSize);
        UiKit.Image("Pumpkin", t, UiKit.Centre, new Vector2(0f, 215f), art.Meta.Pumpkin(190));
        UiKit.Text("Title", t, UiKit.Centre, new Vector2(0f, 70f), new Vector2(1100f, 110f), MetaTexts.IntroTitle, InterfaceTunables.PanelTitleSize,
            UiPalette.HalloweenOrange);
        UiKit.Text("Text", t, UiKit.Centre, new Vector2(0f, -65f), new Vector2(1100f, 140f), MetaTexts.IntroText, InterfaceTunables.PanelBodySize,
            UiPalette.Cream, outline: 0f);
        Button go = UiKit.Button(art.Ui, "Close", t, UiKit.Centre, new Vector2(0f, -245f), InterfaceTunables.PlayButtonWidth,
            InterfaceTunables.PlayButtonHeight - 20, UiPalette.HalloweenPurple, MetaTexts.IntroButton, 64f);
        // The menu brought back is gm.deadScene, not gm.mainScene. The field is read at the click
        // and not during Build, so it has to be set by then, not before this panel is built.
        go.OnClick.AddListener(() =>
        {
            panel.SetActive(false);
            gm.deadScene.SetActive(true);
        });
        gm.introPanel = panel;
    }
}
