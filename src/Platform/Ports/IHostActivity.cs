namespace CandyBlades.Platform;

/// <summary>
/// The host application around the game, reached by method name: "s" shows an interstitial advert,
/// "l" records the analytics event named by the argument.
/// </summary>
public interface IHostActivity
{
    void Call(string method, string? arg = null);
}
