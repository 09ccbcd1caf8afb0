using System.Runtime.CompilerServices;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Persistence;

/// <summary>The frame-rate caps a player can choose; None leaves the frame rate to vertical sync.</summary>
public enum FrameCap { Sixty = 0, OneTwenty = 1, None = 2 }

/// <summary>The keyboard actions a player can bind to keys of their choosing.</summary>
public enum KeyAction { MoveUp = 0, MoveDown = 1, MoveLeft = 2, MoveRight = 3, Attack = 4, Blink = 5, Pause = 6 }

/// <summary>
/// The player's settings: sound, window, interface and play. Each lives in the settings store under a
/// key of its own; a missing or out-of-range stored value reads as its default. One instance per
/// store, so whoever applies a setting hears every change through <see cref="Changed"/>.
/// </summary>
public sealed class PlayerSettings
{
    public const string MasterVolumeKey = "SettingMasterVolume";
    public const string MusicVolumeKey = "SettingMusicVolume";
    public const string EffectsVolumeKey = "SettingEffectsVolume";
    public const string MutedKey = "SettingMuted";
    public const string FullscreenKey = "SettingFullscreen";
    public const string WindowSizeKey = "SettingWindowSize";
    public const string VSyncKey = "SettingVSync";
    public const string FrameCapKey = "SettingFrameCap";
    public const string ShowFpsKey = "SettingShowFps";
    public const string UiScaleKey = "SettingUiScale";
    public const string ColourSafeKey = "SettingColourSafe";
    public const string DifficultyKey = "SettingDifficulty";
    public const string MinimapKey = "SettingMinimap";
    public const string KeyBindingPrefix = "SettingKey";

