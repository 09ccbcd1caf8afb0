using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The creatures' health bar: a dark rounded back and a bright fill that shrinks towards its left end.</summary>
public static class HealthBarArt
{
    public const int BackWidth = 84;
    public const int BackHeight = 16;
    public const int FillWidth = 76;
    public const int FillHeight = 9;

    private static readonly Lazy<Sprite> BackSprite = new(() => SpriteBaker.Bake("health-back", BackWidth, BackHeight, p =>
        p.FillOutlined(new RoundedRectShape(1, 1, BackWidth - 2, BackHeight - 2, 7), Color.FromHex("#3B2A40"), Color.FromHex("#1C1220"), 2f)));

    private static readonly Lazy<Sprite> FillSprite = new(() => SpriteBaker.Bake("health-fill", FillWidth, FillHeight, new Vector2(0f, 0.5f), p =>
    {
        p.Fill(new RoundedRectShape(0, 0, FillWidth, FillHeight, 4.5f),
            Brush.Linear(new Vector2(0, 0), Color.FromHex("#FF8FA8"), new Vector2(0, FillHeight), Color.FromHex("#F0386B")));
        p.Fill(new RoundedRectShape(3, 1.5f, FillWidth - 6, 2.5f, 1.2f), new Color(1, 1, 1, 0.45f));
    }));

    public static Sprite Back => BackSprite.Value;

    /// <summary>Pivot on its left edge, so scaling x shortens it from the right.</summary>
    public static Sprite Fill => FillSprite.Value;

    /// <summary>Where the fill's pivot sits relative to the back's centre, in world units.</summary>
    public static Vector2 FillOffset => new(-FillWidth * 0.5f / SpriteBaker.PixelsPerUnit, 0f);

    internal static IEnumerable<Sprite> All => [Back, Fill];
}
