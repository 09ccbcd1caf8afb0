/*
 * Pins down how the command line turns into a ParseOutcome: which words are refused and with what
 * message, and which values reach DesktopOptions and then the game's own options. Most tests go
 * through a private helper that hands the parser in-memory writers, so the error text can be
 * searched; the help test calls the parser itself because it needs the normal output. Rows written
 * as one line are split at spaces into the argument array.
 */
using CandyBlades.Desktop;

namespace CandyBlades.Tests.Desktop;

public sealed class OptionsParserTests
{
    /// <summary>
    /// The normal output goes into a writer that is dropped; only the outcome and the error text
    /// come back.
    /// </summary>
    private static (ParseOutcome Outcome, string Error) Parse(params string[] args)
    {
        var error = new StringWriter();
        ParseOutcome outcome = OptionsParser.Parse(args, new StringWriter(), error);
        return (outcome, error.ToString());
    }

    /// <summary>
    /// 99999999999 has only digits but lies beyond the int range, which ends at 2147483647, and
    /// gets the same message as a word. A capture frame must lie within the run, so 11 after 10
    /// frames is refused.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "--seed needs a whole number")]
    [InlineData("--seed 99999999999", "--seed needs a whole number")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1")]
    [InlineData("--frames -3", "--frames needs a whole number of at least 1")]
    [InlineData("--at-frame x --screenshot a.png", "--at-frame needs a whole number")]
    [InlineData("--event easter", "easter")]
    [InlineData("--mode deathmatch", "deathmatch")]
    [InlineData("--mode", "--mode")]
    [InlineData("--data-dir --headless", "--data-dir needs a folder path, but the next word is the option --headless")]
    [InlineData("--screenshot --autopilot", "--screenshot needs a file name")]
    [InlineData("--at-frame 5", "give --screenshot FILE too")]
    [InlineData("--frames 10 --screenshot a.png --at-frame 11", "comes after the last frame")]
    [InlineData("--no-such-option", "--no-such-option")]
    public void Bad_command_lines_stop_with_exit_code_2_and_say_why(string line, string expected)
    {
        (ParseOutcome outcome, string error) = Parse(line.Split(' '));

        Assert.False(outcome.ShouldRun);
        Assert.Equal(OptionsParser.BadUsage, outcome.ExitCode);
        Assert.Contains(expected, error);
        Assert.Contains("--help", error);
    }

    /// <summary>
    /// An empty string is an argument that is present, which is a different case from --data-dir
    /// standing last with nothing after it.
    /// </summary>
    [Fact]
    public void Empty_data_folder_is_refused()
    {
        (ParseOutcome outcome, string error) = Parse("--data-dir", "");

        Assert.Equal(OptionsParser.BadUsage, outcome.ExitCode);
        Assert.Contains("--data-dir needs a folder path", error);
    }

    [Fact]
    public void Every_option_is_read_into_the_run_and_the_game_options()
    {
        (ParseOutcome outcome, _) = Parse("--data-dir", "save", "--seed", "-7", "--headless", "--frames", "90",
            "--autopilot", "--screenshot", "s.png", "--at-frame", "45", "--event", "christmas", "--mode", "team");

        DesktopOptions o = Assert.IsType<DesktopOptions>(outcome.Options);
        Assert.Equal(("save", -7, true, 90L, true, "s.png", 45L, "christmas", "team"),
            (o.DataDir, o.Seed, o.Headless, o.Frames, o.Autopilot, o.Screenshot, o.ScreenshotFrame, o.Event, o.Mode));
        // The seed is passed in separately because Seed is null when no --seed was given; here it
        // repeats the parsed -7.
        Content.GameOptions game = o.ToGameOptions(-7);
        Assert.Equal((-7, true, true, 90L, "save", "christmas", "team"),
            (game.Seed, game.Headless, game.Autopilot, game.Frames, game.DataDir, game.EventOverride, game.Mode));
    }

    /// <summary>
    /// Without a frame count the capture falls on frame 60, with --frames 130 on the last frame,
    /// 130, and an explicit --at-frame 120 beats both.
    /// </summary>
    [Theory]
    [InlineData("--screenshot s.png", 60L)]
    [InlineData("--screenshot s.png --frames 130", 130L)]
    [InlineData("--screenshot s.png --frames 130 --at-frame 120", 120L)]
    public void Screenshot_frame_defaults_to_the_last_frame_or_sixty(string line, long expected)
    {
        (ParseOutcome outcome, _) = Parse(line.Split(' '));

        Assert.Equal(expected, outcome.Options!.ScreenshotFrame);
    }

    [Fact]
    public void No_options_run_the_game_with_a_fresh_seed_and_the_date_rule()
    {
        (ParseOutcome outcome, _) = Parse();

        // IsType fails on null too, so an empty argument list must still produce options.
        DesktopOptions o = Assert.IsType<DesktopOptions>(outcome.Options);
        Assert.Equal((null, null, false, null, null, null), (o.DataDir, o.Seed, o.Headless, o.Frames, o.Event, o.Mode));
    }

    [Theory]
    [InlineData("classic")]
    [InlineData("flag")]
    [InlineData("team")]
    public void Each_mode_name_is_accepted_and_reaches_the_game(string mode)
    {
        (ParseOutcome outcome, _) = Parse("--headless", "--mode", mode);

        Assert.Equal(mode, outcome.Options!.ToGameOptions(1).Mode);
    }

    [Fact]
    public void Help_is_shown_and_the_run_stops_cleanly()
    {
        var output = new StringWriter();
        ParseOutcome outcome = OptionsParser.Parse(["--help"], output, new StringWriter());

        // A run that should not start is not always an error: help gives exit code 0, where bad
        // usage gives another code.
        Assert.Equal((false, 0), (outcome.ShouldRun, outcome.ExitCode));
        Assert.Contains("--autopilot", output.ToString());
    }
}
