namespace CandyBlades.Services;

/// <summary>Names of the places a rewarded advert is offered from.</summary>
public static class AdUtility
{
    public const string Revive = "revive";
    public const string OpenSkin = "openSkin";
    public const string TrySkin = "trySkin";
}
