/*
 * Runs an edit from focus to end. Focus makes this the interface's one FocusedField, first ending
 * the edit of whichever field held it. Update then applies each frame's keys to a scratch buffer
 * and hands the result to Text, which limits, shows and reports it. EndEdit gives up the focus and
 * reports the final value.
 */
using System.Text;

namespace CandyBlades.Platform;

public sealed partial class InputField
{
    [NotCopied] private readonly StringBuilder editing = new();

    protected override void OnCreate()
    {
        if (TextComponent is null)
        {
            var texts = new List<UiText>();
            GameObject.GetComponentsInChildren(texts, includeInactive: true);
            foreach (UiText t in texts)
            {
                // Skips the placeholder, so it must be assigned before this runs to be told apart.
                if (t != Placeholder) { TextComponent = t; break; }
            }
        }
        ShowValue();
    }

    protected override void OnEnable() => Scene.Ui.RegisterFocusable(this);

    protected override void OnDisable()
    {
        Scene.Ui.UnregisterFocusable(this);
        // Drops the focus without invoking OnEndEdit, unlike EndEdit.
        if (Scene.Ui.FocusedField == this) Unfocus();
    }

    public RectTransform FocusRect => GameObject.GetRectTransform();

    public bool CanFocus => Interactable && IsActiveAndEnabled;

    public bool PreferredFocus => false;

    /// <summary>Enter or A on the field starts typing into it; Enter again ends.</summary>
    public void Submit()
    {
        if (CanFocus) Focus();
    }

    public bool Adjust(int step) => false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable) Focus();
    }

    /// <summary>Takes the keyboard: typed characters now edit this field.</summary>
    public void Focus()
    {
        UiSystem ui = Scene.Ui;
        if (ui.FocusedField == this) return;
        ui.FocusedField?.EndEdit();
        ui.FocusedField = this;
        caretStart = Time.RealNow;
        if (TextComponent is not null) TextComponent.CaretOwner = this;
    }

    /// <summary>Gives the keyboard back and reports the value.</summary>
    public void EndEdit()
    {
        if (Scene.Ui.FocusedField != this) return;
        // Unfocusing first lets an OnEndEdit handler focus another field without that being undone
        // here.
        Unfocus();
        OnEndEdit.Invoke(text);
    }

    private void Unfocus()
    {
        Scene.Ui.FocusedField = null;
        Scene.Ui.FieldEndedFrame = Time.FrameCount;
        if (TextComponent is not null && TextComponent.CaretOwner == this) TextComponent.CaretOwner = null;
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        InputState input = Input;
        if (input.TypedChars.Count == 0 && !input.BackspacePressed && !input.SubmitPressed) return;
        editing.Clear().Append(text);
        // Backspace goes before the typed characters: "abc" with backspace and "d" in one frame
        // gives "abd".
        if (input.BackspacePressed && editing.Length > 0) editing.Length--;
        IReadOnlyList<char> typed = input.TypedChars;
        for (int i = 0; i < typed.Count; i++)
        {
            char c = typed[i];
            // Surrogates are dropped one by one, so characters outside the basic plane cannot be
            // typed.
            if (char.IsControl(c) || char.IsSurrogate(c)) continue;
            if (characterLimit > 0 && editing.Length >= characterLimit) break;
            editing.Append(c);
        }
        // An unchanged result allocates no string and leaves the caret's blink running.
        if (!Equals(editing, text))
        {
            Text = editing.ToString();
            caretStart = Time.RealNow;
        }
        // Comes last so that OnEndEdit receives characters typed in the same frame.
        if (input.SubmitPressed) EndEdit();
    }

    private static bool Equals(StringBuilder sb, string s) => sb.Length == s.Length && sb.Equals(s.AsSpan());

    /// <summary>
    /// Raises no event, so OnCreate can show the starting value without reporting a change.
    /// </summary>
    private void ShowValue()
    {
        if (TextComponent is not null) TextComponent.Text = text;
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0;
    }
}
