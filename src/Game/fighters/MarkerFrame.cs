using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// Where the flag carrier's edge marker may sit: the screen less a margin (the marker's reach), less
/// every interface element grown by that reach. The marker goes to the free point nearest to where
/// the screen's edge meets the carrier's direction, so it slides along the edge past a stick, a
/// button or a panel instead of covering it.
/// </summary>
public static class MarkerFrame
{
    /// <summary>How many times a point is pushed out of one element into another before giving up on that way.</summary>
    private const int MaxPushes = 3;

    /// <summary>The rectangle the marker's centre stays in: the screen, <paramref name="reach"/> in from each edge.</summary>
    public static RectF Inset(RectF screen, float reach) =>
        new(screen.X + reach, screen.Y + reach, MathF.Max(screen.Width - 2f * reach, 0f), MathF.Max(screen.Height - 2f * reach, 0f));

    /// <summary>
    /// The marker's centre for a carrier seen at <paramref name="wanted"/> (screen pixels): in the inset
    /// screen, and at least <paramref name="reach"/> away from each rectangle of <paramref name="clearOf"/>.
    /// </summary>
    public static Vector2 Place(RectF screen, float reach, ReadOnlySpan<RectF> clearOf, Vector2 wanted)
    {
        RectF frame = Inset(screen, reach);
        Vector2 start = Clamp(frame, wanted);
        if (IsFree(start, clearOf, reach)) return start;
        // Push the point out of the element it is in, each of four ways, and out of the next one it
        // lands in; of the free points found, keep the nearest.
        Span<Vector2> level = stackalloc Vector2[1 << (2 * MaxPushes)];
        Span<Vector2> next = stackalloc Vector2[1 << (2 * MaxPushes)];
        level[0] = start;
        int count = 1;
        Vector2 best = screen.Center;
        float bestDistance = float.MaxValue;
        for (int push = 0; push < MaxPushes && count > 0; push++)
        {
            int made = 0;
            for (int i = 0; i < count; i++)
            {
                Vector2 p = level[i];
                if (!Holder(p, clearOf, reach, out RectF e)) continue;
                Span<Vector2> ways =
                [
                    new(e.X - 0.5f, p.Y), new(e.XMax + 0.5f, p.Y), new(p.X, e.Y - 0.5f), new(p.X, e.YMax + 0.5f),
                ];
                foreach (Vector2 way in ways)
                {
                    if (!frame.Contains(way)) continue;
                    if (IsFree(way, clearOf, reach))
                    {
                        float d = Vector2.DistanceSquared(way, start);
                        if (d < bestDistance)
                        {
                            bestDistance = d;
                            best = way;
                        }
                    }
                    else if (made < next.Length)
                    {
                        next[made++] = way;
                    }
                }
            }
            Span<Vector2> swap = level;
            level = next;
            next = swap;
            count = made;
        }
        return best;
    }

    /// <summary>The point in the frame nearest to <paramref name="p"/>.</summary>
    public static Vector2 Clamp(RectF frame, Vector2 p) =>
        new(Math.Clamp(p.X, frame.X, frame.XMax), Math.Clamp(p.Y, frame.Y, frame.YMax));

    private static bool IsFree(Vector2 p, ReadOnlySpan<RectF> clearOf, float reach) => !Holder(p, clearOf, reach, out _);

    /// <summary>The first element that, grown by the reach, holds the point strictly inside.</summary>
    private static bool Holder(Vector2 p, ReadOnlySpan<RectF> clearOf, float reach, out RectF grown)
    {
        foreach (RectF r in clearOf)
        {
            grown = new RectF(r.X - reach, r.Y - reach, r.Width + 2f * reach, r.Height + 2f * reach);
            if (p.X > grown.X && p.X < grown.XMax && p.Y > grown.Y && p.Y < grown.YMax) return true;
        }
        grown = default;
        return false;
    }
}
