using System.Numerics;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

public sealed partial class RaylibBackend
{
    /// <summary>Draws the world list through the camera, then the interface list, then any stand-in card.</summary>
    public void Draw(Scene scene)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        ports = scene.Ports;
        EnsureTarget();

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Rgba.From(scene.Render.Background.WithAlpha(1f)).ToRaylib());
        Rlgl.DisableBackfaceCulling();
        // Colour blends by alpha; the target's own alpha adds up to opaque, so a capture is a plain picture.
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
        Raylib.EndTextureMode();

        // The frame covers the whole window and is opaque: copy it without a clear or blending,
        // which halves the cost of showing it on a software rasteriser.
        Raylib.BeginDrawing();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        stats.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Raylib.EndDrawing();

        if (++frames % WindowSettings.TextureSweepFrames == 0)
        {
            textures.Sweep();
        }
    }

    /// <summary>The pixels of the last drawn frame, top row first; null before the first frame.</summary>
    public unsafe Platform.Image? CaptureFrame()
    {
        if (!hasTarget)
        {
            return null;
        }
        Raylib_cs.Image shot = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            if (shot.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                Raylib.ImageFormat(ref shot, PixelFormat.UncompressedR8G8B8A8);
            }
            var frame = new Platform.Image(shot.Width, shot.Height);
            int stride = shot.Width * 4;
            byte* source = (byte*)shot.Data;
            // The target's rows come bottom row first.
            for (int y = 0; y < shot.Height; y++)
            {
                new ReadOnlySpan<byte>(source + (long)(shot.Height - 1 - y) * stride, stride)
                    .CopyTo(frame.Pixels.AsSpan(y * stride, stride));
            }
            return frame;
        }
        finally
        {
            Raylib.UnloadImage(shot);
        }
    }

    private void EnsureTarget()
    {
        if (hasTarget && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }
        if (hasTarget)
        {
            Raylib.UnloadRenderTexture(target);
        }
        target = Raylib.LoadRenderTexture(width, height);
        hasTarget = target.Id != 0;
        if (!hasTarget)
        {
            throw new InvalidOperationException($"The graphics driver refused a {width}x{height} drawing target.");
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
    }
}
