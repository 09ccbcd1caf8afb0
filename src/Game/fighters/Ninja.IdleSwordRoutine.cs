using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>idleSwordAnim(): the sword sways between 100° and 105° in 0.01 s steps while no swing runs; faster while moving.</summary>
    private sealed class IdleSwordRoutine : NinjaRoutine
    {
        private double clock;

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    clock = n.Time.Now;
                    goto case 1;
                case 1:
                    // 1. While a swing runs, check again every 0.01 s.
                    if (n.isSwingingSword)
                    {
                        clock += 0.01;
                        if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                        goto case 1;
                    }
                    // 2. Start the sway at 100°.
                    n.SetHandAngle(100f);
                    goto case 2;
                case 2:
                    // 3. Rise to 105°.
                    if (n.tempEulerAngles.Z > 105f || n.isSwingingSword) goto case 3;
                    n.speedFactor = n.rgbd.Velocity != Vector2.Zero ? 1f : 0.3f;
                    n.SetHandAngle(n.tempEulerAngles.Z + n.speedFactor);
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 2);
                    goto case 2;
                case 3:
                    // 4. A step's rest at the top.
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 4);
                    goto case 4;
                case 4:
                    // 5. Fall back to 100°.
                    if (n.tempEulerAngles.Z <= 100f || n.isSwingingSword) goto case 5;
                    n.speedFactor = n.rgbd.Velocity != Vector2.Zero ? 1f : 0.3f;
                    n.SetHandAngle(n.tempEulerAngles.Z - n.speedFactor);
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 4);
                    goto case 4;
                case 5:
                    // 6. A step's rest, then again from 1.
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                    goto case 1;
                default:
                    return Finish();
            }
        }
    }
}
