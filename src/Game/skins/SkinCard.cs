using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>
/// A skin's card in the skins screen's strip. The card's creation and each of its activations (each
/// opening of the screen) run its skin's card hooks; its routines stop when the screen closes.
/// </summary>
public sealed class SkinCard : Behaviour
{
    /// <summary>The catalogue entry this card shows.</summary>
    public SkinController skin = null!;

    /// <summary>The strip that lays the cards out; the card's parent.</summary>
    public CardStrip? strip;

    /// <summary>Ties the card to its skin before the scene starts, so the catalogue's first equip can scale it.</summary>
    public void Attach(SkinController controller)
    {
        skin = controller;
        controller.AttachCard(this, GameObject.GetRectTransform());
    }

    protected override void OnCreate() => Skin.CardCreated(this, GameObject.GetRectTransform());

    protected override void OnEnable() => Skin.CardEnabled(this);

    protected override void OnDestroy() => skin?.CardDestroyed();

    /// <summary>Puts the card after every other card of the strip, once the strip's activation is over.</summary>
    internal void MoveToEnd()
    {
        if (strip is not null) strip.MoveToEnd(Transform);
        else Transform.SetAsLastSibling();
    }

    private SkinController Skin => skin ?? throw new InvalidOperationException($"Skin card '{GameObject.Name}' shows no skin.");
}
