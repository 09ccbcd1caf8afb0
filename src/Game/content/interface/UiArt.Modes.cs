using System.Numerics;
using CandyBlades.Content.Art;
using CandyBlades.Platform;

namespace CandyBlades.Content.Interface;

public static partial class UiArt
{
    /// <summary>Height of the coloured band along the top of a mode's card.</summary>
    public const int CardBandHeight = 104;

    /// <summary>A menu card whose top carries a band in the mode's colour, where its title sits.</summary>
    public static Sprite BandedCard(int width, int height, Color band) =>
        Cached($"bandcard:{width}x{height}:{band}", width, height + Depth, (p, w, h) =>
        {
            var shape = new RoundedRectShape(3f, 3f, w - 6f, h - Depth - 6f, 36f);
            p.DropShadow(shape, 0f, 6f, 8f);
            p.FillOutlined(shape, UiPalette.Card, new Color(1f, 1f, 1f, 0.27f), 3f);
            var top = new RoundedRectShape(9f, 9f, w - 18f, CardBandHeight, 30f);
            p.Fill(top, Brush.Linear(new Vector2(0, 9), Palette.Lighten(band, 0.15f), new Vector2(0, 9 + CardBandHeight), band));
            p.FillRoundedRect(9f, 9f + CardBandHeight - 30f, w - 18f, 30f, 0f, band);
            p.FillRoundedRect(24f, 16f, w - 48f, CardBandHeight * 0.32f, 14f, new Color(1f, 1f, 1f, 0.2f));
        });

    /// <summary>The play button of a mode: the raised face with the mode's emblem at its left.</summary>
    public static Sprite PlayButton(int width, int height, Color colour, int mode, bool pressed = false) =>
        Cached($"play:{width}x{height}:{colour}:{mode}:{pressed}", width, height + Depth, (p, w, h) =>
        {
            PaintButton(p, w, h, colour, pressed);
            float top = pressed ? 2f + Depth - 3f : 2f;
            float size = (h - Depth) * 0.52f;
            var centre = new Vector2(30f + size * 0.5f + 14f, top + (h - Depth - 4f) * 0.5f);
            PaintEmblem(p, mode, centre, size);
        });

    /// <summary>The player's row highlight on the scoreboard, with a rim where one is given.</summary>
    public static Sprite RowHighlight(int width, int height, Color fill, Color? rim) =>
        Cached($"rowlight:{width}x{height}:{fill}:{rim}", width, height, (p, w, h) =>
        {
            var shape = new RoundedRectShape(2f, 2f, w - 4f, h - 4f, 20f);
            if (rim is Color r) p.FillOutlined(shape, fill, r, 3f);
            else p.Fill(shape, fill);
        });

    /// <summary>The mode's emblem in white: a sword (classic), a flag (hold the flag) or two heads (team).</summary>
    private static void PaintEmblem(Painter p, int mode, Vector2 c, float size)
    {
        Color ink = new(0.16f, 0.12f, 0.25f, 0.35f);
        float s = size / 100f;
        switch (mode)
        {
            case 1:
                p.FillCapsule(c.X - 30 * s, c.Y - 46 * s, c.X - 30 * s, c.Y + 48 * s, 6f * s, Color.White);
                Span<Vector2> cloth = stackalloc Vector2[]
                {
                    new(c.X - 26 * s, c.Y - 44 * s), new(c.X + 44 * s, c.Y - 24 * s), new(c.X - 26 * s, c.Y - 2 * s),
                };
                p.FillOutlined(new PolygonShape(cloth), Color.White, ink, 3f * s);
                break;
            case 2:
                p.FillOutlined(new CircleShape(c.X + 16 * s, c.Y - 8 * s, 26 * s), new Color(1f, 1f, 1f, 0.8f), ink, 3f * s);
                p.FillOutlined(new CircleShape(c.X - 16 * s, c.Y + 4 * s, 30 * s), Color.White, ink, 3f * s);
                p.FillRoundedRect(c.X - 38 * s, c.Y - 4 * s, 44 * s, 10 * s, 5 * s, ink);
                break;
            default:
                Span<Vector2> blade = stackalloc Vector2[]
                {
                    new(c.X - 34 * s, c.Y + 34 * s), new(c.X + 30 * s, c.Y - 30 * s), new(c.X + 42 * s, c.Y - 42 * s),
                    new(c.X + 36 * s, c.Y - 24 * s), new(c.X - 28 * s, c.Y + 40 * s),
                };
                p.FillOutlined(new PolygonShape(blade), Color.White, ink, 3f * s);
                p.FillCapsule(c.X - 44 * s, c.Y + 26 * s, c.X - 20 * s, c.Y + 50 * s, 6f * s, Color.White);
                break;
        }
    }
}
