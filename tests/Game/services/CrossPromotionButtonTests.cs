/*
 * Follows a promotion button from its resting place out of view, through the slide that an
 * arriving icon triggers, to the pulse that repeats while it is shown. Rig builds the canvas,
 * button and icon, wires them and starts the scene; tests then hand an icon to the success handler
 * and let time pass with Seconds. The checks read the button's position, the icon's scale and the
 * number of running routines, so a slide or pulse left behind by an earlier icon is noticed.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

public class CrossPromotionButtonTests
{
    private static readonly Vector2 Rest = new(-300f, 140f);

    private sealed class Rig
    {
        public readonly global::CandyBlades.Platform.Scene Scene;
        public readonly RectTransform ButtonRect;
        public readonly UiImage Icon;
        public readonly CrossPromotionButton Promotion;

        /// <summary>
        /// Wire has to come before Start, so that the component has its button and icon when it
        /// begins.
        /// </summary>
        public Rig()
        {
            Scene = TestScenes.Empty();
            GameObject canvas = Scene.CreateUiObject("canvas");
            canvas.AddComponent<Canvas>();
            GameObject buttonObject = UiObject.Create("promotion", canvas.Transform, Vector2.Zero, Vector2.Zero, Rest, new Vector2(160f, 160f));
            Button button = buttonObject.AddComponent<Button>();
            GameObject iconObject = UiObject.Create("icon", buttonObject.Transform);
            Icon = iconObject.AddComponent<UiImage>();
            Promotion = buttonObject.AddComponent<CrossPromotionButton>();
            Promotion.Wire(button, Icon);
            ButtonRect = buttonObject.GetRectTransform();
            Scene.Start();
        }

        /// <summary>
        /// Converts time to whole frames at 60 per second, so 0.25 becomes 15 frames, and returns
        /// the button's x afterwards. Successive calls add up.
        /// </summary>
        public float Seconds(float seconds)
        {
            Scene.Frames((int)MathF.Round(seconds * 60f));
            return ButtonRect.AnchoredX;
        }
    }

    [Fact]
    public void WithoutAProviderTheButtonStaysAtRest()
    {
        var rig = new Rig();
        rig.Seconds(12f);

        Assert.Equal(Rest, rig.ButtonRect.AnchoredPosition);
        Assert.Null(rig.Icon.Sprite);
        // A null icon is treated as no promotion: the button does not move and no routine is
        // started.
        rig.Promotion.CrossPromotionHandler_OnCrossPromotionSuccess(null);
        rig.Seconds(1f);
        Assert.Equal(Rest, rig.ButtonRect.AnchoredPosition);
        Assert.Equal(0, rig.Scene.Routines.Count);
        rig.Scene.Unload();
    }

    [Fact]
    public void AnIconSlidesTheButtonInOverHalfASecondAndPulsesEveryTenSeconds()
    {
        var rig = new Rig();
        var icon = new Image(64, 64);
        rig.Promotion.CrossPromotionHandler_OnCrossPromotionSuccess(icon);

        Assert.Same(icon, rig.Icon.Sprite!.Image);
        Assert.Equal(Vector2.Zero, rig.Icon.Sprite.Pivot);
        float halfway = rig.Seconds(0.25f);
        // Halfway through, x must be well clear of both ends, between -250 and -28. At 0.55
        // seconds the slide is over and x is exactly 22.
        Assert.InRange(halfway, Rest.X + 50f, 22f - 50f);
        Assert.Equal(22f, rig.Seconds(0.3f));
        Assert.Equal(Rest.Y, rig.ButtonRect.AnchoredY);

        // The calls now add up to 9.85 seconds, just short of the first pulse. The next brings
        // 10.15, inside the pulse, and the last 10.75, when the scale is back to one.
        rig.Seconds(9.3f);
        Assert.Equal(1f, rig.Icon.Transform.LocalScale.X);
        rig.Seconds(0.3f);
        Assert.InRange(rig.Icon.Transform.LocalScale.X, 1.02f, 1.1f);
        rig.Seconds(0.6f);
        Assert.Equal(Vector3.One, rig.Icon.Transform.LocalScale);
        rig.Scene.Unload();
    }

    [Fact]
    public void ASecondIconReplacesTheFirstAndSlidesAgainFromRest()
    {
        var rig = new Rig();
        rig.Promotion.CrossPromotionHandler_OnCrossPromotionSuccess(new Image(8, 8));
        rig.Seconds(1f);
        var second = new Image(16, 16);
        rig.Promotion.CrossPromotionHandler_OnCrossPromotionSuccess(second);

        Assert.Same(second, rig.Icon.Sprite!.Image);
        // The button had reached 22 after one second, so an x below -200 one frame later shows
        // that the slide began again from rest.
        Assert.True(rig.Seconds(1f / 60f) < -200f);
        // One slide and one pulse loop, not two of each.
        Assert.Equal(2, rig.Scene.Routines.Count);
        Assert.Equal(22f, rig.Seconds(0.6f));
        rig.Scene.Unload();
    }

    [Fact]
    public void SessionChangeSendsTheButtonBackAndStopsEverything()
    {
        var rig = new Rig();
        rig.Promotion.CrossPromotionHandler_OnCrossPromotionSuccess(new Image(8, 8));
        // At 0.2 seconds the button is in the middle of its slide. The session change must put it
        // back at once, and the 11 seconds that follow would reveal a surviving slide or pulse.
        rig.Seconds(0.2f);
        rig.Promotion.OnSessionCountChanged();

        Assert.Equal(Rest, rig.ButtonRect.AnchoredPosition);
        Assert.Equal(Rest.X, rig.Seconds(11f));
        Assert.Equal(1f, rig.Icon.Transform.LocalScale.X);
        rig.Scene.Unload();
    }

    /// <summary>
    /// A reward is valid here only with a non-empty label and an amount above zero. A null label
    /// prints like an empty one, leaving the space before the closing quote.
    /// </summary>
    [Theory]
    [InlineData("coins", 5, "\"5 coins\"", true)]
    [InlineData("gems", 0, "\"0 gems\"", false)]
    [InlineData("", 3, "\"3 \"", false)]
    [InlineData(null, 3, "\"3 \"", false)]
    public void RewardReadsAsAmountAndLabelInQuotes(string? label, int amount, string text, bool valid)
    {
        var reward = new Reward { Label = label, Amount = amount };
        Assert.Equal(text, reward.ToString());
        Assert.Equal(valid, reward.IsValid());
    }
}
