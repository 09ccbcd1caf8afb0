using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Writes the drawn frame K to a PNG file for --screenshot. The frame is read on the frame thread
/// right after it is drawn; encoding and writing happen on a worker so the frame is not held up.
/// </summary>
public sealed class ScreenshotJob
{
    private readonly string path;
    private readonly long frame;
    private readonly IBackend backend;
    private Task? writing;

    public ScreenshotJob(string path, long frame, IBackend backend)
    {
        this.path = Path.GetFullPath(path);
        this.frame = frame;
        this.backend = backend;
    }

    public string FullPath => path;

    public void Attach(GameHost host) => host.FrameDrawn += OnFrameDrawn;

    private void OnFrameDrawn(long number, Scene scene)
    {
        if (number != frame || writing is not null)
        {
            return;
        }
        Image? image = backend.CaptureFrame();
        writing = image is null
            ? Task.FromException(new InvalidOperationException($"frame {frame} was drawn but could not be read back"))
            : Task.Run(() => Write(image, path));
    }

    /// <summary>Waits for the file; returns an error text, or null once the file is written.</summary>
    public string? Finish(long framesPlayed)
    {
        if (writing is null)
        {
            return $"The run ended after {framesPlayed} frames, before frame {frame}; no screenshot was written.";
        }
        try
        {
            writing.GetAwaiter().GetResult();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return $"The screenshot could not be written to {path}: {e.Message}";
        }
    }

    // Written beside the target and renamed, so a reader never sees half a file.
    private static void Write(Image image, string file)
    {
        string? folder = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        string temp = file + ".part";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            PngWriter.Write(image, stream);
        }
        File.Move(temp, file, overwrite: true);
    }
}
