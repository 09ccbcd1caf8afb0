/*
 * Checks the services as ServicesContent builds them for the game, with the real art and layout
 * values instead of hand-made ones. The first class adds the advert manager, screenshot service
 * and promotion button to one scene and takes a share image through them. The second boots the
 * game to its menu and compares the screenshot logo with the title shown there, so a colour
 * changed in only one of the two places fails.
 */
using CandyBlades.Content.Services;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

// The built services register the advert and screenshot singletons.
[Collection("Scene")]
public class ServicesContentTests
{
    [Fact]
    public void TheBuiltServicesStampTheLogoOnAShareImageAndKeepThePromotionOutOfSight()
    {
        var rig = new ServicesRig(capture: new NullScreenCapture(1280, 720));
        var scene = rig.NewScene();
        Canvas canvas = scene.CreateUiObject("Canvas").AddComponent<Canvas>();
        AdsManager ads = ServicesContent.AddAdsManager(scene);
        CaptureScreenshot shots = ServicesContent.AddScreenshotService(scene, TestArt.Shared.Services, canvas);
        CrossPromotionButton promotion = ServicesContent.AddCrossPromotionButton(TestArt.Shared.Services, canvas.RectTransform);
        scene.Start();
        try
        {
            // The logo must have been scaled before the first screenshot is taken, and that
            // happens a few frames after the start.
            scene.Frames(10);
            Assert.Same(ads, AdsManager._instance);
            shots.TakeScreenshot();
            scene.Frames(1);
            shots.CreateScreenshotwithLogo(forSkin: false);
            scene.Frames(1);

            // 1280 / 1920 of the design size and paddings, truncated.
            Image logo = shots.iconTexture!;
            Assert.Equal((ServicesTunables.LogoWidth * 2 / 3, ServicesTunables.LogoHeight * 2 / 3), (logo.Width, logo.Height));
            Assert.Equal((18, 16), (shots.iconPaddingX, shots.iconPaddingY));
            Image shot = shots.ScreenshotWithLogoForShareTexture!;
            // A capture without its logo would be plain black, so more than one colour means that
            // the logo was stamped.
            Assert.False(shot.IsOneColour());
            // GetPixel counts rows from the top, hence 719 - 16. Column 17 is the last one before
            // the logo's left padding of 18, so it must still be black.
            Assert.Equal(Color.Black, shot.GetPixel(17, 719 - 16));

            RectTransform button = promotion.GameObject.GetRectTransform();
            // Position plus width is at most zero, so no part of the button shows until an icon
            // arrives.
            Assert.True(button.AnchoredX + ServicesTunables.PromotionSize <= 0f);
            promotion.CrossPromotionHandler_OnCrossPromotionSuccess(new Image(32, 32));
            // Forty frames are about 0.67 seconds, enough for the half-second slide to end at 22.
            scene.Frames(40);
            Assert.Equal(22f, button.AnchoredX);
        }
        finally
        {
            scene.Unload();
        }
    }
}

/// <summary>Screenshots carry the game's one logo: the title the menu shows, in its colours.</summary>
[Collection("Scene")]
public class ScreenshotLogoTests
{
    [Fact]
    public void TheScreenshotLogoIsTheMenuTitleInTheColoursTheMenuShowsIt()
    {
        using GameBoot boot = CandyBlades.Tests.Game.Meta.MetaBoot.Start();
        Transform title = boot.Director.firstSceneTitle.Transform;
        // The colours are read from the running menu, not from constants, so the logo is compared
        // with what the player sees.
        Color first = title.Find("Words")!.Find("Candy")!.GameObject.GetComponent<UiText>()!.Color;
        Color second = title.Find("Words")!.Find("Blades")!.GameObject.GetComponent<UiText>()!.Color;

        Image logo = TestArt.Shared.Services.Logo;

        Assert.Equal(LogoArt.Paint(first, second).Pixels, logo.Pixels);
        // Both colours fill a good part of the picture (the words and the lollipops), as on the menu.
        Assert.InRange(Share(logo, first), 0.05, 1.0);
        Assert.InRange(Share(logo, second), 0.05, 1.0);
    }

    /// <summary>
    /// Gives the share of nearly opaque pixels whose channel differences from the colour add up to
    /// less than 40. Soft edges, with alpha below 250, are left out because they would lower the
    /// share.
    /// </summary>
    private static double Share(Image image, Color colour)
    {
        int near = 0;
        int inked = 0;
        for (int i = 0; i < image.Pixels.Length; i += 4)
        {
            if (image.Pixels[i + 3] < 250) continue;
            inked++;
            if (Math.Abs(image.Pixels[i] - colour.R8) + Math.Abs(image.Pixels[i + 1] - colour.G8) + Math.Abs(image.Pixels[i + 2] - colour.B8) < 40) near++;
        }
        // A picture without opaque pixels gives 0 instead of dividing by zero, and 0 fails the
        // lower bound of 0.05.
        return inked == 0 ? 0 : near / (double)inked;
    }
}
