using System.Numerics;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

public sealed partial class RaylibBackend
{
    /// <summary>
    /// Draws the world list through the camera, then the interface list, then any stand-in card,
    /// straight into the window's back buffer; <see cref="Present"/> shows it. Until then a capture
    /// reads the frame from the back buffer.
    /// </summary>
    public void Draw(Scene scene)
    {
        drawStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        ports = scene.Ports;
        drawnScene = scene;

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Rgba.From(scene.Render.Background.WithAlpha(1f)).ToRaylib());
        Rlgl.DisableBackfaceCulling();
        // Colour blends by alpha; the buffer's own alpha stays opaque, so a capture is a plain picture.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);

        // Lists are y up with the origin at the lower left; the window is y down from the top.
        var toWindow = new Matrix3x2(1, 0, 0, -1, 0, height);
        painter.Draw(scene.Render.DrawList, scene.Render.WorldToScreen * toWindow);
        painter.Draw(scene.Ui.DrawList, toWindow);
        cards.Draw(batch, text, Rlgl.GetTextureIdDefault(), ports, width, height, Raylib.GetMousePosition());
        DrawFps();
        batch.Close();

        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        drawnWidth = width;
        drawnHeight = height;
        frameOpen = true;
    }

    /// <summary>Uploads the image's texture now, so its first frame on screen does not.</summary>
    public void Preload(Platform.Image image) => textures.Get(image);

    /// <summary>Shows the drawn frame (and waits for the frame cap, if one is set).</summary>
    public void Present()
    {
        if (!frameOpen)
        {
            return;
        }
        frameOpen = false;
        stats.Add(System.Diagnostics.Stopwatch.GetElapsedTime(drawStarted).TotalMilliseconds);
        if (frames == 0)
        {
            // The window was kept hidden until it had a frame to show: this one.
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        Raylib.EndDrawing();
        stats.Shown();
        NoteFirstShown();
        if (++frames % WindowSettings.TextureSweepFrames == 0)
        {
            textures.Sweep();
        }
    }

    // The log says when each scene first reached the screen, counted from the launch of the process.
    private void NoteFirstShown()
    {
        if (ReferenceEquals(drawnScene, shownScene))
        {
            return;
        }
        shownScene = drawnScene;
        double seconds = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;
        string line = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Scene '{drawnScene?.Name}' first shown {seconds:F2} s after launch.");
        // The log appends to a file: not on the frame thread.
        Task.Run(() => log.Info(line));
    }

    /// <summary>
    /// The pixels of the frame being drawn, top row first, read into <paramref name="reuse"/> when it
    /// has the frame's size; null when no frame is drawn and not yet shown.
    /// </summary>
    public Platform.Image? CaptureFrame(Platform.Image? reuse = null)
    {
        if (!frameOpen)
        {
            return null;
        }
        Platform.Image frame = reuse is not null && reuse.Width == drawnWidth && reuse.Height == drawnHeight
            ? reuse
            : new Platform.Image(drawnWidth, drawnHeight);
        if (captureRow.Length < drawnWidth * 4)
        {
            captureRow = new byte[drawnWidth * 4];
        }
        FramePixels.Read(drawnWidth, drawnHeight, frame.Pixels, captureRow);
        frame.MarkChanged();
        return frame;
    }
}
