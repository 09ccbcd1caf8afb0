/*
 * Checks how a trail records points as its object moves, drops them by age or count, and turns
 * them into a tapering, fading strip. MovingTrail sets up the trail and Move drives it, one
 * position change and one frame at a time. Expected counts and widths follow from the frame rate
 * of 60 a second, the step per frame and the trail's lifetime, so changing one of these means
 * working out the ranges again.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class TrailRendererTests
{
    private static (RenderFixture, TrailRenderer) MovingTrail()
    {
        var f = new RenderFixture();
        var t = f.Scene.CreateObject("trail").AddComponent<TrailRenderer>();
        t.Time = 0.25f;
        t.StartWidth = 0.4f;
        t.EndWidth = 0f;
        t.StartColor = Color.Red;
        t.EndColor = Color.Red.WithAlpha(0);
        return (f, t);
    }

    /// <summary>
    /// Moves the object before each frame, so the frame sees the new position. A step of 0 lets
    /// time pass with the object at rest.
    /// </summary>
    private static void Move(RenderFixture f, TrailRenderer t, int frames, float step)
    {
        for (int i = 0; i < frames; i++)
        {
            t.Transform.Position += new Vector3(step, 0, 0);
            f.Frames();
        }
    }

    [Fact]
    public void AMovingTrailKeepsItsLastSecondsAndFadesTowardsTheTail()
    {
        (RenderFixture f, TrailRenderer t) = MovingTrail();
        t.Transform.Position = new Vector3(-6, 0, 0);
        Move(f, t, 40, 0.2f);
        // 0.25 s at 60 frames a second: the points of the last 15 frames and the one just recorded.
        Assert.InRange(t.PointCount, 15, 16);
        Assert.True(t.IsVisible);
        Assert.True(t.TryGetBounds(out RectF b));
        // 15 steps of 0.2 make 3.0 units, and the strip's width of 0.4 can add at most that much.
        Assert.InRange(b.Width, 3.0f, 3.4f);

        DrawItem item = Assert.Single(f.Scene.Render.DrawList.Items.ToArray());
        Assert.Equal(DrawKind.Triangles, item.Kind);
        // Each segment is two triangles, six vertices, so the loop below steps by 6 to compare the
        // same corner of neighbouring segments.
        Assert.Equal(0, item.VertexCount % 6);
        List<DrawVertex> v = f.Scene.Render.DrawList.Vertices.GetRange(item.VertexStart, item.VertexCount);
        // First segment starts at the object: full colour, full width.
        Assert.Equal(1f, v[0].Color.A, 3);
        Assert.Equal(0.4f, Vector2.Distance(v[0].Position, v[1].Position), 3);
        Assert.Equal(t.Transform.Position.X, v[0].Position.X, 3);
        // Alpha never rises along the strip and is nearly gone at the tail.
        for (int i = 6; i < v.Count; i += 6) Assert.True(v[i].Color.A <= v[i - 6].Color.A + 1e-5f);
        Assert.True(v[^1].Color.A < 0.1f);
    }

    [Fact]
    public void AStillOrStoppedTrailFadesAwayAndClearEmptiesIt()
    {
        (RenderFixture f, TrailRenderer t) = MovingTrail();
        Move(f, t, 20, 0.2f);
        // 20 frames are 0.33 s, longer than the 0.25 s lifetime, so the old points have expired.
        Move(f, t, 20, 0f);
        Assert.False(t.IsVisible);
        Assert.Equal(0, f.Scene.Render.DrawList.Count);

        Move(f, t, 20, 0.2f);
        t.Emitting = false;
        // 5 frames are only 0.08 s, so points recorded before emission stopped remain; 20 more
        // take the total to 0.42 s and empty the trail.
        Move(f, t, 5, 0.2f);
        Assert.True(t.IsVisible); // the old points are still fading
        Move(f, t, 20, 0.2f);
        Assert.Equal(0, t.PointCount);

        t.Emitting = true;
        Move(f, t, 10, 0.2f);
        t.Clear();
        Assert.Equal(0, t.PointCount);
        Assert.False(t.TryGetBounds(out _));
    }

    [Fact]
    public void SwitchedBackOnItStartsFreshInsteadOfJoiningTheOldPlace()
    {
        (RenderFixture f, TrailRenderer t) = MovingTrail();
        // With a 5 s lifetime the old points cannot expire during this test, so only the switch
        // off and on can remove them.
        t.Time = 5f;
        Move(f, t, 10, 0.2f);
        t.GameObject.SetActive(false);
        t.Transform.Position = new Vector3(-5, 3, 0);
        t.GameObject.SetActive(true);
        Move(f, t, 3, 0.1f);
        Assert.True(t.TryGetBounds(out RectF b));
        // Joined to the old place near x = 2, the box would be about 7 units wide. The three new
        // points lie at -4.9, -4.8 and -4.7, centred on -4.8.
        Assert.True(b.Width < 1f);
        Assert.Equal(-5f + 0.2f, b.Center.X, 1);
    }

    [Fact]
    public void AFastLongTrailKeepsAtMostItsCapacity()
    {
        (RenderFixture f, TrailRenderer t) = MovingTrail();
        // 100 frames last under 2 s, so age removes nothing here and the point limit alone decides
        // the count.
        t.Time = 100f;
        t.MaxPoints = 32;
        Move(f, t, 100, 0.1f);
        Assert.Equal(32, t.PointCount);
        Assert.True(t.TryGetBounds(out RectF b));
        Assert.InRange(b.Width, 3.1f, 3.6f); // the 32 newest points, about 3.1 units, plus the width
    }
}
