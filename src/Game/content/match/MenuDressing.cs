/*
 * Adds the extra controls to the first-run menu and the later menu. Build needs the director's
 * menu objects and the tutorial panel to exist already, because it looks up one play button,
 * animates both and hangs new buttons on gm.deadScene. Clicks only show the tutorial panel or call
 * the director, which does the rest.
 */
using System.Numerics;
using CandyBlades.Content.Services;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Ui;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>
/// What the meta-game adds to the two menus: pulsing play buttons, the first-run play leading into the
/// tutorial, the tutorial button, the social follow row and the cross-promotion button.
/// </summary>
public static class MenuDressing
{
    /// <summary>The first-run menu's play button, by its name under the menu.</summary>
    public const string FirstRunPlayButton = "PlayButton";

    /// <summary>
    /// Behind the white icons, so these need to stay strong enough for white to read on them.
    /// </summary>
    private static readonly Color Facebook = Color.FromHex("#4E7BEF");
    private static readonly Color Twitter = UiPalette.Sky;
    private static readonly Color Youtube = Color.FromHex("#FF4D5E");
    private static readonly Color Instagram = Color.FromHex("#B24FE0");

    public static void Build(GameArt art, GameManager gm, GameObject tutorialPanel)
    {
        Button firstPlay = FirstRunPlay(gm);
        firstPlay.GameObject.AddComponent<ButtonAnim>();
        gm.defaultPlayButtonObject.AddComponent<ButtonAnim>();
        // Clears handlers added in code earlier, so a press opens the tutorial and does not also
        // run them.
        firstPlay.OnClick.RemoveAllListeners();
        firstPlay.OnClick.AddListener(() =>
        {
            // The panel is switched on before the director is called; true marks the first-run
            // route, while the help button below passes false.
            tutorialPanel.SetActive(true);
            gm.getTutorialScene(true);
        });

        Transform menu = gm.deadScene.Transform;
        Button help = UiKit.RoundButton(art.Ui, "TutorialButton", menu, UiKit.TopLeft, T.HelpButtonPlace, T.HelpButtonSize, UiPalette.Sky,
            null, out _);
        // The label is lifted by half the button art's depth plus 2 units.
        UiKit.Text("Label", help.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f + 2f), new Vector2(100f, 100f), "?", 72f, outline: 4f);
        help.OnClick.AddListener(() =>
        {
            tutorialPanel.SetActive(true);
            gm.getTutorialScene(false);
        });

        SocialRow(art, menu, gm);
        ServicesContent.AddCrossPromotionButton(art.Services, gm.deadScene.GetRectTransform());
    }

    /// <summary>
    /// A missing child and a child without a Button both end in the exception, so a renamed button
    /// stops the build here.
    /// </summary>
    private static Button FirstRunPlay(GameManager gm) =>
        gm.mainScene.Transform.Find(FirstRunPlayButton)?.GameObject.GetComponent<Button>()
        ?? throw new InvalidOperationException($"The first-run menu has no button '{FirstRunPlayButton}' to lead into the tutorial.");

    private static void SocialRow(GameArt art, Transform menu, GameManager gm)
    {
        // A local copy that steps left from the top-right anchor: x runs -92, -216, -340, -464.
        // The caption's x is -92 - 248 + 62 = -278, the middle of those four.
        Vector2 at = T.SocialRowStart;
        float width = 4 * T.SocialButtonStep;
        UiKit.Text("FollowCaption", menu, UiKit.TopRight, new Vector2(at.X - width * 0.5f + T.SocialButtonStep * 0.5f, at.Y + 95f),
            new Vector2(width + 80f, 50f), MetaTexts.FollowCaption, InterfaceTunables.PanelSmallSize, UiPalette.Cream, outline: 3f);
        Social(art, menu, "InstagramButton", at, Instagram, art.Meta.Snapshot(64)).OnClick.AddListener(() => gm.FollowInstagram(1));
        at.X -= T.SocialButtonStep;
        Social(art, menu, "YoutubeButton", at, Youtube, art.Meta.Play(70)).OnClick.AddListener(() => gm.SubscribeToYoutube(1));
        at.X -= T.SocialButtonStep;
        Social(art, menu, "TwitterButton", at, Twitter, art.Meta.Bubble(66)).OnClick.AddListener(() => gm.followTwitter(1));
        at.X -= T.SocialButtonStep;
        Social(art, menu, "FacebookButton", at, Facebook, art.Meta.Heart(66)).OnClick.AddListener(() => gm.likeFacebook(1));
    }

    private static Button Social(GameArt art, Transform menu, string name, Vector2 at, Color colour, Sprite icon) =>
        UiKit.RoundButton(art.Ui, name, menu, UiKit.TopRight, at, T.SocialButtonSize, colour, icon, out _);
}
