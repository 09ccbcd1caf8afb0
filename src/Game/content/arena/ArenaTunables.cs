using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>How the arena's creatures and candy play: pool sizes, speeds, timings and bodies.</summary>
public static class ArenaTunables
{
    // Pools: the bots, slimes and Christmas trees the match start takes, and enough candy that the
    // arena never looks empty (100 at the start, one every 0.4 s, bursts, put away unseen after 10 s).
    public const int NinjaPoolSize = 27;
    public const int LittleSlimePoolSize = 15;
    public const int BigSlimePoolSize = 5;
    public const int ChristmasTreePoolSize = 3;
    public const int PiecePoolSize = 600;

    // Candy: light and draggy, so a burst flies a couple of units and settles.
    public const float PieceMass = 1f;
    public const float PieceDrag = 4f;
    public const float PieceColliderSize = 0.55f;

    // Small slime: drifts slower than a ninja walks (7.5), lunges faster.
    public const float LittleSlimeIdleSpeed = 2f;
    public const float LittleSlimeAttackSpeed = 6.5f;
    public const float LittleSlimeSlowdownTime = 2f;
    public static readonly Color LittleSlimePieceColor = Color.FromHex("#7CF06A");
    public const float LittleSlimeColliderWidth = 1.05f;
    public const float LittleSlimeColliderHeight = 0.8f;
    public const float LittleSlimeMass = 2f;

    // Big slime: slower, heavier, slows for longer.
    public const float BigSlimeIdleSpeed = 1.5f;
    public const float BigSlimeAttackSpeed = 5.5f;
    public const float BigSlimeSlowdownTime = 3f;
    public static readonly Color BigSlimePieceColor = Color.FromHex("#2FD06A");
    public const float BigSlimeColliderWidth = 1.6f;
    public const float BigSlimeColliderHeight = 1.2f;
    public const float BigSlimeMass = 5f;

    // Training trees: a stroll, a sprint for a moment after a hit.
    public const float TreeIdleSpeed = 1.6f;
    public const float TreeRunSpeed = 5f;
    public const float TreeSpeedChangeCooldown = 1.2f;
    public const float TreeDamageColorCooldown = 0.3f;
    public const float TreeColliderSize = 1.7f;
    public const float TreeMass = 20f;

    /// <summary>Hits a Christmas tree takes before it bursts.</summary>
    public const int ChristmasTreeHealth = 5;

    // Drawing order: candy on the floor, then trees and slimes, all under the ninjas (1..12) so a
    // fight stays readable; bursts and health bars over them.
    public const int PieceOrder = 0;
    public const int TreeOrder = 3;
    public const int SlimeOrder = 4;
    public const int BurstOrder = 11;
    public const int HealthBarOrder = 13;
}
