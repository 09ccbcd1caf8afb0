namespace CandyBlades.Skins;

/// <summary>The weighted draw of a skin from the catalogue's running weight totals.</summary>
public static class SkinDraw
{
    /// <summary>The first skin whose running total exceeds <paramref name="a"/> (a draw in [0, total)); none past the end.</summary>
    public static SkinController? Pick(List<SkinController> skins, int a)
    {
        for (int i = 0; i < skins.Count; i++)
        {
            if (a < skins[i].equipNumberToCheck) return skins[i];
        }
        return null;
    }
}
