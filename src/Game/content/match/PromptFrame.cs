using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// A prompt over everything: the screen dimmed (and kept from taking clicks), a card in the middle
/// with a title in a coloured band and a line under it. The prompt starts hidden.
/// </summary>
public static class PromptFrame
{
    private static readonly Color Dim = new(0.08f, 0.05f, 0.14f, 0.62f);

    /// <summary>The prompt's panel; <paramref name="card"/> is where its contents go, positions from the card's centre.</summary>
    public static GameObject Build(GameArt art, string name, Transform canvas, int width, int height, Color band, string title, string subtitle,
        out Transform card)
    {
        GameObject panel = UiKit.Fill(name, canvas);
        UiImage dim = panel.AddComponent<UiImage>();
        dim.Sprite = art.Ui.Solid();
        dim.Color = Dim;
        dim.RaycastTarget = true;
        GameObject holder = UiKit.Node("Card", panel.Transform, UiKit.Centre, Vector2.Zero, new Vector2(width, height));
        card = holder.Transform;
        UiKit.Image("Backdrop", card, UiKit.Centre, Vector2.Zero, art.Modes.BandedCard(width, height, band, opaque: true));
        float titleY = height * 0.5f - 9f - ModeArt.CardBandHeight * 0.5f;
        UiKit.Text("Title", card, UiKit.Centre, new Vector2(0f, titleY), new Vector2(width - 60f, 80f), title, 60f, outline: 5f);
        UiKit.Text("Subtitle", card, UiKit.Centre, new Vector2(0f, titleY - 100f), new Vector2(width - 80f, 60f), subtitle,
            InterfaceTunables.LabelSize * 0.9f, UiPalette.Muted, outline: 0f);
        panel.SetActive(false);
        return panel;
    }
}
