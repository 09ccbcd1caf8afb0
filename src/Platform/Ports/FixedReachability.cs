namespace CandyBlades.Platform;

/// <summary>Reachability that holds whatever it is set to.</summary>
public sealed class FixedReachability : IReachability
{
    public FixedReachability(bool isOnline)
    {
        IsOnline = isOnline;
    }

    public bool IsOnline { get; set; }
}
