/*
 * Runs the game from its command line and judges it by exit code, printed text and the files it
 * leaves. The windowed tests start the desktop program in a separate process through RunDesktop,
 * while the headless ones call Program.Run in the test process and belong to the Scene collection,
 * whose tests xUnit runs one after another. GameRunTests gives each test a temporary folder, used
 * as the data folder or as the parent of several, and deletes it afterwards. The windowed tests
 * need a display and fail without one.
 */
using System.Diagnostics;
using CandyBlades.Desktop;

namespace CandyBlades.Tests.Desktop;

/// <summary>The game as a player starts it, each run with a data folder of its own.</summary>
public abstract class GameRunTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    protected readonly string folder = Directory.CreateTempSubdirectory("CandyBlades-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

/// <summary>The real window under a display; it runs in a process of its own, so beside the other tests.</summary>
public sealed class WindowTests : GameRunTests
{
    /// <summary>
    /// Upper limit for one game process; it only ends a run that hangs and does not measure speed.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromMinutes(3);

    [Fact]
    public void Window_plays_with_the_autopilot_and_writes_a_drawn_frame()
    {
        // A missing display fails the test instead of skipping it, so a run without one cannot
        // pass unnoticed.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("This test opens the game's window and needs a display: run the tests under `xvfb-run -a dotnet test`.");
        }
        string shot = Path.Combine(folder, "shot.png");

        (int exit, string output) = RunDesktop("--frames", "300", "--screenshot", shot, "--at-frame", "300",
            "--data-dir", folder, "--seed", "1", "--autopilot");

        Assert.True(exit == 0, $"exit code {exit}; output:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot; output:\n{output}");
        PngProbe.Picture picture = PngProbe.Decode(File.ReadAllBytes(shot));
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // A frame that was captured but never drawn would have a single colour, while its size
        // would still be right.
        Assert.True(picture.DistinctColours() > 1, "the captured frame is one colour");
        // Read from the window's back buffer, the frame is opaque as the screen shows it.
        for (int i = 3; i < picture.Rgba.Length; i += 4)
        {
            Assert.True(picture.Rgba[i] == 255, $"pixel {i / 4} has alpha {picture.Rgba[i]}");
        }
        // The log lies in the data folder, and its last frame count shows that the run reached
        // frame 300 and was not cut short.
        Assert.Contains("Stopped after 300 frames", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void Window_without_a_sound_device_says_so_in_one_line_and_lets_no_driver_talk()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("This test opens the game's window and needs a display: run the tests under `xvfb-run -a dotnet test`.");
        }

        (int exit, string output) = RunDesktop("--frames", "60", "--data-dir", folder, "--seed", "1");

        Assert.True(exit == 0, $"exit code {exit}; output:\n{output}");
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.DoesNotContain(lines, l => l.Contains("ALSA", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
        // A machine with a sound card plays and says nothing; one without says it plays silently.
        Assert.InRange(lines.Count(l => l.Contains("sound", StringComparison.OrdinalIgnoreCase)), 0, 1);
        // Standard output and error are counted together, so the run may print nothing or a single
        // line.
        Assert.True(lines.Length <= 1, $"the run printed:\n{output}");
    }

    [Fact]
    public void A_display_that_is_set_but_does_not_answer_stops_the_game_with_a_message()
    {
        (int exit, string output) = RunDesktopWith(new Dictionary<string, string> { ["DISPLAY"] = UnreachableDisplay },
            "--frames", "10", "--data-dir", folder);

        // The game must end by itself with code 1, name the display it tried and point to the
        // headless mode.
        Assert.True(exit == 1, $"exit code {exit}; output:\n{output}");
        Assert.Contains($"\"{UnreachableDisplay}\" does not answer", output);
        Assert.Contains("--headless", output);
    }

    /// <summary>
    /// Null stands for an unset variable and the empty string for one set to nothing; both get the
    /// same message, and a display that is set but dead gets another.
    /// </summary>
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(UnreachableDisplay, "does not answer")]
    public void The_display_is_checked_before_a_window_is_opened(string? display, string says)
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // Only X displays are checked.
        }
        Assert.Contains(says, DisplayCheck.Problem(display));
    }

    [Fact]
    public void The_display_the_tests_run_under_answers()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        Assert.False(string.IsNullOrEmpty(display), "This test needs a display: run the tests under `xvfb-run -a dotnet test`.");
        try
        {
            // Problem returns null when the display answers, and otherwise the text to show.
            Assert.Null(DisplayCheck.Problem(display));
        }
        finally
        {
            // Release is called even when the assertion above throws.
            DisplayCheck.Release();
        }
    }

    // No X server listens on this number here (it is far above what xvfb-run hands out).
    private const string UnreachableDisplay = ":4711";

    // The host running these tests, so a machine without dotnet on its PATH still finds it.
    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        // When the tests run under another host program, the bare name is used and the system
        // looks it up on the PATH.
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }

    /// <summary>
    /// Internal because WindowSettingsRunTests starts the game through it as well.
    /// </summary>
    internal static (int Exit, string Output) RunDesktop(params string[] args) => RunDesktopWith(new Dictionary<string, string>(), args);

    private static (int Exit, string Output) RunDesktopWith(Dictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The dotnet host takes the program's dll as its first argument, so this must be added
        // before the game's options. The dll is expected beside the test assembly.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "CandyBlades.Desktop.dll"));
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        // The child starts with a copy of this process's environment; only the names given here
        // are replaced.
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }
        using Process process = Process.Start(start)!;
        // Both streams are read while the game runs. If one were left until after the exit, a full
        // pipe would block the game and the wait would run into its time limit.
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Generous))
        {
            // Child processes are ended too, since one left running could hold the output pipes
            // and the data folder open.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not finish within {Generous.TotalMinutes} minutes");
        }
        process.WaitForExit();
        // Result waits until both streams have ended. The error text follows all of the normal
        // output, so the order of the lines is not their order in time.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}

