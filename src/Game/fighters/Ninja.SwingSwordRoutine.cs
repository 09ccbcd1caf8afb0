using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// swingSwordAnim(): the sword sweeps from 130° to 270° in 0.01 s steps with its hit box live,
    /// rests there, puts the hit box away, and the swing ends with the sword grown by its kills.
    /// </summary>
    private sealed class SwingSwordRoutine : NinjaRoutine
    {
        private GameManager gm = null!;
        private double clock;

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. A swing stopped before it started does nothing.
                    if (!n.isSwingingSword) return Finish();
                    // 2. Hit box live, blade at 130°, trail on.
                    gm = Director;
                    clock = n.Time.Now;
                    n.swordCollider.Enabled = true;
                    n.SetHandAngle(130f);
                    n.swordTrail.GameObject.SetActive(true);
                    // 3. The sweep's step.
                    n.angleFactor = 140f / ((gm.swordSwingTime - 0.15f) / 0.01f);
                    goto case 1;
                case 1:
                    // 4. Sweep to 270° while the swing lasts.
                    if (n.tempEulerAngles.Z > 270f || !n.isSwingingSword) goto case 2;
                    n.SetHandAngle(n.tempEulerAngles.Z + n.angleFactor);
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                    goto case 1;
                case 2:
                    // 5. The blade rests at the end with the hit box still live.
                    clock += gm.swordSwingTime - 0.15f;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 3);
                    goto case 3;
                case 3:
                    // 6. Hit box off; the player's score shows.
                    n.swordCollider.Enabled = false;
                    if (n.pController is not null) gm.playerScore = n.score;
                    // 7. Wait 0.15 s.
                    clock += 0.15f;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 4);
                    goto case 4;
                case 4:
                    // 8. Trail off, the swing's kills grow the sword, the swing ends.
                    n.swordTrail.GameObject.SetActive(false);
                    n.growSword(n.tempKillGainedScore);
                    n.stopSwingSword();
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
