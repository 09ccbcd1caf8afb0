/*
 * Turns keyboard and gamepad state into pause, focus and menu actions, with the player's key
 * bindings cached in a table. UseBindings subscribes to the settings and fills boundKeys, and
 * BindingsChanged refills it when a key binding changes. ReadInput calls ReadMenuInput on frames
 * when no card is showing, and both look keys up through Bound, so a rebinding counts from the
 * next read.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

// The player's key bindings and the keys and buttons of pausing, focus and menu navigation.
public sealed partial class RaylibBackend
{
    /// <summary>
    /// Filled by position in PlayerSettings.KeyActions but read by (int)action, so that list must
    /// hold each action at the index equal to its enum value.
    /// </summary>
    private readonly int[] boundKeys = new int[PlayerSettings.KeyActions.Length];
    private PlayerSettings? bindings;
    private bool wasFocused = true;

    /// <summary>The settings whose key bindings the keyboard follows; read again whenever they change.</summary>
    public void UseBindings(PlayerSettings settings)
    {
        // Leaves the former settings first, otherwise their later changes would go on triggering
        // reads here.
        if (bindings is not null) bindings.Changed -= BindingsChanged;
        bindings = settings;
        settings.Changed += BindingsChanged;
        ReadBindings();
    }

    private void BindingsChanged(string key)
    {
        // Other settings raise the same event; only keys with the binding prefix cause a new read.
        if (key.StartsWith(PlayerSettings.KeyBindingPrefix, StringComparison.Ordinal)) ReadBindings();
    }

    private void ReadBindings()
    {
        for (int i = 0; i < boundKeys.Length; i++)
        {
            KeyAction action = PlayerSettings.KeyActions[i];
            boundKeys[i] = bindings?.KeyFor(action) ?? PlayerSettings.DefaultKey(action);
        }
    }

    /// <summary>
    /// An entry is 0 until ReadBindings has run, so the default key stands in and the keyboard
    /// works before UseBindings is called.
    /// </summary>
    private KeyboardKey Bound(KeyAction action)
    {
        int code = boundKeys[(int)action];
        return (KeyboardKey)(code == 0 ? PlayerSettings.DefaultKey(action) : code);
    }

    private bool BoundDown(KeyAction action) => Raylib.IsKeyDown(Bound(action));

    /// <summary>Pause, focus, the interface's navigation, and the key a key-capture button may take.</summary>
    private void ReadMenuInput(InputState input, KeyTaps taps, bool pad)
    {
        bool focused = Raylib.IsWindowFocused();
        // A window that never had the focus (a bare virtual display) is not taken for one that lost it.
        wasFocused |= focused;
        input.HasFocus = focused || !wasFocused;
        input.KeyPressed = taps.First;
        bool shift = Down(KeyboardKey.LeftShift, KeyboardKey.RightShift);
        Tap(input, InputState.Pause, BoundDown(KeyAction.Pause) || PadDown(pad, GamepadButton.MiddleRight), taps.Has((int)Bound(KeyAction.Pause)));
        Tap(input, InputState.UiUp, Raylib.IsKeyDown(KeyboardKey.Up) || PadDown(pad, GamepadButton.LeftFaceUp), taps.Has((int)KeyboardKey.Up));
        Tap(input, InputState.UiDown, Raylib.IsKeyDown(KeyboardKey.Down) || PadDown(pad, GamepadButton.LeftFaceDown), taps.Has((int)KeyboardKey.Down));
        Tap(input, InputState.UiLeft, Raylib.IsKeyDown(KeyboardKey.Left) || PadDown(pad, GamepadButton.LeftFaceLeft), taps.Has((int)KeyboardKey.Left));
        Tap(input, InputState.UiRight, Raylib.IsKeyDown(KeyboardKey.Right) || PadDown(pad, GamepadButton.LeftFaceRight), taps.Has((int)KeyboardKey.Right));
        bool tab = Raylib.IsKeyDown(KeyboardKey.Tab);
        bool tabbed = taps.Has((int)KeyboardKey.Tab);
        // Shift decides the direction for a held Tab and a tapped one alike, so one Tab press
        // never moves both ways.
        Tap(input, InputState.UiNext, (tab && !shift) || PadDown(pad, GamepadButton.RightTrigger1), tabbed && !shift);
        Tap(input, InputState.UiPrevious, (tab && shift) || PadDown(pad, GamepadButton.LeftTrigger1), tabbed && shift);
        Tap(input, InputState.UiSubmit, Down(KeyboardKey.Enter, KeyboardKey.KpEnter) || PadDown(pad, GamepadButton.RightFaceDown), taps.Enter);
        // Only the gamepad feeds this action, so there is no tap to pass; the Escape key goes to
        // InputState.Back in ReadInput.
        input.SetAction(InputState.UiCancel, PadDown(pad, GamepadButton.RightFaceRight));
    }

    private static bool PadDown(bool pad, GamepadButton button) => pad && Raylib.IsGamepadButtonDown(Pad, button);

    private static void Tap(InputState input, string action, bool down, bool tapped) => Press(input, action, down, tapped);
}
