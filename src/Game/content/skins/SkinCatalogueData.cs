/*
 * Holds the fixed table from which the skin objects are built, one immutable record per skin. The
 * array is filled once, when the class is first used, and is only read afterwards.
 * SkinCatalogueContent walks it from first to last, so the order of rows here becomes the order of
 * the created objects. Each row's name also ties it to its unlock rule and is reused as the
 * skeleton's skin name on the card, so a rename has to be carried through to those places. The
 * static import of NinjaAccessory is what lets rows name an accessory such as Sprout without its
 * type.
 */
using System.Collections.Immutable;
using CandyBlades.Platform;
using static CandyBlades.Content.Skins.NinjaAccessory;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The catalogue in display order: the colourable default skin first, then the coloured ones, then
/// the seasonal ones. Weights are how often a bot picks a skin (the default skin is shared by every
/// palette colour, so it weighs most); seasonal skins are rare outside their event, which triples them.
/// </summary>
public static class SkinCatalogueData
{
    /// <summary>
    /// The name carried by the first row. The name alone does not make a skin the default: the row
    /// also passes true for IsDefault, and that flag is what leaves the skin unlocked, gives its
    /// card the colour picker and swaps its tint for grape. No unlock case exists for this name,
    /// and none is needed.
    /// </summary>
    public const string DefaultSkinName = "jazz";

