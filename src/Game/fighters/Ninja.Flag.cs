using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The flag on the carrier's back: taken, shown in the carrier's colour, and lost again.
public partial class Ninja
{
    /// <summary>Makes this ninja the flag carrier; the player's ninja sparkles while it holds it.</summary>
    public void CaptureFlag()
    {
        hasFlag = true;
        Director.ninjaWithFlag = this;
        tempFlagColor = ninjaColor;
        ShowFlag();
        if (pController?.flagBonusScoreParticle is ParticleSystem sparkles)
        {
            sparkles.GameObject.SetActive(true);
            sparkles.Play();
        }
    }

    /// <summary>Takes the flag off this ninja's back.</summary>
    public void LoseFlag()
    {
        hasFlag = false;
        tempFlagColor = ninjaColor;
        HideFlag();
        pController?.flagBonusScoreParticle?.GameObject.SetActive(false);
    }
}
