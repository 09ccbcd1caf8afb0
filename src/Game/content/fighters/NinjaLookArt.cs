using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>The painted parts of one skin: the skeleton's attachments, the portrait and the sword.</summary>
public sealed class NinjaLookArt
{
    public required Sprite Body { get; init; }
    public required Sprite Second { get; init; }
    public required Sprite Mask { get; init; }
    public required Sprite Eyes { get; init; }
    public required Sprite Brow { get; init; }
    public required Sprite Ear { get; init; }
    public required Sprite Ear2 { get; init; }
    public required Sprite Leg { get; init; }
    public required Sprite FlagPole { get; init; }
    public required Sprite FlagWalking { get; init; }
    public required Sprite FlagIdle { get; init; }

    /// <summary>What the skin wears over the body; none for a bare skin.</summary>
    public Sprite? Accessory { get; init; }

    /// <summary>The head as one picture: the blink's after-image and the skin's card portrait.</summary>
    public required Sprite Portrait { get; init; }
    public required Sprite Blade { get; init; }
    public required Sprite Glow { get; init; }
}
