using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// An orthographic camera looking at the world plane. Its transform gives the centre of the view
/// (depth and rotation are not used); <see cref="OrthographicSize"/> is half the view's height in
/// world units and the width follows the screen's aspect. Screen points are pixels from the
/// bottom-left corner, y up.
/// </summary>
public sealed class Camera : Behaviour
{
    public static readonly Color DefaultBackground = Color.FromHex("#2B2F3A");

    [NotCopied] private RenderWorld? world;
    private float orthographicSize = 5f;

    /// <summary>Half the view's height in world units; kept above zero.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = MathF.Max(value, 0.0001f);
    }

    public Color BackgroundColor { get; set; } = DefaultBackground;

    /// <summary>The scene's main camera is the first one flagged here, else the first active one.</summary>
    public bool IsMain { get; set; }

    /// <summary>Screen width over height.</summary>
    public float Aspect => (float)Scene.Screen.Width / Scene.Screen.Height;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Scene.Screen.Height / (2f * orthographicSize);

    /// <summary>The part of the world the camera shows, in world units.</summary>
    public RectF ViewBounds
    {
        get
        {
            Vector3 p = Transform.Position;
            float halfH = orthographicSize;
            float halfW = halfH * Aspect;
            return new RectF(p.X - halfW, p.Y - halfH, 2 * halfW, 2 * halfH);
        }
    }

    /// <summary>World units to screen pixels (origin bottom-left, y up).</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            Vector3 p = Transform.Position;
            ScreenInfo s = Scene.Screen;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y)
                   * Matrix3x2.CreateScale(PixelsPerUnit)
                   * Matrix3x2.CreateTranslation(s.Width * 0.5f, s.Height * 0.5f);
        }
    }

    /// <summary>Screen position in pixels (bottom-left origin, y up); z is the point's depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector2 s = Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix);
        return new Vector3(s, world.Z - Transform.Position.Z);
    }

    /// <summary>The world point (on the plane z = 0) under a screen position (bottom-left origin, y up).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        Vector3 p = Transform.Position;
        ScreenInfo s = Scene.Screen;
        float unitsPerPixel = 1f / PixelsPerUnit;
        return new Vector3(p.X + (screen.X - s.Width * 0.5f) * unitsPerPixel,
            p.Y + (screen.Y - s.Height * 0.5f) * unitsPerPixel, 0f);
    }

    /// <summary>The world point under a pointer position as input reports it (top-left origin, y down).</summary>
    public Vector3 PointerToWorldPoint(Vector2 pointer) =>
        ScreenToWorldPoint(new Vector2(pointer.X, Scene.Screen.Height - pointer.Y));

    protected override void OnEnable()
    {
        world = Scene.Render;
        world.AddCamera(this);
    }

    protected override void OnDisable()
    {
        world?.RemoveCamera(this);
        world = null;
    }
}
