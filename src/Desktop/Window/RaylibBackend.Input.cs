using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

public sealed partial class RaylibBackend
{
    /// <summary>Action set while the left mouse button is held, for attacks outside the interface.</summary>
    public const string PointerAttack = InputState.PointerAttack;

    private const int Pad = 0;

    // After a stand-in card took the pointer or Escape, the press must not reach the game.
    private bool pointerHeldBack;
    /// <summary>
    /// Set while a card shows with Escape down and cleared once the key is up, so the press that
    /// dismissed a card does not also act as Back.
    /// </summary>
    private bool escapeHeldBack;

    private void ReadInput(InputState input)
    {
        KeyTaps taps = KeyTaps.Read();
        if (taps.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        Vector2 mouse = Raylib.GetMousePosition();
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        mouseTaps?.Read();
        // A click pressed and released between two polls of the window library shows only here.
        bool inWindow = Raylib.IsWindowFocused() && mouse.X >= 0 && mouse.Y >= 0 && mouse.X < width && mouse.Y < height;
        // Counts as a tap only when the button is already up again; if it is still down, the held
        // state reports the press. Without mouseTaps both tests are false.
        bool leftTapped = inWindow && !left && mouseTaps is { Left: > 0 };
        bool rightTapped = inWindow && !Raylib.IsMouseButtonDown(MouseButton.Right) && mouseTaps is { Right: > 0 };
        bool escape = Raylib.IsKeyDown(KeyboardKey.Escape);
        if (PlaceholderCards.AnyShowing(ports))
        {
            AnswerCards(mouse, taps.Escape, leftTapped);
            Neutral(input, mouse);
            // Recorded on each frame with a card, so a button still down when the card goes away
            // is known to belong to it.
            pointerHeldBack = left;
            escapeHeldBack = escape;
            return;
        }
        // A flag survives only while its button stays down. Say the left button is held as a card
        // closes: the next frame gives true & true, so pointer is false; on release it becomes
        // false, and the following click reaches the game.
        pointerHeldBack &= left;
        escapeHeldBack &= escape;
        bool pointer = left && !pointerHeldBack;
        leftTapped &= !pointerHeldBack;

        bool pad = Raylib.IsGamepadAvailable(Pad);
        float stickX = pad ? Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX) : 0f;
        // raylib's stick axis grows downward, so it is negated to make pushing up positive.
        float stickY = pad ? -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY) : 0f;
        // The arrow keys steer beside the bound keys, whatever the player has chosen.
        input.SetAxis(InputState.Horizontal, AxisMix.Combine(
            Down(Bound(KeyAction.MoveLeft), KeyboardKey.Left), Down(Bound(KeyAction.MoveRight), KeyboardKey.Right), stickX, WindowSettings.StickDeadZone));
        input.SetAxis(InputState.Vertical, AxisMix.Combine(
            Down(Bound(KeyAction.MoveDown), KeyboardKey.Down), Down(Bound(KeyAction.MoveUp), KeyboardKey.Up), stickY, WindowSettings.StickDeadZone));

