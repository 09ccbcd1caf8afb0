using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Ui;

/// <summary>
/// The whole way from the first-run menu through the tutorial into a match, out of it through the
/// pause menu and into the next one, with the keyboard's keys alone and with the gamepad's alone
/// (as the window maps them to actions: Enter or A submits, the arrows or the D-pad move the focus,
/// Escape or Start pauses).
/// </summary>
[Collection("Scene")]
public sealed class FocusNavigationTests
{
    private static void Tap(GameBoot boot, string action)
    {
        boot.Backend.Script = input => input.SetAction(action, true);
        boot.Frames(1);
        boot.Backend.Script = input => input.SetAction(action, false);
        boot.Frames(2);
        boot.Backend.Script = null;
    }

    public static TheoryData<string, string> Hands => new()
    {
        { "keyboard", InputState.Back },
        { "gamepad", InputState.Pause },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void TheFirstRunMenuLeadsIntoAMatchAndBackWithoutThePointer(string hands, string pause)
    {
        _ = hands;
        using GameBoot boot = GameBoot.Start(seed: 4);
        GameManager gm = boot.Director;
        boot.Frames(5);
        Assert.True(gm.mainScene.ActiveSelf);
        FocusNavigator navigator = boot.Scene.Find("FocusRing")!.GetComponent<FocusNavigator>()!;

        // The first press shows the ring on the play button; the next presses it.
        Tap(boot, InputState.UiSubmit);
        Assert.Equal("PlayButton", ((Component)navigator.Focused!).GameObject.Name);
        Assert.True(navigator.RingBars[0].GameObject.ActiveSelf);
        Tap(boot, InputState.UiSubmit);
        Assert.False(gm.mainScene.ActiveSelf);
        // The tutorial came up with the ring already on its button.
        Assert.Equal("Close", ((Component)navigator.Focused!).GameObject.Name);
        Tap(boot, InputState.UiSubmit);
        Assert.True(gm.IsMatchPlaying);
        // In a match the arrows move the ninja: the focus is out of the way.
        Assert.False(navigator.Active);
        Assert.False(navigator.RingBars[0].GameObject.ActiveSelf);

        boot.Frames(30);
        Tap(boot, pause);
        Assert.True(boot.Scene.IsPaused);
        Assert.Equal("Resume", ((Component)navigator.Focused!).GameObject.Name);
        for (int i = 0; i < 3; i++) Tap(boot, InputState.UiDown);
        Assert.Equal("QuitToMenu", ((Component)navigator.Focused!).GameObject.Name);
        Tap(boot, InputState.UiSubmit);
        Assert.Equal("KeepPlaying", ((Component)navigator.Focused!).GameObject.Name);
        Tap(boot, InputState.UiRight);
        Tap(boot, InputState.UiSubmit);
        Assert.False(boot.Scene.IsPaused);
        boot.Seconds(4f);
        Assert.False(gm.player.GameObject.ActiveSelf);
        Assert.True(gm.deadScene.ActiveSelf);

        Assert.Equal(gm.defaultPlayButtonObject, ((Component)navigator.Focused!).GameObject);
        Tap(boot, InputState.UiSubmit);
        Assert.True(gm.IsMatchPlaying);
    }

    [Fact]
    public void ArrowsStepTheFocusedControlTabWalksTheScreenInReadingOrder()
    {
        using GameBoot boot = GameBoot.Start(seed: 4);
        GameManager gm = boot.Director;
        boot.Frames(5);
        gm.settingsScreen!.Open(CandyBlades.Ui.SettingsScreen.SoundPage);
        boot.Frames(1);
        FocusNavigator navigator = boot.Scene.Find("FocusRing")!.GetComponent<FocusNavigator>()!;
        Tap(boot, InputState.UiDown);
        Assert.Same(gm.settingsScreen.masterVolume, navigator.Focused);
        Tap(boot, InputState.UiRight);
        Tap(boot, InputState.UiRight);
        Assert.Equal(90, gm.settingsScreen.masterVolume.Value);
        Tap(boot, InputState.UiDown);
        Assert.Same(gm.settingsScreen.musicVolume, navigator.Focused);
        Tap(boot, InputState.UiNext);
        Assert.Same(gm.settingsScreen.effectsVolume, navigator.Focused);
        Tap(boot, InputState.UiPrevious);
        Tap(boot, InputState.UiPrevious);
        Assert.Same(gm.settingsScreen.masterVolume, navigator.Focused);
        // Up from the first row reaches the nearest tab; what lies under the settings never takes the focus.
        Tap(boot, InputState.UiUp);
        Assert.Same(gm.settingsScreen.tabs[2], navigator.Focused);
        Tap(boot, InputState.UiUp);
        Assert.Same(gm.settingsScreen.tabs[2], navigator.Focused);
        Tap(boot, InputState.UiLeft);
        Tap(boot, InputState.UiSubmit);
        Assert.Equal(CandyBlades.Ui.SettingsScreen.ScreenPage, gm.settingsScreen.Page);
        Tap(boot, InputState.UiDown);
        Assert.Same(gm.settingsScreen.fullscreen, navigator.Focused);
        // Down from a tab goes to the row under the tabs, not to a button further down that lines up better.
        Tap(boot, InputState.UiUp);
        Tap(boot, InputState.UiRight);
        Assert.Same(gm.settingsScreen.tabs[2], navigator.Focused);
        Tap(boot, InputState.UiSubmit);
        Tap(boot, InputState.UiDown);
        Assert.Same(gm.settingsScreen.keys[0], navigator.Focused);
    }

    [Fact]
    public void EnterOnTheNameFieldTypesIntoItAndTheEnterThatEndsTheTypingPressesNothingElse()
    {
        using GameBoot boot = GameBoot.Start(seed: 4);
        GameManager gm = boot.Director;
        boot.Frames(5);
        FocusNavigator navigator = boot.Scene.Find("FocusRing")!.GetComponent<FocusNavigator>()!;
        Tap(boot, InputState.UiSubmit);
        Tap(boot, InputState.UiUp);
        InputField field = Assert.IsType<InputField>(navigator.Focused);
        Tap(boot, InputState.UiSubmit);
        Assert.True(field.IsFocused);

        boot.Backend.Script = input =>
        {
            foreach (char c in "Kit") input.AddTyped(c);
        };
        boot.Frames(1);
        // Enter reaches the field as a submit and the navigator as a press, in the same frame.
        boot.Backend.Script = input =>
        {
            input.PressSubmit();
            input.SetAction(InputState.UiSubmit, true);
        };
        boot.Frames(1);
        boot.Backend.Script = input => input.SetAction(InputState.UiSubmit, false);
        boot.Frames(2);
        boot.Backend.Script = null;

        Assert.False(field.IsFocused);
        Assert.Equal("Kit", field.Text);
        Assert.True(gm.mainScene.ActiveSelf);
        Assert.Same(field, navigator.Focused);
    }

    [Fact]
    public void RightPastTheLastCardInViewTurnsTheSkinsStripsPage()
    {
        using GameBoot boot = GameBoot.Start(seed: 4);
        GameManager gm = boot.Director;
        boot.Frames(5);
        gm.getSkinsScene();
        boot.Frames(2);
        FocusNavigator navigator = boot.Scene.Find("FocusRing")!.GetComponent<FocusNavigator>()!;
        ScrollView strip = gm.skinsScrollView!;
        Assert.Equal(0, strip.CurrentPage);
        Tap(boot, InputState.UiDown);
        for (int i = 0; i < 12; i++)
        {
            Tap(boot, InputState.UiRight);
            boot.Frames(20);
        }
        Assert.True(strip.CurrentPage >= 2, $"page {strip.CurrentPage}");
        Assert.NotNull(navigator.Focused);
        Assert.True(boot.Scene.Ui.IsReachable(navigator.Focused!));
    }
}
