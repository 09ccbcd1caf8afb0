/*
 * Checks the camera's conversions between world units and screen pixels for several screen shapes,
 * sizes and positions. Screen points count from the bottom left, while pointer positions count
 * from the top left. Besides the round trip, the tests hold ViewBounds and the render world's own
 * matrix to the same mapping, so that culling, drawing and input agree.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(1280, 720, 5f, 0f, 0f)]
    [InlineData(1920, 1080, 7.5f, 12f, -4f)]
    [InlineData(800, 600, 2f, -3.5f, 100f)]
    [InlineData(720, 1280, 10f, 0.25f, 0.5f)]
    public void WorldToScreenAndBackRoundTrips(int width, int height, float size, float camX, float camY)
    {
        var f = new RenderFixture(size);
        f.Scene.Screen.Resize(width, height);
        f.Camera.Transform.Position = new Vector3(camX, camY, -10);
        Camera cam = f.Camera;

        // The camera's centre is the screen's centre; half the height up is the top edge.
        Assert.Equal(new Vector2(width / 2f, height / 2f), Flat(cam.WorldToScreenPoint(new Vector3(camX, camY, 0))), Near);
        Assert.Equal(new Vector2(width / 2f, height), Flat(cam.WorldToScreenPoint(new Vector3(camX, camY + size, 0))), Near);
        // Width follows from the aspect ratio: size 7.5 at 1920 by 1080 gives 13.33 units to each
        // side.
        float halfW = size * width / height;
        Assert.Equal(new Vector2(width, height / 2f), Flat(cam.WorldToScreenPoint(new Vector3(camX + halfW, camY, 0))), Near);

        foreach (Vector2 p in new[] { new Vector2(0, 0), new Vector2(1.5f, -2.25f), new Vector2(-30, 17) })
        {
            var world = new Vector3(camX + p.X, camY + p.Y, 0);
            Vector3 screen = cam.WorldToScreenPoint(world);
            // The depth is dropped before converting back, and the world point is expected on the
            // plane z = 0.
            Assert.Equal(world, cam.ScreenToWorldPoint(Flat(screen)), NearV3);
        }

        RectF view = cam.ViewBounds;
        // The rectangle's X and Y are its bottom left corner, which is pixel (0, 0).
        Assert.Equal(new Vector2(0, 0), Flat(cam.WorldToScreenPoint(new Vector3(view.X, view.Y, 0))), Near);
        Assert.Equal(new Vector2(width, height), Flat(cam.WorldToScreenPoint(new Vector3(view.XMax, view.YMax, 0))), Near);

        // The matrix is compared only after a frame has run with the camera at its new place.
        f.Frames();
        Assert.Equal(Flat(cam.WorldToScreenPoint(new Vector3(3, 4, 0))),
            Vector2.Transform(new Vector2(3, 4), f.Scene.Render.WorldToScreen), Near);
    }

    [Fact]
    public void PointerPositionsCountFromTheTopAndDepthIsTheDistanceFromTheCamera()
    {
        var f = new RenderFixture();
        f.Camera.Transform.Position = new Vector3(0, 0, -10);
        Vector3 topLeft = f.Camera.PointerToWorldPoint(new Vector2(0, 0));
        // Half the width is 5 × 1280 / 720, about 8.89 units.
        Assert.Equal(new Vector3(-5f * 1280 / 720, 5, 0), topLeft, NearV3);
        Assert.Equal(10f, f.Camera.WorldToScreenPoint(new Vector3(1, 1, 0)).Z, 4);
    }

    [Fact]
    public void OrthographicSizeStaysPositive()
    {
        var f = new RenderFixture();
        // A height of zero would leave no area to map pixels onto, so the property must not keep
        // it.
        f.Camera.OrthographicSize = 0;
        Assert.True(f.Camera.OrthographicSize > 0);
        Assert.True(float.IsFinite(f.Camera.ScreenToWorldPoint(new Vector2(10, 10)).X));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static readonly IEqualityComparer<Vector2> Near = new Tolerance2();
    private static readonly IEqualityComparer<Vector3> NearV3 = new Tolerance3();

    private sealed class Tolerance2 : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-2f;
        /// <summary>
        /// Closeness is not transitive, so no finer hash could match it; a constant keeps equal
        /// values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class Tolerance3 : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
