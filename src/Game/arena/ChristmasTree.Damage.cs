/*
 * Takes a tree from sword hit to recycling. TakeDamage sheds pieces, counts the hit and shrinks
 * the health bar, then either starts DamageCooldown, which keeps the collider off for a while, or
 * calls Die. Die rewards the killer, shuts the tree down and starts dieEffectCourutine, which ends
 * by despawning the object. The isDead flag blocks further hits and a second reward.
 */
using System.Collections;
using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

// Hits, the recovery cooldown, death and the burst that ends in a recycle.
public partial class ChristmasTree
{
    /// <summary>Seconds after the red flash before the tree can be hit again.</summary>
    public const float RecoverDelay = 0.1f;

    /// <summary>How far the burst sprite is thrown away from the killer, in world units.</summary>
    public const float BurstOffset = 2f;

    public const float BurstShowTime = 1f;
    public const float BurstFadeStep = 0.05f;
    public const float BurstFadeInterval = 0.03f;
    public const float RecycleDelay = 0.1f;

    /// <summary>
    /// Shared by the trees and built once, so a burst makes no new wait object for each fade step.
    /// </summary>
    private static readonly WaitSeconds BurstShowWait = new(BurstShowTime);
    private static readonly WaitSeconds BurstFadeWait = new(BurstFadeInterval);
    private static readonly WaitSeconds RecycleWait = new(RecycleDelay);

    [NotCopied] private WaitSeconds cooldownEndWait = null!;
    [NotCopied] private RoutineHandle damageCooldownRoutine;
    [NotCopied] private Vector3 tempDieEffectDirection;
    [NotCopied] private float dieEffectAngle;
    [NotCopied] private Color tempDieEffectColor;

    public override void TakeDamage(Vector3 divideDirection, Ninja offensiveNinja)
    {
        if (isDead) return;
        // Runs before the death check, so the killing hit sheds pieces too.
        ShedPieces(divideDirection);
        GameManager gm = ArenaScene.Director;
        if (offensiveNinja == gm.player)
        {
            gm.playerHitDummyCount += 1;
            SaveManager.Instance?.AddHitDummyProgressCount(1);
            gm.playerHitChristmasDummyCount += 1;
            SaveManager.Instance?.AddHitChristmasDummyProgressCount(1);
        }
        damageCount += 1;
        // The cast avoids integer division, which would give 0 until the last hit. With health 4
        // and an initial X of 1, the first hit leaves 0.75.
        healthSprite.LocalScale = new Vector3(initialHealthScale.X - damageCount / (float)health, initialHealthScale.Y, initialHealthScale.Z);
        // The count rises by one per hit, so starting below health it meets it exactly.
        if (damageCount == health)
        {
            Die(offensiveNinja);
            return;
        }
        // An earlier cooldown left running would switch the collider back on before this hit's own
        // recovery is over.
        damageCooldownRoutine.Stop();
        bodyCollider.Enabled = false;
        RunAway(divideDirection);
        damageCooldownRoutine = StartRoutine(DamageCooldown());
    }

    /// <summary>Rewards the killer once, stops the tree and starts its burst.</summary>
    public void Die(Ninja offensiveNinja)
    {
        // TakeDamage leaves isDead for this method to set; setting it before the call would skip
        // the reward and the burst.
        if (isDead) return;
        offensiveNinja.gainScore(ArenaScene.Director.minSwordSize, false, 0);
        GameManager gm = ArenaScene.Director;
        if (offensiveNinja == gm.player)
        {
            gm.playerChristmasDummyKillCount += 1;
            SaveManager.Instance?.AddChristmasDummyKillProgressCount(1);
            gm.ShowGift();
        }
        movementSpeed = 0f;
        isDead = true;
        rgbd.Velocity = Vector2.Zero;
        bodyCollider.Enabled = false;
        bodyCollider.GameObject.SetActive(false);
        healthbarBack.SetActive(false);
        // The position is passed as a value, so the burst's direction holds even if the killer
        // moves on.
        StartRoutine(dieEffectCourutine(offensiveNinja.Transform.Position));
    }

    private IEnumerator DamageCooldown()
    {
        SetHeadColor(DamageColor);
        yield return DamageColorWait;
        SetHeadColor(Color.White);
        yield return cooldownEndWait;
        // Ends the spell in which the collider is off, begun in TakeDamage; stopping this routine
        // early leaves it off until something else enables it.
        bodyCollider.Enabled = true;
    }

    private IEnumerator dieEffectCourutine(Vector3 killerPosition)
    {
        Transform burst = dieEffectSpriteRenderer.Transform;
        tempDieEffectDirection = Transform.Position - killerPosition;
        dieEffectAngle = Headings.Facing(new Vector2(tempDieEffectDirection.X, tempDieEffectDirection.Y), 270f);
        burst.Rotation = dieEffectAngle;
        burst.Position += Headings.Normalized(tempDieEffectDirection) * BurstOffset;
        tempDieEffectColor = dieEffectSpriteRenderer.Color.WithAlpha(1f);
        dieEffectSpriteRenderer.Color = tempDieEffectColor;
        burst.GameObject.SetActive(true);
        yield return BurstShowWait;
        while (tempDieEffectColor.A > 0f)
        {
            // Lowered before the wait and shown after it, so full alpha stays for 1.03 s and 0.95
            // comes next. The whole burst lasts about 1.7 s, recycle delay included.
            tempDieEffectColor = tempDieEffectColor.WithAlpha(tempDieEffectColor.A - BurstFadeStep);
            yield return BurstFadeWait;
            dieEffectSpriteRenderer.Color = tempDieEffectColor;
        }
        burst.GameObject.SetActive(false);
        yield return RecycleWait;
        // Comes last because the sprite must finish fading before the tree goes back to the pool.
        ArenaScene.Pool.Despawn(GameObject);
    }
}
