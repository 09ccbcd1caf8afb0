/*
 * Starts the game's process three times over one data folder and checks which window size each
 * start ends up with. The settings file carries the state: the test writes it, the game reads it
 * and stores its window size on exit, and the test edits it for the next start. The size is
 * measured from the screenshot, so the order of the three runs matters.
 */
using System.Text.Json;
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Desktop;

/// <summary>The real window under a display, started from a settings file, as a player's next start finds it.</summary>
public sealed class WindowSettingsRunTests : GameRunTests
{
    private string SettingsFile => Path.Combine(folder, "settings.json");

    private Dictionary<string, JsonElement> ReadSettings() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SettingsFile))!;

    /// <summary>
    /// Plays 20 frames and captures the last; the picture's pixel size stands for the window's
    /// size.
    /// </summary>
    private (int Width, int Height) Play(string shotName)
    {
        string shot = Path.Combine(folder, shotName);
        (int exit, string output) = WindowTests.RunDesktop("--frames", "20", "--screenshot", shot, "--at-frame", "20", "--data-dir", folder);
        Assert.True(exit == 0, $"exit code {exit}; output:\n{output}");
        PngProbe.Picture picture = PngProbe.Decode(File.ReadAllBytes(shot));
        return (picture.Width, picture.Height);
    }

    [Fact]
    public void The_window_opens_at_the_chosen_size_keeps_it_at_exit_and_reopens_there()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("This test opens the game's window and needs a display: run the tests under `xvfb-run -a dotnet test`.");
        }
        // With two dollar signs, only double braces insert a value, so the single ones stay as
        // JSON.
        File.WriteAllText(SettingsFile, $$"""{"{{PlayerSettings.WindowSizeKey}}": 3}""");

        Assert.Equal((800, 600), Play("first.png"));
        Dictionary<string, JsonElement> kept = ReadSettings();
        Assert.Equal(800, kept["WindowWidth"].GetInt32());
        Assert.Equal(600, kept["WindowHeight"].GetInt32());

        // The kept size wins over the preset at the next start; a kept size too small for the window does not.
        Dictionary<string, object> next = kept.ToDictionary(p => p.Key, p => (object)p.Value);
        // Preset 0 is 1280x720, so a second picture of 800x600 can only come from the kept size.
        next[PlayerSettings.WindowSizeKey] = 0;
        File.WriteAllText(SettingsFile, JsonSerializer.Serialize(next));
        Assert.Equal((800, 600), Play("second.png"));

        // The kept height of 600 is still valid, yet the result is the full preset and not
        // 1280x600: one bad value drops the whole rectangle.
        next["WindowWidth"] = 10;
        File.WriteAllText(SettingsFile, JsonSerializer.Serialize(next));
        Assert.Equal((1280, 720), Play("third.png"));
    }
}
