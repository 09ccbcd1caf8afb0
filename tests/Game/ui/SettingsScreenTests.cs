/*
 * Drives the settings screen inside a booted game and checks three views of a setting against one
 * another: what the control shows, what PlayerSettings reads and which number the store holds.
 * Tests that need the screen get it from Open, which runs frames first and then shows one page.
 * Key presses arrive through the backend's Script, which fills the input for a frame. Stored
 * values travel in a SceneServices object that is filled before a boot or handed from one boot to
 * the next, so storing has to come before GameBoot.Start.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;

namespace CandyBlades.Tests.Game.Ui;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the reset
/// test works on the static SaveManager.Instance, which games running side by side would share.
/// </summary>
[Collection("Scene")]
public sealed class SettingsScreenTests
{
    /// <summary>
    /// The five frames come first because settingsScreen is null-forgiven on the next line: it has
    /// to exist by then. The last frame runs with the page open before a test touches its controls.
    /// </summary>
    private static SettingsScreen Open(GameBoot boot, int page = SettingsScreen.SoundPage)
    {
        boot.Frames(5);
        SettingsScreen screen = boot.Director.settingsScreen!;
        screen.Open(page);
        boot.Frames(1);
        return screen;
    }

    /// <summary>A control of the screen, what the player does to it, the stored key and the number stored after.</summary>
    public static TheoryData<string, string, string, int> Changes => new()
    {
        { "masterVolume", "right", PlayerSettings.MasterVolumeKey, 85 },
        { "musicVolume", "left", PlayerSettings.MusicVolumeKey, 55 },
        { "effectsVolume", "right", PlayerSettings.EffectsVolumeKey, 85 },
        { "difficulty", "right", PlayerSettings.DifficultyKey, 2 },
        { "difficulty", "left", PlayerSettings.DifficultyKey, 0 },
        { "minimap", "press", PlayerSettings.MinimapKey, 0 },
        { "colourSafe", "press", PlayerSettings.ColourSafeKey, 1 },
        { "fullscreen", "press", PlayerSettings.FullscreenKey, 1 },
        { "windowSize", "right", PlayerSettings.WindowSizeKey, 1 },
        { "windowSize", "left", PlayerSettings.WindowSizeKey, 3 },
        { "vSync", "press", PlayerSettings.VSyncKey, 1 },
        { "frameCap", "right", PlayerSettings.FrameCapKey, 1 },
        { "showFps", "right", PlayerSettings.ShowFpsKey, 1 },
        { "uiScale", "right", PlayerSettings.UiScaleKey, 105 },
    };

    /// <summary>
    /// Looks the control up by field name, so renaming a field of SettingsScreen breaks the rows of
    /// Changes at run time, not at compile time. GetField without flags finds public fields only.
    /// The exception reports a field that exists but holds null.
    /// </summary>
    private static IFocusable Control(SettingsScreen screen, string name) =>
        (IFocusable)(typeof(SettingsScreen).GetField(name)!.GetValue(screen)
            ?? throw new InvalidOperationException($"The settings screen has no control '{name}'."));

    /// <summary>
    /// A row is one act away from the default: 80 goes up to 85, 60 down to 55, and the window size
    /// steps left from 0 round to 3. The first boot proves the write, the second the read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void EachControlStoresItsSettingAtOnceAndTheNextRunReadsItBack(string control, string act, string key, int stored)
    {
        using GameBoot first = GameBoot.Start();
        SettingsScreen screen = Open(first);
        IFocusable widget = Control(screen, control);
        // Adjust has to return true as well as store the number; right is +1 and left is -1.
        if (act == "press") widget.Submit();
        else Assert.True(widget.Adjust(act == "right" ? 1 : -1));
        // Nothing closes the screen or saves between the act and this read, which is what proves
        // the value is stored at once.
        Assert.Equal(stored, first.Services.Settings.GetInt(key));
        // The using declaration disposes the first boot only when the method ends, so its scene is
        // unloaded by hand before a second game starts on the same services.
        first.Host.Current!.Unload();

        using GameBoot second = GameBoot.Start(services: first.Services);
        SettingsScreen again = Open(second);
        Assert.Equal(stored, Shown(Control(again, control)));
    }

    /// <summary>
    /// Turns a control's state into the number its setting is stored as, so one theory can compare
    /// sliders, toggles and cyclers: a toggle that is on gives 1, a cycler gives its index.
    /// </summary>
    private static int Shown(IFocusable widget) => widget switch
    {
        Slider s => s.Value,
        Toggle t => t.IsOn ? 1 : 0,
        OptionCycler c => c.Index,
        _ => throw new ArgumentException("Not a setting's control.", nameof(widget)),
    };

    /// <summary>A stored value out of range (or not a key a player may bind) and the default it reads as.</summary>
    public static TheoryData<string, int, string> BadValues => new()
    {
        { PlayerSettings.MasterVolumeKey, 250, "80" },
        { PlayerSettings.MusicVolumeKey, -3, "60" },
        { PlayerSettings.EffectsVolumeKey, 101, "80" },
        { PlayerSettings.FullscreenKey, 2, "False" },
        { PlayerSettings.WindowSizeKey, 9, "0" },
        { PlayerSettings.VSyncKey, -1, "False" },
        { PlayerSettings.FrameCapKey, 7, "Sixty" },
        { PlayerSettings.ShowFpsKey, 5, "False" },
        { PlayerSettings.UiScaleKey, 89, "100" },
        { PlayerSettings.UiScaleKey, 131, "100" },
        { PlayerSettings.ColourSafeKey, 3, "False" },
        { PlayerSettings.DifficultyKey, 3, "Normal" },
        { PlayerSettings.MinimapKey, -2, "True" },
        { PlayerSettings.KeyBindingPrefix + "Attack", 256, "32" },
        { PlayerSettings.KeyBindingPrefix + "MoveUp", 123456, "87" },
        { PlayerSettings.KeyBindingPrefix + "Pause", 262, "80" },
    };

    /// <summary>
    /// Reads through the typed property and returns text, so numbers, booleans and enums fit one
    /// expected column. A key that matches no constant is taken as a binding: the prefix is cut off
    /// and the rest parsed, so the prefix plus "Attack" becomes KeyAction.Attack. A name that is no
    /// KeyAction throws.
    /// </summary>
    private static string Read(PlayerSettings s, string key) => key switch
    {
        PlayerSettings.MasterVolumeKey => s.MasterVolume.ToString(),
        PlayerSettings.MusicVolumeKey => s.MusicVolume.ToString(),
        PlayerSettings.EffectsVolumeKey => s.EffectsVolume.ToString(),
        PlayerSettings.FullscreenKey => s.Fullscreen.ToString(),
        PlayerSettings.WindowSizeKey => s.WindowSize.ToString(),
        PlayerSettings.VSyncKey => s.VSync.ToString(),
        PlayerSettings.FrameCapKey => s.FrameCap.ToString(),
        PlayerSettings.ShowFpsKey => s.ShowFps.ToString(),
        PlayerSettings.UiScaleKey => s.UiScale.ToString(),
        PlayerSettings.ColourSafeKey => s.ColourSafe.ToString(),
        PlayerSettings.DifficultyKey => s.Difficulty.ToString(),
        PlayerSettings.MinimapKey => s.ShowMinimap.ToString(),
        _ => s.KeyFor(Enum.Parse<KeyAction>(key[PlayerSettings.KeyBindingPrefix.Length..])).ToString(),
    };

    /// <summary>
    /// Several rows sit just past an edge: 101 for a volume, 89 and 131 for the interface scale,
    /// which leaves 90 to 130 as good. For bindings the expected text is a key's number, so the 80
    /// of Pause is not a volume.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadValues))]
    public void ABadStoredValueReadsAsTheDefault(string key, int bad, string expected)
    {
        ISettingsStore store = SceneServices.ForTests().Settings;
        store.SetInt(key, bad);
        Assert.Equal(expected, Read(PlayerSettings.Of(store), key));
    }

    [Fact]
    public void TheScreenShowsTheDefaultForABadStoredValueAndTheGameStartsOnIt()
    {
        // Both bad values are in the store before the boot, so the game itself starts on them and
        // not just the screen.
        SceneServices services = SceneServices.ForTests();
        services.Settings.SetInt(PlayerSettings.MasterVolumeKey, 999);
        services.Settings.SetInt(PlayerSettings.UiScaleKey, 7);
        using GameBoot boot = GameBoot.Start(services: services);
        SettingsScreen screen = Open(boot);
        Assert.Equal((80, 100), (screen.masterVolume.Value, screen.uiScale.Value));
        // A scale setting of 100 is a factor of 1; the stored 7 would have shrunk the interface to
        // 0.07.
        Assert.Equal(1f, boot.Scene.Ui.InterfaceScale);
    }

    [Fact]
    public void TheInterfaceScaleGrowsTheGamesCanvasAtOnceButNotTheSettingsOwn()
    {
        using GameBoot boot = GameBoot.Start();
        SettingsScreen screen = Open(boot, SettingsScreen.ScreenPage);
        Canvas canvas = boot.Director.UICanvasLandscape.GetComponent<Canvas>()!;
        // 1280×720 on the 1920×1080 layout.
        Assert.Equal(2f / 3f, canvas.ScaleFactor, 4);
        // Four steps of 5 take the scale from 100 to 120.
        for (int i = 0; i < 4; i++) screen.uiScale.Adjust(1);
        boot.Frames(1);
        Assert.Equal(120, PlayerSettings.Of(boot.Services.Settings).UiScale);
        // The fit of 2/3 times 1.2 gives 0.8.
        Assert.Equal(0.8f, canvas.ScaleFactor, 4);
        // The screen that sets the scale keeps its fit, so at 130 % it still fits a 16:9 window.
        Assert.Equal(2f / 3f, boot.Scene.Ui.CanvasFor(screen)!.ScaleFactor, 4);
    }

    [Fact]
    public void AKeyButtonTakesTheNextKeyAndTheActionThatHadItTakesTheOldOne()
    {
        using GameBoot boot = GameBoot.Start();
        SettingsScreen screen = Open(boot, SettingsScreen.KeysPage);
        PlayerSettings settings = PlayerSettings.Of(boot.Services.Settings);
        KeyCaptureButton attack = screen.keys[(int)KeyAction.Attack];
        // Submit starts the listening; the key pressed in the next frame becomes the binding.
        attack.Submit();
        boot.Backend.Script = input => input.KeyPressed = Keys.A;
        boot.Frames(1);
        // Without this the script would go on pressing A in later frames.
        boot.Backend.Script = null;

        Assert.False(attack.IsListening);
        Assert.Equal(Keys.A, settings.KeyFor(KeyAction.Attack));
        // MoveLeft held A until now, so it receives Space, the key Attack gave up. The two swap
        // and no action is left without a key.
        Assert.Equal(Keys.Space, settings.KeyFor(KeyAction.MoveLeft));
        Assert.Equal(Keys.Space, screen.keys[(int)KeyAction.MoveLeft].Key);

        // Escape while listening gives up and leaves the screen open; arrows and Enter are not taken.
        attack.Submit();
        // Escape has to come last because it ends the listening; the keys before it must leave the
        // button waiting.
        foreach (int key in new[] { Keys.Up, Keys.Enter, Keys.Escape })
        {
            boot.Backend.Script = input =>
            {
                input.KeyPressed = key;
                // Back is raised together with Escape, as the screen could otherwise stay open
                // merely because it never saw a Back.
                input.SetAction(InputState.Back, key == Keys.Escape);
            };
            boot.Frames(1);
        }
        boot.Backend.Script = null;
        // One more frame without input, so that a screen closing a frame late would still fail the
        // test.
        boot.Frames(1);
        Assert.False(attack.IsListening);
        Assert.True(screen.IsOpen);
        Assert.Equal(Keys.A, settings.KeyFor(KeyAction.Attack));
    }

    [Fact]
    public void TwoStoredBindingsOnOneKeyBothReadAsTheirDefaults()
    {
        ISettingsStore store = SceneServices.ForTests().Settings;
        store.SetInt(PlayerSettings.KeyBindingPrefix + "Attack", Keys.P);
        store.SetInt(PlayerSettings.KeyBindingPrefix + "Blink", Keys.P);
        PlayerSettings settings = PlayerSettings.Of(store);
        // Pause has P by default and nothing stored. Once Attack and Blink fall back to Space and
        // Left Shift, P belongs to Pause alone.
        Assert.Equal((Keys.Space, Keys.LeftShift, Keys.P), (settings.KeyFor(KeyAction.Attack), settings.KeyFor(KeyAction.Blink),
            settings.KeyFor(KeyAction.Pause)));
    }

    [Fact]
    public void ResettingProgressAsksTwiceAndKeepsTheOldRecordAside()
    {
        using GameBoot boot = GameBoot.Start();
        SettingsScreen screen = Open(boot);
        SaveManager.Instance!.SetBestScore(900);
        ISettingsStore store = boot.Services.Settings;
        // Taken after the best score is set, so the text holds the 900 that the backup must
        // preserve.
        string before = store.GetString(SaveManager.SaveKey);

        screen.AskToReset();
        screen.CancelReset();
        Assert.False(screen.IsAskingToReset);
        screen.AskToReset();
        screen.ConfirmResetOnce();
        // The first confirmation only brings up the second question; the record is still
        // untouched.
        Assert.Equal(before, store.GetString(SaveManager.SaveKey));
        Assert.True(screen.secondResetQuestion.ActiveSelf);
        // Has to be kept before the last confirmation, since boot.Scene gives the new scene
        // afterwards.
        Scene old = boot.Scene;
        screen.ConfirmResetTwice();
        boot.Frames(2);

        Assert.Equal(before, store.GetString(SaveManager.ResetBackupKey));
        Assert.NotSame(old, boot.Scene);
        Assert.Equal(0, SaveManager.Instance!.state.bestScore);

        // A second reset keeps the first backup and puts its own beside it.
        string second = store.GetString(SaveManager.SaveKey);
        SaveManager.Instance.ResetProgress();
        Assert.Equal(before, store.GetString(SaveManager.ResetBackupKey));
        Assert.Equal(second, store.GetString(SaveManager.ResetBackupKey + ".2"));
    }
}