    /// <summary>The window sizes offered, as width and height.</summary>
    public static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1600, 900), (1920, 1080), (800, 600)];

    private static readonly ConditionalWeakTable<ISettingsStore, PlayerSettings> ByStore = new();

    private readonly ISettingsStore store;

    private PlayerSettings(ISettingsStore store) => this.store = store;

    /// <summary>The settings kept in this store; the same instance every time.</summary>
    public static PlayerSettings Of(ISettingsStore store) => ByStore.GetValue(store, s => new PlayerSettings(s));

    /// <summary>Raised after a setting changes, with the key that changed.</summary>
    public event Action<string>? Changed;

    /// <summary>Volumes in percent, 0 to 100.</summary>
    public int MasterVolume { get => Percent(MasterVolumeKey, 80); set => Set(MasterVolumeKey, Math.Clamp(value, 0, 100)); }
    public int MusicVolume { get => Percent(MusicVolumeKey, 60); set => Set(MusicVolumeKey, Math.Clamp(value, 0, 100)); }
    public int EffectsVolume { get => Percent(EffectsVolumeKey, 80); set => Set(EffectsVolumeKey, Math.Clamp(value, 0, 100)); }
    public bool Muted { get => Flag(MutedKey, false); set => Set(MutedKey, value ? 1 : 0); }

    public bool Fullscreen { get => Flag(FullscreenKey, false); set => Set(FullscreenKey, value ? 1 : 0); }

    /// <summary>An index into <see cref="WindowSizes"/>.</summary>
    public int WindowSize { get => InRange(WindowSizeKey, 0, 0, WindowSizes.Length - 1); set => Set(WindowSizeKey, Math.Clamp(value, 0, WindowSizes.Length - 1)); }
    public bool VSync { get => Flag(VSyncKey, false); set => Set(VSyncKey, value ? 1 : 0); }
    public FrameCap FrameCap { get => (FrameCap)InRange(FrameCapKey, 0, 0, 2); set => Set(FrameCapKey, Math.Clamp((int)value, 0, 2)); }
    public bool ShowFps { get => Flag(ShowFpsKey, false); set => Set(ShowFpsKey, value ? 1 : 0); }

    /// <summary>The interface's scale in percent, 90 to 130.</summary>
    public int UiScale { get => InRange(UiScaleKey, 100, 90, 130); set => Set(UiScaleKey, Math.Clamp(value, 90, 130)); }

    /// <summary>Whether teams, leader rows and the flag use the colour-blind-safe palette.</summary>
    public bool ColourSafe { get => Flag(ColourSafeKey, false); set => Set(ColourSafeKey, value ? 1 : 0); }

    public GameDifficulty Difficulty { get => (GameDifficulty)InRange(DifficultyKey, 1, 0, 2); set => Set(DifficultyKey, Math.Clamp((int)value, 0, 2)); }
    public bool ShowMinimap { get => Flag(MinimapKey, true); set => Set(MinimapKey, value ? 1 : 0); }

    /// <summary>Every bindable action, in the order the settings screen lists them.</summary>
    public static readonly KeyAction[] KeyActions =
        [KeyAction.MoveUp, KeyAction.MoveDown, KeyAction.MoveLeft, KeyAction.MoveRight, KeyAction.Attack, KeyAction.Blink, KeyAction.Pause];

    /// <summary>The key each action has until the player binds another: WASD, Space, Shift and P.</summary>
    public static int DefaultKey(KeyAction action) => action switch
    {
        KeyAction.MoveUp => Keys.W,
        KeyAction.MoveDown => Keys.S,
        KeyAction.MoveLeft => Keys.A,
        KeyAction.MoveRight => Keys.D,
        KeyAction.Attack => Keys.Space,
        KeyAction.Blink => Keys.LeftShift,
        KeyAction.Pause => Keys.P,
        _ => 0,
    };

    /// <summary>The settings-store key of an action's binding.</summary>
    public static string KeyBindingKey(KeyAction action) => BindingKeys[(int)action];

    private static readonly string[] BindingKeys = Array.ConvertAll(KeyActions, a => KeyBindingPrefix + a);

    /// <summary>
    /// The key bound to an action. A stored code that is no bindable key, or that another action's
    /// binding also claims, reads as the default (a hand-edited file cannot leave two actions on one key).
    /// </summary>
    public int KeyFor(KeyAction action)
    {
        int key = StoredKey(action);
        if (key != DefaultKey(action))
        {
            foreach (KeyAction other in KeyActions)
            {
                if (other != action && StoredKey(other) == key) return DefaultKey(action);
            }
        }
        return key;
    }

    /// <summary>Binds a key to an action; an action that had the key takes this one's old key, so no key does two jobs.</summary>
    public void SetKey(KeyAction action, int key)
    {
        if (!Keys.IsBindable(key)) return;
        int old = KeyFor(action);
        if (old == key) return;
        foreach (KeyAction other in KeyActions)
        {
            if (other != action && KeyFor(other) == key) Set(KeyBindingKey(other), old);
        }
        Set(KeyBindingKey(action), key);
    }

    /// <summary>Puts every action back on its default key.</summary>
    public void ResetKeys()
    {
        foreach (KeyAction action in KeyActions) Set(KeyBindingKey(action), DefaultKey(action));
    }

    private int StoredKey(KeyAction action)
    {
        string k = KeyBindingKey(action);
        if (!store.HasKey(k)) return DefaultKey(action);
        int v = store.GetInt(k, 0);
        return Keys.IsBindable(v) ? v : DefaultKey(action);
    }

    private int Percent(string key, int fallback) => InRange(key, fallback, 0, 100);

    private bool Flag(string key, bool fallback) => InRange(key, fallback ? 1 : 0, 0, 1) == 1;

    private int InRange(string key, int fallback, int min, int max)
    {
        if (!store.HasKey(key)) return fallback;
        int v = store.GetInt(key, fallback);
        return v < min || v > max ? fallback : v;
    }

    private void Set(string key, int value)
    {
        if (store.HasKey(key) && store.GetInt(key, int.MinValue) == value) return;
        store.SetInt(key, value);
        Changed?.Invoke(key);
    }
}
