using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The services' pictures for one host: the screenshots' logo, the frame around a promoted game's
/// icon and the screenshot button's camera, each painted the first time a scene asks for it.
/// </summary>
public sealed class ServicesArt
{
    private readonly Lazy<Image> logo = new(LogoArt.Paint, LazyThreadSafetyMode.ExecutionAndPublication);
    private readonly SpriteShelf shelf = new();

    /// <summary>The logo at the reference width; shared, so callers must not draw on it.</summary>
    public Image Logo => logo.Value;

    /// <summary>A cream rounded tile with the house outline: the frame around a promoted game's icon.</summary>
    public Sprite PromotionTile =>
        shelf.Get("cross promotion tile", (int)T.PromotionSize, (int)T.PromotionSize, (p, size, _) =>
        {
            var tile = new RoundedRectShape(3f, 3f, size - 6f, size - 6f, size * 0.22f);
            p.DropShadow(tile, 0f, 3f, 4f);
            p.FillOutlined(tile, UiPalette.Cream, UiPalette.Ink, 4f);
        });

    /// <summary>A camera in a 100-unit box: the screenshot button's icon.</summary>
    public Sprite Camera(int size) =>
        shelf.Get($"meta:camera:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            var body = new RoundedRectShape(10 * s, 28 * s, 80 * s, 56 * s, 12 * s);
            p.DropShadow(body, 0f, 3f * s, 3f * s);
            p.FillRoundedRect(32 * s, 18 * s, 36 * s, 16 * s, 5 * s, Color.White);
            p.FillOutlined(body, Color.White, UiPalette.Ink, 3f * s);
            p.FillOutlined(new CircleShape(50 * s, 56 * s, 19 * s), UiPalette.Sky, UiPalette.Ink, 3f * s);
            p.FillCircle(44 * s, 50 * s, 6 * s, new Color(1f, 1f, 1f, 0.7f));
            p.FillCircle(77 * s, 38 * s, 4 * s, UiPalette.Sky);
        });
}
