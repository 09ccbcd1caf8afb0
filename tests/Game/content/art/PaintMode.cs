/*
 * Lists four ways to paint a shape; Fill is the default value.
 */
namespace CandyBlades.Tests.Game.Content.Art;

public enum PaintMode
{
    Fill,
    Stroke,
    Outlined,
    Shadow,
}
