/*
 * Checks which drawn frame a capture request receives, and that captures share one image. Boot
 * wires a backend, a BackendCapture and a one-object scene into a host; the probe in that scene
 * asks at a chosen frame, either in Update, before the draw, or at the end of the frame, after it.
 * With CountingBackend the first byte of the image tells which draw it came from, so the tests
 * compare frame numbers and not pictures.
 */
using CandyBlades.Desktop;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Desktop;

/// <summary>A capture must hand over the frame the request belongs to: the one drawn next, or the one just drawn.</summary>
public sealed class BackendCaptureTests
{
    [Fact]
    public void Request_during_a_frame_gets_that_frame_once_it_is_drawn()
    {
        // The request comes in the third frame's Update, when only two draws have happened.
        // Serving it at once would record 2, so the 3 proves that it waited for the draw.
        var (host, capture, probe) = Boot(new CountingBackend());
        probe.AskInUpdateAtFrame = 3;

        host.RunFrame();
        host.RunFrame();
        host.RunFrame();

        Assert.Equal([3], probe.Received);
        Assert.Same(capture.LastFrame, probe.Images[0]);
    }

    /// <summary>
    /// Frame 2 is already drawn when the request comes, so the answer must be there before the
    /// third frame runs. That third frame then shows that the request is not answered twice.
    /// </summary>
    [Fact]
    public void Request_after_the_draw_reads_the_frame_just_drawn_at_once()
    {
        var (host, _, probe) = Boot(new CountingBackend());
        probe.AskAtEndOfFrame = 2;

        host.RunFrame();
        host.RunFrame();

        Assert.Equal([2], probe.Received);
        host.RunFrame();
        Assert.Equal([2], probe.Received);
    }

    /// <summary>
    /// Both requests end up holding one object, whose pixels the second capture overwrites. The
    /// numbers 2 and 4 can still be told apart only because the probe copies the byte on arrival.
    /// </summary>
    [Fact]
    public void Every_capture_reads_into_the_same_image()
    {
        var (host, capture, probe) = Boot(new CountingBackend());
        probe.AskInUpdateAtFrame = 2;
        host.RunFrame();
        host.RunFrame();
        probe.AskInUpdateAtFrame = 4;
        host.RunFrame();
        host.RunFrame();

        Assert.Equal([2, 4], probe.Received);
        Assert.Same(probe.Images[0], probe.Images[1]);
        Assert.Same(capture.LastFrame, probe.Images[1]);
    }

    [Fact]
    public void Headless_captures_are_one_opaque_black_frame_of_the_screen_size()
    {
        var (host, _, probe) = Boot(new HeadlessBackend(640, 360));
        probe.AskInUpdateAtFrame = 1;
        host.RunFrame();
        probe.AskInUpdateAtFrame = 2;
        host.RunFrame();

        Assert.Equal(2, probe.Images.Count);
        Image frame = probe.Images[0];
        Assert.Same(frame, probe.Images[1]);
        Assert.Equal((640, 360), (frame.Width, frame.Height));
        // The last pixel is opaque black, and the one-colour check below extends that to the whole
        // frame.
        Assert.Equal(new byte[] { 0, 0, 0, 255 }, frame.Pixels[^4..]);
        Assert.True(frame.IsOneColour());
    }

    [Fact]
    public void Headless_request_gets_a_blank_frame_of_the_screen_size()
    {
        var (host, _, probe) = Boot(new HeadlessBackend(640, 360));
        probe.AskInUpdateAtFrame = 1;

        host.RunFrame();

        // Fails on no delivery as well as on a second one.
        Image frame = Assert.Single(probe.Images);
        Assert.Equal((640, 360), (frame.Width, frame.Height));
    }

    /// <summary>
    /// The probe is created inside the scene's builder, so it exists only once LoadNow has run; the
    /// capture is attached before that.
    /// </summary>
    private static (GameHost, BackendCapture, CaptureProbe) Boot(IBackend backend)
    {
        var capture = new BackendCapture(backend);
        CaptureProbe? probe = null;
        var registry = new SceneRegistry().Add("s", scene =>
        {
            probe = scene.CreateObject("probe").AddComponent<CaptureProbe>();
            probe.Capture = capture;
        });
        var host = new GameHost(backend, registry, SceneServices.ForTests());
        capture.Attach(host);
        host.LoadNow("s");
        return (host, capture, probe!);
    }

    /// <summary>Draws nothing but numbers its frames: a captured image's first byte is the frame it came from.</summary>
    private sealed class CountingBackend : IBackend
    {
        private int drawn;
        public bool IsHeadless => false;
        public bool CloseRequested => false;
        public float BeginFrame(InputState input, ScreenInfo screen) => 1f / 60f;
        public void Draw(Scene scene) => drawn++;

        public Image? CaptureFrame(Image? reuse = null)
        {
            Image image = reuse ?? new Image(1, 1);
            // Wraps after 255 draws, so a test must stay below that to read true frame numbers.
            image.Pixels[0] = (byte)drawn;
            return image;
        }

        public void Dispose() { }
    }

    private sealed class CaptureProbe : Behaviour
    {
        public IScreenCapture? Capture;
        /// <summary>
        /// Holds off requests until a test sets a frame; equality then makes one request for that
        /// frame.
        /// </summary>
        public long AskInUpdateAtFrame = -1;
        public long AskAtEndOfFrame = -1;
        public readonly List<int> Received = new();
        public readonly List<Image> Images = new();

        protected override void OnStart() => StartRoutine(AtEndOfFrames());

        protected override void Update()
        {
            if (Scene.Time.FrameCount == AskInUpdateAtFrame) Ask();
        }

        private IEnumerator<object?> AtEndOfFrames()
        {
            while (true)
            {
                // Resumes after the frame's draw, which is what makes this the late kind of
                // request.
                yield return Wait.EndOfFrame;
                if (Scene.Time.FrameCount == AskAtEndOfFrame) Ask();
            }
        }

        private void Ask() => Capture!.RequestCapture(image =>
        {
            // The byte is read now because a later capture may reuse the image.
            Received.Add(image.Pixels[0]);
            Images.Add(image);
        });
    }
}
