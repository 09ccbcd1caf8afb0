namespace CandyBlades.Content.Skins;

/// <summary>What a skin wears on its head or about it, over the body; most coloured skins wear one.</summary>
public enum NinjaAccessory
{
    None,
    Headband,
    Horns,
    Sprout,
    Bow,
    Goggles,
    Scarf,
    Antennae,
    StarClip,
    Cherries,
    WitchHat,
    PumpkinStem,
    BatWings,
    SantaHat,
    Antlers,
    Beanie,
}
