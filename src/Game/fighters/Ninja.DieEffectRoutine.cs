using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// dieEffectCourutine(killerPosition): the slash flies off away from the killer and fades; then the
    /// player's ninja hands over to the dead scene and a bot goes back through the pool.
    /// </summary>
    private sealed class DieEffectRoutine : StepRoutine
    {
        private Ninja n = null!;
        private Vector3 killerPosition;

        public RoutineHandle Start(Ninja ninja, Vector3 killer)
        {
            n = ninja;
            killerPosition = killer;
            return Run(ninja);
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The angle away from the killer.
                    n.tempDieEffectDirection = n.Transform.Position - killerPosition;
                    var away = new Vector2(n.tempDieEffectDirection.X, n.tempDieEffectDirection.Y);
                    n.dieEffectAngle = CombatRules.DieEffectAngle(away);
                    // 2. The slash turns that way and moves 2 units off.
                    Transform slash = n.dieEffectSprite.Transform;
                    slash.Rotation = n.dieEffectAngle;
                    slash.Position += new Vector3(Headings.Normalized(away) * DieEffectOffset, 0f);
                    // 3. Fully opaque, shown.
                    n.tempDieEffectColor = n.dieEffectSprite.Color.WithAlpha(1f);
                    n.dieEffectSprite.Color = n.tempDieEffectColor;
                    n.dieEffectSprite.GameObject.SetActive(true);
                    // 4. The player's ninja holds it a second first.
                    if (n.pController is not null) return WaitThen(n.waitDieEffectStart, 1);
                    goto case 1;
                case 1:
                    // 5. Fade by 0.05 every 0.03 s.
                    if (n.tempDieEffectColor.A > 0f)
                    {
                        n.tempDieEffectColor = n.tempDieEffectColor.WithAlpha(n.tempDieEffectColor.A - DieEffectFadeStep);
                        return WaitThen(n.waitDieEffectFade, 2);
                    }
                    // 6. Hidden; a last pause.
                    n.dieEffectSprite.GameObject.SetActive(false);
                    return WaitThen(n.waitDieEffectEnd, 3);
                case 2:
                    n.dieEffectSprite.Color = n.tempDieEffectColor;
                    goto case 1;
                case 3:
                    // 7. The player's dead scene, or the bot's recycle (its routines end there and it respawns elsewhere).
                    if (n.pController is not null)
                    {
                        n.StartRoutine(Director.getDeadSceneCourutine());
                        return Finish();
                    }
                    Recycle(n.GameObject);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
