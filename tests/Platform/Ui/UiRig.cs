using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Ui;

/// <summary>A running scene with one canvas and a pointer that tests drive in screen pixels (origin bottom-left, y up).</summary>
internal sealed class UiRig
{
    public readonly global::CandyBlades.Platform.Scene Scene;
    public readonly Canvas Canvas;
    public readonly RectTransform Root;

    public UiRig(int width = 1280, int height = 720)
    {
        Scene = TestScenes.Empty();
        Scene.Screen.Resize(width, height);
        GameObject go = Scene.CreateUiObject("canvas");
        Canvas = go.AddComponent<Canvas>();
        Root = go.GetRectTransform();
        Scene.Start();
    }

    public InputState Input => Scene.Input;
    public UiSystem Ui => Scene.Ui;

    /// <summary>A child rectangle with a plain anchor point (both anchors equal).</summary>
    public RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        GameObject go = UiObject.Create(name, parent ?? Root, anchor, anchor, position, size);
        return go.GetRectTransform();
    }

    public T With<T>(RectTransform rt) where T : Component, new() => rt.GameObject.AddComponent<T>();

    public void Frame()
    {
        Input.BeginFrame();
        Step();
    }

    public void Press(Vector2 screen) => Pointer(screen, held: true);

    public void MoveTo(Vector2 screen) => Pointer(screen, held: true);

    public void Release(Vector2 screen) => Pointer(screen, held: false);

    public void Click(Vector2 screen)
    {
        Press(screen);
        Release(screen);
    }

    /// <summary>A press and release within one frame, as a touchpad tap or a quick click reaches the window.</summary>
    public void Tap(Vector2 screen)
    {
        Input.BeginFrame();
        Input.TapPointer(new Vector2(screen.X, Scene.Screen.Height - screen.Y));
        Step();
    }

    private void Pointer(Vector2 screen, bool held)
    {
        Input.BeginFrame();
        Input.SetPointer(new Vector2(screen.X, Scene.Screen.Height - screen.Y), held);
        Step();
    }

    private void Step()
    {
        Scene.Step(1f / 60f);
        Scene.EndFrame();
    }

    public int CountItems(DrawKind kind)
    {
        int n = 0;
        foreach (DrawItem item in Ui.DrawList.Items)
        {
            if (item.Kind == kind) n++;
        }
        return n;
    }
}
