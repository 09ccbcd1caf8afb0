using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// Death: the ninja stops, its body goes, a slash flies off away from the killer and the name fades.
// A bot then goes back through the pool and respawns; the player's ninja hands over to the dead scene.
public partial class Ninja
{
    /// <summary>How far the slash is thrown away from the killer, in world units.</summary>
    public const float DieEffectOffset = 2f;

    /// <summary>Opacity the slash loses per step of its fade.</summary>
    public const float DieEffectFadeStep = 0.05f;

    /// <summary>Kills the ninja at once; a swing still running goes on to its end but changes nothing.</summary>
    public void die(Vector3 killerPosition)
    {
        StopMoving();
        StartRoutine(dieEffectCourutine(killerPosition));
        StartRoutine(fadeOutCourutine(1f));
        if (pController is null) return;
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
    /// The player's ninja goes off when the dead scene takes over: a game-over banner still fading
    /// then would stay on screen over the menu, so it goes too.
    /// </summary>
    protected override void OnDisable()
    {
        if (pController is null || GameManager.Instance is not GameManager gm || gm.gameOverText is not { IsDestroyed: false } banner) return;
        banner.SetActive(false);
    }

    /// <summary>Stops every run of the kill banner and puts it back at its resting height.</summary>
    private void StopMultiKillBanner()
    {
        for (int i = 0; i < multiKillRoutines.Count; i++) multiKillRoutines[i].Stop();
        multiKillRoutines.Clear();
        PutMultiKillBannerAway(Director);
    }

    private IEnumerator<object?> dieEffectCourutine(Vector3 killerPosition)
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

    /// <summary>Fades the name out over <paramref name="time"/> seconds.</summary>
    private IEnumerator<object?> fadeOutCourutine(float time)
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
}
