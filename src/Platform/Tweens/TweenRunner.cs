namespace CandyBlades.Platform;

/// <summary>Advances the scene's tweens once a frame.</summary>
public sealed class TweenRunner
{
    private readonly Scene scene;

    internal TweenRunner(Scene scene) => this.scene = scene;

    internal void Update(float deltaSeconds, float unscaledDeltaSeconds)
    {
        _ = scene;
        _ = deltaSeconds;
        _ = unscaledDeltaSeconds;
    }

    internal void KillAll() { }
}
