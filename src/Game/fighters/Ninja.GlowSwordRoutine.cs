using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// glowSwordAnim(): the sword glows while a kill streak is open, fading with the streak window.
    /// Every kill starts it; as all runs write the same values and end together, a kill while it runs
    /// does on the running one what a second run's start would do instead of piling up runs.
    /// </summary>
    private sealed class GlowSwordRoutine : NinjaRoutine
    {
        private GameManager gm = null!;

        /// <summary>Starts the glow, or on a running glow does the first steps again at once.</summary>
        public void Kindle(Ninja ninja)
        {
            if (IsFree)
            {
                Start(ninja);
                return;
            }
            Step = 0;
            MoveNext();
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The glow shows in its current colour.
                    gm = Director;
                    n.tempGlowColor = n.swordGlowSprite.Color;
                    n.swordGlowSprite.GameObject.SetActive(true);
                    goto case 1;
                case 1:
                    // 2. Each frame of the streak window, it fades with the window.
                    if (n.multiKillTimer > 0f)
                    {
                        n.tempGlowColor = n.tempGlowColor.WithAlpha(n.multiKillTimer / gm.initialMultiKillTimer);
                        n.swordGlowSprite.Color = n.tempGlowColor;
                        return WaitThen(null, 1);
                    }
                    // 3. The glow goes, transparent.
                    n.swordGlowSprite.GameObject.SetActive(false);
                    n.tempGlowColor = n.tempGlowColor.WithAlpha(0f);
                    n.swordGlowSprite.Color = n.tempGlowColor;
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
