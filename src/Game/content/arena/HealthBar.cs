using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>Adds a creature's health bar: a back and, under it, a fill that shortens from the right.</summary>
internal static class HealthBar
{
    /// <summary>Returns the fill's transform; the bar itself is the returned transform's parent.</summary>
    public static Transform Add(Transform parent, float height, float width)
    {
        var bar = new GameObject("healthbar", parent);
        bar.Transform.LocalPosition = new Vector3(0f, height, 0f);
        float scale = width / HealthBarArt.Back.Size.X;
        bar.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = HealthBarArt.Back;
        back.SortingOrder = ArenaTunables.HealthBarOrder;
        var fill = new GameObject("fill", bar.Transform);
        fill.Transform.LocalPosition = new Vector3(HealthBarArt.FillOffset, 0f);
        SpriteRenderer fillSprite = fill.AddComponent<SpriteRenderer>();
        fillSprite.Sprite = HealthBarArt.Fill;
        fillSprite.SortingOrder = ArenaTunables.HealthBarOrder + 1;
        return fill.Transform;
    }
}
