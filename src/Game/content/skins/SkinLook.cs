using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Skins;

/// <summary>
/// How one skin looks and how often bots pick it. The default skin is painted in light greys so the
/// ninja's colour can tint it; every other skin is painted in its own colours.
/// </summary>
public sealed record SkinLook(
    string Name,
    string Header,
    bool IsDefault,
    int Weight,
    Color Body,
    Color Second,
    Color Ear,
    Color Leg,
    Color Brow,
    Color Mask,
    Color Eye,
    Color Blade,
    Color BladeEdge)
{
    /// <summary>The colour a ninja wearing this skin shows in its trail, burst and flag.</summary>
    public Color SkinColor => Body;

    /// <summary>What the skin wears, in its accent colour.</summary>
    public NinjaAccessory Accessory { get; init; }
    public Color Accent { get; init; } = Color.White;

    /// <summary>The seasonal event the skin belongs to, if any.</summary>
    public SkinSeason Season { get; init; }

    public static SkinLook Coloured(string name, string header, int weight, string body, string second,
        string mask, string eye, string blade, string bladeEdge, NinjaAccessory accessory = NinjaAccessory.None,
        string accent = "#FFFFFF", SkinSeason season = SkinSeason.None)
    {
        Color b = Color.FromHex(body);
        return new SkinLook(name, header, false, weight, b, Color.FromHex(second), b,
            Palette.Darken(b, 0.18f), Palette.Darken(b, 0.45f), Color.FromHex(mask), Color.FromHex(eye),
            Color.FromHex(blade), Color.FromHex(bladeEdge))
        {
            Accessory = accessory,
            Accent = Color.FromHex(accent),
            Season = season,
        };
    }
}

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

/// <summary>The seasonal event a skin belongs to; such skins only unlock while their event runs.</summary>
public enum SkinSeason
{
    None,
    Halloween,
    Christmas,
}
