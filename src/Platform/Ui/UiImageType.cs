namespace CandyBlades.Platform;

public enum UiImageType
{
    /// <summary>The sprite over the whole rectangle.</summary>
    Simple,
    /// <summary>Only the <see cref="UiImage.FillAmount"/> share of the sprite, by <see cref="UiImage.FillMethod"/>.</summary>
    Filled,
}
