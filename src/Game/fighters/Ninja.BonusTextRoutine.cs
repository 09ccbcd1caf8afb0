using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>bonusScoreTextAnim(): the kill's points rise over the player's ninja and fade with the streak window.</summary>
    private sealed class BonusTextRoutine : NinjaRoutine
    {
        private GameManager gm = null!;

        protected override bool RunStep()
        {
            TextMesh text = n.bonusScoreText;
            if (Step == 0)
            {
                // 1. At height 1, opaque, shown.
                gm = Director;
                n.tempBonusTextPos = text.Transform.LocalPosition;
                n.tempBonusTextPos.Y = BonusTextStartY;
                text.Transform.LocalPosition = n.tempBonusTextPos;
                n.tempBonusTextColor = text.Color.WithAlpha(1f);
                text.Color = n.tempBonusTextColor;
                text.GameObject.SetActive(true);
            }
            // 2. Each frame of the streak window: fade with it and rise.
            if (n.multiKillTimer > 0f)
            {
                n.tempBonusTextColor = n.tempBonusTextColor.WithAlpha(n.multiKillTimer / gm.initialMultiKillTimer);
                text.Color = n.tempBonusTextColor;
                n.tempBonusTextPos.Y += BonusTextRise;
                text.Transform.LocalPosition = n.tempBonusTextPos;
                return WaitThen(null, 1);
            }
            // 3. Hidden, transparent, back at height 0.
            HideFloatingText(text, ref n.tempBonusTextPos, ref n.tempBonusTextColor);
            return Finish();
        }
    }
}
