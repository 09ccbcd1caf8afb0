using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

// The loading screen's spinner and candy sky; the skins screen stands on the same sky.
public sealed partial class UiArt
{
    /// <summary>The spinner: a faint full ring under a bright three-quarter arc with round ends.</summary>
    public Sprite SpinnerArc(int size, Color colour) =>
        shelf.Get($"spinner:{size}:{colour}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            float thickness = w * 0.12f;
            float r = c - thickness * 0.5f - 2f;
            p.StrokeCircle(c, c, r, thickness, new Color(1f, 1f, 1f, 0.18f));
            Span<Vector2> arc = stackalloc Vector2[40];
            for (int i = 0; i < arc.Length; i++)
            {
                float angle = 270f * i / (arc.Length - 1f) * MathF.PI / 180f;
                arc[i] = new Vector2(c + MathF.Cos(angle) * r, c - MathF.Sin(angle) * r);
            }
            p.StrokePath(arc, thickness, colour);
        });

    /// <summary>
    /// The loading screen's backdrop: a grape-to-pink sky with soft candy dots, painted at half the
    /// reference size and stretched over the canvas.
    /// </summary>
    public Sprite LoadingBackdrop(int width, int height) =>
        shelf.Get($"backdrop:{width}x{height}", width, height, (p, w, h) =>
        {
            p.FillRoundedRect(-10f, -10f, w + 20f, h + 20f, 0f,
                Brush.Linear(Vector2.Zero, Color.FromHex("#4B2A8C"), new Vector2(0, h), Color.FromHex("#FF6F9C")));
            var random = new System.Random(11);
            Color[] tints = [UiPalette.Sun, UiPalette.Mint, UiPalette.Sky, UiPalette.Cream, UiPalette.Pink];
            for (int i = 0; i < 70; i++)
            {
                float x = (float)random.NextDouble() * w;
                float y = (float)random.NextDouble() * h;
                float r = 4f + (float)random.NextDouble() * 14f;
                Color t = tints[i % tints.Length];
                p.SoftDisc(x, y, r * 2f, new Color(t.R, t.G, t.B, 0.22f));
                p.FillCircle(x, y, r * 0.45f, new Color(t.R, t.G, t.B, 0.5f));
            }
        });
}
