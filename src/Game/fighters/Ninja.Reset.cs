/*
 * Clears what the last life left behind, then brings the ninja back into play. resetValues
 * restores flags, body, sword and speed, and for the player the interface too. FinishActivation
 * reads the hasFlag that resetValues may have cleared, so it belongs after it; it also starts the
 * sensing and the sword's sway.
 */
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// Putting a ninja back to the start of a life, and dressing it in its skin and colour.
public partial class Ninja
{
    private void resetValues()
    {
        GameManager gm = Director;
        score = 0;
        isBlinking = false;
        isDead = false;
        canSwingSword = true;
        isSwingingSword = false;
        canBlink = true;
        swordTrail.GameObject.SetActive(false);
        swordCollider.Enabled = false;
        SetHandAngle(100f);
        playerName.Color = Color.Black;
        rgbd.Velocity = Vector2.Zero;
        // A player starting from a revive keeps its sword length; a bot goes back to the shortest
        // each time.
        if (pController is null || !pController.isStartingFromRevive) resetSword();
        dieEffectSprite.GameObject.SetActive(false);
        dieEffectSprite.Transform.LocalPosition = Vector3.Zero;
        blinkHeads.SetActive(false);
        Transform.LocalScale = baseScale;
        // A full count goes with canBlink being true: Update counts only while canBlink is false.
        blinkCooldown = initialBlinkTimer;
        movementSpeed = gm.initialMoveSpeed;
        bodyAnimation.Skeleton.Color = Color.White;
        body.GameObject.SetActive(true);
        groundShadow?.SetActive(true);
        bodyCollider.GameObject.SetActive(true);
        bodyCollider.Enabled = true;
        // swingSword makes the body kinematic and stopSwingSword returns early for a dead ninja,
        // so a swing cut short by death leaves it set until here.
        rgbd.IsKinematic = false;
        tempKillCount = 0;
        swordGlowSprite.Color = Color.White;
        swordGlowSprite.GameObject.SetActive(false);
        // In HOLD_THE_FLAG a carrier keeps its flag through the reset, and FinishActivation shows
        // it again.
        if (gm.gameMode != GameManager.GameMode.HOLD_THE_FLAG) hasFlag = false;
        if (pController is not null) ResetPlayerInterface(gm);
    }

    private void ResetPlayerInterface(GameManager gm)
    {
        PutMultiKillBannerAway(gm);
        gm.gameOverText.SetActive(false);
        bonusScoreText.GameObject.SetActive(false);
        bonusPercentageText.GameObject.SetActive(false);
        Follow2DCamera? follower = CameraFollower;
        if (follower is not null) follower.damping = 0f;
    }

    /// <summary>The kill-streak banner rests above the screen, at anchored height 120.</summary>
    private static void PutMultiKillBannerAway(GameManager gm)
    {
        gm.multiKill.GetRectTransform().AnchoredY = 120f;
    }

    private Follow2DCamera? CameraFollower => pController?.gameCamera?.GetComponent<Follow2DCamera>();

    /// <summary>What every activation ends with: trail and flag colours, the walk, the routines, the rank cursor.</summary>
    private void FinishActivation()
    {
        tempTrailColor = ninjaColor;
        swordTrail.StartColor = ninjaColor;
        swordTrail.EndColor = ninjaColor;
        dieEffectSprite.Color = ninjaColor;
        tempFlagColor = ninjaColor;
        if (hasFlag) ShowFlag();
        else HideFlag();
        bodyAnimation.AnimationState.SetAnimation(0, "walk", true);
        StartRoutine(courutineStarter(Random.Range(0f, 2f)));
        StartRoutine(idleSwordAnim());
        PlaceRankCursor();
    }

    /// <summary>Puts the rank cursor left of the name by the advances of the name's first half.</summary>
    private void PlaceRankCursor()
    {
        FontMetrics font = playerName.Font ?? FontLibrary.Default;
        float size = playerName.FontSize;
        // Rounds down: 7 letters measure the first 3. Glyphs the font lacks add nothing.
        int half = ninjaName.Length / 2;
        float sum = 0f;
        for (int i = 0; i < half; i++)
        {
            char c = ninjaName[i];
            if (font.HasGlyph(c)) sum += font.Advance(c, size);
        }
        sum *= 0.019f;
        // An advance sum of 100 becomes 1.9 and puts the cursor at x = -2.3; an empty name leaves
        // it at -0.4.
        tempCursorPosition = new Vector3(-sum - 0.4f, 0f, 0f);
        firstRankCursor.Transform.LocalPosition = tempCursorPosition;
    }

    /// <summary>
    /// Sets the stored angle and the visible one together; the sway and the swing step on from the
    /// stored one, so the two must not drift apart.
    /// </summary>
    private void SetHandAngle(float degrees)
    {
        tempEulerAngles = new Vector3(0f, 0f, degrees);
        handContainer.LocalRotation = degrees;
    }
}
