namespace CandyBlades.Skins;

/// <summary>The social platforms a skin can be tied to.</summary>
public enum SkinPlatform
{
    Facebook = 1,
    Twitter = 2,
    Instagram = 3,
}
