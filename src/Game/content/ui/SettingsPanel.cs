/*
 * Builds the whole settings screen once, hidden, and returns the SettingsScreen component that
 * runs it. Build makes the canvas, the dimmed panel and the card, then adds the component before
 * anything that needs it: the page builders store their controls in its fields, and the buttons
 * call its methods. The tabs, pages and the two reset questions are all children of the card,
 * placed by offsets from its centre with y pointing up. This class keeps no state of its own;
 * reading and applying the settings is left to SettingsScreen.
 */
using System.Numerics;
using CandyBlades.Content.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Ui;

/// <summary>
/// The settings screen over a dimmed screen: a banded card with three tabs (sound and play, screen,
/// keys), the rows of each page, a back button, and the two questions the progress reset asks. It
/// has a canvas of its own over the interface's, which keeps its designed fit whatever the interface
/// scale, so the screen that sets the scale always fits the window.
/// </summary>
public static class SettingsPanel
{
    /// <summary>
    /// In the 1920 by 1080 layout this leaves 210 units free at each side and 60 above and below.
    /// </summary>
    public const int Width = 1500;
    public const int Height = 960;
    private const int TabWidth = 380;
    private const int TabHeight = 90;
    private const float TabsY = 310f;
    private const float FirstRowY = 190f;
    private const float RowStep = 100f;
    private const float BottomY = -400f;

    /// <summary>
    /// The order must match the pages array in Build, since tab i calls ShowPage(i).
    /// </summary>
    public static readonly string[] Tabs = ["Sound & play", "Screen", "Keys"];
    public static readonly string[] Difficulties = ["Relaxed", "Normal", "Fierce"];
    public static readonly string[] FrameCaps = ["60", "120", "None"];

    /// <summary>What each binding row is called, in <see cref="PlayerSettings.KeyActions"/> order, and the gamepad's control for it.</summary>
    public static readonly (string Action, string Pad)[] KeyRows =
    [
        ("Move up", "Left stick"), ("Move down", "Left stick"), ("Move left", "Left stick"), ("Move right", "Left stick"),
        ("Attack", "A"), ("Blink", "B"), ("Pause", "Start"),
    ];

    /// <summary>Draws over the interface canvas (sorting order 0) and under the focus ring.</summary>
    public const int SortingOrder = 10;

