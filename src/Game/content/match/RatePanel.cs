/*
 * Builds the hidden rating prompt on a PromptFrame card and hands the panel to the director as
 * ratePopUp. The stars are plain pictures without listeners, so the two buttons below them carry
 * the prompt's actions, and both call straight into the director.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>The rate prompt of the fourth match end: five stars, a rate control and a later control.</summary>
public static class RatePanel
{
    private const int Width = 900;
    private const int Height = 560;
    private const int Stars = 5;
    private const int StarSize = 104;
    private const float StarStep = 124f;

    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = PromptFrame.Build(art, "ratePopUp", canvas, Width, Height, UiPalette.Sun,
            ModeTunables.RateTitle, ModeTunables.RateSubtitle, out Transform card);
        gm.ratePopUp = panel;
        Sprite star = art.Ui.Star(StarSize, UiPalette.Sun);
        for (int i = 0; i < Stars; i++)
        {
            // Centres the row on the card: for five stars x is -248, -124, 0, 124 and 248, with 20
            // between neighbouring pictures.
            float x = (i - (Stars - 1) * 0.5f) * StarStep;
            UiImage image = UiKit.Image("Star" + (i + 1), card, UiKit.Centre, new Vector2(x, 10f), star);
            // Fans the stars out, from 12 through 0 to -12 degrees. The 2 is the middle index of
            // five, so it has to change together with Stars.
            image.Transform.LocalRotation = (i - 2) * -6f;
        }
        Button rate = UiKit.Button(art.Ui, "RateButton", card, UiKit.Centre, new Vector2(-170f, -170f), 300, 120, UiPalette.Mint,
            ModeTunables.RateLabel, 56f);
        rate.OnClick.AddListener(() => gm.rateGame(0));
        Button later = UiKit.Button(art.Ui, "LaterButton", card, UiKit.Centre, new Vector2(170f, -170f), 300, 120, UiPalette.Grape,
            ModeTunables.RateLaterLabel, 50f);
        later.OnClick.AddListener(gm.closeRatePopup);
    }
}
