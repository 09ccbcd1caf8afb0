namespace CandyBlades.Platform;

/// <summary>A named moment of an animation, reported to listeners when playback passes it.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
