/*
 * Checks the pixel arithmetic behind screenshots without a scene: ScreenshotComposer blends a logo
 * onto a picture, and ImageScaler resizes images. Filled makes one-colour inputs so that expected
 * values can be worked out by hand, and At reads results counted from the lower-left corner, as
 * the logo paddings are. Images store rows from the top, so the two directions must not be mixed
 * up when adding a case.
 */
using CandyBlades.Platform;
using CandyBlades.Services;

namespace CandyBlades.Tests.Game.Services;

public class ScreenshotComposerTests
{
    private static Image Filled(int width, int height, byte r, byte g, byte b, byte a)
    {
        var image = new Image(width, height);
        for (int i = 0; i < image.Pixels.Length; i += 4)
        {
            image.Pixels[i] = r;
            image.Pixels[i + 1] = g;
            image.Pixels[i + 2] = b;
            image.Pixels[i + 3] = a;
        }
        return image;
    }

    /// <summary>The pixel at (x, y) counted from the lower-left corner.</summary>
    private static (byte R, byte G, byte B) At(Image image, int x, int y)
    {
        // Turns the height around: with 8 rows, y = 1 is stored row 6.
        int i = ((image.Height - 1 - y) * image.Width + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }

    /// <summary>
    /// The 3x2 logo at padding (2, 1) covers x 2 to 4 and y 1 to 2. The white mark proves that it
    /// is not upside down, and the four black checks lie one pixel outside each side.
    /// </summary>
    [Fact]
    public void HalfAlphaOverBlackGivesHalfTheLogoColourAtThePaddingFromTheLowerLeft()
    {
        Image shot = Filled(10, 8, 0, 0, 0, 255);
        Image logo = Filled(3, 2, 200, 100, 50, 128);
        // Marks the logo's own lower-left pixel as opaque white.
        logo.SetPixel(0, 1, Color.White);

        ScreenshotComposer.BlendLogo(shot, logo, 2, 1);

        Assert.Equal(((byte)255, (byte)255, (byte)255), At(shot, 2, 1));
        Assert.Equal(((byte)100, (byte)50, (byte)25), At(shot, 4, 2));
        Assert.Equal(((byte)0, (byte)0, (byte)0), At(shot, 1, 1));
        Assert.Equal(((byte)0, (byte)0, (byte)0), At(shot, 5, 1));
        Assert.Equal(((byte)0, (byte)0, (byte)0), At(shot, 2, 3));
        Assert.Equal(((byte)0, (byte)0, (byte)0), At(shot, 2, 0));
    }

    /// <summary>
    /// The rows cover a clear logo that changes nothing, an opaque one that replaces the value, and
    /// a mix: 5 + (0 - 5) * 128 / 255 is about 2.49. The range accepts rounding either way, here 2
    /// or 3.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 10)]
    [InlineData(255, 255, 240)]
    [InlineData(128, 0, 5)]
    public void EachChannelMovesTowardsTheLogoByItsAlpha(byte alpha, byte over, byte under)
    {
        Image shot = Filled(1, 1, under, under, under, 255);
        ScreenshotComposer.BlendLogo(shot, Filled(1, 1, over, over, over, alpha), 0, 0);

        double expected = under + (over - under) * (alpha / 255.0);
        Assert.InRange(shot.Pixels[0], Math.Floor(expected), Math.Ceiling(expected));
        Assert.Equal(255, shot.Pixels[3]);
    }

    /// <summary>
    /// Placed at (2, 2), the 3x3 logo would reach column and row 4 of a picture that ends at 3.
    /// Only its 2x2 part inside is drawn, and nothing throws.
    /// </summary>
    [Fact]
    public void ALogoReachingPastTheEdgesIsCut()
    {
        Image shot = Filled(4, 4, 0, 0, 0, 255);
        ScreenshotComposer.BlendLogo(shot, Filled(3, 3, 255, 0, 0, 255), 2, 2);

        Assert.Equal(((byte)255, (byte)0, (byte)0), At(shot, 3, 3));
        Assert.Equal(((byte)0, (byte)0, (byte)0), At(shot, 1, 3));
    }

    [Fact]
    public void ComposingCopiesTheCaptureAndLeavesItAlone()
    {
        Image capture = Filled(4, 4, 10, 20, 30, 255);
        // The target starts with other colours and zero alpha, so any pixel that Compose failed to
        // overwrite would show up below.
        Image target = Filled(4, 4, 99, 99, 99, 0);
        ScreenshotComposer.Compose(capture, Filled(1, 1, 255, 255, 255, 255), 0, 0, target);

        Assert.Equal(((byte)255, (byte)255, (byte)255), At(target, 0, 0));
        Assert.Equal(((byte)10, (byte)20, (byte)30), At(target, 1, 0));
        Assert.Equal(((byte)10, (byte)20, (byte)30), At(target, 0, 3));
        Assert.Equal(255, target.Pixels[3]);
        Assert.Equal(((byte)10, (byte)20, (byte)30), At(capture, 0, 0));
    }

    [Fact]
    public void SmoothScalingKeepsEdgeColourNextToClearPixels()
    {
        // Opaque red beside fully clear black: the shrunk pixel is half-clear red, not a dark red.
        var source = new Image(2, 1);
        source.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        Image shrunk = ImageScaler.Scale(source, 1, 1, ScaleFilter.Bilinear);
        Image grown = ImageScaler.Scale(source, 4, 1, ScaleFilter.Bilinear);

        Assert.Equal(255, shrunk.Pixels[0]);
        Assert.InRange(shrunk.Pixels[3], 127, 128);
        // Bytes 4 and 7 are the red and alpha of the second pixel. Its centre falls a quarter of
        // the way from red to clear, so alpha is near 191 while red stays full.
        Assert.Equal(255, grown.Pixels[4]);
        Assert.InRange(grown.Pixels[7], 150, 210);
    }

    /// <summary>
    /// The cases cover growing, shrinking and reduction to a single pixel. Blending equal
    /// neighbours must return the same value, so any drift in colour or alpha comes from the
    /// scaler's arithmetic.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 400, 200)]
    [InlineData(300, 90, 200, 60)]
    [InlineData(5, 5, 1, 1)]
    public void ScalingGivesTheAskedSizeAndKeepsAUniformColour(int w, int h, int toW, int toH)
    {
        Image scaled = ImageScaler.Scale(Filled(w, h, 40, 80, 120, 200), toW, toH, ScaleFilter.Bilinear);

        Assert.Equal((toW, toH), (scaled.Width, scaled.Height));
        Assert.Equal(((byte)40, (byte)80, (byte)120), At(scaled, toW - 1, 0));
        Assert.Equal(200, scaled.Pixels[3]);
    }
}
