using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>
/// The tutorial: two tabs switch the description between the attack and the blink, and the button
/// below closes it (after the first-run one the first match starts).
/// </summary>
public static class TutorialPanel
{
    private const float TabY = 150f;
    private const float TabX = 210f;

    public static GameObject Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Overlay("tutorialPanel", canvas);
        Transform t = panel.Transform;
        UiKit.PanelCard(art.Ui, t, T.TutorialCardSize);
        UiKit.Text("Title", t, UiKit.Centre, new Vector2(0f, 280f), new Vector2(1200f, 110f), MetaTexts.TutorialTitle,
            InterfaceTunables.PanelTitleSize, UiPalette.Sun);
        Tutorial tutorial = panel.AddComponent<Tutorial>();
        tutorial.attackText = MetaTexts.AttackText;
        tutorial.blinkText = MetaTexts.BlinkText;
        tutorial.description = UiKit.Text("Description", t, UiKit.Centre, new Vector2(0f, -35f), new Vector2(1240f, 150f),
            MetaTexts.AttackText, InterfaceTunables.PanelBodySize, UiPalette.Cream, outline: 0f);

        Tab(art, t, "AttackTab", -TabX, UiPalette.Pink, art.Controls.SwordIcon(96), MetaTexts.AttackTab).OnClick.AddListener(tutorial.SetAttackText);
        Tab(art, t, "BlinkTab", TabX, UiPalette.Grape, art.Controls.BlinkIcon(80), MetaTexts.BlinkTab).OnClick.AddListener(tutorial.SetBlinkText);

        Button close = UiKit.Button(art.Ui, "Close", t, UiKit.Centre, new Vector2(0f, -250f), InterfaceTunables.PlayButtonWidth,
            InterfaceTunables.PlayButtonHeight - 20, UiPalette.Mint, MetaTexts.TutorialPlay, 64f);
        close.OnClick.AddListener(() =>
        {
            panel.SetActive(false);
            gm.CloseTutorial();
        });
        return panel;
    }

    private static Button Tab(GameArt art, Transform t, string name, float x, Color colour, Sprite icon, string label)
    {
        Button tab = UiKit.RoundButton(art.Ui, name, t, UiKit.Centre, new Vector2(x, TabY), 140, colour, icon, out _);
        UiKit.Text("Label", t, UiKit.Centre, new Vector2(x, TabY - 105f), new Vector2(300f, 60f), label, InterfaceTunables.PanelSmallSize + 6f);
        return tab;
    }
}
