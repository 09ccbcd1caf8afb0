namespace CandyBlades.Platform;

/// <summary>
/// The pictures a button shows in its other states; a missing one keeps the normal picture and
/// tints it instead. A copy can be changed and given back to a button (or to another one).
/// </summary>
public record struct SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null);
