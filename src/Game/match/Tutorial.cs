using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>The tutorial panel's description, switched between the attack and the blink by the panel's tabs.</summary>
public class Tutorial : Behaviour
{
    public UiText? description;
    public string attackText = "";
    public string blinkText = "";

    public void SetAttackText()
    {
        if (description is not null) description.Text = attackText;
    }

    public void SetBlinkText()
    {
        if (description is not null) description.Text = blinkText;
    }
}
