using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>BonusPercentageTextAnim(): after 0.3 s the team share of a kill rises over the player's ninja and fades.</summary>
    private sealed class PercentageTextRoutine : NinjaRoutine
    {

        protected override bool RunStep()
        {
            TextMesh text = n.bonusPercentageText;
            switch (Step)
            {
                case 0:
                    // 1. Hidden, in the ninja's colour, at height 1, opaque; wait 0.3 s.
                    text.GameObject.SetActive(false);
                    n.tempBonusPercentageTextColor = n.ninjaColor.WithAlpha(1f);
                    text.Color = n.tempBonusPercentageTextColor;
                    n.tempBonusPercentageTextPos = text.Transform.LocalPosition;
                    n.tempBonusPercentageTextPos.Y = PercentageTextStartY;
                    text.Transform.LocalPosition = n.tempBonusPercentageTextPos;
                    return WaitThen(n.waitPercentageShow, 1);
                case 1:
                    // 2. Shown.
                    text.GameObject.SetActive(true);
                    goto case 2;
                case 2:
                    // Each frame while visible: fade by 0.2 a second and rise.
                    if (n.tempBonusPercentageTextColor.A > 0f)
                    {
                        n.tempBonusPercentageTextColor = n.tempBonusPercentageTextColor.WithAlpha(
                            n.tempBonusPercentageTextColor.A - PercentageTextFade * n.Time.DeltaTime);
                        text.Color = n.tempBonusPercentageTextColor;
                        n.tempBonusPercentageTextPos.Y += PercentageTextRise;
                        text.Transform.LocalPosition = n.tempBonusPercentageTextPos;
                        return WaitThen(null, 2);
                    }
                    // 3. Hidden, transparent, back at height 0.
                    HideFloatingText(text, ref n.tempBonusPercentageTextPos, ref n.tempBonusPercentageTextColor);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
