using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>Lets an animation's end or an interface control switch its own object off.</summary>
public class Deactivator : Behaviour
{
    public void Deactivate() => GameObject.SetActive(false);
}