/// <summary>Headless runs as the command line starts them; they boot the main scene in this process.</summary>
[Collection("Scene")]
public sealed class HeadlessRunTests : GameRunTests
{
    [Fact]
    public void Headless_run_plays_its_frames_in_process_and_exits_cleanly()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = Program.Run(["--headless", "--frames", "30", "--seed", "1", "--data-dir", folder], output, error);

        Assert.True(exit == 0, $"exit code {exit}; errors:\n{error}");
        string log = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.Contains("Starting: seed 1, headless", log);
        Assert.Contains("Stopped after 30 frames", log);
    }

    [Fact]
    public void Headless_run_with_a_screenshot_says_it_is_skipped_and_writes_nothing()
    {
        var output = new StringWriter();
        string shot = Path.Combine(folder, "never.png");

        int exit = Program.Run(["--headless", "--frames", "5", "--screenshot", shot, "--data-dir", folder], output, new StringWriter());

        Assert.Equal(0, exit);
        // The skipped screenshot is announced on the normal output and does not change the exit
        // code.
        Assert.Contains("Headless runs draw nothing", output.ToString());
        Assert.False(File.Exists(shot));
    }

    [Fact]
    public void Headless_run_with_audio_out_writes_a_wav_of_the_run_quiet_in_the_menu_and_louder_in_a_fight()
    {
        // Makes one run of 900 frames, checks the WAV header and length, and returns the root mean
        // square of the samples, where 1 is full scale. Both runs use seed 2, so they differ only
        // in the extra options.
        float Loudness(string name, params string[] more)
        {
            string wav = Path.Combine(folder, name);
            // Each run gets its own data folder, so nothing saved by the menu run can affect the
            // fight.
            string data = Path.Combine(folder, name + "-data");
            var output = new StringWriter();
            int exit = Program.Run(["--headless", "--frames", "900", "--seed", "2", "--data-dir", data, "--audio-out", wav, .. more], output, new StringWriter());
            Assert.True(exit == 0, $"exit code {exit}");
            Assert.Contains($"Sound mix written to {wav}", output.ToString());
            byte[] file = File.ReadAllBytes(wav);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(file, 8, 4));
            // In a WAV file with a 44-byte header, offset 40 holds the byte count of the sound
            // data; halving it gives the number of 16-bit samples, left and right counted
            // separately.
            int data16 = BitConverter.ToInt32(file, 40) / 2;
            // 900 frames of 1/60 s: fifteen seconds of stereo at 44100.
            Assert.InRange(data16, 2 * 44100 * 15 - 4, 2 * 44100 * 15);
            // Seconds 5 to 15, after the loading scene and the first match's start.
            double sum = 0;
            // Two channels times 44100 times 5 is 441000, the first sample after five seconds.
            int from = 2 * 44100 * 5;
            for (int i = from; i < data16; i++)
            {
                double x = BitConverter.ToInt16(file, 44 + 2 * i) / 32767.0;
                sum += x * x;
            }
            return (float)Math.Sqrt(sum / (data16 - from));
        }

        float menu = Loudness("menu.wav");
        float fight = Loudness("fight.wav", "--autopilot");

        Assert.True(menu > 0.005f, $"the menu is silent ({menu:0.0000})");
        // The comparison is relative: a menu at 0.02 needs a fight above 0.03.
        Assert.True(fight > menu * 1.5f, $"the fight ({fight:0.0000}) is not louder than the menu ({menu:0.0000})");
    }
}
