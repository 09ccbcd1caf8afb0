using System.Globalization;
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// Writes composed screenshots into the screenshots folder as PNG, away from the frame thread
/// (encoding a frame takes tens of milliseconds). A file appears whole or not at all.
/// </summary>
public static class ScreenshotFiles
{
    public const string Prefix = "CandyBlades-";

    /// <summary>
    /// Encodes and writes <paramref name="image"/> on a worker thread; the task gives the file's full
    /// path, or null when it could not be written (the reason goes to the log). The image must not be
    /// changed afterwards.
    /// </summary>
    public static Task<string?> SaveAsync(Image image, string folder, DateTime takenAt, IGameLog log) =>
        Task.Run(() => Save(image, folder, takenAt, log));

    public static string? Save(Image image, string folder, DateTime takenAt, IGameLog log)
    {
        string stem = Prefix + takenAt.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string temp = Path.Combine(folder, stem + "-" + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                PngWriter.Write(image, file);
                file.Flush(flushToDisk: true);
            }
            for (int n = 1; ; n++)
            {
                string path = Path.Combine(folder, n == 1 ? stem + ".png" : $"{stem}-{n}.png");
                if (File.Exists(path)) continue;
                try
                {
                    File.Move(temp, path, overwrite: false);
                    log.Info($"Screenshot saved to {path}");
                    return path;
                }
                catch (IOException) when (File.Exists(path))
                {
                    // Another shot took this name in the meantime: try the next.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The screenshot could not be saved in {folder} ({e.Message}).");
            TryDelete(temp);
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the system's cleaning; it is only a temporary file.
        }
    }
}
