using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Ui;

/// <summary>
/// Small makers for the interface's building blocks, in canvas units of the 1920×1080 layout.
/// Positions are of the element's centre from its anchor point, y up. Makers that show a picture of
/// their own paint it through the host's <see cref="UiArt"/>.
/// </summary>
public static class UiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>An empty element of a given size at an anchor.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiObject.Create(name, parent, anchor, anchor, position, size);

    /// <summary>An empty element covering its parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        GameObject go = UiObject.Create(name, parent);
        go.GetRectTransform().Stretch();
        return go;
    }

    /// <summary>A full-screen panel fitted to the safe area, over a dimmed screen that catches every press; switched off.</summary>
    public static GameObject Overlay(string name, Transform canvas)
    {
        GameObject panel = Fill(name, canvas);
        panel.AddComponent<SetPanelBounds>();
        Plain("Dim", panel.Transform, UiPalette.Dim, raycast: true);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A flat colour covering its parent.</summary>
    public static UiImage Plain(string name, Transform parent, Color colour, bool raycast)
    {
        GameObject go = Fill(name, parent);
        UiImage image = go.AddComponent<UiImage>();
        image.Color = colour;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>The card in the middle of a full-screen panel, catching presses.</summary>
    public static UiImage PanelCard(UiArt art, Transform panel, Vector2 size) =>
        Image("Card", panel, Centre, Vector2.Zero, art.Card((int)size.X, (int)size.Y, UiPalette.Panel, 48), raycast: true);

    /// <summary>A picture at its own pixel size.</summary>
    public static UiImage Image(string name, Transform parent, Vector2 anchor, Vector2 position, Sprite sprite, bool raycast = false)
    {
        GameObject go = Node(name, parent, anchor, position, sprite.Rect.Size);
        UiImage image = go.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A text in the house style: bold white (or a colour) with an ink outline and a soft shadow.</summary>
    public static UiText Text(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color? colour = null, TextAnchor alignment = TextAnchor.MiddleCenter, float outline = 3f)
    {
        GameObject go = Node(name, parent, anchor, position, size);
        UiText t = go.AddComponent<UiText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = colour ?? UiPalette.White;
        t.Alignment = alignment;
        if (outline > 0f)
        {
            t.OutlineColor = UiPalette.TextOutline;
            t.OutlineWidth = outline;
            t.ShadowColor = UiPalette.TextShadow;
            t.ShadowOffset = new Vector2(0f, -outline - 2f);
        }
        return t;
    }

    /// <summary>A line of help on a dark pill, at the bottom of a menu.</summary>
    public static UiText Hint(UiArt art, string name, Transform parent, Vector2 position, int width, string text)
    {
        Image(name + "Pill", parent, Bottom, position, art.Card(width, 64, UiPalette.Card, 30));
        return Text(name, parent, Bottom, position + new Vector2(0f, UiArt.Depth * 0.5f), new Vector2(width, 60f), text,
            InterfaceTunables.HintSize, UiPalette.Cream, outline: 0f);
    }

    /// <summary>A raised button with a label; its pressed look is the face pushed onto its lip.</summary>
    public static Button Button(UiArt art, string name, Transform parent, Vector2 anchor, Vector2 position, int width, int height,
        Color colour, string label, float fontSize)
    {
        UiImage image = Image(name, parent, anchor, position, art.Button(width, height, colour), raycast: true);
        Button button = image.GameObject.AddComponent<Button>();
        button.SpriteState = new SpriteState(Pressed: art.Button(width, height, colour, pressed: true));
        Text("Label", image.Transform, Centre, new Vector2(0f, UiArt.Depth * 0.5f + 2f), new Vector2(width, height),
            label, fontSize, outline: 4f);
        return button;
    }

    /// <summary>A raised round button with an icon in its middle.</summary>
    public static Button RoundButton(UiArt art, string name, Transform parent, Vector2 anchor, Vector2 position, int diameter,
        Color colour, Sprite? icon, out UiImage? iconImage)
    {
        UiImage image = Image(name, parent, anchor, position, art.RoundButton(diameter, colour), raycast: true);
        Button button = image.GameObject.AddComponent<Button>();
        button.SpriteState = new SpriteState(Pressed: art.RoundButton(diameter, colour, pressed: true));
        iconImage = icon is null ? null : Image("Icon", image.Transform, Centre, new Vector2(0f, UiArt.Depth * 0.5f), icon);
        return button;
    }

    /// <summary>The player's name field: a cream pill, a dark value text and a soft placeholder, at most 16 characters.</summary>
    public static InputField NameField(UiArt art, string name, Transform parent, Vector2 anchor, Vector2 position, int width, int height,
        string placeholder)
    {
        UiImage back = Image(name, parent, anchor, position, art.TextField(width, height), raycast: true);
        var inner = new Vector2(width - 60, height);
        UiText value = Text("Text", back.Transform, Centre, Vector2.Zero, inner, "", height * 0.46f, UiPalette.Ink, outline: 0f);
        UiText hint = Text("Placeholder", back.Transform, Centre, Vector2.Zero, inner, placeholder, height * 0.4f,
            new Color(UiPalette.Ink.R, UiPalette.Ink.G, UiPalette.Ink.B, 0.4f), outline: 0f);
        InputField field = back.GameObject.AddComponent<InputField>();
        field.TextComponent = value;
        field.Placeholder = hint;
        field.CharacterLimit = InterfaceTunables.NameCharacterLimit;
        return field;
    }
}
