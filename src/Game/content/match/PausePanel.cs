/*
 * Builds the pause menu and the settings entry points, and decides where keyboard and gamepad
 * focus starts on several screens. Build creates the settings screen first because the gears and
 * the pause menu both hold it, then marks the first button of screens that already exist. After
 * that it makes two hidden prompts with PromptFrame, hands them to a PauseMenu component and
 * connects their buttons to its methods. FocusRing supplies the navigator that PauseMenu keeps.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Match;

/// <summary>
/// The pause panel over the dimmed arena (Resume, Settings, Controls, Quit to menu, and the question
/// Quit asks), the settings screen with its gear buttons on both menus, the interface scale, and the
/// focus ring on a canvas of its own above every other, wired onto the director. Call after every
/// other panel is built, so these draw over them.
/// </summary>
public static class PausePanel
{
    private const int Width = 760;
    private const int Height = 760;
    private const int ButtonWidth = 480;
    private const int ButtonHeight = 110;
    /// <summary>
    /// Distance between button centres; with a height of 110 it leaves a gap of 25 between
    /// neighbours.
    /// </summary>
    private const float ButtonStep = 135f;
    private const int GearSize = 110;
    /// <summary>
    /// Offsets from the corner each gear is anchored to. Y grows upwards, so -100 moves down from
    /// the top edge and +100 moves up from the bottom one.
    /// </summary>
    private static readonly Vector2 MenuGearPlace = new(100f, -100f);
    private static readonly Vector2 DeadSceneGearPlace = new(100f, 100f);
    private const float RingThickness = 7f;

    /// <summary>
    /// Needs the director's canvas, main scene, dead scene, default play button, skin screen and
    /// revive button to be in place already, since it reads them all. RevivePanel.Build and
    /// TutorialPanel.Build must therefore have run first.
    /// </summary>
    public static void Build(Scene scene, GameArt art, GameManager gm)
    {
        Transform canvas = gm.UICanvasLandscape.Transform;
        UiArt ui = art.Ui;
        SettingsScreen settings = SettingsPanel.Build(scene, art);
        gm.settingsScreen = settings;
        // The gears open the settings screen directly, while the pause panel's own buttons go
        // through PauseMenu.OpenSettings.
        Gear(ui, gm.mainScene.Transform, UiKit.TopLeft, MenuGearPlace, settings);
        Gear(ui, gm.deadScene.Transform, UiKit.BottomLeft, DeadSceneGearPlace, settings);
        PreferFocus(gm.mainScene.Transform, MenuDressing.FirstRunPlayButton);
        PreferFocus(gm.deadScene.Transform, gm.defaultPlayButtonObject.Name);
        // The path is made of object names, so renaming the tutorial panel or its Close button
        // makes this throw. TutorialPanel must also have been built on this same landscape canvas.
        PreferFocus(canvas, "tutorialPanel/Close");
        PreferFocus(gm.skinUnlockedScreen.Transform, "closeButton");
        gm.reviveButton.PreferredFocus = true;

        GameObject panel = PromptFrame.Build(art, "PausePanel", canvas, Width, Height, UiPalette.Sky, "Paused",
            "The arena waits for you", out Transform card);
        // Built after the pause panel on the same canvas, so that the question draws over the
        // panel that asks it.
        GameObject quit = PromptFrame.Build(art, "QuitQuestion", canvas, 880, 440, UiPalette.Pink, "Quit this match?",
            "It ends as if you fell: your score is recorded.", out Transform quitCard);

        // The menu component gets an object of its own, because the panel it controls comes back
        // from PromptFrame inactive.
        GameObject holder = scene.CreateObject("PauseMenu");
        PauseMenu menu = holder.AddComponent<PauseMenu>();
        menu.pausePanel = panel;
        menu.pauseCard = card;
        menu.quitQuestion = quit;
        menu.settings = settings;
        menu.navigator = FocusRing(scene, ui);
        holder.AddComponent<InterfaceScale>();

        // Button centres run down from 90 to -45, -180 and -315. The last one ends at -370, just
        // inside the card's lower edge at -380, so another row needs a taller card.
        float y = 90f;
        Button resume = UiKit.Button(ui, "Resume", card, UiKit.Centre, new Vector2(0f, y), ButtonWidth, ButtonHeight, UiPalette.Mint, "Resume", 56f);
        resume.PreferredFocus = true;
        resume.OnClick.AddListener(menu.Resume);
        UiKit.Button(ui, "Settings", card, UiKit.Centre, new Vector2(0f, y - ButtonStep), ButtonWidth, ButtonHeight, UiPalette.Grape, "Settings", 52f)
            .OnClick.AddListener(() => menu.OpenSettings(SettingsScreen.SoundPage));
        UiKit.Button(ui, "Controls", card, UiKit.Centre, new Vector2(0f, y - 2f * ButtonStep), ButtonWidth, ButtonHeight, UiPalette.Sky, "Controls", 52f)
            .OnClick.AddListener(() => menu.OpenSettings(SettingsScreen.KeysPage));
        UiKit.Button(ui, "QuitToMenu", card, UiKit.Centre, new Vector2(0f, y - 3f * ButtonStep), ButtonWidth, ButtonHeight, UiPalette.Pink,
            "Quit to menu", 52f).OnClick.AddListener(menu.AskToQuit);

        // Focus starts on the harmless answer, so confirming straight away keeps the match going.
        // The two buttons are 340 wide at -200 and 200, which leaves 60 between them.
        Button keep = UiKit.Button(ui, "KeepPlaying", quitCard, UiKit.Centre, new Vector2(-200f, -100f), 340, 100, UiPalette.Mint, "Keep playing", 44f);
        keep.PreferredFocus = true;
        keep.OnClick.AddListener(menu.KeepPlaying);
        UiKit.Button(ui, "ConfirmQuit", quitCard, UiKit.Centre, new Vector2(200f, -100f), 340, 100, UiPalette.Pink, "Quit", 48f)
            .OnClick.AddListener(menu.ConfirmQuit);
        UiKit.Hint(ui, "PauseHint", card, new Vector2(0f, -110f), 640, "Esc, P or Start resumes");
    }

    /// <summary>Where the keys and the gamepad start on a screen: its play or close button.</summary>
    private static void PreferFocus(Transform root, string path)
    {
        // A missing object and an object without a Button both end as null here, so either one
        // stops the build with the root and path named, instead of leaving a screen with no
        // starting focus.
        Button button = root.Find(path)?.GameObject.GetComponent<Button>()
            ?? throw new InvalidOperationException($"'{root.GameObject.Name}' has no button '{path}' to put the focus on first.");
        button.PreferredFocus = true;
    }

    private static void Gear(UiArt ui, Transform menu, Vector2 anchor, Vector2 at, SettingsScreen settings)
    {
        Button gear = UiKit.RoundButton(ui, "SettingsButton", menu, anchor, at, GearSize, UiPalette.Grape, ui.GearIcon(70), out _);
        gear.OnClick.AddListener(() => settings.Open(SettingsScreen.SoundPage));
    }

    /// <summary>The ring's canvas above every other and its four bars, switched off until the keys or the gamepad move the focus.</summary>
    private static FocusNavigator FocusRing(Scene scene, UiArt ui)
    {
        // The root stays active and carries the navigator; the bars alone are switched off, so
        // they can be shown without touching the canvas.
        GameObject root = scene.CreateUiObject("FocusRing");
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = InterfaceTunables.ReferenceResolution;
        canvas.SortingOrder = 1000;
        var bars = new UiImage[4];
        // The navigator receives the bars in this order, top, bottom, left, right, so keep it when
        // changing the array.
        string[] names = ["Top", "Bottom", "Left", "Right"];
        for (int i = 0; i < bars.Length; i++)
        {
            // Placed at the centre without a size, as a plain sprite tinted by the image colour;
            // the navigator holds the bars and the thickness for drawing the ring.
            UiImage bar = UiKit.Image(names[i], root.Transform, UiKit.Centre, Vector2.Zero, ui.Solid());
            bar.Color = UiPalette.Sun;
            bar.GameObject.SetActive(false);
            bars[i] = bar;
        }
        FocusNavigator navigator = root.AddComponent<FocusNavigator>();
        navigator.RingBars = bars;
        navigator.RingThickness = RingThickness;
        return navigator;
    }
}
