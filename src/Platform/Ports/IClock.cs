namespace CandyBlades.Platform;

/// <summary>The local date and time, behind a seam so tests can choose the day.</summary>
public interface IClock
{
    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }
}
