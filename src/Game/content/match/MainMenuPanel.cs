/*
 * Builds the mainScene panel and stores it on the director with its two titles and the name field.
 * The code keeps no state of its own: the play button simply calls back into the director, which
 * takes over from there.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>The first-run menu: the title, a card asking for the ninja's name, the play button and the controls.</summary>
public static class MainMenuPanel
{
    public const string ControlsHint = "Move: WASD / arrows / stick   ·   Swing: Space / A   ·   Blink: Shift / B";

    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Fill("mainScene", canvas);
        gm.mainScene = panel;
        Transform t = panel.Transform;
        gm.firstSceneTitle = TitleArt.Build(art.Ui, "firstSceneTitle", t, UiKit.Centre, new Vector2(0f, 290f), 1f,
            TitleArt.First, TitleArt.Second, "slice  ·  grow  ·  survive");
        // Shares its position with the ordinary title, so only one of the two should be active at
        // a time; it starts switched off.
        gm.firstChristmasTitle = TitleArt.Build(art.Ui, "firstChristmasTitle", t, UiKit.Centre, new Vector2(0f, 290f), 1f,
            UiPalette.ChristmasRed, UiPalette.ChristmasGreen, "Merry Slicemas!");
        gm.firstChristmasTitle.SetActive(false);

        // The card spans y from -215 to 55. The label, field and difficulty line are its siblings,
        // placed by hand inside that span, so moving or shrinking the card means moving them as
        // well.
        UiKit.Image("NameCard", t, UiKit.Centre, new Vector2(0f, -80f), art.Ui.Card(820, 270, UiPalette.Card));
        UiKit.Text("NameLabel", t, UiKit.Centre, new Vector2(0f, -5f), new Vector2(760f, 60f), "Name your ninja",
            InterfaceTunables.LabelSize, UiPalette.Muted, outline: 0f);
        gm.mainSceneInputField = UiKit.NameField(art.Ui, "mainSceneInputField", t, UiKit.Centre, new Vector2(0f, -90f),
            InterfaceTunables.NameFieldWidth, InterfaceTunables.NameFieldHeight, "Type a name...");
        DifficultyLine.Build(t, new Vector2(0f, -172f), 36f);

        Button play = UiKit.Button(art.Ui, "PlayButton", t, UiKit.Centre, new Vector2(0f, -300f),
            InterfaceTunables.PlayButtonWidth, InterfaceTunables.PlayButtonHeight, UiPalette.Mint, "PLAY", InterfaceTunables.PlayLabelSize);
        // The string passed matches the name given to this panel above; keep the two in step when
        // renaming.
        play.OnClick.AddListener(() => gm.ClickedPlayButton("mainScene"));

        UiKit.Hint(art.Ui, "ControlsHint", t, new Vector2(0f, 55f), 1320, ControlsHint);
    }
}
