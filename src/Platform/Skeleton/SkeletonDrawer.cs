using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Turns a posed skeleton into quads, one per shown attachment in draw order, through any matrix
/// from the skeleton's space to the target's (the world for a scene object, pixels for an interface).
/// </summary>
public static class SkeletonDrawer
{
    /// <summary>Appends one quad per visible attachment; returns how many.</summary>
    public static int Emit(Skeleton skeleton, DrawList list, Matrix3x2 skeletonToTarget, Color tint)
    {
        int drawn = 0;
        Color skeletonColor = tint * skeleton.Color;
        Slot[] order = skeleton.DrawOrder;
        for (int i = 0; i < order.Length; i++)
        {
            Slot slot = order[i];
            Attachment? a = slot.Attachment;
            if (a is null) continue;
            Color color = skeletonColor * slot.Color * a.Color;
            if (color.A <= 0f) continue;
            list.AddQuad(a.Sprite, a.QuadToBone * slot.Bone.WorldMatrix * skeletonToTarget, color);
            drawn++;
        }
        return drawn;
    }

    /// <summary>Bounds in the target's space of everything <see cref="Emit"/> would draw; false when nothing.</summary>
    public static bool TryGetBounds(Skeleton skeleton, Matrix3x2 skeletonToTarget, Color tint, out RectF bounds)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        float alpha = tint.A * skeleton.Color.A;
        Slot[] order = skeleton.DrawOrder;
        for (int i = 0; i < order.Length; i++)
        {
            Slot slot = order[i];
            Attachment? a = slot.Attachment;
            if (a is null || alpha * slot.Color.A * a.Color.A <= 0f) continue;
            Matrix3x2 m = a.QuadToBone * slot.Bone.WorldMatrix * skeletonToTarget;
            Include(Vector2.Transform(Vector2.Zero, m), ref min, ref max);
            Include(Vector2.Transform(Vector2.UnitX, m), ref min, ref max);
            Include(Vector2.Transform(Vector2.UnitY, m), ref min, ref max);
            Include(Vector2.Transform(Vector2.One, m), ref min, ref max);
        }
        if (min.X > max.X)
        {
            bounds = default;
            return false;
        }
        bounds = RectF.FromMinMax(min, max);
        return true;
    }

    private static void Include(Vector2 p, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }
}
