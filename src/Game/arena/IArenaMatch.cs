using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// What the candy, slimes and trees ask of their match beyond what the fighters do: candy's look and
/// the Christmas gift. The director serves it through its scene's singletons.
/// </summary>
public interface IArenaMatch : IFighterMatch
{
    /// <summary>Largest random scale of a Halloween candy piece.</summary>
    float maxCandyScale { get; }

    Sprite GetRandomCandySprite();

    /// <summary>Opens the gift a destroyed Christmas tree earns the player.</summary>
    void ShowGift();
}
