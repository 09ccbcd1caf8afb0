using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>The minimap's pictures for one host: its face with the arena's edge, and its markers.</summary>
public sealed class MinimapPictures
{
    private readonly SpriteShelf shelf = new();

    /// <summary>The map's card: a dark plate holding the arena as a light square with a bright edge.</summary>
    public Sprite Face(int size, int arena) =>
        shelf.Get($"minimap:{size}:{arena}", size, size, (p, w, _) =>
        {
            var plate = new RoundedRectShape(3f, 3f, w - 6f, w - 6f, 28f);
            p.DropShadow(plate, 0f, 5f, 8f);
            // Nearly opaque, so the arena behind never shows through as a ghost marker.
            p.FillOutlined(plate, new Color(UiPalette.Ink.R, UiPalette.Ink.G, UiPalette.Ink.B, 0.94f), new Color(1f, 1f, 1f, 0.3f), 3f);
            float inset = (w - arena) * 0.5f;
            var floor = new RoundedRectShape(inset, inset, arena, arena, 10f);
            p.FillOutlined(floor, new Color(UiPalette.Mint.R, UiPalette.Mint.G, UiPalette.Mint.B, 0.3f), UiPalette.Cream, 4f);
        });

    /// <summary>A white disc with an ink rim: tinted, a ninja's dot.</summary>
    public Sprite Dot(int size) =>
        shelf.Get($"minimapdot:{size}", size, size, (p, w, _) =>
            p.FillOutlined(new CircleShape(w * 0.5f, w * 0.5f, w * 0.5f - 2f), Color.White, UiPalette.Ink, 3f));

    /// <summary>A white ring with an ink rim, drawn round the flag's carrier.</summary>
    public Sprite Ring(int size) =>
        shelf.Get($"minimapring:{size}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            p.StrokeCircle(c, c, c - 6f, 8f, UiPalette.Ink);
            p.StrokeCircle(c, c, c - 6f, 4f, Color.White);
        });
}
