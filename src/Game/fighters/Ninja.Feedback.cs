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

    partial void ShowKillFeedback(int gained, int enemyScore)
    {
        GameManager gm = Director;
        if (tempKillCount >= 2) StartMultiKillBanner();
        bonusScoreText.Text = "+" + gained.ToString(CultureInfo.InvariantCulture);
        bonusTextRoutine.Stop();
        bonusTextRoutine = bonusTexts.Take().Start(this);
        if (gm.gameMode != GameManager.GameMode.TEAM) return;
        bonusPercentageText.Text = CombatRules.TeamShareText(CombatRules.TeamShare(gained, gm.teamModeTotalScore, enemyScore));
        bonusPercentageRoutine.Stop();
        bonusPercentageRoutine = percentageTexts.Take().Start(this);
    }

    /// <summary>The text over the player's ninja when it takes the flag; the director runs it on itself.</summary>
    public System.Collections.IEnumerator FlagTextAnim() => flagTexts.Take().Arm(this);

    private static void HideFloatingText(TextMesh text, ref Vector3 position, ref Color color)
    {
        text.GameObject.SetActive(false);
        color = color.WithAlpha(0f);
        text.Color = color;
        position.Y = 0f;
        text.Transform.LocalPosition = position;
    }
}
