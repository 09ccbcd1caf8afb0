using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The scene's one random source, seeded so that a seed and the same inputs replay the same match.
/// Integer draws exclude the upper end; real draws include both ends.
/// </summary>
public sealed class SceneRandom
{
    private const int RealSteps = 1 << 24;
    private System.Random source;

    public SceneRandom(int seed) => source = new System.Random(seed);

    public void Reseed(int seed) => source = new System.Random(seed);

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A real number in [0, 1], both ends included.</summary>
    public float Value => source.Next(RealSteps + 1) / (float)RealSteps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.Tau);
            float r = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
    }

    public Vector2 OnUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.Tau);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
