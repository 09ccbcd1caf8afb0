/*
 * Draws two pictures with a Painter its caller supplies: the standing tree and the spray shown
 * when it breaks. Both place their points by angle and radius around a fixed centre and paint from
 * back to front. Fir centres itself from TreeArt.FirSize but keeps its radii in fixed pixels, so a
 * smaller size would cut off the boughs, while Burst is tied to its own fixed origin.
 */
using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The Christmas tree from above: tiers of star-shaped boughs with baubles and a gold star, and its burst of needles.</summary>
internal static class FirArt
{
    public static void Fir(Painter p)
    {
        float c = TreeArt.FirSize * 0.5f;
        Color needle = Color.FromHex("#1F8F4E");
        p.Fill(new CircleShape(c + 4, c + 6, c - 12), new Color(0f, 0.12f, 0.05f, 0.25f));
        Span<Vector2> star = stackalloc Vector2[18];
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers shrink from 96 to 70 to 44, and each is drawn over the wider one before
            // it, in a lighter shade.
            float outer = 96 - tier * 26;
            float inner = outer * 0.68f;
            // Neighbouring points are 20 degrees apart, about 0.35 radians, so each tier's tips
            // fall over the notches of the tier below.
            float turn = tier * 0.35f;
            for (int i = 0; i < star.Length; i++)
            {
                float a = i / (float)star.Length * MathF.Tau + turn;
                float r = (i & 1) == 0 ? outer : inner;
                star[i] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
            }
            Color shade = Palette.Lighten(needle, tier * 0.16f);
            p.FillOutlined(new PolygonShape(star), shade, Palette.OutlineOf(needle), 3.5f);
        }
        Color[] baubles = [Color.FromHex("#FF4D6D"), Color.FromHex("#FFC93C"), Color.FromHex("#4CC9F0"), Color.FromHex("#C77DFF")];
        for (int i = 0; i < 12; i++)
        {
            float a = i / 12f * MathF.Tau + 0.2f;
            float r = (i & 1) == 0 ? 62 : 38;
            // Four colours against two alternating radii keep red and blue on the outer ring and
            // yellow and violet on the inner; an odd number of colours would mix them.
            Color b = baubles[i % baubles.Length];
            float x = c + MathF.Cos(a) * r, y = c + MathF.Sin(a) * r;
            p.FillOutlined(new CircleShape(x, y, 7), b, 2f);
            p.Fill(new CircleShape(x - 2, y - 2, 2.2f), new Color(1, 1, 1, 0.8f));
        }
        Span<Vector2> gold = stackalloc Vector2[10];
        for (int i = 0; i < gold.Length; i++)
        {
            // The quarter turn back makes the first long point face up, since y runs down.
            float a = i / 10f * MathF.Tau - MathF.PI / 2;
            float r = (i & 1) == 0 ? 22 : 9;
            gold[i] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
        }
        p.FillOutlined(new PolygonShape(gold), Color.FromHex("#FFD93D"), 3f);
    }

    public static void Burst(Painter p)
    {
        const float ox = 100, oy = 150;
        Color needle = Color.FromHex("#2FA860");
        Span<Vector2> shard = stackalloc Vector2[4];
        for (int i = 0; i < 9; i++)
        {
            float a = -MathF.PI / 2 + (i - 4) * 0.2f;
            // Uneven starts and ends keep the fan ragged. The middle shard, i = 4, points straight
            // up with near 38 and far 118, so it runs from y 112 to y 32.
            float near = 30 + (i % 3) * 8, far = 118 + (i % 2) * 20;
            Vector2 d = new(MathF.Cos(a), MathF.Sin(a));
            Vector2 side = new(-d.Y, d.X);
            shard[0] = new Vector2(ox, oy) + d * near;
            shard[1] = new Vector2(ox, oy) + d * (near + far) * 0.5f + side * 9;
            shard[2] = new Vector2(ox, oy) + d * far;
            shard[3] = new Vector2(ox, oy) + d * (near + far) * 0.5f - side * 9;
            p.FillOutlined(new PolygonShape(shard), Palette.Lighten(needle, (i % 3) * 0.12f), 2.5f);
        }
        Color[] baubles = [Color.FromHex("#FF4D6D"), Color.FromHex("#FFC93C"), Color.FromHex("#4CC9F0")];
        for (int i = 0; i < 6; i++)
        {
            float a = -MathF.PI / 2 + (i - 2.5f) * 0.3f;
            float r = 70 + (i % 2) * 40;
            float x = ox + MathF.Cos(a) * r, y = oy + MathF.Sin(a) * r;
            // Colour repeats every three and radius every two, so each colour appears once at 70
            // and once at 110.
            p.FillOutlined(new CircleShape(x, y, 7), baubles[i % 3], 2f);
        }
        p.SoftDisc(ox, oy - 40, 26, new Color(1f, 0.95f, 0.6f, 0.6f));
    }
}
