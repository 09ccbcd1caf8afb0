/*
 * Tests a text field's focus, typing, limit, end of edit and caret. NameField builds a 400×80 box
 * at the window's centre, so a click at (960, 540) focuses it and one at (100, 100) takes the
 * focus away. Type sends keys for one frame, and the tests then read the field, its text
 * components and the list filled by OnEndEdit.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ui;

public class InputFieldTests
{
    private static (UiRig Rig, InputField Field, UiText Placeholder, List<string> Ended) NameField(int limit)
    {
        var rig = new UiRig(1920, 1080);
        RectTransform box = rig.Rect("name", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 80));
        rig.With<UiImage>(box);
        UiText value = UiObject.Create("text", box).AddComponent<UiText>();
        value.GameObject.GetRectTransform().Stretch();
        UiText placeholder = UiObject.Create("placeholder", box).AddComponent<UiText>();
        placeholder.Text = "Your name";
        InputField field = rig.With<InputField>(box);
        // The field shows its value and its placeholder through two separate child texts, which
        // must be assigned before it is used.
        field.TextComponent = value;
        field.Placeholder = placeholder;
        field.CharacterLimit = limit;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        rig.Frame();
        return (rig, field, placeholder, ended);
    }

    /// <summary>
    /// Queues the keys after BeginFrame and then steps the scene once, so characters, backspace and
    /// submit reach the field in the same frame.
    /// </summary>
    private static void Type(UiRig rig, string chars, bool backspace = false, bool submit = false)
    {
        rig.Input.BeginFrame();
        foreach (char c in chars) rig.Input.AddTyped(c);
        if (backspace) rig.Input.PressBackspace();
        if (submit) rig.Input.PressSubmit();
        rig.Scene.Step(1f / 60f);
    }

    [Fact]
    public void TypingNeedsFocusKeepsToTheLimitAndBackspaceRemovesTheLastCharacter()
    {
        (UiRig rig, InputField field, UiText placeholder, _) = NameField(limit: 5);
        // Nothing is focused yet, so these keys are dropped and do not turn up after the later
        // click.
        Type(rig, "ignored");
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);

        rig.Click(new Vector2(960, 540));
        Assert.True(field.IsFocused);
        Type(rig, "Ninja\u0007!"); // a control character is dropped, the sixth character is over the limit
        Assert.Equal("Ninja", field.Text);
        Assert.Equal("Ninja", field.TextComponent!.Text);
        Assert.False(placeholder.Enabled);

        Type(rig, "", backspace: true);
        Type(rig, "", backspace: true);
        Assert.Equal("Nin", field.Text);
        // Two places are free after "Nin", so "xy" fits and "z" is cut.
        Type(rig, "xyz");
        Assert.Equal("Ninxy", field.Text);

        // Setting Text from code obeys the limit as well: the first five characters stay, the
        // space included.
        field.Text = "A much longer name";
        Assert.Equal("A muc", field.Text);
    }

    [Fact]
    public void SubmitOrAPressElsewhereEndsTheEditOnce()
    {
        (UiRig rig, InputField field, _, List<string> ended) = NameField(limit: 0);
        // A limit of 0 means no limit, or "Kai" could not be typed.
        rig.Click(new Vector2(960, 540));
        // The characters are applied before the submit, so the event carries the full "Kai".
        Type(rig, "Kai", submit: true);
        Assert.False(field.IsFocused);
        Assert.Equal(["Kai"], ended);

        rig.Click(new Vector2(960, 540));
        rig.Click(new Vector2(960, 540)); // pressing the field again keeps it focused
        Assert.True(field.IsFocused);
        // Leaving the field raises the event again although the text is unchanged; the press on
        // the focused field before it raised nothing.
        rig.Click(new Vector2(100, 100));
        Assert.False(field.IsFocused);
        Assert.Equal(["Kai", "Kai"], ended);
        Type(rig, "zz");
        Assert.Equal("Kai", field.Text);
    }

    [Fact]
    public void CaretBlinksAfterTheTextWhileFocused()
    {
        (UiRig rig, InputField field, _, _) = NameField(limit: 0);
        rig.Click(new Vector2(960, 540));
        field.Text = "Ab";
        int withCaret = rig.CountItems(DrawKind.Quad);
        // The wait must end in the half of the blink when the caret is hidden; a much longer one
        // could find it showing again.
        for (int i = 0; i < 40; i++) rig.Frame(); // past half a blink period
        int withoutCaret = rig.CountItems(DrawKind.Quad);
        // The caret is one quad, so hiding it lowers the count by exactly one.
        Assert.Equal(withCaret - 1, withoutCaret);
    }
}
