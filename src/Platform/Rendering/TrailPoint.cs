using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>A recorded position of a trail and the game time it was recorded at.</summary>
internal readonly record struct TrailPoint(Vector2 Position, double Time);
