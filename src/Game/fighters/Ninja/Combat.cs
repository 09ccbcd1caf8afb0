using System.Collections;
using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// Combat: the score a kill or any other gain brings, the candy burst of a victim, death and its
// slash, the flag on the carrier's back, and the senses a bot's brain fights by.
public partial class Ninja
{
    /// <summary>How far the slash is thrown away from the killer, in world units.</summary>
    public const float DieEffectOffset = 2f;

    /// <summary>Opacity the slash loses per step of its fade.</summary>
    public const float DieEffectFadeStep = 0.05f;

    /// <summary>Seconds left of the kill-streak window; the streak ends when it runs out.</summary>
    public float multiKillTimer;

    /// <summary>Whether this ninja carries the flag, and the seconds carried since the last payout.</summary>
    public bool hasFlag;
    public float flagTimer;

    /// <summary>The slash shown where the ninja died.</summary>
    public SpriteRenderer dieEffectSprite = null!;

    /// <summary>What a bot's brain last sensed: the nearest opponent, slime and tree.</summary>
    public Ninja? nearestNinja;
    public Transform? nearestGreenPiece;
    public Transform? nearestTree;

    /// <summary>This bot always takes the player as its nearest opponent.</summary>
    public bool playerTargetter;

    /// <summary>Kills of the open streak, and the halved gains of the running swing's kills.</summary>
    private int tempKillCount;
    private float tempKillGainedScore;

    private int numberOfPieces;
    private GameObject?[] pieceList = [];
    private float baseDegree;

    private float dieEffectAngle;
    private Vector3 tempDieEffectDirection;
    private Color tempDieEffectColor;
    private Color tempNameColor;

    private readonly WaitSeconds waitDieEffectStart = new(1f);
    private readonly WaitSeconds waitDieEffectFade = new(0.03f);
    private readonly WaitSeconds waitDieEffectEnd = new(0.1f);
    private readonly WaitSeconds waitSense = new(0.1f);
    private readonly WaitSeconds waitSenseStart = new(0f);

    /// <summary>
    /// Adds score for a kill (the victim's sword and score) or for any other source of the given size.
    /// Every gain is halved, then worth 50 points a unit; a kill adds a streak bonus and lengthens the
    /// sword when the swing ends, any other gain lengthens it at once.
    /// </summary>
    public void gainScore(float enemySize, bool killScore, int enemyScore)
    {
        IFighterMatch gm = Director;
        float e = enemySize * 0.5f;
        if (killScore)
        {
            tempKillCount += 1;
            tempKillGainedScore += e;
            multiKillTimer = gm.initialMultiKillTimer;
            int gained = CombatRules.KillPoints(tempKillGainedScore, tempKillCount);
            score += gained;
            if (pController is not null) ShowKillFeedback(gained, enemyScore);
            KindleGlow();
        }
        else
        {
            score += CombatRules.PlainPoints(e);
            growSword(e);
        }
        if (killScore) gm.tally.Killed(this);
    }

    /// <summary>The pieces of the last burst (none where the pool ran out).</summary>
    internal ReadOnlySpan<GameObject?> LastPieces => pieceList.AsSpan(0, numberOfPieces);

    /// <summary>
    /// Flings 1 to 8 pieces of candy in the ninja's colour by score, alternately to either side of the
    /// blow: 0, −b, +2b, −3b …
    /// </summary>
    public void divideIntoPieces(Vector3 divideDirection)
    {
        numberOfPieces = CombatRules.BurstCount(score);
        // Sized once for the largest burst; only the first numberOfPieces entries belong to this one.
        if (pieceList.Length < numberOfPieces) pieceList = new GameObject?[Math.Max(numberOfPieces, CombatRules.MaxPieces)];
        baseDegree = CombatRules.BurstBaseDegree(numberOfPieces);
        CandyPool.FlingCandy(Random, Transform.Position, new Vector2(divideDirection.X, divideDirection.Y), numberOfPieces,
            baseDegree, CombatRules.BurstForce, CombatRules.BurstMinBoost, CombatRules.BurstMaxBoost, ninjaColor, pieceList);
    }

    /// <summary>
    /// Kills the ninja at once: it stops, its body goes, a slash flies off away from the killer and the
    /// name fades. A swing still running goes on to its end but changes nothing.
    /// </summary>
    public void die(Vector3 killerPosition)
    {
        StopMoving();
        StartRoutine(dieEffectCourutine(killerPosition));
        StartRoutine(fadeOutCourutine(1f));
        Sfx.At(this, Sfx.Kill);
        if (pController is null) return;
        Sfx.PlayerDown(Scene);
        StopMultiKillBanner();
        StartRoutine(gameOverTextAnim());
    }