        Press(input, InputState.Attack, BoundDown(KeyAction.Attack)
            || (pad && Raylib.IsGamepadButtonDown(Pad, GamepadButton.RightFaceDown)), taps.Has((int)Bound(KeyAction.Attack)));
        // Right Shift stands in for Left Shift only while Blink is bound to Left Shift; with
        // another binding it does nothing here.
        Press(input, InputState.Blink, BoundDown(KeyAction.Blink) || (Bound(KeyAction.Blink) == KeyboardKey.LeftShift && Raylib.IsKeyDown(KeyboardKey.RightShift))
            || Raylib.IsMouseButtonDown(MouseButton.Right) || (pad && Raylib.IsGamepadButtonDown(Pad, GamepadButton.RightFaceRight)), rightTapped);
        ReadMenuInput(input, taps, pad);
        Press(input, InputState.Back, escape && !escapeHeldBack, taps.Escape && !escapeHeldBack);
        Press(input, PointerAttack, pointer, leftTapped);
        input.SetAction(InputState.Mute, Raylib.IsKeyDown(KeyboardKey.M));
        if (leftTapped && !pointer)
        {
            input.TapPointer(mouse);
        }
        else
        {
            input.SetPointer(mouse, pointer);
        }
        input.AddScroll(Raylib.GetMouseWheelMove());
        ReadTyping(input, taps);
    }

    /// <summary>Held while down; a tap that came and went within the frame still counts as one press.</summary>
    private static void Press(InputState input, string action, bool down, bool tapped)
    {
        // A held key wins over a tap, so a press seen both ways is not counted twice.
        if (!down && tapped)
        {
            input.PulseAction(action);
        }
        else
        {
            input.SetAction(action, down);
        }
    }

    /// <summary>
    /// Drains the queue of typed characters, which ends with 0, then reports Backspace and Enter as
    /// separate presses because control characters are filtered out.
    /// </summary>
    private static void ReadTyping(InputState input, KeyTaps taps)
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 32 || (c >= 0x7F && c < 0xA0) || c > 0x10FFFF)
            {
                continue;
            }
            if (c <= 0xFFFF)
            {
                input.AddTyped((char)c);
            }
            else
            {
                // Beyond 0xFFFF a character needs two UTF-16 units. For 0x1F36C, v is 0xF36C; its
                // upper bits 0x3C give 0xD83C and its lower ten bits 0x36C give 0xDF6C.
                int v = c - 0x10000;
                input.AddTyped((char)(0xD800 + (v >> 10)));
                input.AddTyped((char)(0xDC00 + (v & 0x3FF)));
            }
        }
        // The repeat test lets a held Backspace go on deleting.
        if (taps.Backspace || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.PressBackspace();
        }
        if (taps.Enter)
        {
            input.PressSubmit();
        }
    }

    private void AnswerCards(Vector2 mouse, bool escapeTapped, bool leftTapped)
    {
        PlaceholderAdvertising? ads = PlaceholderCards.ShowingAdvert(ports);
        if (ads is null)
        {
            return;
        }
        // A click must land on the skip area, while Escape skips from anywhere.
        bool clicked = (Raylib.IsMouseButtonPressed(MouseButton.Left) || leftTapped) && CardLayout.Of(width, height).IsOnSkip(mouse);
        if (clicked || escapeTapped)
        {
            ads.Skip();
        }
    }

    /// <summary>
    /// Releases the actions explicitly, so one held when a card appears does not stay on beneath
    /// it. The pointer still follows the mouse, unpressed.
    /// </summary>
    private static void Neutral(InputState input, Vector2 mouse)
    {
        input.SetAxis(InputState.Horizontal, 0f);
        input.SetAxis(InputState.Vertical, 0f);
        input.SetAction(InputState.Attack, false);
        input.SetAction(InputState.Blink, false);
        input.SetAction(InputState.Back, false);
        input.SetAction(PointerAttack, false);
        foreach (string menu in MenuActions) input.SetAction(menu, false);
        input.SetPointer(mouse, false);
        // Takes characters typed over the card off the queue and drops them.
        while (Raylib.GetCharPressed() != 0)
        {
        }
    }

    /// <summary>
    /// Must name each action that ReadMenuInput sets; one left out would keep its last state while
    /// a card shows.
    /// </summary>
    private static readonly string[] MenuActions =
    [
        InputState.Pause, InputState.UiUp, InputState.UiDown, InputState.UiLeft, InputState.UiRight,
        InputState.UiNext, InputState.UiPrevious, InputState.UiSubmit, InputState.UiCancel,
    ];

    private static bool Down(KeyboardKey a, KeyboardKey b) => Raylib.IsKeyDown(a) || Raylib.IsKeyDown(b);
}
