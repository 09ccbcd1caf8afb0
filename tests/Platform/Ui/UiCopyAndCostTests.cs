/*
 * Covers what a copied button shares with its template, what running frames cost in memory, and
 * how position tweens end. Each test builds its own rig and drives it frame by frame at 1/60
 * second, so times in seconds can be counted in frames. The allocation test does its setup and
 * first frames outside the measured stretch, and that order has to stay.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Ui;

public class UiCopyAndCostTests
{
    [Fact]
    public void ACopiedButtonHasItsOwnImageAndListenersAndClicksOnItsOwn()
    {
        var rig = new UiRig(1920, 1080);
        GameObject template = UiObject.Create("card");
        template.GetRectTransform().SizeDelta = new Vector2(200, 200);
        template.AddComponent<UiImage>();
        Button tb = template.AddComponent<Button>();
        int templateClicks = 0;
        tb.OnClick.AddListener(() => templateClicks++);

        Button a = rig.Scene.Instantiate(tb, rig.Root);
        Button b = rig.Scene.Instantiate(tb, rig.Root);
        b.GameObject.GetRectTransform().AnchoredPosition = new Vector2(400, 0);
        // The copy's reference must be remapped to its own image; one still pointing at the
        // template would tint or test the wrong graphic.
        Assert.Same(a.GetComponent<UiImage>(), a.TargetGraphic);
        Assert.Equal(0, a.OnClick.ListenerCount);
        int aClicks = 0, bClicks = 0;
        a.OnClick.AddListener(() => aClicks++);
        b.OnClick.AddListener(() => bClicks++);
        rig.Frame();
        // Two elements, not three: the template has no place under the canvas and is not counted.
        Assert.Equal(2, rig.Ui.ElementCount);

        // The second copy is centred at 960 + 400 = 1360 and reaches from 1260 to 1460, clear of
        // the first, which ends at 1060.
        rig.Click(new Vector2(1360, 540));
        Assert.Equal((0, 1, 0), (aClicks, bClicks, templateClicks));
    }

    [Fact]
    public void SteadyFramesAllocateNothingWhileThePointerDragsAndTextsShow()
    {
        var rig = new UiRig(1280, 720);
        for (int i = 0; i < 20; i++)
        {
            RectTransform rt = rig.Rect("b" + i, null, new Vector2(i / 20f, 0.9f), Vector2.Zero, new Vector2(60, 60));
            rig.With<UiImage>(rt);
            rig.With<Button>(rt);
            UiText label = UiObject.Create("t", rt).AddComponent<UiText>();
            label.Text = "Score " + i;
            label.OutlineColor = Color.Black;
        }
        RectTransform bar = rig.Rect("bar", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        UiImage fill = rig.With<UiImage>(bar);
        fill.Type = UiImageType.Filled;
        fill.FillMethod = UiFillMethod.Radial360;
        RectTransform area = rig.Rect("stick", null, Vector2.Zero, new Vector2(200, 200), new Vector2(300, 300));
        rig.With<UiImage>(area);
        rig.With<Joystick>(area);

        // The stick area covers about 33 to 233 pixels on both axes at scale 2/3, so the pointer
        // holds the joystick through the whole measurement.
        rig.Press(new Vector2(130, 130));
        // Runs ahead of the count so that one-off allocations of the first frames stay out of it.
        for (int i = 0; i < 30; i++) rig.MoveTo(new Vector2(130 + i % 7, 130));
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int i = 0; i < 120; i++)
            {
                // A new amount each frame makes the radial shape change, so its redrawing is part
                // of the measured cost.
                fill.FillAmount = i / 120f;
                rig.MoveTo(new Vector2(130 + i % 7, 130 + i % 3));
            }
        }));
    }

    [Fact]
    public void AnchoredPositionTweenReachesItsTargetAndStopsWithItsRectangle()
    {
        var rig = new UiRig(1920, 1080);
        RectTransform strip = rig.Rect("strip", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        rig.Scene.Tweens.AnchorPosX(strip, -3822.9f, 1f).SetDelay(0.2f);
        // Eleven frames are 0.183 s, just short of the 0.2 s delay. Seventy more make 1.35 s, past
        // the end at 1.2 s, where the value must equal the target exactly.
        for (int i = 0; i < 11; i++) rig.Frame();
        Assert.Equal(0f, strip.AnchoredX); // still in its delay
        for (int i = 0; i < 70; i++) rig.Frame();
        Assert.Equal(-3822.9f, strip.AnchoredX);

        rig.Scene.Tweens.AnchorPos(strip, new Vector2(10, 10), 1f);
        rig.Frame();
        Component.Destroy(strip.GameObject);
        rig.Frame();
        // Zero also requires that the finished first tween has been removed, not only the one
        // whose rectangle was destroyed.
        Assert.Equal(0, rig.Scene.Tweens.Count);
    }
}
