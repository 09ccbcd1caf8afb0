using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The pictures of one kind of slime: its body and the two parts of its burst.</summary>
public sealed record SlimeSprites(Sprite Body, Sprite Droplet, Sprite Splash);
