using CandyBlades.Platform;

namespace CandyBlades.Content.Skins;

/// <summary>The catalogue in display order: the colourable default skin first, then the coloured ones.</summary>
public static class SkinCatalogueData
{
    public const string DefaultSkinName = "jazz";

    public static readonly SkinLook[] Looks =
    [
        new SkinLook(DefaultSkinName, "Jazz", true, 40,
            Body: new Color(0.93f, 0.93f, 0.93f), Second: Color.White, Ear: new Color(0.93f, 0.93f, 0.93f),
            Leg: new Color(0.78f, 0.78f, 0.78f), Brow: new Color(0.5f, 0.5f, 0.5f),
            Mask: Color.FromHex("#2A2540"), Eye: Color.FromHex("#2A2540"),
            Blade: Color.FromHex("#F2F6FF"), BladeEdge: Color.FromHex("#8D9BC2")),
        SkinLook.Coloured("mint", "Mint", 12, "#4FE0A8", "#D8FFF0", "#213A3A", "#1D4D3F", "#E6FFF7", "#3FB38A"),
        SkinLook.Coloured("berry", "Berry", 12, "#FF5C8A", "#FFD6E2", "#3D1830", "#5C1230", "#FFE3EC", "#E0467A"),
        SkinLook.Coloured("sunny", "Sunny", 12, "#FFC530", "#FFF3C9", "#4A2A12", "#4A2A12", "#FFF7D6", "#D99A12"),
        SkinLook.Coloured("grape", "Grape", 12, "#9A6BFF", "#E6DCFF", "#1F1A3D", "#2B1F66", "#EFE8FF", "#7A4FE0"),
        SkinLook.Coloured("ocean", "Ocean", 12, "#3FA2FF", "#D6EDFF", "#122640", "#0F3A66", "#E5F4FF", "#2F7FD6"),
        SkinLook.Coloured("shadow", "Shadow", 8, "#4C5068", "#8E93B0", "#15161E", "#FF4D5E", "#DDE0EA", "#FF4D5E"),
    ];
}
