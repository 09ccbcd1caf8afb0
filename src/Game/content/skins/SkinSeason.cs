namespace CandyBlades.Content.Skins;

/// <summary>The seasonal event a skin belongs to; such skins only unlock while their event runs.</summary>
public enum SkinSeason
{
    None,
    Halloween,
    Christmas,
}