    /// <summary>Takes the ninja out without a death: no candy, no effect, no score for anyone.</summary>
    public void ConnectionLost()
    {
        if (isDead) return;
        StopMoving();
        if (pController is not null) StopMultiKillBanner();
        GameObject.SetActive(false);
    }

    private void StopMoving()
    {
        movementSpeed = 0f;
        isDead = true;
        rgbd.Velocity = Vector2.Zero;
        bodyCollider.Enabled = false;
        bodyCollider.GameObject.SetActive(false);
        // The ninja has burst into candy: nothing of its body is left standing.
        body.GameObject.SetActive(false);
        groundShadow?.SetActive(false);
    }

    /// <summary>
    /// The slash turns away from the killer, flies 2 units off and fades (the player's after a second);
    /// then the player's ninja hands over to the dead scene and a bot goes back through the pool.
    /// </summary>
    private IEnumerator dieEffectCourutine(Vector3 killerPosition)
    {
        tempDieEffectDirection = Transform.Position - killerPosition;
        var away = new Vector2(tempDieEffectDirection.X, tempDieEffectDirection.Y);
        dieEffectAngle = CombatRules.DieEffectAngle(away);
        Transform slash = dieEffectSprite.Transform;
        slash.Rotation = dieEffectAngle;
        slash.Position += new Vector3(Headings.Normalized(away) * DieEffectOffset, 0f);
        tempDieEffectColor = dieEffectSprite.Color.WithAlpha(1f);
        dieEffectSprite.Color = tempDieEffectColor;
        dieEffectSprite.GameObject.SetActive(true);
        if (pController is not null) yield return waitDieEffectStart;
        while (tempDieEffectColor.A > 0f)
        {
            tempDieEffectColor = tempDieEffectColor.WithAlpha(tempDieEffectColor.A - DieEffectFadeStep);
            yield return waitDieEffectFade;
            dieEffectSprite.Color = tempDieEffectColor;
        }
        dieEffectSprite.GameObject.SetActive(false);
        yield return waitDieEffectEnd;
        if (pController is not null)
        {
            StartRoutine(Director.getDeadSceneCourutine());
            yield break;
        }
        // The pool switches the bot off and on: its routines end here and it respawns elsewhere.
        Recycle(GameObject);
    }

    /// <summary>The name fades from black to transparent over <paramref name="time"/> seconds, a frame at a time.</summary>
    private IEnumerator fadeOutCourutine(float time)
    {
        tempNameColor = Color.Black;
        while (time > 0f)
        {
            float dt = Time.DeltaTime;
            time -= dt;
            tempNameColor = tempNameColor.WithAlpha(tempNameColor.A - dt);
            playerName.Color = tempNameColor;
            yield return null;
        }
    }

    /// <summary>Makes this ninja the flag carrier; the player's ninja sparkles while it holds it.</summary>
    public void CaptureFlag()
    {
        hasFlag = true;
        Director.ninjaWithFlag = this;
        tempFlagColor = ninjaColor;
        ShowFlag();
        if (pController is not null) Sfx.Play(Scene, Sfx.FlagCaptured);
        if (pController?.flagBonusScoreParticle is ParticleSystem sparkles)
        {
            sparkles.GameObject.SetActive(true);
            sparkles.Play();
        }
    }

    /// <summary>Takes the flag off this ninja's back.</summary>
    public void LoseFlag()
    {
        hasFlag = false;
        tempFlagColor = ninjaColor;
        HideFlag();
        if (pController is not null) Sfx.Play(Scene, Sfx.FlagLost);
        pController?.flagBonusScoreParticle?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Starts the three senses after <paramref name="time"/> (random per life, so bots do not sense in
    /// the same frame): the nearest ninja, 0.1 s later the nearest slime, 0.1 s later the nearest tree.
    /// </summary>
    private IEnumerator courutineStarter(float time)
    {
        waitSenseStart.Seconds = time;
        yield return waitSenseStart;
        StartRoutine(getNearestNinja());
        yield return waitSense;
        StartRoutine(getNearestGreenPiece());
        yield return waitSense;
        StartRoutine(getNearestTree());
    }

    // Each sense wakes every 0.1 s for as long as the ninja lives; a bot's brain acts on what it finds,
    // the player's ninja only waits.

    private IEnumerator getNearestNinja()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) BotBrain?.SenseNearestNinja();
        }
    }

    private IEnumerator getNearestGreenPiece()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) BotBrain?.SenseNearestGreenPiece();
        }
    }

    private IEnumerator getNearestTree()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) BotBrain?.SenseNearestTree();
        }
    }
}