    public static SettingsScreen Build(Scene scene, GameArt art)
    {
        UiArt ui = art.Ui;
        GameObject root = scene.CreateUiObject("SettingsCanvas");
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = InterfaceTunables.ReferenceResolution;
        canvas.SortingOrder = SortingOrder;
        canvas.FollowsInterfaceScale = false;
        GameObject panel = UiKit.Fill("SettingsScreen", root.Transform);
        UiImage dim = panel.AddComponent<UiImage>();
        dim.Sprite = ui.Solid();
        dim.Color = UiPalette.Dim;
        // The dim layer takes the presses that miss the card's controls, so they do not reach the
        // interface canvas underneath.
        dim.RaycastTarget = true;
        GameObject holder = UiKit.Node("Card", panel.Transform, UiKit.Centre, Vector2.Zero, new Vector2(Width, Height));
        Transform card = holder.Transform;
        UiKit.Image("Backdrop", card, UiKit.Centre, Vector2.Zero, art.Modes.BandedCard(Width, Height, UiPalette.Grape, opaque: true));
        // The middle of the card's coloured band: down from the top edge at 480 by 9 units, then
        // by half the band's height.
        float titleY = Height * 0.5f - 9f - ModeArt.CardBandHeight * 0.5f;
        UiKit.Text("Title", card, UiKit.Centre, new Vector2(0f, titleY), new Vector2(Width - 60f, 80f), "Settings", 60f, outline: 5f);

        // Added before the tabs, pages and questions, because each of them needs the component to
        // store controls in or to bind its handlers to.
        SettingsScreen screen = panel.AddComponent<SettingsScreen>();
        screen.tabColour = UiPalette.Card;
        screen.tabActiveColour = UiPalette.Sky;
        screen.tabs = new Button[Tabs.Length];
        screen.tabFaces = new UiImage[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            // A copy for the click handler. A for loop has one variable for all its turns, so
            // handlers that captured i would all pass 3, its value after the loop.
            int page = i;
            // The i - 1 centres exactly three tabs, at -410, 0 and 410; another tab needs a new
            // offset as well as a new name.
            var at = new Vector2((i - 1) * (TabWidth + 30f), TabsY);
            // Painted white so that a colour set on the image shows unchanged; the screen gets the
            // faces together with the two tab colours.
            UiImage face = UiKit.Image("Tab" + i, card, UiKit.Centre, at, ui.Rounded(TabWidth, TabHeight, Color.White, 36), raycast: true);
            UiKit.Text("Label", face.Transform, UiKit.Centre, Vector2.Zero, new Vector2(TabWidth, TabHeight), Tabs[i], 44f, outline: 4f);
            Button tab = face.GameObject.AddComponent<Button>();
            tab.OnClick.AddListener(() => screen.ShowPage(page));
            screen.tabs[i] = tab;
            screen.tabFaces[i] = face;
        }

        // The pages fill the same area of the card and none is hidden here; picking the one to
        // show belongs to ShowPage.
        screen.pages = [SoundPage(ui, card, screen), ScreenPage(ui, card, screen), KeysPage(ui, card, screen)];

        Button back = UiKit.Button(ui, "Back", card, UiKit.Centre, new Vector2(Width * 0.5f - 250f, BottomY), 360, 100, UiPalette.Pink, "Back", 50f);
        back.OnClick.AddListener(screen.Close);

        // The questions are made last so that they lie over the pages, the tabs and the back
        // button. Each has its own yes handler, which keeps the two steps of the reset apart,
        // while both share CancelReset.
        screen.firstResetQuestion = Question(art, card, "ResetQuestion", "Reset all progress?",
            "Records, skins and unlocks start over.", "Reset", screen.ConfirmResetOnce, screen.CancelReset);
        screen.secondResetQuestion = Question(art, card, "ResetAgainQuestion", "Are you sure?",
            "This cannot be undone from the game.", "Yes, reset", screen.ConfirmResetTwice, screen.CancelReset);
        // Only the panel is switched off, once everything is wired; the canvas object above it
        // stays active.
        panel.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Row 0 is at 190 and row 5 at 190 - 500 = -310. Six rows are the limit: a seventh would be at
    /// -410, on top of the bottom buttons at -400.
    /// </summary>
    private static float Row(int i) => FirstRowY - i * RowStep;

    private static GameObject SoundPage(UiArt ui, Transform card, SettingsScreen s)
    {
        GameObject page = UiKit.Fill("SoundPage", card);
        Transform t = page.Transform;
        SettingsKit.Label(t, Row(0), "Master volume");
        s.masterVolume = SettingsKit.Slider(ui, "MasterVolume", t, Row(0), 0, 100, 5, "%");
        // Each page marks its first control this way, so that focus has a set place to start.
        s.masterVolume.PreferredFocus = true;
        SettingsKit.Label(t, Row(1), "Music");
        s.musicVolume = SettingsKit.Slider(ui, "MusicVolume", t, Row(1), 0, 100, 5, "%");
        SettingsKit.Label(t, Row(2), "Effects");
        s.effectsVolume = SettingsKit.Slider(ui, "EffectsVolume", t, Row(2), 0, 100, 5, "%");
        SettingsKit.Label(t, Row(3), "Difficulty");
        s.difficulty = SettingsKit.Cycler(ui, "Difficulty", t, Row(3), Difficulties);
        SettingsKit.Label(t, Row(4), "Minimap");
        s.minimap = SettingsKit.Toggle(ui, "Minimap", t, Row(4));
        SettingsKit.Label(t, Row(5), "Colour-blind-safe colours");
        s.colourSafe = SettingsKit.Toggle(ui, "ColourSafe", t, Row(5));
        // Spans -680 to -220, which leaves 70 units to the card's left edge, as the back button
        // does on the right. Both sit at BottomY, so they must not grow into each other.
        Button reset = UiKit.Button(ui, "ResetProgress", t, UiKit.Centre, new Vector2(-Width * 0.5f + 300f, BottomY), 460, 100,
            SettingsKit.Off, "Reset progress", 44f);
        reset.OnClick.AddListener(s.AskToReset);
        return page;
    }

    private static GameObject ScreenPage(UiArt ui, Transform card, SettingsScreen s)
    {
        GameObject page = UiKit.Fill("ScreenPage", card);
        Transform t = page.Transform;
        SettingsKit.Label(t, Row(0), "Fullscreen");
        s.fullscreen = SettingsKit.Toggle(ui, "Fullscreen", t, Row(0));
        s.fullscreen.PreferredFocus = true;
        SettingsKit.Label(t, Row(1), "Window size");
        // The labels are built from PlayerSettings.WindowSizes in its own order, so option i names
        // size i and a size added there appears here without a change.
        var sizes = new string[PlayerSettings.WindowSizes.Length];
        for (int i = 0; i < sizes.Length; i++) sizes[i] = $"{PlayerSettings.WindowSizes[i].Width} × {PlayerSettings.WindowSizes[i].Height}";
        s.windowSize = SettingsKit.Cycler(ui, "WindowSize", t, Row(1), sizes);
        SettingsKit.Label(t, Row(2), "Vertical sync");
        s.vSync = SettingsKit.Toggle(ui, "VSync", t, Row(2));
        SettingsKit.Label(t, Row(3), "Frame cap");
        s.frameCap = SettingsKit.Cycler(ui, "FrameCap", t, Row(3), FrameCaps);
        SettingsKit.Label(t, Row(4), "FPS counter");
        s.showFps = SettingsKit.Toggle(ui, "ShowFps", t, Row(4));
        SettingsKit.Label(t, Row(5), "Interface scale");
        // From 90 to 130 in steps of 5 gives nine positions. This canvas does not follow the
        // scale, so the slider stays put under the pointer while it changes.
        s.uiScale = SettingsKit.Slider(ui, "UiScale", t, Row(5), 90, 130, 5, "%");
        return page;
    }

    private static GameObject KeysPage(UiArt ui, Transform card, SettingsScreen s)
    {
        GameObject page = UiKit.Fill("KeysPage", card);
        Transform t = page.Transform;
        // Seven rows need a tighter step than the other pages. They run from 153 down to -255; at
        // the usual 100 the last would fall to -447, below the bottom buttons. Keys are 56 high,
        // so 12 units remain between them.
        const float keyRowStep = 68f;
        const float top = 215f;
        UiKit.Text("KeyboardHeading", t, UiKit.Centre, new Vector2(0f, top), new Vector2(300f, 50f), "Keyboard", 34f, UiPalette.Muted, outline: 0f);
        UiKit.Text("PadHeading", t, UiKit.Centre, new Vector2(420f, top), new Vector2(300f, 50f), "Gamepad", 34f, UiPalette.Muted, outline: 0f);
        s.keys = new KeyCaptureButton[KeyRows.Length];
        for (int i = 0; i < KeyRows.Length; i++)
        {
            float y = top - 62f - i * keyRowStep;
            // Narrower and further left than the default label: it ends at -190, clear of the key
            // button that starts at -150. The default box would run on to -20.
            SettingsKit.Label(t, y, KeyRows[i].Action, x: -420f, width: 460f);
            // The index ties the button to KeyRows[i], and so to the same place in
            // PlayerSettings.KeyActions; reordering one list alone would put names on the wrong
            // bindings.
            s.keys[i] = SettingsKit.KeyButton(ui, "Key" + i, t, new Vector2(0f, y));
            UiKit.Text("Pad" + i, t, UiKit.Centre, new Vector2(420f, y), new Vector2(360f, 60f), KeyRows[i].Pad, 40f, UiPalette.Cream, outline: 3f);
        }
        s.keys[0].PreferredFocus = true;
        // Fits the gap between the last key, which ends at -283, and the bottom buttons, which
        // start at -350.
        UiKit.Text("AlwaysKeys", t, UiKit.Centre, new Vector2(0f, BottomY + 78f), new Vector2(1200f, 50f),
            "The arrow keys always move too; the D-pad and A and B work the menus.", 30f, UiPalette.Muted, outline: 0f);
        Button reset = UiKit.Button(ui, "ResetKeys", t, UiKit.Centre, new Vector2(-Width * 0.5f + 300f, BottomY), 460, 100,
            SettingsKit.Off, "Default keys", 44f);
        reset.OnClick.AddListener(s.ResetKeys);
        return page;
    }

    /// <summary>A question over the settings card, with a yes in pink and a no that keeps everything.</summary>
    private static GameObject Question(GameArt art, Transform card, string name, string title, string line, string yes,
        Action onYes, Action onNo)
    {
        GameObject panel = UiKit.Fill(name, card);
        UiImage dim = panel.AddComponent<UiImage>();
        dim.Sprite = art.Ui.Solid();
        dim.Color = UiPalette.Dim;
        // While a question is open this layer catches presses meant for the card's controls behind
        // it.
        dim.RaycastTarget = true;
        const int w = 900, h = 480;
        UiKit.Image("Backdrop", panel.Transform, UiKit.Centre, Vector2.Zero, art.Modes.BandedCard(w, h, UiPalette.Pink, opaque: true));
        float titleY = h * 0.5f - 9f - ModeArt.CardBandHeight * 0.5f;
        UiKit.Text("Title", panel.Transform, UiKit.Centre, new Vector2(0f, titleY), new Vector2(w - 60f, 80f), title, 56f, outline: 5f);
        UiKit.Text("Line", panel.Transform, UiKit.Centre, new Vector2(0f, 20f), new Vector2(w - 80f, 60f), line, 40f, UiPalette.Cream, outline: 0f);
        Button no = UiKit.Button(art.Ui, "No", panel.Transform, UiKit.Centre, new Vector2(-190f, -140f), 320, 100, UiPalette.Mint, "Cancel", 46f);
        // Focus starts on Cancel, so a confirm press made in haste does not erase progress.
        no.PreferredFocus = true;
        no.OnClick.AddListener(() => onNo());
        Button ok = UiKit.Button(art.Ui, "Yes", panel.Transform, UiKit.Centre, new Vector2(190f, -140f), 320, 100, UiPalette.Pink, yes, 46f);
        ok.OnClick.AddListener(() => onYes());
        // Both questions start hidden; the screen holds the returned objects and can show each one
        // when its step comes.
        panel.SetActive(false);
        return panel;
    }
}
