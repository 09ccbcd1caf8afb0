using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

using CandyBlades.Content.Ui;

namespace CandyBlades.Content.Match;

/// <summary>
/// The match controls' pictures for one host: the stick's base and knob, the blink's cooldown ring,
/// and the sword and lightning icons of the attack and blink buttons.
/// </summary>
public sealed class ControlsArt
{
    private readonly SpriteShelf shelf = new();

    /// <summary>A white ring; radially filled and tinted it shows the blink's cooldown around its button.</summary>
    public Sprite Ring(int diameter, float thickness) =>
        shelf.Get($"ring:{diameter}:{thickness}", diameter, diameter, (p, w, _) =>
        {
            float c = w * 0.5f;
            p.StrokeCircle(c, c, c - thickness * 0.5f - 1f, thickness, Color.White);
        });

    /// <summary>The stick's base: a faint disc in a light ring with four small direction marks.</summary>
    public Sprite JoystickBase(int diameter) =>
        shelf.Get($"stickbase:{diameter}", diameter, diameter, (p, w, _) =>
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
    public Sprite JoystickKnob(int diameter) =>
        shelf.Get($"stickknob:{diameter}", diameter, diameter, (p, w, _) =>
        {
            float c = w * 0.5f;
            var disc = new CircleShape(c, c, c - 8f);
            p.DropShadow(disc, 0f, 5f, 5f);
            p.FillOutlined(disc, Brush.Linear(new Vector2(0, 8), Color.White, new Vector2(0, w - 8), UiPalette.Cream),
                new Color(0.7f, 0.66f, 0.8f), 5f);
            p.FillEllipse(c, c - (c - 8f) * 0.45f, (c - 8f) * 0.6f, (c - 8f) * 0.28f, new Color(1f, 1f, 1f, 0.5f));
        });

    /// <summary>A sword pointing up and to the right, in white with a soft rim: the attack button's icon.</summary>
    public Sprite SwordIcon(int size) =>
        shelf.Get($"icon:sword:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> blade = stackalloc Vector2[] { new(43, 72), new(43, 6), new(50, -8), new(57, 6), new(57, 72) };
            Turn(blade, w, s, 45f);
            p.FillOutlined(new PolygonShape(blade), Color.White, new Color(0.72f, 0.74f, 0.86f), 3f * s);
            Span<Vector2> guard = stackalloc Vector2[] { new(30, 72), new(70, 72), new(70, 81), new(30, 81) };
            Turn(guard, w, s, 45f);
            p.FillOutlined(new PolygonShape(guard), new Color(0.9f, 0.9f, 0.96f), new Color(0.6f, 0.62f, 0.75f), 2.5f * s);
            Vector2 a = Rotate(new Vector2(50, 84) * s, w, 45f), b = Rotate(new Vector2(50, 103) * s, w, 45f);
            p.FillCapsule(a.X, a.Y, b.X, b.Y, 5.5f * s, new Color(0.85f, 0.86f, 0.94f));
        });

    /// <summary>A lightning bolt in white: the blink button's icon, tinted in the ninja's colour.</summary>
    public Sprite BlinkIcon(int size) =>
        shelf.Get($"icon:blink:{size}", size, size, (p, w, _) =>
        {
            float s = w / 100f;
            Span<Vector2> bolt = stackalloc Vector2[]
            {
                new(58, 6), new(24, 56), new(46, 56), new(36, 94), new(76, 40), new(54, 40), new(66, 6),
            };
            for (int i = 0; i < bolt.Length; i++) bolt[i] *= s;
            p.DropShadow(new PolygonShape(bolt), 0f, 3f * s, 3f * s);
            p.FillOutlined(new PolygonShape(bolt), Color.White, new Color(0.78f, 0.78f, 0.84f), 3f * s);
        });

    /// <summary>Four arrows out from a small knob, in white: the tutorial's move page.</summary>
    public Sprite MoveIcon(int size) =>
        shelf.Get($"icon:move:{size}", size, size, (p, w, _) =>
        {
            float c = w * 0.5f;
            float s = w / 100f;
            Span<Vector2> head = stackalloc Vector2[3];
            for (int k = 0; k < 4; k++)
            {
                float a = k * MathF.PI * 0.5f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var side = new Vector2(-dir.Y, dir.X);
                Vector2 tip = new Vector2(c, c) + dir * 46f * s;
                head[0] = tip;
                head[1] = tip - dir * 20f * s + side * 16f * s;
                head[2] = tip - dir * 20f * s - side * 16f * s;
                p.FillOutlined(new RoundedPolygonShape(head, 3f * s), Color.White, new Color(0.78f, 0.78f, 0.84f), 2.5f * s);
            }
            p.FillOutlined(new CircleShape(c, c, 17f * s), Color.White, new Color(0.78f, 0.78f, 0.84f), 2.5f * s);
        });

    /// <summary>Turns points, given in a 100-unit box, by degrees about the picture's centre, at scale s.</summary>
    private static void Turn(Span<Vector2> points, int size, float s, float degrees)
    {
        for (int i = 0; i < points.Length; i++) points[i] = Rotate(points[i] * s, size, degrees);
    }

    private static Vector2 Rotate(Vector2 point, int size, float degrees)
    {
        var centre = new Vector2(size * 0.5f);
        return Vector2.Transform(point - centre, Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)) + centre;
    }
}
