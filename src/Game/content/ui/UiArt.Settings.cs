using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

// The settings screen's pictures: the gear on the buttons that open it, and the parts of its sliders
// and switches, painted white where the control tints them.
public sealed partial class UiArt
{
    /// <summary>A white cog with eight teeth round an ink hub.</summary>
    public Sprite GearIcon(int size) =>
        shelf.Get($"icon:gear:{size}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            Span<Vector2> points = stackalloc Vector2[32];
            for (int i = 0; i < points.Length; i++)
            {
                // Each tooth is four points: two on the rim, two out at the tip.
                int step = i % 4;
                float radius = (step is 1 or 2 ? 0.46f : 0.34f) * w;
                float angle = (i / 4 + (step switch { 0 => -0.32f, 1 => -0.2f, 2 => 0.2f, _ => 0.32f })) * MathF.PI / 4f;
                points[i] = new Vector2(c + MathF.Cos(angle) * radius, c + MathF.Sin(angle) * radius);
            }
            p.Fill(new RoundedPolygonShape(points, 0.02f * w), Color.White);
            p.FillCircle(c, c, 0.15f * w, UiPalette.Ink);
        });

    /// <summary>A white pill: a slider's track and fill, a switch's back, tinted by the control.</summary>
    public Sprite Pill(int width, int height) =>
        shelf.Get($"pill:{width}x{height}", width, height, (p, w, h) =>
            p.FillOutlined(new RoundedRectShape(2f, 2f, w - 4f, h - 4f, (h - 4f) * 0.5f), Color.White, new Color(0f, 0f, 0f, 0.25f), 3f));

    /// <summary>A cream knob with an ink rim and a gloss, for sliders and switches.</summary>
    public Sprite Knob(int diameter) =>
        shelf.Get($"knob:{diameter}", diameter, diameter, (p, w, _) =>
        {
            float r = w * 0.5f - 3f;
            var disc = new CircleShape(w * 0.5f, w * 0.5f, r);
            p.DropShadow(disc, 0f, 2f, 3f);
            p.FillOutlined(disc, UiPalette.Cream, UiPalette.Ink, 4f);
            p.FillEllipse(w * 0.5f, w * 0.36f, r * 0.55f, r * 0.25f, new Color(1f, 1f, 1f, 0.6f));
        });
}
