using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>Tweens of an interface rectangle's anchored position, tied to the rectangle (they stop when it is destroyed).</summary>
public static class UiTweens
{
    public static Tween AnchorPos(this TweenRunner tweens, RectTransform rect, Vector2 to, float duration) =>
        tweens.Vector2(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration).SetTarget(rect);

    public static Tween AnchorPosX(this TweenRunner tweens, RectTransform rect, float to, float duration) =>
        tweens.Float(() => rect.AnchoredX, x => rect.AnchoredX = x, to, duration).SetTarget(rect);

    public static Tween AnchorPosY(this TweenRunner tweens, RectTransform rect, float to, float duration) =>
        tweens.Float(() => rect.AnchoredY, y => rect.AnchoredY = y, to, duration).SetTarget(rect);
}
