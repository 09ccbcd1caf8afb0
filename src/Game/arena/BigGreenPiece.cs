using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Arena;

/// <summary>
/// The big slime: the first sword hit halves its health bar and knocks it 4 units away from the
/// attacker; the second kills it, and it bursts into three pieces.
/// </summary>
public sealed class BigGreenPiece : GreenPiece
{
    /// <summary>Hits a big slime takes before it dies.</summary>
    public const int Hits = 2;

    public const float PushDistance = 4f;
    public const float PushSpeed = 10f;
    public const float PushStopDistance = 1f;

    /// <summary>The health bar's fill.</summary>
    public Transform healthSprite = null!;

    [NotCopied] public int damageCount;
    [NotCopied] private Vector3 tempPosition;

    private protected override int BurstCount => 3;

    private protected override float SquashStep => 0.02f;

    // Each cycle goes on from where the body is, so there is no jump.
    private protected override Vector3 SquashStart => body.Transform.LocalScale;

    /// <summary>A sword hit: the first knocks the slime back, the second kills it.</summary>
    public void TakeDamage(Ninja offensiveNinja)
    {
        if (isDead) return;
        damageCount += 1;
        Sfx.At(this, Sfx.SlimeHit);
        healthSprite.LocalScale = new Vector3(0.5f, 1f, 1f);
        if (damageCount == Hits) die(offensiveNinja, true);
        else StartRoutine(pushBack(offensiveNinja.Transform.Position));
    }

    protected override void resetValues()
    {
        base.resetValues();
        damageCount = 0;
        healthSprite.LocalScale = Vector3.One;
        getRandomDirection();
    }

    protected override void checkBoundries()
    {
        // Knocks and bumps re-aim the slime along the way it is actually moving.
        direction = Headings.Normalized(rgbd.Velocity);
        base.checkBoundries();
    }

    /// <summary>The slime slides 4 units away from the attacker, easing in each frame, until within 1 of the spot.</summary>
    private IEnumerator pushBack(Vector3 ninjaTransform)
    {
        Sfx.At(this, Sfx.SlimeKnock);
        Vector3 own = Transform.Position;
        tempPosition = own + PushDistance * Headings.Normalized(own - ninjaTransform);
        while (Vector3.Distance(Transform.Position, tempPosition) > PushStopDistance)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, tempPosition, MathF.Min(1f, PushSpeed * Time.DeltaTime));
            yield return Wait.Frame;
        }
    }
}
