using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The frame's input as named actions and axes. The backend writes it once a frame; gameplay only
/// reads names ("Horizontal", "Vertical", "Attack", "Blink", "Back"), never keys. The on-screen
/// joystick writes its axes here too, overriding the keyboard while it is held.
/// </summary>
public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Attack = "Attack";
    public const string Blink = "Blink";
    public const string Back = "Back";

    /// <summary>Turns all sound off and on again.</summary>
    public const string Mute = "Mute";

    /// <summary>Pauses and resumes a match (P, the gamepad's Start).</summary>
    public const string Pause = "Pause";

    // The interface's navigation: arrows or the D-pad move the focus, Tab steps through it in reading
    // order, Enter or the gamepad's A presses, the gamepad's B goes back.
    public const string UiUp = "UiUp";
    public const string UiDown = "UiDown";
    public const string UiLeft = "UiLeft";
    public const string UiRight = "UiRight";
    public const string UiNext = "UiNext";
    public const string UiPrevious = "UiPrevious";
    public const string UiSubmit = "UiSubmit";
    public const string UiCancel = "UiCancel";

    /// <summary>The primary pointer button held; gameplay treats it as an attack when the interface did not take it.</summary>
    public const string PointerAttack = "PointerAttack";

    private readonly Dictionary<string, float> axes = new();
    private readonly Dictionary<string, float> overrides = new();
    private readonly Dictionary<string, ActionState> actions = new();
    private readonly List<char> typed = new();

    /// <summary>Pointer position in screen pixels, origin at the top-left.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float ScrollDelta { get; private set; }

    /// <summary>Whether the window has the keyboard's focus; losing it pauses a match.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>The keyboard key first pressed this frame as a <see cref="Keys"/> code, or 0: what a key-capture button binds.</summary>
    public int KeyPressed { get; set; }

    /// <summary>Characters typed this frame, for input fields.</summary>
    public IReadOnlyList<char> TypedChars => typed;
    public bool BackspacePressed { get; private set; }
    public bool SubmitPressed { get; private set; }

    public float GetAxis(string name)
    {
        if (overrides.TryGetValue(name, out float o)) return o;
        return axes.TryGetValue(name, out float v) ? v : 0f;
    }

    public bool GetAction(string name) => actions.TryGetValue(name, out ActionState s) && s.Held;

    public bool GetActionDown(string name) => actions.TryGetValue(name, out ActionState s) && s.Held && !s.WasHeld;

    public bool GetActionUp(string name) => actions.TryGetValue(name, out ActionState s) && !s.Held && s.WasHeld;

    /// <summary>Starts a new frame of input: last frame's held states become the previous ones.</summary>
    public void BeginFrame()
    {
        foreach (string key in actionKeys)
        {
            ActionState s = actions[key];
            actions[key] = s with { WasHeld = s.Held };
        }
        typed.Clear();
        KeyPressed = 0;
        BackspacePressed = false;
        SubmitPressed = false;
        PointerPressed = false;
        PointerReleased = false;
        ScrollDelta = 0;
    }

    private readonly List<string> actionKeys = new();

    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>An on-screen control takes over an axis while it is held; null gives it back.</summary>
    public void OverrideAxis(string name, float? value)
    {
        if (value is null) overrides.Remove(name);
        else overrides[name] = Math.Clamp(value.Value, -1f, 1f);
    }

    /// <summary>Takes over both movement axes with a heading (null gives them back), as a stick held by code.</summary>
    public void OverrideMove(System.Numerics.Vector2? heading)
    {
        OverrideAxis(Horizontal, heading?.X);
        OverrideAxis(Vertical, heading?.Y);
    }

    public void SetAction(string name, bool held)
    {
        if (!actions.TryGetValue(name, out ActionState s)) actionKeys.Add(name);
        actions[name] = s with { Held = held };
    }

    /// <summary>
    /// Marks this frame's press of an action as handled: later readers see it held but not newly
    /// pressed, so one press of Escape closes one thing.
    /// </summary>
    public void Consume(string name)
    {
        if (actions.TryGetValue(name, out ActionState s) && s.Held) actions[name] = s with { WasHeld = true };
    }

    /// <summary>A press and release within one frame, as an on-screen button gives it.</summary>
    public void PulseAction(string name)
    {
        if (!actions.ContainsKey(name)) actionKeys.Add(name);
        actions[name] = new ActionState(Held: true, WasHeld: false);
    }

    public void SetPointer(Vector2 position, bool held)
    {
        PointerPressed |= held && !PointerHeld;
        PointerReleased |= !held && PointerHeld;
        PointerHeld = held;
        PointerPosition = position;
    }

    /// <summary>A press and release of the pointer within one frame, at <paramref name="position"/>: a click.</summary>
    public void TapPointer(Vector2 position)
    {
        PointerPressed = true;
        PointerReleased = true;
        PointerHeld = false;
        PointerPosition = position;
    }

    public void AddScroll(float delta) => ScrollDelta += delta;

    public void AddTyped(char c) => typed.Add(c);

    public void PressBackspace() => BackspacePressed = true;

    public void PressSubmit() => SubmitPressed = true;

    private readonly record struct ActionState(bool Held, bool WasHeld);
}
