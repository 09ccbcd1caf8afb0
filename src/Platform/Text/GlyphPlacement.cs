namespace CandyBlades.Platform;

/// <summary>
/// One character placed by <see cref="TextLayout"/>: X is the pen position where its advance
/// starts, Y the top of its line, both in pixels from the box's top-left corner.
/// </summary>
public readonly record struct GlyphPlacement(int Codepoint, float X, float Y);
