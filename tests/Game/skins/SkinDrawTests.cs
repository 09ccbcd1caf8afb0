/*
 * Checks that drawing a skin by weight follows the weights. A draw picks the first skin whose
 * running total is above the drawn number, so valid draws run from 0 to the sum of weights minus
 * one.
 */
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Tests.Game.Skins;

public class SkinDrawTests
{
    private static List<SkinController> Skins(params int[] weights)
    {
        var skins = new List<SkinController>();
        int total = 0;
        foreach (int w in weights)
        {
            total += w;
            skins.Add(new GameObject("skin").AddComponent<SkinController>());
            skins[^1].equipChanceValue = w;
            // The running total includes the skin's own weight; a zero weight repeats the total
            // before it and leaves no number to hit.
            skins[^1].equipNumberToCheck = total;
        }
        return skins;
    }

    [Fact]
    public void EveryDrawPicksASkinInProportionToItsWeightAndWeightZeroNever()
    {
        List<SkinController> skins = Skins(3, 0, 1, 4);
        var counts = new int[skins.Count];
        // Totals are 3, 3, 4, 8: draws 0 to 2 pick the first skin, 3 the third and 4 to 7 the
        // last; 8 is past the end and gives null.
        for (int a = 0; a < 8; a++) counts[skins.IndexOf(SkinDraw.Pick(skins, a)!)]++;
        Assert.Equal([3, 0, 1, 4], counts);
        Assert.Null(SkinDraw.Pick(skins, 8));
    }

    [Fact]
    public void SeededDrawsFollowTheWeights()
    {
        List<SkinController> skins = Skins(40, 12, 12, 0, 8);
        var random = new SceneRandom(7);
        var counts = new int[skins.Count];
        // The weights add up to 72, so 7200 draws expect 100 per unit of weight: 4000 for weight
        // 40, give or take a tenth.
        const int draws = 7200;
        for (int i = 0; i < draws; i++) counts[skins.IndexOf(SkinDraw.Pick(skins, random.Range(0, 72))!)]++;
        Assert.Equal(0, counts[3]);
        int[] weights = [40, 12, 12, 0, 8];
        for (int i = 0; i < weights.Length; i++) Assert.InRange(counts[i], weights[i] * 100 * 0.9, weights[i] * 100 * 1.1);
    }
}
