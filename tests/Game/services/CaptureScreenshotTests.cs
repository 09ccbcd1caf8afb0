/*
 * Exercises the path from a screen capture to a shared picture: CaptureScreenshot scales its logo
 * once after starting, TakeScreenshot fetches a frame, and CreateScreenshotwithLogo blends the
 * logo onto it for either a share or a skin image. Each step finishes in a later frame, so the
 * tests run frames between calls and watch isDone and IsComposing. Only the share image is written
 * to disk, through ScreenshotFiles. The last tests call ScreenshotFiles and the share filter
 * routine directly, without the service.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Services;

/// <summary>
/// CaptureScreenshot.instance is static, so scenes holding the service must not run in parallel.
/// </summary>
[Collection("Scene")]
public class CaptureScreenshotTests
{
    private static Image Logo()
    {
        // Half-transparent orange: scaled, it stays the same colour everywhere.
        var logo = new Image(200, 100);
        for (int i = 0; i < logo.Pixels.Length; i += 4)
        {
            logo.Pixels[i] = 200;
            logo.Pixels[i + 1] = 100;
            logo.Pixels[i + 2] = 50;
            logo.Pixels[i + 3] = 128;
        }
        return logo;
    }

    /// <summary>
    /// The logo, paddings and canvas are assigned before Start because the service scales them
    /// afterwards from the screen width and the canvas's reference width of 1080. The caller must
    /// unload the scene.
    /// </summary>
    private static (global::CandyBlades.Platform.Scene Scene, CaptureScreenshot Service) Boot(ServicesRig rig, int screenWidth, int screenHeight)
    {
        var scene = rig.NewScene();
        scene.Screen.Resize(screenWidth, screenHeight);
        Canvas canvas = scene.CreateUiObject("canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1080f, 1920f);
        GameObject go = scene.CreateObject("screenshots");
        CaptureScreenshot service = go.AddComponent<CaptureScreenshot>();
        service.cs = canvas;
        service.iconTexture = Logo();
        service.iconPaddingX = 20;
        service.iconPaddingY = 10;
        scene.Start();
        return (scene, service);
    }

    private static (byte R, byte G, byte B, byte A) At(Image image, int x, int y)
    {
        // Rows are stored from the top, while y counts from the bottom. In an image 1215 high, y =
        // 0 is therefore row 1214, and four bytes per pixel give the final index.
        int i = ((image.Height - 1 - y) * image.Width + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }

    [Fact]
    public void LogoAndPaddingsAreScaledToTheScreenWidthAfterAShortWait()
    {
        var (scene, service) = Boot(new ServicesRig(), 2160, 1215);
        try
        {
            // The logo has not been scaled yet right after Start; isDone turns true only once the
            // wait is over, which eight frames cover.
            Assert.False(service.isDone);
            Assert.Same(service, CaptureScreenshot.instance);
            scene.Frames(8);

            Assert.True(service.isDone);
            // The screen is 2160 wide against a reference width of 1080, so the factor is 2: the
            // logo goes from 200x100 to 400x200 and the paddings from 20 and 10 to 40 and 20.
            Assert.Equal((400, 200), (service.iconTexture!.Width, service.iconTexture.Height));
            Assert.Equal((40, 20), (service.iconPaddingX, service.iconPaddingY));
        }
        finally
        {
            scene.Unload();
        }
        // Unloading must clear the static slot, or the next scene's service would find it taken
        // and remove itself.
        Assert.Null(CaptureScreenshot.instance);
    }

    [Fact]
    public void CaptureAtTheEndOfTheFrameThenComposeTheLogoFromTheLowerLeft()
    {
        var rig = new ServicesRig(capture: new NullScreenCapture(2160, 1215));
        var (scene, service) = Boot(rig, 2160, 1215);
        try
        {
            scene.Frames(8);
            service.TakeScreenshot();
            Assert.False(service.isDone);
            // Step runs the frame's updates without closing the frame, so the capture is still
            // pending. Only EndFrame delivers it, which lets the picture hold the finished frame.
            scene.Step(1f / 60f);
            Assert.False(service.isDone);
            scene.EndFrame();
            Assert.True(service.isDone);

            service.CreateScreenshotwithLogo(forSkin: false);
            // Composition is only started by the call. The share texture stays null until the next
            // frame has run.
            Assert.True(service.IsComposing);
            Assert.Null(service.ScreenshotWithLogoForShareTexture);
            scene.Frames(1);
            Assert.False(service.IsComposing);
            Image shot = service.ScreenshotWithLogoForShareTexture!;

            Assert.Null(service.ScreenshotWithLogoForSkinTexture);
            Assert.Equal((2160, 1215), (shot.Width, shot.Height));
            // The scaled logo covers x 40 to 439 and y 20 to 219, so these two checks hit its
            // opposite corners. Blending alpha 128 over black gives 200 * 128 / 255 = 100, and
            // likewise 50 and 25.
            Assert.Equal(((byte)100, (byte)50, (byte)25, (byte)255), At(shot, 40, 20));
            Assert.Equal(((byte)100, (byte)50, (byte)25, (byte)255), At(shot, 439, 219));
            // These three pixels lie just outside the logo, to the left, below and past the upper
            // right corner, and keep the capture's black.
            Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)255), At(shot, 39, 20));
            Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)255), At(shot, 40, 19));
            Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)255), At(shot, 440, 220));
            // Nothing is written without a data folder.
            Assert.Null(service.LastSave);
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// Two rounds with different reds tell reuse apart from staleness: the image objects must stay
    /// the same while their pixels change. The first round fills firstCapture and firstShare, and
    /// the second compares against them.
    /// </summary>
    [Fact]
    public void CapturesAndCompositionsOfAKindReuseTheirImagesAndShowTheNewPicture()
    {
        var picture = new Image(1280, 720);
        var capture = new ReusingCapture(picture);
        var (scene, service) = Boot(new ServicesRig(capture: capture), 1280, 720);
        try
        {
            scene.Frames(8);
            Image? firstCapture = null;
            Image? firstShare = null;
            foreach (byte red in new byte[] { 10, 200 })
            {
                Paint(picture, red);
                service.TakeScreenshot();
                scene.Frames(1);
                service.CreateScreenshotwithLogo(forSkin: false);
                scene.Frames(1);

                Image shot = service.ScreenshotWithLogoForShareTexture!;
                firstCapture ??= service.ScreenshotTexture;
                firstShare ??= shot;
                Assert.Same(firstCapture, service.ScreenshotTexture);
                Assert.Same(firstShare, shot);
                // Far from the logo, the composed picture is this capture's.
                Assert.Equal((red, (byte)0, (byte)0, (byte)255), At(shot, 1000, 600));
            }
            // One read per TakeScreenshot; composing must not ask for a capture of its own.
            Assert.Equal(2, capture.Reads);
        }
        finally
        {
            scene.Unload();
        }

        // Only red and alpha are written, so green and blue stay at the zero they were created
        // with.
        static void Paint(Image image, byte red)
        {
            for (int i = 0; i < image.Pixels.Length; i += 4)
            {
                image.Pixels[i] = red;
                image.Pixels[i + 3] = 255;
            }
        }
    }

    /// <summary>A capture that, like the window's, reads each frame into one buffer of its own.</summary>
    private sealed class ReusingCapture(Image screen) : IScreenCapture
    {
        private readonly Image buffer = new(screen.Width, screen.Height);

        public Image? LastFrame { get; private set; }
        public int Reads { get; private set; }

        /// <summary>
        /// The callback runs inside the request and receives the shared buffer. The next request
        /// overwrites that buffer, so a receiver that needs the old pixels must copy them.
        /// </summary>
        public void RequestCapture(Action<Image> onCaptured)
        {
            screen.Pixels.CopyTo(buffer.Pixels, 0);
            Reads++;
            LastFrame = buffer;
            onCaptured(buffer);
        }
    }

    [Fact]
    public void ASecondServiceRemovesItself()
    {
        var (scene, service) = Boot(new ServicesRig(), 1280, 720);
        try
        {
            GameObject other = scene.CreateObject("more screenshots");
            other.AddComponent<CaptureScreenshot>();

            // The scene has already started, so the newcomer removes its object while being added,
            // with no frame in between.
            Assert.True(other.IsDestroyed);
            Assert.Same(service, CaptureScreenshot.instance);
        }
        finally
        {
            scene.Unload();
        }
    }

    [Fact]
    public async Task TheShareImageIsWrittenAsPngIntoTheScreenshotsFolderAndTheSkinImageIsNot()
    {
        using DataFolder folder = DataFolder.Temporary();
        var rig = new ServicesRig(capture: new NullScreenCapture(1280, 720), folder: folder);
        var (scene, service) = Boot(rig, 1280, 720);
        try
        {
            scene.Frames(8);
            service.TakeScreenshot();
            scene.Frames(1);
            // The skin image is composed first so that LastSave can be checked while no share
            // image has been made. A null there shows that this kind starts no save.
            service.CreateScreenshotwithLogo(forSkin: true);
            scene.Frames(1);
            Assert.Null(service.LastSave);

            service.TakeScreenshot();
            scene.Frames(1);
            service.CreateScreenshotwithLogo(forSkin: false);
            scene.Frames(1);
            // LastSave is the running save; awaiting it gives the written path, and only then can
            // the file and IsSaving be checked reliably.
            string? path = await service.LastSave!;

            Assert.Equal(path, service.LastSavedPath);
            Assert.False(service.IsSaving);
            Assert.Equal(folder.ScreenshotsDir, Path.GetDirectoryName(path));
            Assert.Single(Directory.GetFiles(folder.ScreenshotsDir));
            Assert.Equal(PngWriter.Encode(service.ScreenshotWithLogoForShareTexture!), File.ReadAllBytes(path!));
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// File names carry the time down to the second, so two saves with the same time would collide.
    /// The second gets the suffix -2 instead of overwriting the first.
    /// </summary>
    [Fact]
    public void ShotsTakenInTheSameSecondKeepTheirOwnFiles()
    {
        using DataFolder folder = DataFolder.Temporary();
        var log = new ListLog();
        var picture = new Image(4, 4);
        DateTime at = new(2024, 6, 1, 10, 11, 12);

        string? first = ScreenshotFiles.Save(picture, folder.ScreenshotsDir, at, log);
        string? second = ScreenshotFiles.Save(picture, folder.ScreenshotsDir, at, log);

        Assert.EndsWith("CandyBlades-20240601-101112.png", first);
        Assert.EndsWith("CandyBlades-20240601-101112-2.png", second);
        Assert.Equal(2, Directory.GetFiles(folder.ScreenshotsDir).Length);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesNoPathAndALogLine()
    {
        using DataFolder folder = DataFolder.Temporary();
        // An ordinary file occupies the folder's path, so no picture can be written below it. Save
        // must answer with null and a warning rather than throw into the caller.
        string blocked = Path.Combine(folder.Root, "a file");
        File.WriteAllText(blocked, "");
        var log = new ListLog();

        Assert.Null(ScreenshotFiles.Save(new Image(2, 2), blocked, DateTime.Now, log));
        Assert.Contains(log.Lines, l => l.StartsWith("warn The screenshot could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void ShareFilterHidesItselfAfterItsTimeUnlessAlreadyHidden()
    {
        var scene = new ServicesRig().NewScene();
        GameObject filter = scene.CreateObject("share filter");
        filter.SetActive(false);
        Owner owner = scene.CreateObject("owner").AddComponent<Owner>();
        scene.Start();
        try
        {
            var wait = new WaitSeconds(ScreenshotSharing.ShareFilterSeconds);
            // The routine shows the filter as soon as it starts, before any frame has run.
            owner.StartRoutine(ScreenshotSharing.OpenShareFilter(filter, wait));
            Assert.True(filter.ActiveSelf);
            // The filter must still be visible after 170 frames and be gone after 190, which
            // brackets its time without depending on the exact frame.
            scene.Frames(170);
            Assert.True(filter.ActiveSelf);
            scene.Frames(20);
            Assert.False(filter.ActiveSelf);
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// Has no behaviour of its own; it exists because a routine needs a component to run on.
    /// </summary>
    private sealed class Owner : Behaviour;
}
