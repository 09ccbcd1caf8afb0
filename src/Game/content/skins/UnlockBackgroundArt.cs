using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Painting;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skin-unlocked screen's background for one skin: a burst of rays in the skin's colour with
/// scattered sparkles, painted small and stretched over the screen (it is soft by design).
/// </summary>
public static class UnlockBackgroundArt
{
    public const int Width = 320;
    public const int Height = 180;
    private const int Rays = 14;

    /// <summary>Paints the background of <paramref name="skin"/> on an image of <see cref="Width"/> by <see cref="Height"/>.</summary>
    internal static void Paint(Painter p, SkinController skin)
    {
        Color tint = skin.isDefaultSkin ? UiPalette.Grape : skin.skinColor;
        var centre = new Vector2(Width * 0.5f, Height * 0.48f);
        p.FillRoundedRect(-4f, -4f, Width + 8f, Height + 8f, 0f,
            Brush.Radial(centre, Width * 0.62f, Palette.Lighten(tint, 0.35f), Palette.Darken(tint, 0.55f)));
        Span<Vector2> ray = stackalloc Vector2[3];
        float reach = Width;
        for (int i = 0; i < Rays; i++)
        {
            float a0 = (i + 0.1f) * MathF.Tau / Rays, a1 = (i + 0.55f) * MathF.Tau / Rays;
            ray[0] = centre;
            ray[1] = centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * reach;
            ray[2] = centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * reach;
            p.Fill(new PolygonShape(ray), new Color(1f, 1f, 1f, 0.09f));
        }
        var random = new System.Random(Seed(skin.skinName));
        for (int i = 0; i < 26; i++)
        {
            float x = (float)random.NextDouble() * Width, y = (float)random.NextDouble() * Height;
            float r = 0.8f + (float)random.NextDouble() * 2.2f;
            p.FillCircle(x, y, r, new Color(1f, 1f, 1f, 0.25f + 0.35f * (float)random.NextDouble()));
        }
        p.SoftDisc(centre.X, centre.Y, Height * 0.42f, Palette.Lighten(tint, 0.6f).WithAlpha(0.55f));
    }

    /// <summary>A seed from the name's letters, the same on every run.</summary>
    private static int Seed(string name)
    {
        int seed = 17;
        foreach (char c in name) seed = seed * 31 + c;
        return seed;
    }
}
