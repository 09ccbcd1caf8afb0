using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// multiKillAnim(): the kill banner takes the streak's caption, drops in from the top in 0.01 s
    /// steps, rests a second and fades with the streak window (k = the streak when it starts).
    /// </summary>
    private sealed class MultiKillRoutine : NinjaRoutine
    {
        private GameManager gm = null!;
        private Banner banner = null!;
        private double clock;

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The banner and where it drops to.
                    gm = Director;
                    int k = n.tempKillCount;
                    n.multiKillDestinationYValue = MultiKillShownY;
                    banner = n.MultiKillBanner;
                    // 2. At rest above the screen, opaque.
                    banner.Y = MultiKillRestY;
                    banner.SetAlpha(1f);
                    // 3. The caption of a streak of 2 to 10, recorded in the save.
                    string? caption = StreakCaption(gm, k);
                    if (caption is not null)
                    {
                        RecordStreak(k);
                        banner.Text.Text = caption;
                    }
                    // 4. The streak's points after it.
                    banner.Text.Text += " +" + (k * CombatRules.StreakStep);
                    clock = n.Time.Now;
                    goto case 1;
                case 1:
                    // 5. Drop to its shown height, then rest a second.
                    if (banner.Y > n.multiKillDestinationYValue)
                    {
                        banner.Y -= BannerStep;
                        clock += BannerStepTime;
                        if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                        goto case 1;
                    }
                    banner.Y = n.multiKillDestinationYValue;
                    return WaitThen(n.waitBannerRest, 2);
                case 2:
                    // 6. Fade with the streak window, a frame at a time.
                    if (n.multiKillTimer > 0f)
                    {
                        banner.SetAlpha(n.multiKillTimer / gm.initialMultiKillTimer);
                        return WaitThen(null, 2);
                    }
                    // 7. Back to rest, transparent.
                    banner.Y = MultiKillRestY;
                    banner.SetAlpha(0f);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
