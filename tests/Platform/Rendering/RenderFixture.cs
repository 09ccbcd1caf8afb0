using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Rendering;

/// <summary>A started scene with a 1280×720 screen and one camera at the origin showing 10 units of height.</summary>
internal sealed class RenderFixture
{
    public readonly CandyBlades.Platform.Scene Scene = TestScenes.Empty();
    public readonly Camera Camera;

    public RenderFixture(float orthographicSize = 5f)
    {
        Scene.Screen.Resize(1280, 720);
        Camera = Scene.CreateObject("camera").AddComponent<Camera>();
        Camera.OrthographicSize = orthographicSize;
        Scene.Start();
    }

    public SpriteRenderer Sprite(string name, Vector2 at, Color color, int order = 0)
    {
        var go = Scene.CreateObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Color = color;
        r.SortingOrder = order;
        return r;
    }

    public void Frames(int n = 1) => Scene.Frames(n);

    /// <summary>Colours of the drawn items in draw order, to tell renderers apart.</summary>
    public List<Color> DrawnColors()
    {
        var list = new List<Color>();
        foreach (DrawItem item in Scene.Render.DrawList.Items) list.Add(item.Color);
        return list;
    }

    public static Color Shade(int i) => new(i / 16f, 0.5f, 0.25f, 1f);
}
