/*
 * Checks which renderers the render world keeps, which it marks visible and which it draws, and in
 * what order. Tests place coloured sprites through RenderFixture, run a frame, and compare the
 * draw list by colour, since each sprite's shade identifies it. Visibility and the draw list are
 * refreshed by a frame, so moves and order changes are followed by Frames before they are checked.
 * Later tests cover the choice of camera, template copies and allocation in steady running.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Rendering;

public class RenderWorldTests
{
    [Fact]
    public void VisibilityFollowsTheCameraAwayAndBack()
    {
        var f = new RenderFixture();
        SpriteRenderer near = f.Sprite("near", new Vector2(2, 1), Color.Red);
        // The view reaches 8.89 units to each side of the camera, so x = 40 is far outside.
        SpriteRenderer far = f.Sprite("far", new Vector2(40, 0), Color.Green);
        f.Frames();
        Assert.True(near.IsVisible);
        Assert.False(far.IsVisible);
        Assert.Equal([Color.Red], f.DrawnColors());

        f.Camera.Transform.Position = new Vector3(40, 0, -10);
        f.Frames();
        Assert.False(near.IsVisible);
        Assert.True(far.IsVisible);
        Assert.Equal([Color.Green], f.DrawnColors());

        f.Camera.Transform.Position = Vector3.Zero;
        f.Frames();
        Assert.True(near.IsVisible);
        Assert.False(far.IsVisible);
        // Both stay registered wherever the camera looks; only the visible count follows the view.
        Assert.Equal(2, f.Scene.Render.RendererCount);
        Assert.Equal(1, f.Scene.Render.VisibleCount);
    }

    [Fact]
    public void EdgeOfTheViewCountsAndAWiderScreenSeesFurther()
    {
        // View is 10 high and 10 × 16/9 ≈ 17.8 wide; a unit sprite at x = 9.3 pokes 0.2 into it.
        var f = new RenderFixture();
        SpriteRenderer edge = f.Sprite("edge", new Vector2(9.3f, 0), Color.Red);
        // Its left edge is at 10.0, past the 8.89 of the first screen. At 2560 by 720 the view
        // reaches 17.8 and takes it in.
        SpriteRenderer beyond = f.Sprite("beyond", new Vector2(10.5f, 0), Color.Green);
        f.Frames();
        Assert.True(edge.IsVisible);
        Assert.False(beyond.IsVisible);

        f.Scene.Screen.Resize(2560, 720);
        f.Frames();
        Assert.True(beyond.IsVisible);
    }

    [Fact]
    public void SortingOrderDecidesAndTiesKeepRegistrationOrder()
    {
        var f = new RenderFixture();
        int[] orders = [2, 0, 1, 0, 2, -3, 0];
        var renderers = new SpriteRenderer[orders.Length];
        for (int i = 0; i < orders.Length; i++) renderers[i] = f.Sprite("s" + i, Vector2.Zero, RenderFixture.Shade(i), orders[i]);
        f.Frames();
        // Index 5 has order -3, then 1, 3 and 6 share 0, 2 has 1, and 0 and 4 share 2.
        int[] expected = [5, 1, 3, 6, 2, 0, 4];
        Assert.Equal(Shades(expected), f.DrawnColors());

        // A renderer switched off and on again joins its ties last; a changed order applies next frame.
        renderers[1].GameObject.SetActive(false);
        renderers[1].GameObject.SetActive(true);
        renderers[5].SortingOrder = 10;
        f.Frames();
        // Index 1 has moved behind 3 and 6 within order 0, and index 5 goes from first to last
        // with order 10.
        Assert.Equal(Shades([3, 6, 1, 2, 0, 4, 5]), f.DrawnColors());
    }

    [Fact]
    public void UnregisteringFromTheMiddleKeepsTheOthersInOrder()
    {
        var f = new RenderFixture();
        var renderers = new SpriteRenderer[6];
        for (int i = 0; i < renderers.Length; i++) renderers[i] = f.Sprite("s" + i, Vector2.Zero, RenderFixture.Shade(i));
        Component.Destroy(renderers[1].GameObject);
        // One leaves by destruction and one by being disabled, both from between others. Closing
        // the gap by moving the last one into it would break the order asserted below.
        renderers[3].Enabled = false;
        f.Frames();
        Assert.Equal(Shades([0, 2, 4, 5]), f.DrawnColors());
        Assert.Equal(4, f.Scene.Render.RendererCount);
    }

    public static TheoryData<string> SwitchOffs => new() { "disabled", "inactive", "inactive parent", "destroyed" };

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void ASwitchedOffRendererIsNotDrawnNorVisible(string how)
    {
        var f = new RenderFixture();
        var parent = f.Scene.CreateObject("parent");
        SpriteRenderer r = f.Sprite("r", Vector2.Zero, Color.Red);
        r.Transform.SetParent(parent.Transform);
        f.Frames();
        Assert.True(r.IsVisible);

        switch (how)
        {
            case "disabled": r.Enabled = false; break;
            case "inactive": r.GameObject.SetActive(false); break;
            case "inactive parent": parent.SetActive(false); break;
            // Destroys only the component; its object stays in the scene.
            default: Component.Destroy(r); break;
        }
        // Visibility drops with the switch itself, before another frame runs.
        Assert.False(r.IsVisible);
        f.Frames();
        Assert.False(r.IsVisible);
        Assert.Empty(f.DrawnColors());
        Assert.Equal(0, f.Scene.Render.RendererCount);

        if (how == "destroyed") return;
        // All three switches are set back on, whichever one the case had turned off.
        r.Enabled = true;
        r.GameObject.SetActive(true);
        parent.SetActive(true);
        f.Frames();
        Assert.True(r.IsVisible);
        Assert.Equal([Color.Red], f.DrawnColors());
    }

    [Fact]
    public void MainCameraIsTheFlaggedOneElseTheFirstActive()
    {
        var f = new RenderFixture();
        var second = f.Scene.CreateObject("second").AddComponent<Camera>();
        second.BackgroundColor = Color.Red;
        // Neither a flag nor a frame is needed here: the first active camera answers.
        Assert.Same(f.Camera, f.Scene.Render.MainCamera);
        second.IsMain = true;
        f.Frames();
        Assert.Same(second, f.Scene.Render.MainCamera);
        Assert.Equal(Color.Red, f.Scene.Render.Background);
        second.Enabled = false;
        // Losing the flagged camera falls back to the first one at once, without a frame.
        Assert.Same(f.Camera, f.Scene.Render.MainCamera);
    }

    [Fact]
    public void ARendererSeenOnlyByASecondCameraIsVisibleButNotDrawn()
    {
        var f = new RenderFixture();
        var other = f.Scene.CreateObject("other").AddComponent<Camera>();
        // At x = 100 the two views do not meet. Visible means seen by any camera, while the draw
        // list is built for the main one alone.
        other.Transform.Position = new Vector3(100, 0, 0);
        SpriteRenderer r = f.Sprite("r", new Vector2(100, 0), Color.Red);
        f.Frames();
        Assert.True(r.IsVisible);
        Assert.Empty(f.DrawnColors());
    }

    [Fact]
    public void WithoutACameraNothingIsVisibleOrDrawn()
    {
        // Built without RenderFixture, which would add a camera.
        var scene = TestScenes.Empty();
        var r = scene.CreateObject("r").AddComponent<SpriteRenderer>();
        scene.Start();
        scene.Frames(1);
        Assert.Null(scene.Render.MainCamera);
        Assert.False(r.IsVisible);
        Assert.Equal(0, scene.Render.DrawList.Count);
    }

    [Fact]
    public void TemplateCopiesRegisterOnTheirOwn()
    {
        var f = new RenderFixture();
        // The template is never added to the scene, so only its two copies count as registered and
        // it stays invisible itself.
        var template = new GameObject("tpl");
        var tr = template.AddComponent<SpriteRenderer>();
        tr.Color = Color.Green;
        tr.SortingOrder = 3;
        tr.DrawSize = new Vector2(2, 3);
        var a = f.Scene.Instantiate(tr);
        var b = f.Scene.Instantiate(tr);
        // Moves the second copy out of view, which shows that the copies do not share a position.
        b.Transform.Position = new Vector3(50, 0, 0);
        f.Frames();
        Assert.Equal(2, f.Scene.Render.RendererCount);
        Assert.True(a.IsVisible);
        Assert.False(b.IsVisible);
        Assert.False(tr.IsVisible);
        Assert.Equal((3, new Vector2(2, 3), Color.Green), (b.SortingOrder, b.DrawSize, b.Color));
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        var f = new RenderFixture();
        // Spreads 300 sprites over x from -20 to 19 and y from -6 to 6 in five sorting orders, so
        // some lie outside the view and many tie.
        for (int i = 0; i < 300; i++) f.Sprite("s" + i, new Vector2(i % 40 - 20, i % 13 - 6), RenderFixture.Shade(i % 16), i % 5);
        var trail = f.Scene.CreateObject("trail").AddComponent<TrailRenderer>();
        var particles = f.Scene.CreateObject("particles").AddComponent<ParticleSystem>();
        particles.EmissionRate = 100;
        var text = f.Scene.CreateObject("text").AddComponent<TextMesh>();
        text.Text = "Score 120";
        // Warm-up: two seconds of frames let the trail, the particles and the lists reach their
        // working size before anything is measured.
        for (int i = 0; i < 120; i++)
        {
            trail.Transform.Position = new Vector3(MathF.Cos(i * 0.2f) * 3, MathF.Sin(i * 0.2f) * 3, 0);
            f.Frames();
        }
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 0; i < 120; i++)
            {
                trail.Transform.Position = new Vector3(MathF.Cos(i * 0.2f) * 3, MathF.Sin(i * 0.2f) * 3, 0);
                // The camera slides almost 6 units, so sprites enter and leave the view while
                // allocation is measured.
                f.Camera.Transform.Position = new Vector3(i * 0.05f, 0, 0);
                // Calls the render step directly, which keeps the rest of the frame out of the
                // measurement.
                f.Scene.Render.Prepare();
            }
        }));
        // Makes sure the zero was not earned by drawing next to nothing.
        Assert.InRange(f.Scene.Render.DrawnCount, 100, 300);
    }

    private static List<Color> Shades(int[] indices)
    {
        var list = new List<Color>();
        // Uses the same arithmetic as the sprites' own colours, so exact equality holds.
        foreach (int i in indices) list.Add(RenderFixture.Shade(i));
        return list;
    }
}
