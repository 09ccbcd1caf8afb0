using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

using CandyBlades.Content.Ui;

namespace CandyBlades.Content.Match;

/// <summary>
/// Each mode's pictures for one host: the cards with a band in the mode's colour, the play buttons
/// with the mode's emblem, the flag carrier's marker and the scoreboard's row highlights.
/// </summary>
public sealed class ModeArt
{
    /// <summary>Height of the coloured band along the top of a mode's card.</summary>
    public const int CardBandHeight = 104;

    private readonly SpriteShelf shelf = new();

    /// <summary>A card whose top carries a band in the mode's colour, where its title sits; translucent over the arena unless opaque.</summary>
    public Sprite BandedCard(int width, int height, Color band, bool opaque = false) =>
        shelf.Get($"bandcard:{width}x{height}:{band}:{opaque}", width, height + UiArt.Depth, (p, w, h) =>
        {
            var shape = new RoundedRectShape(3f, 3f, w - 6f, h - UiArt.Depth - 6f, 36f);
            p.DropShadow(shape, 0f, 6f, 8f);
            p.FillOutlined(shape, opaque ? UiPalette.Ink : UiPalette.Card, new Color(1f, 1f, 1f, 0.27f), 3f);
            var top = new RoundedRectShape(9f, 9f, w - 18f, CardBandHeight, 30f);
            p.Fill(top, Brush.Linear(new Vector2(0, 9), Palette.Lighten(band, 0.15f), new Vector2(0, 9 + CardBandHeight), band));
            p.FillRoundedRect(9f, 9f + CardBandHeight - 30f, w - 18f, 30f, 0f, band);
            p.FillRoundedRect(24f, 16f, w - 48f, CardBandHeight * 0.32f, 14f, new Color(1f, 1f, 1f, 0.2f));
        });

    /// <summary>The play button of a mode: the raised face with the mode's emblem at its left.</summary>
    public Sprite PlayButton(int width, int height, Color colour, int mode, bool pressed = false) =>
        shelf.Get($"play:{width}x{height}:{colour}:{mode}:{pressed}", width, height + UiArt.Depth, (p, w, h) =>
        {
            UiArt.PaintButton(p, w, h, colour, pressed);
            float top = pressed ? 2f + UiArt.Depth - 3f : 2f;
            float size = (h - UiArt.Depth) * 0.52f;
            var centre = new Vector2(30f + size * 0.5f + 14f, top + (h - UiArt.Depth - 4f) * 0.5f);
            PaintEmblem(p, mode, centre, size);
        });

    /// <summary>The flag carrier's marker: a sun-yellow badge with the flag on it.</summary>
    public Sprite FlagBadge(int size) =>
        shelf.Get($"flagbadge:{size}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            var disc = new CircleShape(c, c, c - 4f);
            p.DropShadow(disc, 0f, 3f, 4f);
            p.FillOutlined(disc, UiPalette.Sun, UiPalette.Ink, 4f);
            PaintEmblem(p, 1, new Vector2(c + w * 0.04f, c), w * 0.62f);
        });

    /// <summary>A pointer at the right edge of a square picture; turned about the picture's centre it points past a badge of half the size.</summary>
    public Sprite MarkerArrow(int size) =>
        shelf.Get($"markerarrow:{size}", size, size, (p, w, _) =>
        {
            Span<Vector2> tri = stackalloc Vector2[] { new(0.76f * w, 0.37f * w), new(0.97f * w, 0.5f * w), new(0.76f * w, 0.63f * w) };
            p.FillOutlined(new RoundedPolygonShape(tri, 0.03f * w), UiPalette.Sun, UiPalette.Ink, 4f);
        });

    /// <summary>The player's row highlight on the scoreboard, with a rim where one is given.</summary>
    public Sprite RowHighlight(int width, int height, Color fill, Color? rim) =>
        shelf.Get($"rowlight:{width}x{height}:{fill}:{rim}", width, height, (p, w, h) =>
        {
            var shape = new RoundedRectShape(2f, 2f, w - 4f, h - 4f, 20f);
            if (rim is Color r) p.FillOutlined(shape, fill, r, 3f);
            else p.Fill(shape, fill);
        });

    /// <summary>A round ninja head with its mask band across the eyes.</summary>
    private static void Head(Painter p, Vector2 c, float r, Color fill, Color ink)
    {
        p.FillOutlined(new CircleShape(c.X, c.Y, r), fill, ink, r * 0.1f);
        p.FillRoundedRect(c.X - r * 0.86f, c.Y - r * 0.32f, r * 1.72f, r * 0.4f, r * 0.2f, new Color(0.16f, 0.12f, 0.25f, 0.85f));
        p.FillCircle(c.X - r * 0.32f, c.Y - r * 0.12f, r * 0.1f, Color.White);
        p.FillCircle(c.X + r * 0.32f, c.Y - r * 0.12f, r * 0.1f, Color.White);
    }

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
                Head(p, new Vector2(c.X + 20 * s, c.Y - 10 * s), 26 * s, new Color(1f, 1f, 1f, 0.85f), ink);
                Head(p, new Vector2(c.X - 14 * s, c.Y + 6 * s), 32 * s, Color.White, ink);
                break;
            default:
                // Along the blade (u) and across it (v), the blade pointing up and to the right.
                var dir = new Vector2(0.7071f, -0.7071f) * s * 1.25f;
                var across = new Vector2(0.7071f, 0.7071f) * s * 1.25f;
                Span<Vector2> blade = stackalloc Vector2[]
                {
                    c + dir * -14 + across * -9, c + dir * 40 + across * -9, c + dir * 56, c + dir * 40 + across * 9, c + dir * -14 + across * 9,
                };
                p.FillOutlined(new PolygonShape(blade), Color.White, ink, 3f * s);
                Vector2 g1 = c + dir * -16 + across * -22, g2 = c + dir * -16 + across * 22;
                p.FillCapsule(g1.X, g1.Y, g2.X, g2.Y, 6f * s, Color.White);
                Vector2 h1 = c + dir * -22, h2 = c + dir * -44;
                p.FillCapsule(h1.X, h1.Y, h2.X, h2.Y, 7f * s, Color.White);
                break;
        }
    }
}
