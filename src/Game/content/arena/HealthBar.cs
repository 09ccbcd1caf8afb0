using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// A creature's health bar: a dark rounded back and, under it, a bright fill that shortens from the
/// right as its pivot sits on its left end.
/// </summary>
internal static class HealthBar
{
    public const int BackWidth = 84;
    public const int BackHeight = 16;
    public const int FillWidth = 76;
    public const int FillHeight = 9;

    /// <summary>Where the fill's pivot sits relative to the back's centre, in world units.</summary>
    public static Vector2 FillOffset => new(-FillWidth * 0.5f / SpriteBaker.PixelsPerUnit, 0f);

    /// <summary>Adds the bar under a creature; returns the fill's transform, whose parent is the bar.</summary>
    public static Transform Add(ArenaArt art, Transform parent, float height, float width)
    {
        var bar = new GameObject("healthbar", parent);
        bar.Transform.LocalPosition = new Vector3(0f, height, 0f);
        float scale = width / art.HealthBack.Size.X;
        bar.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = art.HealthBack;
        back.SortingOrder = ArenaTunables.HealthBarOrder;
        var fill = new GameObject("fill", bar.Transform);
        fill.Transform.LocalPosition = new Vector3(FillOffset, 0f);
        SpriteRenderer fillSprite = fill.AddComponent<SpriteRenderer>();
        fillSprite.Sprite = art.HealthFill;
        fillSprite.SortingOrder = ArenaTunables.HealthBarOrder + 1;
        return fill.Transform;
    }

    public static Sprite PaintBack() => SpriteBaker.Bake("health-back", BackWidth, BackHeight, p =>
        p.FillOutlined(new RoundedRectShape(1, 1, BackWidth - 2, BackHeight - 2, 7), Color.FromHex("#3B2A40"), Color.FromHex("#1C1220"), 2f));

    public static Sprite PaintFill() => SpriteBaker.Bake("health-fill", FillWidth, FillHeight, new Vector2(0f, 0.5f), p =>
    {
        p.Fill(new RoundedRectShape(0, 0, FillWidth, FillHeight, 4.5f),
            Brush.Linear(new Vector2(0, 0), Color.FromHex("#FF8FA8"), new Vector2(0, FillHeight), Color.FromHex("#F0386B")));
        p.Fill(new RoundedRectShape(3, 1.5f, FillWidth - 6, 2.5f, 1.2f), new Color(1, 1, 1, 0.45f));
    });
}
