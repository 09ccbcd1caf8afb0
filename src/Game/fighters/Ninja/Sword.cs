using System.Collections;
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// The sword: its length applied to sprite, hit box, trail and camera; growth; the swing; the idle
// sway between swings; the glow while a kill streak is open.
public partial class Ninja
{
    /// <summary>Pivot of the hand and sword; its local angle is the sword angle.</summary>
    public Transform handContainer = null!;

    public BoxCollider swordCollider = null!;
    public TrailRenderer swordTrail = null!;
    public SpriteRenderer swordSprite = null!;
    public SpriteRenderer swordGlowSprite = null!;

    /// <summary>Sword length in world units.</summary>
    public float swordSize;

    public bool canSwingSword;
    public bool isSwingingSword;

    private float angleFactor;
    private Vector3 tempEulerAngles;
    private Vector2 tempScale2;
    private Color tempGlowColor;
    private float speedFactor;
    private Color tempTrailColor;

    /// <summary>The glow's one run: a kill while it runs lights it again instead of starting another.</summary>
    [NotCopied] private RoutineHandle glowRoutine;

    /// <summary>Applies the sword length to the sprites, the hit box, the trail and, for the player, the zoom.</summary>
    public void updateSword()
    {
        IFighterMatch gm = Director;
        float l = swordSize;
        float c = gm.swordColliderOffset;
        SizeBlade(l, c);
        swordCollider.Offset = new Vector2(swordCollider.Offset.X, (l + c * 0.5f) * 0.5f);
        if (pController is not null) pController.cameraSizeLandscape = pController.initialZoomFactorLandscape + (l - gm.minSwordSize);
    }

    /// <summary>Back to the shortest sword, hit box off; the camera is left alone.</summary>
    private void resetSword()
    {
        IFighterMatch gm = Director;
        swordCollider.Enabled = false;
        swordSize = gm.minSwordSize;
        float c = gm.swordColliderOffset;
        SizeBlade(swordSize, c);
        swordCollider.Offset = new Vector2(swordCollider.Offset.X, (swordSize + c) * 0.5f);
    }

    private void SizeBlade(float l, float c)
    {
        swordSprite.DrawSize = new Vector2(swordSprite.DrawSize.X, l);
        swordGlowSprite.DrawSize = new Vector2(swordGlowSprite.DrawSize.X, l);
        tempScale2 = new Vector2(swordCollider.Size.X, l - c);
        swordCollider.Size = tempScale2;
        Vector3 trail = swordTrail.Transform.LocalPosition;
        swordTrail.Transform.LocalPosition = new Vector3(trail.X, (l + c) * 0.5f, trail.Z);
        swordTrail.StartWidth = l - c - 0.05f;
    }

    /// <summary>Lengthens the sword by 5 % of the gain, up to the longest; a running swing shows it when it ends.</summary>
    public void growSword(float gainedScorePoint)
    {
        IFighterMatch gm = Director;
        swordSize = MathF.Min(swordSize + gainedScorePoint * 0.05f, gm.maxSwordSize);
        if (!isSwingingSword) updateSword();
        gm.tally.SwordGrew(this);
    }

    /// <summary>Starts a swing; ignored while one runs, while blinking or when dead.</summary>
    public void swingSword()
    {
        if (!canSwingSword || isDead || isBlinking) return;
        tempKillGainedScore = 0f;
        canSwingSword = false;
        isSwingingSword = true;
        rgbd.IsKinematic = true;
        rgbd.Velocity = Vector2.Zero;
        StartRoutine(swingSwordAnim());
        Sfx.SwingOf(this, swordSize - Director.minSwordSize);
    }

