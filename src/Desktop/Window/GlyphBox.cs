namespace CandyBlades.Desktop;

/// <summary>
/// A baked glyph: its quad relative to the pen (x right, y down from the line's top) at the baked
/// size, padding included, and the matching texture coordinates.
/// </summary>
internal readonly record struct GlyphBox(float X, float Y, float Width, float Height,
    float U0, float V0, float U1, float V1, bool Visible);
