using CandyBlades.Content;

namespace CandyBlades.Tests.Support;

/// <summary>
/// The tests' one set of baked pictures: painting the art takes most of a boot, and the images never
/// change once painted, so every host the tests boot, and every piece a fixture builds outside a host,
/// shares these instead of painting its own.
/// </summary>
public static class TestArt
{
    public static GameArt Shared { get; } = new();
}
