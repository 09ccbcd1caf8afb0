/*
 * Builds the slider, toggle, cycler and key button rows that SettingsPanel lays out on its pages.
 * Each maker creates its images and texts under the given parent, adds the control's component to
 * the image that catches presses, hands that component its parts and returns it for the caller to
 * keep. The value texts start empty, and nothing is stored here between calls.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>
/// Makers for the settings controls in the house style, in canvas units of the 1920×1080 layout:
/// each puts a label on the left of a row and its control on the right.
/// </summary>
public static class SettingsKit
{
    /// <summary>
    /// The centre of the label's box, not its left edge: at the default width of 620 the text
    /// starts at -330 - 310 = -640.
    /// </summary>
    public const float LabelX = -330f;
    /// <summary>
    /// The cycler's centre. Sliders sit 50 further left, from 20 to 480, which leaves room for the
    /// value text on their right.
    /// </summary>
    public const float ControlX = 300f;
    public const int SliderWidth = 460;
    public const int SliderHeight = 34;
    public const int KnobSize = 62;
    public const int ToggleWidth = 150;
    public const int ToggleHeight = 66;
    public const int CyclerWidth = 520;
    public const int CyclerHeight = 84;
    public const int KeyWidth = 300;
    public const int KeyHeight = 56;
    public const float RowTextSize = 44f;

    /// <summary>
    /// SettingsPanel also paints its two reset buttons in this colour, so a change here shows
    /// there.
    /// </summary>
    public static readonly Color Off = Color.FromHex("#6B5F86");

    /// <summary>The row's name, left-aligned.</summary>
    public static UiText Label(Transform parent, float y, string text, float x = LabelX, float width = 620f) =>
        UiKit.Text(text + "Label", parent, UiKit.Centre, new Vector2(x, y), new Vector2(width, 70f), text, RowTextSize,
            alignment: TextAnchor.MiddleLeft, outline: 3f);

    public static Slider Slider(UiArt art, string name, Transform parent, float y, int min, int max, int step, string suffix)
    {
        // The hit area is as tall as the knob: a press a little above or below the track still lands.
        GameObject area = UiKit.Node(name, parent, UiKit.Centre, new Vector2(ControlX - 50f, y), new Vector2(SliderWidth, KnobSize));
        UiImage track = area.AddComponent<UiImage>();
        track.Sprite = art.Solid();
        // Invisible but still a raycast target: it catches presses over the knob's full 62 units,
        // while the visible track is only 34 high.
        track.Color = new Color(1f, 1f, 1f, 0f);
        track.RaycastTarget = true;
        UiImage back = UiKit.Image("Track", track.Transform, UiKit.Centre, Vector2.Zero, art.Pill(SliderWidth, SliderHeight));
        back.Color = Off;
        UiImage fill = UiKit.Image("Fill", track.Transform, UiKit.Centre, Vector2.Zero, art.Pill(SliderWidth, SliderHeight));
        fill.Color = UiPalette.Mint;
        fill.Type = UiImageType.Filled;
        fill.FillMethod = UiFillMethod.Horizontal;
        UiImage knob = UiKit.Image("Knob", track.Transform, UiKit.Centre, Vector2.Zero, art.Knob(KnobSize));
        // A child of the row, not of the track, so x counts from the row's centre: 300 + 230 + 50
        // = 580, with the text starting at 510, 30 past the track's end.
        UiText value = UiKit.Text("Value", parent, UiKit.Centre, new Vector2(ControlX + SliderWidth * 0.5f + 50f, y), new Vector2(140f, 70f), "",
            RowTextSize, UiPalette.Sun, TextAnchor.MiddleLeft);
        Slider slider = track.GameObject.AddComponent<Slider>();
        slider.Min = min;
        slider.Max = max;
        slider.Step = step;
        slider.Fill = fill;
        slider.Handle = knob.GameObject.GetRectTransform();
        slider.ValueText = value;
        slider.Suffix = suffix;
        return slider;
    }

    public static Toggle Toggle(UiArt art, string name, Transform parent, float y)
    {
        // The slider's width is used to line up left edges: the centre is 300 - 230 + 75 - 50 =
        // 95, so the pill starts at 20 like a slider's track. Changing SliderWidth moves the
        // toggles too.
        UiImage back = UiKit.Image(name, parent, UiKit.Centre, new Vector2(ControlX - SliderWidth * 0.5f + ToggleWidth * 0.5f - 50f, y),
            art.Pill(ToggleWidth, ToggleHeight), raycast: true);
        UiImage knob = UiKit.Image("Knob", back.Transform, UiKit.Centre, Vector2.Zero, art.Knob(ToggleHeight - 10));
        UiText state = UiKit.Text("State", parent, UiKit.Centre, new Vector2(ControlX - SliderWidth * 0.5f + ToggleWidth + 120f - 50f, y),
            new Vector2(200f, 70f), "", RowTextSize, UiPalette.Cream, TextAnchor.MiddleLeft);
        Toggle toggle = back.GameObject.AddComponent<Toggle>();
        toggle.Background = back;
        toggle.Knob = knob.GameObject.GetRectTransform();
        toggle.Label = state;
        toggle.OnColour = UiPalette.Mint;
        toggle.OffColour = Off;
        // The knob's reach from the middle: (150 - 66) / 2 = 42. The 56-wide knob then ends at 70,
        // 5 short of the pill's end, matching the gap above and below it.
        toggle.KnobTravel = (ToggleWidth - ToggleHeight) * 0.5f;
        return toggle;
    }

    public static OptionCycler Cycler(UiArt art, string name, Transform parent, float y, string[] options)
    {
        UiImage back = UiKit.Image(name, parent, UiKit.Centre, new Vector2(ControlX, y), art.Card(CyclerWidth, CyclerHeight, UiPalette.Card, 40),
            raycast: true);
        // Taking off 180 leaves 90 a side for the arrows: the text box ends 170 from the centre
        // and an arrow spans 178 to 250.
        UiText label = UiKit.Text("Choice", back.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), new Vector2(CyclerWidth - 180f, 70f),
            "", RowTextSize);
        OptionCycler cycler = back.GameObject.AddComponent<OptionCycler>();
        cycler.Label = label;
        cycler.Options = options;
        Arrow(art, back.Transform, -1, cycler);
        Arrow(art, back.Transform, 1, cycler);
        return cycler;
    }

    /// <summary>
    /// The way is -1 or 1 and sets the arrow's name, side, icon direction and the step passed to
    /// Cycle.
    /// </summary>
    private static void Arrow(UiArt art, Transform back, int way, OptionCycler cycler)
    {
        Button arrow = UiKit.RoundButton(art, way < 0 ? "Previous" : "Next", back, UiKit.Centre,
            new Vector2(way * (CyclerWidth * 0.5f - 46f), UiArt.Depth * 0.5f), 72, UiPalette.Grape, art.ArrowIcon(44, right: way > 0), out _);
        // Focus moves pass over the arrows, so the cycler is a single stop for keyboard and
        // gamepad.
        arrow.Focusable = false;
        arrow.OnClick.AddListener(() => cycler.Cycle(way));
    }

    /// <summary>
    /// Takes a full position where the other makers take only y, because the keys page sets out its
    /// own columns.
    /// </summary>
    public static KeyCaptureButton KeyButton(UiArt art, string name, Transform parent, Vector2 at)
    {
        UiImage face = UiKit.Image(name, parent, UiKit.Centre, at, art.Button(KeyWidth, KeyHeight, UiPalette.Sky), raycast: true);
        UiText label = UiKit.Text("Key", face.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f + 2f), new Vector2(KeyWidth - 20f, KeyHeight),
            "", 40f, outline: 4f);
        KeyCaptureButton key = face.GameObject.AddComponent<KeyCaptureButton>();
        key.Label = label;
        key.ListeningText = "Press a key";
        return key;
    }
}
