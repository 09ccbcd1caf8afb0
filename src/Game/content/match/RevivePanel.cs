/*
 * Builds the hidden revive offer on a PromptFrame card and gives the director what it needs to run
 * it: the panel, the two number texts, the watch button and that button's two pictures. Stat makes
 * the number plates and returns the text to be filled in later. Both buttons call the director
 * directly. PausePanel.Build later marks the watch button as the first focus, so this has to run
 * before it.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The revive offer over the dead scene: the score and kills of the match that just ended, a watch
/// control that plays a rewarded advert and a close control that declines.
/// </summary>
public static class RevivePanel
{
    private const int Width = 940;
    private const int Height = 680;
    private const int WatchWidth = 560;
    private const int WatchHeight = 140;

    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = PromptFrame.Build(art, "getPreviousLevelPopup", canvas, Width, Height, UiPalette.Orange,
            ModeTunables.ReviveTitle, ModeTunables.ReviveSubtitle, out Transform card);
        gm.getPreviousLevelPopup = panel;
        // Plates 300 wide at -170 and 170 leave 40 between them.
        gm.reviveScoreText = Stat(art, card, new Vector2(-170f, 50f), "Score", UiPalette.Sun);
        gm.reviveKillText = Stat(art, card, new Vector2(170f, 50f), "Kills", UiPalette.White);

        // Made with the button's own size and colour, so that swapping between the two pictures
        // changes neither its outline nor its place on the card.
        gm.watchAdReviveButtonSprite = art.Ui.Button(WatchWidth, WatchHeight, UiPalette.Orange);
        gm.watchAdReviveButtonPressedSprite = art.Ui.Button(WatchWidth, WatchHeight, UiPalette.Orange, pressed: true);
        gm.reviveButton = UiKit.Button(art.Ui, "reviveButton", card, UiKit.Centre, new Vector2(0f, -110f), WatchWidth, WatchHeight,
            UiPalette.Orange, ModeTunables.ReviveWatchLabel, 54f);
        // Moves the button's first child 36 to the right to make room for the icon at the left.
        // This relies on the child order that UiKit.Button creates.
        gm.reviveButton.Transform.GetChild(0).GameObject.GetRectTransform().AnchoredX += 36f;
        // The icon's centre lies 70 in from the left edge, at x -210. Raising it by half of
        // UiArt.Depth centres it on the raised face rather than on the whole picture, which
        // includes the edge below.
        UiKit.Image("PlayIcon", gm.reviveButton.Transform, UiKit.Centre, new Vector2(-WatchWidth * 0.5f + 70f, UiArt.Depth * 0.5f),
            art.Ui.PlayIcon(64));
        gm.reviveButton.OnClick.AddListener(gm.ShowIncentivizedAd);

        Button close = UiKit.Button(art.Ui, "CloseRevive", card, UiKit.Centre, new Vector2(0f, -245f), 320, 84, UiPalette.Grape,
            ModeTunables.ReviveCloseLabel, 40f);
        close.OnClick.AddListener(gm.CloseGetPreviousLevelPopup);
    }

    /// <summary>A number under its label on a soft plate.</summary>
    private static UiText Stat(GameArt art, Transform card, Vector2 at, string label, Color colour)
    {
        UiKit.Image(label + "Plate", card, UiKit.Centre, at, art.Ui.Rounded(300, 150, new Color(1f, 1f, 1f, 0.08f), 28));
        UiKit.Text(label + "Label", card, UiKit.Centre, at + new Vector2(0f, 42f), new Vector2(280f, 50f), label,
            InterfaceTunables.LabelSize, UiPalette.Muted, outline: 0f);
        // The value sits 22 below the plate's centre and the caption 42 above it. It shows 0 until
        // the director writes the match's number.
        return UiKit.Text(label + "Value", card, UiKit.Centre, at + new Vector2(0f, -22f), new Vector2(280f, 80f), "0", 70f, colour, outline: 5f);
    }
}
