/*
 * Builds the colour picker panel and connects it to a ColorSelector, which does the choosing. The
 * selector sits on the panel itself and gets the swatch along with the skin's sword, hand and body
 * parts; the two arrows only call its methods. The panel is returned inactive, so the caller has
 * to show it.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>The default skin's colour picker on its card: a swatch of the chosen colour between two arrows.</summary>
public static class ColourPickerView
{
    /// <summary>
    /// Measured from the panel's centre: 124 plus half of an 80-unit arrow reaches 164, just inside
    /// the panel's half width of 170.
    /// </summary>
    private const float ArrowOffset = 124f;
    private const int ArrowSize = 80;

    public static GameObject Build(GameArt art, Transform card, SkinController skin)
    {
        GameObject panel = UiKit.Node("chooseColorPanel", card, UiKit.Centre, new Vector2(0f, -128f), new Vector2(340f, 150f));
        Transform t = panel.Transform;
        UiKit.Text("caption", t, UiKit.Centre, new Vector2(0f, 50f), new Vector2(340f, 44f), SkinScreenTexts.PickColour,
            32f, UiPalette.Muted, outline: 0f);
        // Made before the swatch so that it lies behind it; discs of 96 and 80 leave a rim of 8
        // units.
        UiKit.Image("swatchRim", t, UiKit.Centre, new Vector2(0f, -18f), art.Ui.Disc(96)).Color = UiPalette.Cream;
        UiImage swatch = UiKit.Image("swatch", t, UiKit.Centre, new Vector2(0f, -18f), art.Ui.Disc(80));
        ColorSelector selector = panel.AddComponent<ColorSelector>();
        selector.bodyColor = swatch;
        // These three are read from the skin once, so they must be set before Build runs; a later
        // change on the skin doesn't reach the selector.
        selector.swordTiltColor = skin.jazzSwordTilt;
        selector.handColor = skin.jazzHand;
        selector.jazzAnimation = skin.bodyAnimation;
        Button prev = UiKit.RoundButton(art.Ui, "prevColor", t, UiKit.Centre, new Vector2(-ArrowOffset, -10f), ArrowSize, UiPalette.Grape,
            art.Ui.ArrowIcon(52, right: false), out _);
        Button next = UiKit.RoundButton(art.Ui, "nextColor", t, UiKit.Centre, new Vector2(ArrowOffset, -10f), ArrowSize, UiPalette.Grape,
            art.Ui.ArrowIcon(52, right: true), out _);
        prev.OnClick.AddListener(selector.getPrevColor);
        next.OnClick.AddListener(selector.getNextColor);
        panel.SetActive(false);
        return panel;
    }
}
