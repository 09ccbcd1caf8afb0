/*
 * Covers two small interface components: SetPanelBounds, which turns a safe area in pixels into
 * panel anchors, and Deactivator, which switches off the object it sits on.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Ui;

namespace CandyBlades.Tests.Game.Ui;

public sealed class SetPanelBoundsTests
{
    [Fact]
    public void APanelCoversTheSafeAreaByItsAnchors()
    {
        Scene scene = TestScenes.Empty();
        GameObject canvas = scene.CreateUiObject("Canvas");
        canvas.AddComponent<Canvas>();
        // Anchors of 0.3 and 0.6 match no expected value, so the full stretch seen after the first
        // frame must come from the component.
        GameObject panel = UiObject.Create("Panel", canvas.Transform, new Vector2(0.3f), new Vector2(0.6f), Vector2.Zero, Vector2.Zero);
        SetPanelBounds bounds = panel.AddComponent<SetPanelBounds>();
        scene.Start();
        scene.Frames(1);
        RectTransform rect = panel.GetRectTransform();
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);

        // On a 1280 by 720 screen the lower corner is 64/1280 and 36/720, both 0.05; the upper is
        // 1216/1280 = 0.95 and 648/720 = 0.9.
        bounds.ApplySafeArea(new RectF(64f, 36f, 1152f, 612f));
        Assert.Equal(new Vector2(0.05f, 0.05f), rect.AnchorMin);
        Assert.Equal(new Vector2(0.95f, 0.9f), rect.AnchorMax);
        scene.Unload();
    }

    [Fact]
    public void TheDeactivatorSwitchesItsOwnObjectOff()
    {
        Scene scene = TestScenes.Empty();
        GameObject banner = scene.CreateObject("Banner");
        Deactivator off = banner.AddComponent<Deactivator>();
        scene.Start();
        off.Deactivate();
        Assert.False(banner.ActiveSelf);
        scene.Unload();
    }
}
