/*
 * Builds the tutorial panel and fills a Tutorial component with the texts, tab marks and label
 * colours it works with. Tab makes one round button with its ring and label, and Build connects
 * the three buttons to the component's methods for switching the description. Closing hides the
 * panel and then tells the director. The names tutorialPanel and Close are part of the path
 * PausePanel uses to set the first focus, so they must stay in step with it.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>
/// The tutorial: three tabs switch the description between moving, the attack and the blink (the open
/// one ringed in sun yellow), and the button below closes it (after the first-run one the first match starts).
/// </summary>
public static class TutorialPanel
{
    private const float TabY = 150f;
    private const float TabX = 340f;
    private const int TabSize = 140;

    public static GameObject Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Overlay("tutorialPanel", canvas);
        Transform t = panel.Transform;
        UiKit.PanelCard(art.Ui, t, T.TutorialCardSize);
        UiKit.Text("Title", t, UiKit.Centre, new Vector2(0f, 280f), new Vector2(1200f, 110f), MetaTexts.TutorialTitle,
            InterfaceTunables.PanelTitleSize, UiPalette.Sun);
        Tutorial tutorial = panel.AddComponent<Tutorial>();
        tutorial.moveText = MetaTexts.MoveText;
        tutorial.attackText = MetaTexts.AttackText;
        tutorial.blinkText = MetaTexts.BlinkText;
        // Opens with the moving text, the same one the first tab selects.
        tutorial.description = UiKit.Text("Description", t, UiKit.Centre, new Vector2(0f, -35f), new Vector2(1240f, 150f),
            MetaTexts.MoveText, InterfaceTunables.PanelBodySize, UiPalette.Cream, outline: 0f);

        (Button move, GameObject moveMark, UiText moveLabel) = Tab(art, t, "MoveTab", -TabX, UiPalette.Sky, art.Controls.MoveIcon(90), MetaTexts.MoveTab);
        (Button attack, GameObject attackMark, UiText attackLabel) = Tab(art, t, "AttackTab", 0f, UiPalette.Pink, art.Controls.SwordIcon(96), MetaTexts.AttackTab);
        (Button blink, GameObject blinkMark, UiText blinkLabel) = Tab(art, t, "BlinkTab", TabX, UiPalette.Grape, art.Controls.BlinkIcon(80), MetaTexts.BlinkTab);
        // A tab's click goes to the Tutorial component, which holds the description, rings and
        // labels needed to show the change.
        move.OnClick.AddListener(tutorial.SetMoveText);
        attack.OnClick.AddListener(tutorial.SetAttackText);
        blink.OnClick.AddListener(tutorial.SetBlinkText);
        // Marks and labels must list the tabs in the same order, move, attack, blink, so that one
        // index means the same tab in both.
        tutorial.tabMarks = [moveMark, attackMark, blinkMark];
        tutorial.tabLabels = [moveLabel, attackLabel, blinkLabel];
        tutorial.openLabelColour = UiPalette.Sun;
        tutorial.closedLabelColour = UiPalette.Muted;

        Button close = UiKit.Button(art.Ui, "Close", t, UiKit.Centre, new Vector2(0f, -250f), InterfaceTunables.PlayButtonWidth,
            InterfaceTunables.PlayButtonHeight - 20, UiPalette.Mint, MetaTexts.TutorialPlay, 64f);
        // The panel is hidden before the director is called, so it is already gone when
        // CloseTutorial runs and whatever follows begins.
        close.OnClick.AddListener(() =>
        {
            panel.SetActive(false);
            gm.CloseTutorial();
        });
        return panel;
    }

    /// <summary>A round tab with its icon, the ring that marks it open (behind it, hidden) and its label.</summary>
    private static (Button, GameObject, UiText) Tab(GameArt art, Transform t, string name, float x, Color colour, Sprite icon, string label)
    {
        // Created before the button so that it lies behind it. At 176 across it stands out 18
        // around the 140 wide tab, and the small lift by a quarter of UiArt.Depth allows for the
        // button's raised face.
        UiImage mark = UiKit.Image(name + "Mark", t, UiKit.Centre, new Vector2(x, TabY + UiArt.Depth * 0.25f), art.Controls.Ring(TabSize + 36, 10f));
        mark.Color = UiPalette.Sun;
        mark.GameObject.SetActive(false);
        Button tab = UiKit.RoundButton(art.Ui, name, t, UiKit.Centre, new Vector2(x, TabY), TabSize, colour, icon, out _);
        // Labels are 300 wide and the tabs 340 apart, which leaves 40 between neighbours. The text
        // starts in the muted colour of a closed tab, and its ring is hidden to match.
        UiText text = UiKit.Text(name + "Label", t, UiKit.Centre, new Vector2(x, TabY - 112f), new Vector2(300f, 60f), label,
            InterfaceTunables.PanelSmallSize + 6f, UiPalette.Muted);
        return (tab, mark.GameObject, text);
    }
}