    /// <summary>
    /// The blade sweeps from 130° past 270° in 0.01 s steps with its hit box live and rests there; the
    /// hit box goes, and 0.15 s later the swing ends with the sword grown by the swing's kills.
    /// </summary>
    private IEnumerator swingSwordAnim()
    {
        // A swing stopped before it started does nothing.
        if (!isSwingingSword) yield break;
        IFighterMatch gm = Director;
        double clock = Time.Now;
        swordCollider.Enabled = true;
        SetHandAngle(130f);
        swordTrail.GameObject.SetActive(true);
        angleFactor = 140f / ((gm.swordSwingTime - 0.15f) / 0.01f);
        while (tempEulerAngles.Z <= 270f && isSwingingSword)
        {
            SetHandAngle(tempEulerAngles.Z + angleFactor);
            clock += 0.01;
            if (Ahead(clock)) yield return paceWait;
        }
        clock += gm.swordSwingTime - 0.15f;
        if (Ahead(clock)) yield return paceWait;
        swordCollider.Enabled = false;
        clock += 0.15f;
        if (Ahead(clock)) yield return paceWait;
        swordTrail.GameObject.SetActive(false);
        growSword(tempKillGainedScore);
        stopSwingSword();
    }

    /// <summary>Ends a swing: resting angle, free to move and to swing again.</summary>
    public void stopSwingSword()
    {
        if (isDead) return;
        SetHandAngle(100f);
        isSwingingSword = false;
        rgbd.IsKinematic = false;
        canSwingSword = true;
        updateSword();
    }

    /// <summary>The sword sways between 100° and 105° in 0.01 s steps while no swing runs; faster while moving.</summary>
    private IEnumerator idleSwordAnim()
    {
        double clock = Time.Now;
        while (true)
        {
            if (isSwingingSword)
            {
                clock += 0.01;
                if (Ahead(clock)) yield return paceWait;
                continue;
            }
            SetHandAngle(100f);
            while (tempEulerAngles.Z <= 105f && !isSwingingSword)
            {
                speedFactor = rgbd.Velocity != Vector2.Zero ? 1f : 0.3f;
                SetHandAngle(tempEulerAngles.Z + speedFactor);
                clock += 0.01;
                if (Ahead(clock)) yield return paceWait;
            }
            clock += 0.01;
            if (Ahead(clock)) yield return paceWait;
            while (tempEulerAngles.Z > 100f && !isSwingingSword)
            {
                speedFactor = rgbd.Velocity != Vector2.Zero ? 1f : 0.3f;
                SetHandAngle(tempEulerAngles.Z - speedFactor);
                clock += 0.01;
                if (Ahead(clock)) yield return paceWait;
            }
            clock += 0.01;
            if (Ahead(clock)) yield return paceWait;
        }
    }

    private void SetHandAngle(float degrees)
    {
        tempEulerAngles = new Vector3(0f, 0f, degrees);
        handContainer.LocalRotation = degrees;
    }

    /// <summary>
    /// Every kill lights the glow. As every run would write the same values and end with the same
    /// frame, a kill while it runs lights it again on the running one instead of piling up runs.
    /// </summary>
    private void KindleGlow()
    {
        if (!glowRoutine.IsRunning)
        {
            glowRoutine = StartRoutine(glowSwordAnim());
            return;
        }
        IFighterMatch gm = Director;
        LightGlow();
        if (!GlowLasts(gm)) glowRoutine.Stop();
    }

    /// <summary>The sword glows while a kill streak is open, fading with the streak window a frame at a time.</summary>
    private IEnumerator glowSwordAnim()
    {
        IFighterMatch gm = Director;
        LightGlow();
        while (GlowLasts(gm)) yield return null;
    }

    /// <summary>The glow shows in its current colour.</summary>
    private void LightGlow()
    {
        tempGlowColor = swordGlowSprite.Color;
        swordGlowSprite.GameObject.SetActive(true);
    }

    /// <summary>While the streak window is open, fades the glow with it; once it has closed, puts the glow out.</summary>
    private bool GlowLasts(IFighterMatch gm)
    {
        if (multiKillTimer > 0f)
        {
            tempGlowColor = tempGlowColor.WithAlpha(multiKillTimer / gm.initialMultiKillTimer);
            swordGlowSprite.Color = tempGlowColor;
            return true;
        }
        swordGlowSprite.GameObject.SetActive(false);
        tempGlowColor = tempGlowColor.WithAlpha(0f);
        swordGlowSprite.Color = tempGlowColor;
        return false;
    }
}
