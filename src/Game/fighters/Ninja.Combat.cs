using CandyBlades.Match;
using CandyBlades.Persistence;

namespace CandyBlades.Fighters;

// Score: every gain is halved, then worth 50 points a unit; a kill adds a streak bonus and lengthens
// the sword when the swing ends, any other gain lengthens it at once.
public partial class Ninja
{
    /// <summary>Adds score for a kill (the victim's sword and score) or for any other source of the given size.</summary>
    public void gainScore(float enemySize, bool killScore, int enemyScore)
    {
        GameManager gm = Director;
        float e = enemySize * 0.5f;
        if (killScore)
        {
            tempKillCount += 1;
            tempKillGainedScore += e;
            multiKillTimer = gm.initialMultiKillTimer;
            int gained = CombatRules.KillPoints(tempKillGainedScore, tempKillCount);
            score += gained;
            if (pController is not null) ShowKillFeedback(gained, enemyScore);
            StartRoutine(glowSwordAnim());
        }
        else
        {
            score += CombatRules.PlainPoints(e);
            growSword(e);
        }
        if (pController is null) return;
        if (killScore)
        {
            gm.playerKillCount += 1;
            SaveManager.Instance?.AddTotalKillCount(1);
        }
        gm.playerScore = score;
    }

    /// <summary>The player's kill banner and floating score and percentage texts.</summary>
    partial void ShowKillFeedback(int gained, int enemyScore);
}
