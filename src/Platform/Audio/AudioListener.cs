namespace CandyBlades.Platform;

/// <summary>The ears of a scene: its main camera. World sounds are heard within a view's width of it.</summary>
public static class AudioListener
{
    /// <summary>How far a sound is heard, in view widths from the camera: a sound half a screen off the edge is gone.</summary>
    public const float HeardViews = 1f;

    /// <summary>Points the port at the main camera and ends the port's frame.</summary>
    public static void EndFrame(Scene scene, float realDeltaSeconds)
    {
        IAudio audio = scene.Audio;
        if (scene.Render.MainCamera is { } camera)
        {
            audio.Listen(camera.Transform.Position2D, camera.ViewBounds.Width * HeardViews);
        }
        audio.EndFrame(realDeltaSeconds);
    }
}
