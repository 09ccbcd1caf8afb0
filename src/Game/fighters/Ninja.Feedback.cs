/*
 * Shows the player what a kill or a taken flag was worth, as texts that rise and fade above the
 * ninja. ShowKillFeedback fills in the kill texts and restarts their routines; FlagTextAnim is a
 * public routine for a caller to run. Each routine keeps its position and colour in fields of the
 * ninja, so two runs of the same text would write over each other. The points text fades with
 * multiKillTimer, which it only reads, while the other two keep their own fade. HideFloatingText
 * ends all three.
 */
using System.Globalization;
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The player's floating texts over its ninja: the points of a kill, the team share it stands for in
// team mode, and the flag text when the player takes the flag.
public partial class Ninja
{
    /// <summary>Local heights the floating texts start at.</summary>
    public const float BonusTextStartY = 1f;
    public const float PercentageTextStartY = 1f;
    public const float FlagTextStartY = 2.3f;

    /// <summary>How far each floating text rises per frame.</summary>
    public const float BonusTextRise = 0.04f;
    public const float PercentageTextRise = 0.03f;
    public const float FlagTextRise = 0.05f;

    /// <summary>Opacity the percentage text loses per second.</summary>
    public const float PercentageTextFade = 0.2f;

    /// <summary>
    /// gainScore calls this for the player's kills only, after it has raised tempKillCount and
    /// refilled multiKillTimer; the banner test and the points fade rely on both.
    /// </summary>
    partial void ShowKillFeedback(int gained, int enemyScore)
    {
        GameManager gm = Director;
        // The count already includes this kill, so a streak's first kill shows no banner and the
        // second is the first to do so.
        if (tempKillCount >= 2) StartMultiKillBanner();
        bonusScoreText.Text = "+" + gained.ToString(CultureInfo.InvariantCulture);
        // The earlier run must stop first, or both would move and fade the same text through the
        // same fields.
        bonusTextRoutine.Stop();
        bonusTextRoutine = StartRoutine(bonusScoreTextAnim());
        if (gm.gameMode != GameManager.GameMode.TEAM) return;
        bonusPercentageText.Text = CombatRules.TeamShareText(CombatRules.TeamShare(gained, gm.teamModeTotalScore, enemyScore));
        bonusPercentageRoutine.Stop();
        bonusPercentageRoutine = StartRoutine(BonusPercentageTextAnim());
    }

    private IEnumerator<object?> bonusScoreTextAnim()
    {
        GameManager gm = Director;
        Transform t = bonusScoreText.Transform;
        tempBonusTextPos = t.LocalPosition;
        tempBonusTextPos.Y = BonusTextStartY;
        t.LocalPosition = tempBonusTextPos;
        tempBonusTextColor = bonusScoreText.Color.WithAlpha(1f);
        bonusScoreText.Color = tempBonusTextColor;
        bonusScoreText.GameObject.SetActive(true);
        // A further kill refills the timer, so the text lasts as long as the streak window stays
        // open. With half the window left, the opacity is 0.5.
        while (multiKillTimer > 0f)
        {
            tempBonusTextColor = tempBonusTextColor.WithAlpha(multiKillTimer / gm.initialMultiKillTimer);
            bonusScoreText.Color = tempBonusTextColor;
            tempBonusTextPos.Y += BonusTextRise;
            t.LocalPosition = tempBonusTextPos;
            yield return null;
        }
        HideFloatingText(bonusScoreText, ref tempBonusTextPos, ref tempBonusTextColor);
    }

    private IEnumerator<object?> BonusPercentageTextAnim()
    {
        Transform t = bonusPercentageText.Transform;
        // A run stopped halfway may have left the text visible, so it is hidden while it is
        // recoloured, put back at its start height and held for 0.3 s.
        bonusPercentageText.GameObject.SetActive(false);
        tempBonusPercentageTextColor = ninjaColor.WithAlpha(1f);
        bonusPercentageText.Color = tempBonusPercentageTextColor;
        tempBonusPercentageTextPos = t.LocalPosition;
        tempBonusPercentageTextPos.Y = PercentageTextStartY;
        t.LocalPosition = tempBonusPercentageTextPos;
        yield return waitPercentageShow;
        bonusPercentageText.GameObject.SetActive(true);
        // Losing 0.2 a second from full opacity takes about 5 seconds, whatever the streak timer
        // does.
        while (tempBonusPercentageTextColor.A > 0f)
        {
            tempBonusPercentageTextColor = tempBonusPercentageTextColor.WithAlpha(
                tempBonusPercentageTextColor.A - PercentageTextFade * Time.DeltaTime);
            bonusPercentageText.Color = tempBonusPercentageTextColor;
            tempBonusPercentageTextPos.Y += PercentageTextRise;
            t.LocalPosition = tempBonusPercentageTextPos;
            yield return null;
        }
        HideFloatingText(bonusPercentageText, ref tempBonusPercentageTextPos, ref tempBonusPercentageTextColor);
    }

    /// <summary>The text over the player's ninja when it takes the flag; the director runs it on itself.</summary>
    public IEnumerator<object?> FlagTextAnim()
    {
        GameManager gm = Director;
        Transform t = flagText.Transform;
        flagTextFadeOutTime = gm.flagTextFadeOutTime;
        tempFlagTextPos = t.LocalPosition;
        tempFlagTextPos.Y = FlagTextStartY;
        t.LocalPosition = tempFlagTextPos;
        tempFlagTextColor = flagText.Color.WithAlpha(1f);
        flagText.Color = tempFlagTextColor;
        flagText.GameObject.SetActive(true);
        // A fade time of zero skips the loop and goes straight to hiding, so the division inside
        // never has a zero divisor.
        while (flagTextFadeOutTime > 0f)
        {
            tempFlagTextColor = tempFlagTextColor.WithAlpha(flagTextFadeOutTime / gm.flagTextFadeOutTime);
            flagText.Color = tempFlagTextColor;
            tempFlagTextPos.Y += FlagTextRise;
            t.LocalPosition = tempFlagTextPos;
            // Time is taken off after drawing, so the first frame shows at full opacity.
            flagTextFadeOutTime -= Time.DeltaTime;
            yield return null;
        }
        HideFloatingText(flagText, ref tempFlagTextPos, ref tempFlagTextColor);
    }

    /// <summary>
    /// The position and colour come by reference so that the ninja's fields end up matching the
    /// text. Height 0 is only for rest: each routine sets its own start height again.
    /// </summary>
    private static void HideFloatingText(TextMesh text, ref Vector3 position, ref Color color)
    {
        text.GameObject.SetActive(false);
        color = color.WithAlpha(0f);
        text.Color = color;
        position.Y = 0f;
        text.Transform.LocalPosition = position;
    }
}
