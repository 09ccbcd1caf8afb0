using System.Numerics;

namespace CandyBlades.Fighters;

/// <summary>What steers a bot's ninja: the heading and velocity it chose, and the senses the ninja's routines refresh.</summary>
public interface INinjaPilot
{
    Vector2 lastDirection { get; }
    Vector2 velocity { get; }
    void SenseNearestNinja();
    void SenseNearestGreenPiece();
    void SenseNearestTree();
}
