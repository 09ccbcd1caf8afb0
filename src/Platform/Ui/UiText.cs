using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A text in the element's rectangle, measured with the game's font. Lines break only at '\n'
/// and may run past the rectangle. The layout is kept until the text, size, alignment or width change.
/// </summary>
public sealed partial class UiText : UiGraphic
{
    private string text = "";

    public UiText() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Height from the font's ascender to its descender, in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>When set, the text is drawn eight more times around itself, offset by <see cref="OutlineWidth"/>, underneath.</summary>
    public Color? OutlineColor { get; set; }

    public float OutlineWidth { get; set; } = 2f;

    /// <summary>When set, a copy is drawn first at <see cref="ShadowOffset"/> (canvas units, y up).</summary>
    public Color? ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>The metrics the text is measured with; the game's font unless a test or tool sets another.</summary>
    public FontMetrics Font
    {
        get => font ??= FontLibrary.Default;
        set => font = value;
    }

    private FontMetrics? font;

    /// <summary>Width of the widest line at <see cref="FontSize"/>, in canvas units.</summary>
    public float PreferredWidth => Font.MeasureWidth(text, FontSize);

    /// <summary>Height of the lines from the first line's top to the last line's descender, in canvas units.</summary>
    public float PreferredHeight => BlockHeight(TextLayout.LineCount(text));

    private float BlockHeight(int lines) => (lines - 1) * Font.LineHeight(FontSize) + FontSize;

    private TextAlign HorizontalAlign => ((int)Alignment % 3) switch
    {
        1 => TextAlign.Center,
        2 => TextAlign.Right,
        _ => TextAlign.Left,
    };

    /// <summary>How far below the rectangle's top the first line's top sits, in canvas units.</summary>
    private float VerticalOffset(float rectHeight, float blockHeight) => ((int)Alignment / 3) switch
    {
        1 => (rectHeight - blockHeight) * 0.5f,
        2 => rectHeight - blockHeight,
        _ => 0f,
    };
}
