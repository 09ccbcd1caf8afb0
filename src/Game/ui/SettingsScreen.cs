using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Ui;

/// <summary>
/// The settings screen: three pages (sound and play, screen, keys) of sliders, toggles, cyclers and
/// key buttons. Each control shows the stored setting when the screen opens and writes the setting
/// the moment it changes; whoever applies a setting hears it from <see cref="PlayerSettings"/>. The
/// progress reset asks twice and keeps the old record aside before starting over.
/// </summary>
public class SettingsScreen : Behaviour
{
    public const int SoundPage = 0;
    public const int ScreenPage = 1;
    public const int KeysPage = 2;

    public Slider masterVolume = null!;
    public Slider musicVolume = null!;
    public Slider effectsVolume = null!;
    public OptionCycler difficulty = null!;
    public Toggle minimap = null!;
    public Toggle colourSafe = null!;

    public Toggle fullscreen = null!;
    public OptionCycler windowSize = null!;
    public Toggle vSync = null!;
    public OptionCycler frameCap = null!;
    public Toggle showFps = null!;
    public Slider uiScale = null!;

    /// <summary>One per <see cref="PlayerSettings.KeyActions"/>, in that order.</summary>
    public KeyCaptureButton[] keys = [];

    /// <summary>The pages and the tab buttons that show them, in page order.</summary>
    public GameObject[] pages = [];
    public Button[] tabs = [];
    public UiImage[] tabFaces = [];
    public Color tabColour = Color.White;
    public Color tabActiveColour = Color.White;

    /// <summary>The two questions the progress reset asks, one after the other.</summary>
    public GameObject firstResetQuestion = null!;
    public GameObject secondResetQuestion = null!;

    /// <summary>Called when the screen closes (the pause menu comes back).</summary>
    public UiEvent OnClosed { get; } = new();

    [NotCopied] private PlayerSettings settings = null!;
    [NotCopied] private bool wired;

    public bool IsOpen => GameObject.ActiveSelf;

    public int Page { get; private set; }

    public bool IsAskingToReset => firstResetQuestion.ActiveSelf || secondResetQuestion.ActiveSelf;

    /// <summary>Shows the screen on a page with every control reading its stored setting.</summary>
    public void Open(int page)
    {
        settings = PlayerSettings.Of(Scene.Settings);
        if (!wired) Wire();
        GameObject.SetActive(true);
        firstResetQuestion.SetActive(false);
        secondResetQuestion.SetActive(false);
        ShowPage(page);
        Read();
    }

    public void Close()
    {
        if (!IsOpen) return;
        GameObject.SetActive(false);
        OnClosed.Invoke();
    }

    /// <summary>Escape or B: a reset question goes first, then the screen.</summary>
    public void Back()
    {
        if (secondResetQuestion.ActiveSelf) secondResetQuestion.SetActive(false);
        else if (firstResetQuestion.ActiveSelf) firstResetQuestion.SetActive(false);
        else Close();
    }

    public void ShowPage(int page)
    {
        Page = Math.Clamp(page, 0, Math.Max(0, pages.Length - 1));
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == Page);
        for (int i = 0; i < tabFaces.Length; i++) tabFaces[i].Color = i == Page ? tabActiveColour : tabColour;
    }

    public void AskToReset() => firstResetQuestion.SetActive(true);

    public void ConfirmResetOnce()
    {
        firstResetQuestion.SetActive(false);
        secondResetQuestion.SetActive(true);
    }

    public void CancelReset()
    {
        firstResetQuestion.SetActive(false);
        secondResetQuestion.SetActive(false);
    }

    /// <summary>The second yes: the record starts over and the scene is built again from it.</summary>
    public void ConfirmResetTwice()
    {
        secondResetQuestion.SetActive(false);
        if (SaveManager.Instance is not SaveManager saves) return;
        saves.ResetProgress();
        Scene.Host?.LoadSceneAsync(Scene.Name);
    }

    public void ResetKeys()
    {
        settings.ResetKeys();
        Read();
    }

    private void Read()
    {
        masterVolume.Value = settings.MasterVolume;
        musicVolume.Value = settings.MusicVolume;
        effectsVolume.Value = settings.EffectsVolume;
        difficulty.Index = (int)settings.Difficulty;
        minimap.IsOn = settings.ShowMinimap;
        colourSafe.IsOn = settings.ColourSafe;
        fullscreen.IsOn = settings.Fullscreen;
        windowSize.Index = settings.WindowSize;
        vSync.IsOn = settings.VSync;
        frameCap.Index = (int)settings.FrameCap;
        showFps.IsOn = settings.ShowFps;
        uiScale.Value = settings.UiScale;
        for (int i = 0; i < keys.Length && i < PlayerSettings.KeyActions.Length; i++) keys[i].Key = settings.KeyFor(PlayerSettings.KeyActions[i]);
    }

    private void Wire()
    {
        wired = true;
        masterVolume.OnValueChanged.AddListener(v => settings.MasterVolume = v);
        musicVolume.OnValueChanged.AddListener(v => settings.MusicVolume = v);
        effectsVolume.OnValueChanged.AddListener(v => settings.EffectsVolume = v);
        difficulty.OnChanged.AddListener(i => settings.Difficulty = (GameDifficulty)i);
        minimap.OnChanged.AddListener(on => settings.ShowMinimap = on);
        colourSafe.OnChanged.AddListener(on => settings.ColourSafe = on);
        fullscreen.OnChanged.AddListener(on => settings.Fullscreen = on);
        windowSize.OnChanged.AddListener(i => settings.WindowSize = i);
        vSync.OnChanged.AddListener(on => settings.VSync = on);
        frameCap.OnChanged.AddListener(i => settings.FrameCap = (FrameCap)i);
        showFps.OnChanged.AddListener(on => settings.ShowFps = on);
        uiScale.OnValueChanged.AddListener(v => settings.UiScale = v);
        for (int i = 0; i < keys.Length && i < PlayerSettings.KeyActions.Length; i++)
        {
            KeyAction action = PlayerSettings.KeyActions[i];
            keys[i].OnBound.AddListener(code =>
            {
                settings.SetKey(action, code);
                // A key taken from another action moves that action to this one's old key.
                Read();
            });
        }
    }
}