    /// <summary>
    /// The default row spells out its colours and keeps no accessory, a white accent and no season.
    /// The others go through Coloured, whose strings are, in order, body, second, mask, eye, blade,
    /// blade edge and, after the accessory, accent; swapping two still compiles. Ear repeats the
    /// body colour, while leg and brow are the body darkened by 0.18 and 0.45, so mint's #4FE0A8
    /// sets all four. Weights are relative, not percentages: they add up to 283, of which the
    /// default has 40 and the six seasonal skins 2 each. Leaving out the season makes it None.
    /// </summary>
    public static readonly ImmutableArray<SkinLook> Looks =
    [
        new SkinLook(DefaultSkinName, "Jazz", true, 40,
            Body: new Color(0.93f, 0.93f, 0.93f), Second: Color.White, Ear: new Color(0.93f, 0.93f, 0.93f),
            Leg: new Color(0.78f, 0.78f, 0.78f), Brow: new Color(0.5f, 0.5f, 0.5f),
            Mask: Color.FromHex("#2A2540"), Eye: Color.FromHex("#2A2540"),
            Blade: Color.FromHex("#F2F6FF"), BladeEdge: Color.FromHex("#8D9BC2")),
        SkinLook.Coloured("mint", "Mint", 12, "#4FE0A8", "#D8FFF0", "#213A3A", "#1D4D3F", "#E6FFF7", "#3FB38A", Sprout, "#2E9E5B"),
        SkinLook.Coloured("berry", "Berry", 12, "#FF5C8A", "#FFD6E2", "#3D1830", "#5C1230", "#FFE3EC", "#E0467A", Bow, "#FFF0F5"),
        SkinLook.Coloured("sunny", "Sunny", 12, "#FFC530", "#FFF3C9", "#4A2A12", "#4A2A12", "#FFF7D6", "#D99A12", Headband, "#FF5A1F"),
        SkinLook.Coloured("grape", "Grape", 12, "#9A6BFF", "#E6DCFF", "#1F1A3D", "#2B1F66", "#EFE8FF", "#7A4FE0", Horns, "#F3EDFF"),
        SkinLook.Coloured("ocean", "Ocean", 12, "#3FA2FF", "#D6EDFF", "#122640", "#0F3A66", "#E5F4FF", "#2F7FD6", Goggles, "#FFD23F"),
        SkinLook.Coloured("shadow", "Shadow", 8, "#4C5068", "#8E93B0", "#15161E", "#FF4D5E", "#DDE0EA", "#FF4D5E", Headband, "#FF4D5E"),
        SkinLook.Coloured("lime", "Lime", 10, "#A6E22E", "#F1FFD0", "#253312", "#2F4A0E", "#F6FFE0", "#7FB51C", Antennae, "#FFD23F"),
        SkinLook.Coloured("peach", "Peach", 10, "#FFA07A", "#FFE6DA", "#4A2218", "#5E2A1A", "#FFF1EA", "#E07A52", StarClip, "#FFE45C"),
        SkinLook.Coloured("cocoa", "Cocoa", 10, "#8B5A3C", "#E8D0BE", "#2A160C", "#2A160C", "#F5E6DA", "#6B4028", Cherries, "#FF3B5C"),
        SkinLook.Coloured("bubblegum", "Bubblegum", 10, "#FF8AD8", "#FFE0F6", "#3A1640", "#5A1E66", "#FFEAF9", "#E05FB8", Bow, "#7FD8FF"),
        SkinLook.Coloured("lemon", "Lemon", 10, "#FFEA4F", "#FFFBD6", "#3D3510", "#4A3D08", "#FFFDE6", "#D9C21C", Sprout, "#6CC644"),
        SkinLook.Coloured("cherry", "Cherry", 9, "#E8253F", "#FFD0D6", "#2A0A12", "#3A0A14", "#FFE5E9", "#B81A30", Headband, "#2A2540"),
        SkinLook.Coloured("frost", "Frost", 9, "#9BE7FF", "#F0FBFF", "#17324A", "#1C4A6E", "#F5FDFF", "#5FBCE0", Goggles, "#3F6FFF"),
        SkinLook.Coloured("ember", "Ember", 8, "#FF6B2C", "#FFE0CC", "#2E1208", "#4A1606", "#FFF0E6", "#D9481A", Horns, "#FFD23F"),
        SkinLook.Coloured("toffee", "Toffee", 9, "#D9A05B", "#FFF0D6", "#3A2410", "#4A2E12", "#FFF7EA", "#B07A38", Scarf, "#FF5A7A"),
        SkinLook.Coloured("cotton", "Cotton Candy", 9, "#B8A6FF", "#FFE3F3", "#2E2450", "#3A2A70", "#FFF0FA", "#FF9ECF", StarClip, "#FF9ECF"),
        SkinLook.Coloured("jade", "Jade", 8, "#2EC4B6", "#D6FFF9", "#0E302C", "#0E3A35", "#E6FFFC", "#1E9488", Headband, "#FFD23F"),
        SkinLook.Coloured("licorice", "Licorice", 6, "#2B2B36", "#6E6E82", "#0C0C10", "#FF3B5C", "#D6D6E0", "#FF3B5C", Horns, "#FF3B5C"),
        SkinLook.Coloured("marshmallow", "Marshmallow", 8, "#F4F1EA", "#FFFFFF", "#3A3550", "#3A3550", "#FFFFFF", "#B9B2A4", Scarf, "#7FB3FF"),
        SkinLook.Coloured("tiger", "Tiger", 6, "#FF9F1C", "#FFF1DC", "#2A1606", "#2A1606", "#FFF6EA", "#D97A0A", Headband, "#2A1606"),
        SkinLook.Coloured("cobalt", "Cobalt", 7, "#3D5AFE", "#DCE2FF", "#111A4A", "#FFD23F", "#EEF1FF", "#2A40C8", Scarf, "#FFD23F"),
        SkinLook.Coloured("skylark", "Skylark", 7, "#5CC8FF", "#E2F6FF", "#123A52", "#123A52", "#F0FAFF", "#2E9FD9", Antennae, "#FFFFFF"),
        SkinLook.Coloured("ruby", "Ruby", 7, "#D7263D", "#FFD9DE", "#2A0710", "#FFFFFF", "#FFE8EB", "#A81B2E", StarClip, "#FFFFFF"),
        SkinLook.Coloured("sunset", "Sunset", 7, "#FF7E5F", "#FFE3D6", "#3A1430", "#7A1F5C", "#FFF0EA", "#E0567A", Bow, "#FEB47B"),
        SkinLook.Coloured("caramel", "Caramel", 8, "#C68642", "#F8E3C8", "#2E1A08", "#2E1A08", "#FFF4E6", "#9A6230", Goggles, "#FF6B8A"),
        SkinLook.Coloured("rainbow", "Rainbow", 5, "#FF6FB5", "#FFF27A", "#2A2540", "#3F8CFF", "#FFFFFF", "#7FD8FF", Cherries, "#6CC644"),
        SkinLook.Coloured("pumpkin", "Pumpkin", 2, "#FF8A1F", "#FFE2BF", "#2E1606", "#3A1A04", "#FFF0DE", "#D9650A", PumpkinStem, "#4E9A2E", SkinSeason.Halloween),
        SkinLook.Coloured("nightbat", "Night Bat", 2, "#5B3C8C", "#CDBDEB", "#150C24", "#FFD23F", "#E8E0F5", "#3E2766", BatWings, "#2B1B45", SkinSeason.Halloween),
        SkinLook.Coloured("witch", "Witch", 2, "#6FCF6A", "#E2FFD9", "#1E1530", "#2B1B45", "#F0FFE9", "#4E9A48", WitchHat, "#2B1B45", SkinSeason.Halloween),
        SkinLook.Coloured("santa", "Santa", 2, "#E8383D", "#FFE0E0", "#2A0C0E", "#2A0C0E", "#FFFFFF", "#B81F24", SantaHat, "#E8383D", SkinSeason.Christmas),
        SkinLook.Coloured("reindeer", "Reindeer", 2, "#A0673E", "#F2DCC8", "#2E1A0C", "#2E1A0C", "#FFF5EC", "#7A4A28", Antlers, "#6B4226", SkinSeason.Christmas),
        SkinLook.Coloured("snowflake", "Snowflake", 2, "#DDF3FF", "#FFFFFF", "#1C3A5A", "#1C3A5A", "#FFFFFF", "#8FC8EE", Beanie, "#3F8CFF", SkinSeason.Christmas),
    ];
}
