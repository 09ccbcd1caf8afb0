namespace CandyBlades.Platform;

/// <summary>Whether the internet seems reachable. Reading it never blocks.</summary>
public interface IReachability
{
    bool IsOnline { get; }
}
