using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content.Painting;

/// <summary>Colours equal to within one 8-bit step per channel, as they come back from an RGBA8 image.</summary>
internal sealed class ColourComparer : IEqualityComparer<Color>
{
    public static readonly ColourComparer Instance = new();

    public bool Equals(Color a, Color b) =>
        Math.Abs(a.R8 - b.R8) <= 1 && Math.Abs(a.G8 - b.G8) <= 1 && Math.Abs(a.B8 - b.B8) <= 1 && Math.Abs(a.A8 - b.A8) <= 1;

    public int GetHashCode(Color c) => 0;
}
