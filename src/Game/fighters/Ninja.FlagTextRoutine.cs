/*
 * Plays the flag text as a stepped routine, working on the same ninja fields as FlagTextAnim. Arm
 * binds the ninja, the first RunStep sets the text up and draws the first frame of the fade, and
 * later calls only continue the fade until the time runs out and the text is hidden.
 */
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>FlagTextAnim(): the flag text rises over the player's ninja and fades over flagTextFadeOutTime.</summary>
    private sealed class FlagTextRoutine : StepRoutine
    {
        private Ninja n = null!;
        /// <summary>
        /// Kept between steps, because only step 0 fetches it while each fade step divides by its
        /// full fade time.
        /// </summary>
        private GameManager gm = null!;

        /// <summary>
        /// The ninja has to be bound before the routine runs, since RunStep reads it from its first
        /// line.
        /// </summary>
        public System.Collections.IEnumerator Arm(Ninja ninja)
        {
            n = ninja;
            return Arm();
        }

        protected override bool RunStep()
        {
            TextMesh text = n.flagText;
            if (Step == 0)
            {
                // 1. The fade's length; at height 2.3, opaque, shown.
                gm = Director;
                n.flagTextFadeOutTime = gm.flagTextFadeOutTime;
                n.tempFlagTextPos = text.Transform.LocalPosition;
                n.tempFlagTextPos.Y = FlagTextStartY;
                text.Transform.LocalPosition = n.tempFlagTextPos;
                n.tempFlagTextColor = text.Color.WithAlpha(1f);
                text.Color = n.tempFlagTextColor;
                text.GameObject.SetActive(true);
            }
            // 2. Each frame of the fade: fade and rise.
            if (n.flagTextFadeOutTime > 0f)
            {
                // With a fade time of 2 s and 0.5 s left, the opacity is 0.25.
                n.tempFlagTextColor = n.tempFlagTextColor.WithAlpha(n.flagTextFadeOutTime / gm.flagTextFadeOutTime);
                text.Color = n.tempFlagTextColor;
                n.tempFlagTextPos.Y += FlagTextRise;
                text.Transform.LocalPosition = n.tempFlagTextPos;
                n.flagTextFadeOutTime -= n.Time.DeltaTime;
                return WaitThen(null, 1);
            }
            // 3. Hidden, transparent, back at height 0.
            HideFloatingText(text, ref n.tempFlagTextPos, ref n.tempFlagTextColor);
            return Finish();
        }
    }
}
