using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The sword: its length applied to sprite, hit box, trail and camera; growth; the start and end of a swing.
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
        swings.Take().Start(this);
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
}
