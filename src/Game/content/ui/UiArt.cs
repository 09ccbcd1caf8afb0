using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>
/// The interface's pictures for one host, painted at the size they are shown the first time a scene
/// asks for them: raised button faces, cards, the name field, plain plates and discs, and the icons and
/// backdrops any screen may show.
/// </summary>
public sealed partial class UiArt
{
    /// <summary>Extra pixels below a raised picture for its lip and shadow.</summary>
    public const int Depth = 10;

    private const float OutlineWidth = 4f;
    private readonly SpriteShelf shelf = new();

    /// <summary>A raised, rounded button face with a darker lip under it; pressed, the face sits on the lip.</summary>
    public Sprite Button(int width, int height, Color colour, bool pressed = false) =>
        shelf.Get($"button:{width}x{height}:{colour}:{pressed}", width, height + Depth, (p, w, h) => PaintButton(p, w, h, colour, pressed));

    /// <summary>A raised button face over its lip, in an image <paramref name="h"/> high including the lip.</summary>
    internal static void PaintButton(Painter p, int w, int h, Color colour, bool pressed)
    {
        float fh = h - Depth - 4f;
        float r = MathF.Min(fh * 0.42f, 44f);
        var lip = new RoundedRectShape(2f, 2f + Depth, w - 4f, fh, r);
        p.DropShadow(lip, 0f, 3f, 5f);
        p.FillOutlined(lip, Palette.Darken(colour, 0.25f), Palette.OutlineOf(colour), OutlineWidth);
        float top = pressed ? 2f + Depth - 3f : 2f;
        Face(p, new RoundedRectShape(2f, top, w - 4f, fh, r), colour, 2f, top, w - 4f, fh, r);
    }

    /// <summary>A raised round button, the same look as <see cref="Button"/>.</summary>
    public Sprite RoundButton(int diameter, Color colour, bool pressed = false) =>
        shelf.Get($"round:{diameter}:{colour}:{pressed}", diameter, diameter + Depth, (p, w, h) =>
        {
            float rr = (w - 4f) * 0.5f;
            var lip = new CircleShape(w * 0.5f, 2f + Depth + rr, rr);
            p.DropShadow(lip, 0f, 3f, 5f);
            p.FillOutlined(lip, Palette.Darken(colour, 0.25f), Palette.OutlineOf(colour), OutlineWidth);
            float cy = (pressed ? 2f + Depth - 3f : 2f) + rr;
            var face = new CircleShape(w * 0.5f, cy, rr);
            p.FillOutlined(face, Brush.Linear(new Vector2(0, cy - rr), Palette.Lighten(colour, 0.25f), new Vector2(0, cy + rr), colour),
                Palette.OutlineOf(colour), OutlineWidth);
            p.FillEllipse(w * 0.5f, cy - rr * 0.45f, rr * 0.62f, rr * 0.3f, new Color(1f, 1f, 1f, 0.28f));
        });

    private static void Face(Painter p, RoundedRectShape face, Color colour, float x, float y, float w, float h, float r)
    {
        p.FillOutlined(face, Brush.Linear(new Vector2(0, y), Palette.Lighten(colour, 0.22f), new Vector2(0, y + h), colour),
            Palette.OutlineOf(colour), OutlineWidth);
        p.FillRoundedRect(x + 12f, y + 7f, w - 24f, h * 0.36f, MathF.Max(2f, r * 0.6f), new Color(1f, 1f, 1f, 0.24f));
    }

    /// <summary>A card behind a group of texts: rounded, in the given fill, with a soft light rim and shadow.</summary>
    public Sprite Card(int width, int height, Color fill, int radius = 36) =>
        shelf.Get($"card:{width}x{height}:{fill}:{radius}", width, height + Depth, (p, w, h) =>
        {
            var shape = new RoundedRectShape(3f, 3f, w - 6f, h - Depth - 6f, radius);
            p.DropShadow(shape, 0f, 6f, 8f);
            p.FillOutlined(shape, fill, new Color(1f, 1f, 1f, 0.22f * fill.A + 0.1f), 3f);
        });

    /// <summary>The name field: a cream pill with an ink rim and a faint inner shade at the top.</summary>
    public Sprite TextField(int width, int height) =>
        shelf.Get($"field:{width}x{height}", width, height, (p, w, h) =>
        {
            float r = h * 0.5f - 3f;
            p.FillOutlined(new RoundedRectShape(3f, 3f, w - 6f, h - 6f, r), UiPalette.Cream, UiPalette.Ink, OutlineWidth);
            p.FillRoundedRect(14f, 9f, w - 28f, h * 0.22f, h * 0.11f, new Color(0.16f, 0.12f, 0.25f, 0.08f));
        });

    /// <summary>A plain rounded rectangle in one colour, for bars, rows and highlights.</summary>
    public Sprite Rounded(int width, int height, Color fill, int radius) =>
        shelf.Get($"rounded:{width}x{height}:{fill}:{radius}", width, height, (p, w, h) =>
            p.FillRoundedRect(1f, 1f, w - 2f, h - 2f, radius, fill));

    /// <summary>A white disc with a soft edge; tinted and radially filled it shows a cooldown.</summary>
    public Sprite Disc(int diameter) =>
        shelf.Get($"disc:{diameter}", diameter, diameter, (p, w, _) => p.FillCircle(w * 0.5f, w * 0.5f, w * 0.5f - 1f, Color.White));

    /// <summary>A small white square; stretched and tinted it dims the screen behind a prompt.</summary>
    public Sprite Solid() =>
        shelf.Get("solid", 4, 4, (p, w, h) => p.Clear(Color.White));
}
