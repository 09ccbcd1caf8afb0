namespace CandyBlades.Platform;

/// <summary>The scene's 2D physics: bodies, colliders, the grid broadphase and contact delivery.</summary>
public sealed class PhysicsWorld
{
    private readonly Scene scene;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>Advances the simulation by fixed steps covering the frame's game time.</summary>
    internal void Simulate(float deltaSeconds)
    {
        _ = scene;
        _ = deltaSeconds;
    }
}
