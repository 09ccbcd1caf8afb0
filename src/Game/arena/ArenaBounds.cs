using System.Numerics;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>The arena's rectangle in world units, as the match director holds it.</summary>
public readonly record struct ArenaBounds(float MinX, float MaxX, float MinY, float MaxY)
{
    /// <summary>A point drawn uniformly inside the rectangle shrunk by <paramref name="margin"/> on every side (x first).</summary>
    public Vector2 RandomPoint(Platform.SceneRandom random, float margin)
    {
        float x = random.Range(MinX + margin, MaxX - margin);
        float y = random.Range(MinY + margin, MaxY - margin);
        return new Vector2(x, y);
    }

    /// <summary>The unit vector from the arena's origin towards a random point inside the margin.</summary>
    public Vector2 RandomHeading(Platform.SceneRandom random, float margin) =>
        Headings.Normalized(RandomPoint(random, margin));
}
