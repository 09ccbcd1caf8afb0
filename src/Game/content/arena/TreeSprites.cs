using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The pictures of a walking tree's skeleton: its crown (seen from above), trunk and feet.</summary>
public sealed record TreeSprites(Sprite Crown, Sprite Trunk, Sprite Foot);
