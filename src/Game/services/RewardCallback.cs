namespace CandyBlades.Services;

/// <summary>What to do when a rewarded advert ends one way or the other.</summary>
public delegate void RewardCallback();
