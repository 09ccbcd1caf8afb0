using CandyBlades.Bots;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// A bot ninja's side of its brain: each frame it takes the brain's facing and velocity, and each of
// its sensing routines (woken every 0.1 s) hands its step to the brain, which owns the state it switches.
public partial class Ninja
{
    [NotCopied] private Brain? botBrain;

    private Brain? BotBrain => botBrain ??= GetComponent<Brain>();

    partial void SteerFromBrain()
    {
        Brain? b = BotBrain;
        if (b is null) return;
        direction = b.lastDirection;
        velocity = b.velocity;
    }

    partial void SenseNearestNinja() => BotBrain?.SenseNearestNinja();

    partial void SenseNearestGreenPiece() => BotBrain?.SenseNearestGreenPiece();

    partial void SenseNearestTree() => BotBrain?.SenseNearestTree();
}
