/*
 * Builds the panel that offers a video for a skin, and leaves gm to fill and switch it. The left
 * half holds the portrait and count, the right half two alternative panels, ready and waiting, in
 * the same place. Build stores the changing pieces in gm's fields and wires the watch and close
 * buttons to gm's methods. Closer is internal, so other panels in the assembly can use the same
 * corner button.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using static CandyBlades.Content.Skins.SkinScreenTunables;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The advert panel over the skins screen: the skin's portrait and its count "(1/3)"; beside them the
/// watch button when a video is ready, or the wait (a countdown, or the no-video note).
/// </summary>
public static class SkinAdPanel
{
    private static readonly Vector2 CardSize = new(1040f, 700f);
    /// <summary>
    /// Shared by the ready and waiting panels, which would overlap if both were shown.
    /// </summary>
    private static readonly Vector2 Side = new(220f, -10f);

    public static GameObject Build(GameArt art, Transform screen, GameManager gm)
    {
        GameObject panel = UiKit.Fill("watchSkinAdPanel", screen);
        Transform t = panel.Transform;
        // Takes raycasts, so clicks on the card's empty areas stop here and don't reach the screen
        // behind.
        UiKit.Image("card", t, UiKit.Centre, Vector2.Zero, art.Ui.Card((int)CardSize.X, (int)CardSize.Y, UiPalette.Ink.WithAlpha(0.94f)),
            raycast: true);
        UiKit.Text("title", t, UiKit.Centre, new Vector2(0f, 262f), new Vector2(900f, 100f), SkinScreenTexts.AdTitle, 76f, UiPalette.Sun);
        Closer(art, t, CardSize, gm.closeSkinAdPanel);

        UiKit.Image("spotlight", t, UiKit.Centre, new Vector2(-260f, 10f), art.SkinScreen.Glow(380)).Color = new Color(1f, 1f, 1f, 0.3f);
        // Has the glow's centre and comes after it, so the skin stands in front of the light. No
        // sprite is set here; gm gets the image to give it one.
        GameObject portrait = UiKit.Node("skinAdCharacterImage", t, UiKit.Centre, new Vector2(-260f, 10f), new Vector2(300f, 330f));
        UiImage image = portrait.AddComponent<UiImage>();
        image.PreserveAspect = true;
        gm.skinAdCharacterImage = image;
        gm.skinAdWatchCountText = UiKit.Text("skinAdWatchCountText", t, UiKit.Centre, new Vector2(-260f, -200f), new Vector2(360f, 90f),
            "(0/0)", 64f, UiPalette.Sun);

        // Neither this panel nor the waiting one is deactivated on its own. Only the whole advert
        // panel is, so one of the two must be hidden before it is shown.
        GameObject ready = UiKit.Node("skinAdReadyPanel", t, UiKit.Centre, Side, new Vector2(520f, 460f));
        UiKit.Text("readyText", ready.Transform, UiKit.Centre, new Vector2(0f, 100f), new Vector2(520f, 120f), SkinScreenTexts.AdReady,
            42f, UiPalette.Cream, outline: 0f);
        Button watch = UiKit.Button(art.Ui, "watchAdOkButton", ready.Transform, UiKit.Centre, new Vector2(0f, -70f), AdButtonWidth, AdButtonHeight,
            UiPalette.Sky, SkinScreenTexts.Watch, 64f);
        // Puts the icon's centre 64 units in from the button's left edge, and lifts it by half of
        // UiArt.Depth plus 2.
        UiKit.Image("play", watch.Transform, UiKit.Centre, new Vector2(-AdButtonWidth * 0.5f + 64f, UiArt.Depth * 0.5f + 2f), art.SkinScreen.Play(72));
        watch.OnClick.AddListener(gm.ShowOutOfFlowIncentivizedAd);
        gm.watchAdOkButton = watch;
        gm.skinAdReadyPanel = ready;

        GameObject waiting = UiKit.Node("skinAdWaitingPanel", t, UiKit.Centre, Side, new Vector2(520f, 460f));
        // Both texts below start with initial wording only and are kept in gm's fields, so the
        // same panel can show a countdown or a note.
        gm.skinAdWaitDescriptionText = UiKit.Text("skinAdWaitDescriptionText", waiting.Transform, UiKit.Centre, new Vector2(0f, 90f),
            new Vector2(520f, 120f), GameManager.NewVideoComingText, 44f, UiPalette.Cream, outline: 0f);
        gm.skinAdCooldownText = UiKit.Text("skinAdCooldownText", waiting.Transform, UiKit.Centre, new Vector2(0f, -60f),
            new Vector2(520f, 140f), "00:00:00", 110f, UiPalette.Sun, outline: 5f);
        gm.skinAdWaitingPanel = waiting;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A round pink close button on the top-right corner of a centred card.</summary>
    internal static Button Closer(GameArt art, Transform panel, Vector2 cardSize, Action onClick)
    {
        // The offset runs from the centre of the given panel, so the card must be centred there.
        // For the 1040 by 700 card it is (480, 314), and the 104-unit button sticks out 12 past
        // the right edge and 16 past the top.
        Button close = UiKit.RoundButton(art.Ui, "closeButton", panel, UiKit.Centre,
            new Vector2(cardSize.X * 0.5f - 40f, cardSize.Y * 0.5f - 36f), 104, UiPalette.Pink, art.SkinScreen.Cross(64), out _);
        close.OnClick.AddListener(onClick);
        return close;
    }
}
