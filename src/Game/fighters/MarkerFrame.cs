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
        // A marker on the edge reads as "that way" only while it stays on the edge: walk along it.
        if (OnEdge(frame, start) && NearestFreeOnEdge(frame, reach, clearOf, start, out Vector2 along)) return along;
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

    /// <summary>
    /// The free point of the frame's edge nearest to <paramref name="start"/>, measured along the edge:
    /// the candidates are the corners and the points just past where each grown element crosses a side.
    /// </summary>
    private static bool NearestFreeOnEdge(RectF frame, float reach, ReadOnlySpan<RectF> clearOf, Vector2 start, out Vector2 found)
    {
        var walk = new EdgeWalk(frame, reach, start);
        found = start;
        float bestDistance = float.MaxValue;
        Span<Vector2> corners = [new(frame.X, frame.Y), new(frame.XMax, frame.Y), new(frame.XMax, frame.YMax), new(frame.X, frame.YMax)];
        foreach (Vector2 corner in corners) walk.Consider(corner, clearOf, ref found, ref bestDistance);
        foreach (RectF r in clearOf)
        {
            var g = new RectF(r.X - reach, r.Y - reach, r.Width + 2f * reach, r.Height + 2f * reach);
            // Where the grown element crosses a vertical side, the free points just above and below it;
            // where it crosses a horizontal side, just left and right of it.
            foreach (float x in (ReadOnlySpan<float>)[frame.X, frame.XMax])
            {
                if (x <= g.X || x >= g.XMax) continue;
                walk.Consider(new Vector2(x, g.Y - 0.5f), clearOf, ref found, ref bestDistance);
                walk.Consider(new Vector2(x, g.YMax + 0.5f), clearOf, ref found, ref bestDistance);
            }
            foreach (float y in (ReadOnlySpan<float>)[frame.Y, frame.YMax])
            {
                if (y <= g.Y || y >= g.YMax) continue;
                walk.Consider(new Vector2(g.X - 0.5f, y), clearOf, ref found, ref bestDistance);
                walk.Consider(new Vector2(g.XMax + 0.5f, y), clearOf, ref found, ref bestDistance);
            }
        }
        return bestDistance < float.MaxValue;
    }

    /// <summary>Distances along the frame's edge from the point the marker would take if nothing were in the way.</summary>
    private readonly struct EdgeWalk(RectF frame, float reach, Vector2 start)
    {
        private readonly float from = AlongEdge(frame, start);
        private readonly float perimeter = 2f * (frame.Width + frame.Height);

        public void Consider(Vector2 p, ReadOnlySpan<RectF> clearOf, ref Vector2 best, ref float bestDistance)
        {
            if (p.X < frame.X || p.X > frame.XMax || p.Y < frame.Y || p.Y > frame.YMax) return;
            if (!IsFree(p, clearOf, reach)) return;
            float d = MathF.Abs(AlongEdge(frame, p) - from);
            d = MathF.Min(d, perimeter - d);
            if (d >= bestDistance) return;
            bestDistance = d;
            best = p;
        }
    }

    /// <summary>How far along the frame's edge a point on it lies, anticlockwise from the lower left corner.</summary>
    private static float AlongEdge(RectF frame, Vector2 p)
    {
        if (MathF.Abs(p.Y - frame.Y) < 1f) return p.X - frame.X;
        if (MathF.Abs(p.X - frame.XMax) < 1f) return frame.Width + (p.Y - frame.Y);
        if (MathF.Abs(p.Y - frame.YMax) < 1f) return frame.Width + frame.Height + (frame.XMax - p.X);
        return 2f * frame.Width + frame.Height + (frame.YMax - p.Y);
    }

    private static bool OnEdge(RectF frame, Vector2 p) =>
        MathF.Abs(p.X - frame.X) < 1f || MathF.Abs(p.X - frame.XMax) < 1f || MathF.Abs(p.Y - frame.Y) < 1f || MathF.Abs(p.Y - frame.YMax) < 1f;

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
