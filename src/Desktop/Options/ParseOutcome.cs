namespace CandyBlades.Desktop;

/// <summary>The command line's verdict: options to run with, or an exit code to stop with (help shown, or bad usage).</summary>
public readonly record struct ParseOutcome(DesktopOptions? Options, int ExitCode)
{
    public bool ShouldRun => Options is not null;
}
