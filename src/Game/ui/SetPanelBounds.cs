using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>Fits its own interface rectangle to the screen's safe area, once, at start.</summary>
public class SetPanelBounds : Behaviour
{
    private RectTransform? panel;

    /// <summary>The screen's safe area in pixels; the whole screen where the platform knows no inset.</summary>
    public static RectF GetSafeArea(ScreenInfo screen) => screen.SafeArea;

    /// <summary>The safe area's left inset in pixels.</summary>
    public static float GetSafeAreaX(ScreenInfo screen) => screen.SafeArea.X;

    protected override void OnStart()
    {
        panel = GameObject.GetRectTransform();
        ApplySafeArea(GetSafeArea(Scene.Screen));
    }

    /// <summary>Anchors the panel to <paramref name="area"/>, given in pixels of the current screen.</summary>
    internal void ApplySafeArea(RectF area)
    {
        panel ??= GameObject.GetRectTransform();
        float width = Math.Max(1, Scene.Screen.Width);
        float height = Math.Max(1, Scene.Screen.Height);
        panel.AnchorMin = new Vector2(area.X / width, area.Y / height);
        panel.AnchorMax = new Vector2((area.X + area.Width) / width, (area.Y + area.Height) / height);
    }
}
