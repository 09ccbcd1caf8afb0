/*
 * Selects how a sample shape is painted; PainterTests runs through every value.
 */
namespace CandyBlades.Tests.Game.Content.Painting;

public enum PaintMode
{
    Fill,
    Stroke,
    Outlined,
    Shadow,
}
