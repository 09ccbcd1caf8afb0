using System.CommandLine.Parsing;
using System.Globalization;

namespace CandyBlades.Desktop;

/// <summary>Parsers for the option values, each with an error that says what was expected in plain words.</summary>
internal static class OptionValues
{
    private static readonly string[] OptionNames =
        ["--data-dir", "--seed", "--headless", "--frames", "--autopilot", "--screenshot", "--at-frame", "--event", "--mode", "--audio-out", "--difficulty", "--help", "--version"];

    /// <summary>A whole number in [min, max].</summary>
    public static Func<ArgumentResult, long?> Whole(string option, long min, long max) => result =>
    {
        string text = Text(result);
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)
            && value >= min && value <= max)
        {
            return value;
        }
        string range = max == long.MaxValue ? $" of at least {min}" : $" from {min} to {max}";
        result.AddError($"{option} needs a whole number{range}; '{text}' is not one.");
        return null;
    };

    /// <summary>A seed: any 32-bit whole number.</summary>
    public static Func<ArgumentResult, int?> Seed(string option) => result =>
    {
        string text = Text(result);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        result.AddError($"{option} needs a whole number from {int.MinValue} to {int.MaxValue}; '{text}' is not one.");
        return null;
    };

    /// <summary>
    /// A file or folder path. An empty one, or one of our option names (left there when a value
    /// was forgotten, as in "--data-dir --headless"), is refused rather than used as a name.
    /// </summary>
    public static Func<ArgumentResult, string?> Path(string option, string what, string example) => result =>
    {
        string text = Text(result);
        if (string.IsNullOrWhiteSpace(text))
        {
            result.AddError($"{option} needs {what} (for example {option} {example}).");
            return null;
        }
        if (Array.IndexOf(OptionNames, text) >= 0)
        {
            result.AddError($"{option} needs {what}, but the next word is the option {text} (for example {option} {example}).");
            return null;
        }
        return text;
    };

    private static string Text(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
}
