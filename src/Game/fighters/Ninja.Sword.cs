using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The sword: its length applied to sprite, hit box, trail and camera; growth; the swing; the glow.
public partial class Ninja
{
    /// <summary>Applies the sword length to the sprites, the hit box, the trail and, for the player, the zoom.</summary>
    public void updateSword()
    {
        GameManager gm = Director;
        float l = swordSize;
        float c = gm.swordColliderOffset;
        SizeBlade(l, c);
        swordCollider.Offset = new Vector2(swordCollider.Offset.X, (l + c * 0.5f) * 0.5f);
        if (pController is not null) pController.cameraSizeLandscape = pController.initialZoomFactorLandscape + (l - gm.minSwordSize);
    }

    /// <summary>Back to the shortest sword, hit box off; the camera is left alone.</summary>
    private void resetSword()
    {
        GameManager gm = Director;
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
        GameManager gm = Director;
        swordSize = MathF.Min(swordSize + gainedScorePoint * 0.05f, gm.maxSwordSize);
        if (!isSwingingSword) updateSword();
        if (pController is not null) gm.playerSwordSize = swordSize;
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
    }

    private IEnumerator<object?> swingSwordAnim()
    {
        if (!isSwingingSword) yield break;
        GameManager gm = Director;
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
        if (pController is not null) gm.playerScore = score;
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

    /// <summary>The sword glows while a kill streak is open, fading with the streak window.</summary>
    private IEnumerator<object?> glowSwordAnim()
    {
        GameManager gm = Director;
        tempGlowColor = swordGlowSprite.Color;
        swordGlowSprite.GameObject.SetActive(true);
        while (multiKillTimer > 0f)
        {
            tempGlowColor = tempGlowColor.WithAlpha(multiKillTimer / gm.initialMultiKillTimer);
            swordGlowSprite.Color = tempGlowColor;
            yield return null;
        }
        swordGlowSprite.GameObject.SetActive(false);
        tempGlowColor = tempGlowColor.WithAlpha(0f);
        swordGlowSprite.Color = tempGlowColor;
    }
}
