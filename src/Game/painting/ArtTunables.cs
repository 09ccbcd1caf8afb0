namespace CandyBlades.Painting;

/// <summary>The house look of the procedural art, in one place.</summary>
public static class ArtTunables
{
    /// <summary>Width in pixels over which an edge fades from covered to clear.</summary>
    public const float EdgeFeather = 1f;

    /// <summary>How much darker than its fill an outline is (0 = same, 1 = black).</summary>
    public const float OutlineDarkening = 0.45f;

    /// <summary>How much more saturated than its fill an outline is, so it reads as a deeper shade, not grey.</summary>
    public const float OutlineSaturationBoost = 0.15f;

    /// <summary>Opacity of the drop shadows under shapes.</summary>
    public const float ShadowOpacity = 0.35f;
}
