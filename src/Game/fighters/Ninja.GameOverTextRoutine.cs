/*
 * Moves the game-over banner through rise, rest and fade, one case for each stage. Rise and fade
 * are paced by a clock that advances a fixed time per step, not by frames: while the clock is not
 * ahead, further steps run at once, so a slow frame catches up.
 */
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>gameOverTextAnim(): the game-over banner rises in 0.01 s steps, rests a second, fades and goes.</summary>
    private sealed class GameOverTextRoutine : NinjaRoutine
    {
        private Banner banner = null!;
        /// <summary>
        /// The time up to which steps have been played; it grows by BannerStepTime with each step.
        /// </summary>
        private double clock;

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The banner and where it rises to.
                    n.destinationYValue = GameOverShownY;
                    banner = n.GameOverBanner;
                    // 2. Low down, opaque, shown.
                    banner.Y = GameOverStartY;
                    banner.SetAlpha(1f);
                    banner.Root.SetActive(true);
                    clock = n.Time.Now;
                    goto case 1;
                case 1:
                    // 3. Rise to its height, then rest a second.
                    if (banner.Y < n.destinationYValue)
                    {
                        banner.Y += BannerStep;
                        clock += BannerStepTime;
                        // Waits only once the steps have caught up; otherwise the next step
                        // follows within the same call.
                        if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                        goto case 1;
                    }
                    // The last step can overshoot, so the banner is set to its exact height.
                    banner.Y = n.destinationYValue;
                    return WaitThen(n.waitBannerRest, 2);
                case 2:
                    // The clock stood still during the rest. Without this restart the fade would
                    // begin about a second behind and rush through many steps at once.
                    clock = n.Time.Now;
                    goto case 3;
                case 3:
                    // 4. Fade by 0.01 every 0.01 s.
                    if (banner.TextAlpha > 0f)
                    {
                        // Image and text each fade from their own opacity, but the text's alone
                        // decides when the fade ends.
                        banner.SetAlpha(banner.Image.Color.A - GameOverFadeStep, banner.TextAlpha - GameOverFadeStep);
                        clock += BannerStepTime;
                        if (n.Ahead(clock)) return WaitThen(n.paceWait, 3);
                        goto case 3;
                    }
                    // 5. Hidden.
                    banner.Root.SetActive(false);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
