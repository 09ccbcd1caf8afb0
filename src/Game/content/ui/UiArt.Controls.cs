using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

public static partial class UiArt
{
    /// <summary>A white ring; radially filled and tinted it shows the blink's cooldown around its button.</summary>
    public static Sprite Ring(int diameter, float thickness) =>
        Cached($"ring:{diameter}:{thickness}", diameter, diameter, (p, w, _) =>
        {
            float c = w * 0.5f;
            p.StrokeCircle(c, c, c - thickness * 0.5f - 1f, thickness, Color.White);
        });

    /// <summary>The stick's base: a faint disc in a light ring with four small direction marks.</summary>
    public static Sprite JoystickBase(int diameter) =>
        Cached($"stickbase:{diameter}", diameter, diameter, (p, w, _) =>
        {
            float c = w * 0.5f;
            p.FillCircle(c, c, c - 2f, new Color(0.16f, 0.12f, 0.25f, 0.18f));
            p.StrokeCircle(c, c, c - 6f, 8f, new Color(1f, 1f, 1f, 0.55f));
            Span<Vector2> mark = stackalloc Vector2[3];
            for (int k = 0; k < 4; k++)
            {
                float a = k * MathF.PI * 0.5f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var side = new Vector2(-dir.Y, dir.X);
                Vector2 tip = new Vector2(c, c) + dir * (c - 22f);
                mark[0] = tip;
                mark[1] = tip - dir * 22f + side * 18f;
                mark[2] = tip - dir * 22f - side * 18f;
                p.FillPolygon(mark, new Color(1f, 1f, 1f, 0.6f));
            }
        });

    /// <summary>The stick's knob: a raised white disc with a rim and a gloss.</summary>
    public static Sprite JoystickKnob(int diameter) =>
        Cached($"stickknob:{diameter}", diameter, diameter, (p, w, _) =>
        {
            float c = w * 0.5f;
            var disc = new CircleShape(c, c, c - 8f);
            p.DropShadow(disc, 0f, 5f, 5f);
            p.FillOutlined(disc, Brush.Linear(new Vector2(0, 8), Color.White, new Vector2(0, w - 8), UiPalette.Cream),
                new Color(0.7f, 0.66f, 0.8f), 5f);
            p.FillEllipse(c, c - (c - 8f) * 0.45f, (c - 8f) * 0.6f, (c - 8f) * 0.28f, new Color(1f, 1f, 1f, 0.5f));
        });
}
