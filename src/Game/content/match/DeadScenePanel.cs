/*
 * Builds the between-matches menu under a canvas and hands its pieces to the GameManager. Build
 * creates one full panel, parents everything to it, and stores the objects in fields of gm, so
 * switching gm.deadScene on or off shows or hides the whole menu. It lays out the titles and the
 * left card itself, then passes the same panel and gm to BuildModeSelector, RecordsPanel and
 * BuildPlaceholders. Clicks travel back through listeners that call gm's methods. Each call builds
 * a new panel and repoints those fields at it.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The menu between matches: the title of the season, a card with the name, the mode between two
/// arrows and the play button, and a card with the records of the selected mode.
/// </summary>
public static class DeadScenePanel
{
    /// <summary>
    /// The card's contents are its siblings, not its children, so each adds its own offset to this
    /// point. The name field, for example, lands at y = -120 + 160 = 40 and the play button at -120
    /// - 150 = -270. Changing this value moves the whole group together.
    /// </summary>
    private static readonly Vector2 LeftCard = new(-430f, -120f);
    private static readonly Vector2 RightCard = new(430f, -120f);
    private const float TitleScale = 0.62f;
    private const float ArrowOffset = 250f;

    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Fill("deadScene", canvas);
        gm.deadScene = panel;
        Transform t = panel.Transform;
        var titlePlace = new Vector2(0f, 350f);
        // The three titles share one place and scale and would overlap if shown together, so the
        // two seasonal ones are switched off below and this one stays on.
        gm.deadSceneTitle = TitleArt.Build(art.Ui, "deadSceneTitle", t, UiKit.Centre, titlePlace, TitleScale, TitleArt.First, TitleArt.Second, null);
        gm.halloweenTitle = TitleArt.Build(art.Ui, "halloweenTitle", t, UiKit.Centre, titlePlace, TitleScale,
            UiPalette.HalloweenOrange, UiPalette.HalloweenPurple, "Spooky Sweets!");
        gm.christmasTitle = TitleArt.Build(art.Ui, "christmasTitle", t, UiKit.Centre, titlePlace, TitleScale,
            UiPalette.ChristmasRed, UiPalette.ChristmasGreen, "Merry Slicemas!");
        gm.halloweenTitle.SetActive(false);
        gm.christmasTitle.SetActive(false);

        // The card, the play button and the arrows take the classic mode's colours, matching the
        // selector's starting text, "classic mode".
        gm.matchResultsWebImage = UiKit.Image("matchResultsWebImage", t, UiKit.Centre, LeftCard,
            art.Modes.BandedCard(InterfaceTunables.MenuCardWidth, InterfaceTunables.MenuCardHeight, ModeTunables.Classic.Band));
        UiKit.Text("NameLabel", t, UiKit.Centre, LeftCard + new Vector2(0f, InterfaceTunables.MenuCardTitleY), new Vector2(700f, 70f),
            "Your ninja", InterfaceTunables.CardTitleSize, outline: 4f);
        gm.deadSceneInputField = UiKit.NameField(art.Ui, "deadSceneInputField", t, UiKit.Centre, LeftCard + new Vector2(0f, 160f),
            InterfaceTunables.NameFieldWidth, InterfaceTunables.NameFieldHeight, "Type a name...");
        BuildModeSelector(art, t, gm, LeftCard + new Vector2(0f, 20f));
        // The label is shifted below through the button's first child, so that shift depends on
        // the order of the button's children.
        Button play = UiKit.Button(art.Ui, "defaultPlayButtonObject", t, UiKit.Centre, LeftCard + new Vector2(0f, -150f),
            InterfaceTunables.PlayButtonWidth, InterfaceTunables.PlayButtonHeight, ModeTunables.Classic.Play, "PLAY",
            InterfaceTunables.PlayLabelSize);
        // Room on the left of the face for the mode's emblem.
        play.Transform.GetChild(0).GameObject.GetRectTransform().AnchoredX += InterfaceTunables.PlayLabelShift;
        play.OnClick.AddListener(() => gm.ClickedPlayButton("deadScene"));
        gm.defaultPlayButtonObject = play.GameObject;
        DifficultyLine.Build(t, LeftCard + new Vector2(0f, -268f), 38f);

        RecordsPanel.Build(art, t, gm, RightCard);
        BuildPlaceholders(art, t, gm);
        UiKit.Hint(art.Ui, "QuitHint", t, new Vector2(0f, 55f), 520, "Press Esc twice to quit");
    }

    private static void BuildModeSelector(GameArt art, Transform t, GameManager gm, Vector2 centre)
    {
        gm.gameModeText = UiKit.Text("gameModeText", t, UiKit.Centre, centre, new Vector2(420f, 80f), "classic mode", 54f);
        // With the centre at x = -430, the arrows sit at -430 - 250 = -680 and -430 + 250 = -180,
        // on the text's own height.
        Button left = UiKit.RoundButton(art.Ui, "gameModeLeftArrow", t, UiKit.Centre, centre - new Vector2(ArrowOffset, 0f),
            InterfaceTunables.ArrowSize, ModeTunables.Classic.Arrow, art.Ui.ArrowIcon(70, right: false), out _);
        Button right = UiKit.RoundButton(art.Ui, "gameModeRightArrow", t, UiKit.Centre, centre + new Vector2(ArrowOffset, 0f),
            InterfaceTunables.ArrowSize, ModeTunables.Classic.Arrow, art.Ui.ArrowIcon(70, right: true), out _);
        left.OnClick.AddListener(gm.PrevGameMode);
        right.OnClick.AddListener(gm.NextGameMode);
        gm.gameModeLeftArrow = left.GameObject;
        gm.gameModeRightArrow = right.GameObject;
    }

    /// <summary>Controls of the menu that later features fill in; empty and out of the way until then.</summary>
    private static void BuildPlaceholders(GameArt art, Transform t, GameManager gm)
    {
        gm.skinsButtonObject = UiKit.Node("skinsButtonObject", t, UiKit.BottomLeft, new Vector2(160f, 160f), new Vector2(200f, 200f));
        // Parented to the skins button, so it moves and hides with it; the button must be created
        // first.
        gm.skinsButtonNewIcon = UiKit.Node("skinsButtonNewIcon", gm.skinsButtonObject.Transform, UiKit.TopRight, Vector2.Zero, new Vector2(60f, 60f));
        // In the strip right of the records card, clear of it and of the window's edge.
        Button rate = UiKit.RoundButton(art.Ui, "rateButton", t, UiKit.BottomRight, new Vector2(-70f, 100f), 110, UiPalette.Sun,
            art.Ui.Star(70, UiPalette.Cream), out _);
        // The lambda supplies the fixed argument, since the listener is called without one.
        rate.OnClick.AddListener(() => gm.rateGame(1));
        gm.rateButton = rate.GameObject;
        gm.shareGameButton = UiKit.Node("shareGameButton", t, UiKit.BottomRight, new Vector2(-360f, 160f), new Vector2(160f, 160f));
        // These two start hidden, while the skins nodes above stay active but carry no picture
        // here.
        gm.rateButton.SetActive(false);
        gm.shareGameButton.SetActive(false);
    }
}
