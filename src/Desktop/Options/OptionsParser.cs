/*
 * Turns the argument list into a ParseOutcome for Program.Run. Parse declares the options, has
 * System.CommandLine read the words, and then takes one of three ways out: refusal, the help or
 * version action, or a filled DesktopOptions. Rules about a single value sit in its option,
 * through OptionValues or a fixed word list, while Check holds the rules that tie two values
 * together. Options is non-null only on the successful path, so a caller can tell from it alone
 * whether to play.
 */
using System.CommandLine;

namespace CandyBlades.Desktop;

/// <summary>Reads the command line; every bad value is named in plain words and ends the run with exit code 2.</summary>
public static class OptionsParser
{
    public const int BadUsage = 2;
    public static readonly string[] Events = ["none", "halloween", "christmas"];
    public static readonly string[] Modes = ["classic", "flag", "team"];
    public static readonly string[] Difficulties = ["relaxed", "normal", "fierce"];

    public static ParseOutcome Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // A custom parser reports through AddError and returns null, so a bad value surfaces in
        // result.Errors below instead of throwing.
        var dataDir = new Option<string?>("--data-dir")
        {
            HelpName = "DIR", CustomParser = OptionValues.Path("--data-dir", "a folder path", "./save"),
            Description = "Where settings, logs and screenshots go (default: CandyBlades in the user's application-data folder).",
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N", CustomParser = OptionValues.Seed("--seed"),
            Description = "Seeds the random source: the same seed and inputs give the same match.",
        };
        var headless = new Option<bool>("--headless") { Description = "No window: runs the real game loop without drawing." };
        // The lower bound of 1 refuses zero and negative counts. With long.MaxValue as the upper
        // bound, the error text says "of at least 1" and names no range.
        var frames = new Option<long?>("--frames")
        {
            HelpName = "N", CustomParser = OptionValues.Whole("--frames", 1, long.MaxValue), Description = "Stops after N frames.",
        };
        var autopilot = new Option<bool>("--autopilot") { Description = "A bot drives the player's ninja and presses play again after each death." };
        var screenshot = new Option<string?>("--screenshot")
        {
            HelpName = "FILE", CustomParser = OptionValues.Path("--screenshot", "a file name", "shot.png"),
            Description = "Writes a drawn frame to a PNG file.",
        };
        var atFrame = new Option<long?>("--at-frame")
        {
            HelpName = "K", CustomParser = OptionValues.Whole("--at-frame", 1, long.MaxValue),
            Description = "The frame --screenshot writes (default: the last of --frames, else 60).",
        };
        var seasonal = new Option<string?>("--event") { Description = "Forces the seasonal event instead of the date rule." };
        // Any other word becomes a parse error, so Event is one of these words or null once
        // parsing succeeds.
        seasonal.AcceptOnlyFromAmong(Events);
        var mode = new Option<string?>("--mode")
        {
            Description = "Starts in this game mode (and keeps it for the run's matches) instead of the saved one.",
        };
        mode.AcceptOnlyFromAmong(Modes);
        var audioOut = new Option<string?>("--audio-out")
        {
            HelpName = "FILE", CustomParser = OptionValues.Path("--audio-out", "a file name", "run.wav"),
            Description = "Writes the game's own sound mix of the run to a WAV file (window or headless).",
        };

        var difficulty = new Option<string?>("--difficulty") { Description = "Sets the difficulty (and keeps it) instead of the chosen one." };
        difficulty.AcceptOnlyFromAmong(Difficulties);

        // An option takes effect only when it is listed here. Its name also belongs in
        // OptionValues.OptionNames, or a path option whose value was forgotten could take it as a
        // file name.
        var root = new RootCommand("Candy Blades: an arena game of ninjas, swords and candy.")
        {
            dataDir, seed, headless, frames, autopilot, screenshot, atFrame, seasonal, mode, audioOut, difficulty,
        };

        ParseResult result = root.Parse(args);
        // Errors are handled before the action, so a bad command line ends with BadUsage and the
        // closing hint, whatever action the library attached to the result.
        if (result.Errors.Count > 0)
        {
            foreach (System.CommandLine.Parsing.ParseError e in result.Errors)
            {
                error.WriteLine(e.Message);
            }
            return Refuse(error);
        }
        if (result.Action is not null)
        {
            // --help or --version: show it and stop.
            int code = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            // Null options keep the game from starting, and the action's own exit code becomes the
            // program's.
            return new ParseOutcome(null, code);
        }

        // Both are kept as nullable locals because the fallback below hides which one was given.
        // With --frames 300 alone the screenshot frame is 300, adding --at-frame 20 makes it 20,
        // and with neither it is 60.
        long? frameLimit = result.GetValue(frames);
        long? shotFrame = result.GetValue(atFrame);
        var options = new DesktopOptions
        {
            DataDir = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            Headless = result.GetValue(headless),
            Frames = frameLimit,
            Autopilot = result.GetValue(autopilot),
            Screenshot = result.GetValue(screenshot),
            ScreenshotFrame = shotFrame ?? frameLimit ?? DesktopOptions.DefaultScreenshotFrame,
            Event = result.GetValue(seasonal),
            Mode = result.GetValue(mode),
            AudioOut = result.GetValue(audioOut),
            Difficulty = result.GetValue(difficulty),
        };
        // Whether --at-frame was typed is passed separately, since ScreenshotFrame holds a number
        // either way.
        string? problem = Check(options, shotFrame.HasValue);
        if (problem is not null)
        {
            error.WriteLine(problem);
            return Refuse(error);
        }
        return new ParseOutcome(options, 0);
    }

    /// <summary>Rules between values that each value's own parser cannot see; null when all is well.</summary>
    internal static string? Check(DesktopOptions o, bool atFrameGiven)
    {
        if (atFrameGiven && o.Screenshot is null)
        {
            return "--at-frame says which frame --screenshot writes; give --screenshot FILE too.";
        }
        // Only an explicit --at-frame can fail here, because the fallback equals the last frame.
        // With --frames 100, frame 100 passes and 101 is refused; without --frames there is no
        // limit to compare with.
        if (o.Screenshot is not null && o.Frames is long last && o.ScreenshotFrame > last)
        {
            return $"--at-frame {o.ScreenshotFrame} comes after the last frame (--frames {last}); the screenshot would never be taken.";
        }
        return null;
    }

    /// <summary>
    /// Callers print the specific problem first; this adds the hint as the last line.
    /// </summary>
    private static ParseOutcome Refuse(TextWriter error)
    {
        error.WriteLine("Run with --help to see the options.");
        return new ParseOutcome(null, BadUsage);
    }
}
