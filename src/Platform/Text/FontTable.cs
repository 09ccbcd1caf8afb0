namespace CandyBlades.Platform;

/// <summary>Where one table of a font file sits, already checked to lie inside the file.</summary>
internal readonly record struct FontTable(string Tag, int Offset, int Length)
{
    public int End => Offset + Length;
}
