/*
 * Checks that the baked character list runs in rising order over 32 to 126 (95 codes) and 160 to
 * 255 (96 codes), and that IsBaked agrees with it at the edges.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Text;

public class FontCodepointsTests
{
    [Fact]
    public void ListIsPrintableAsciiAndLatin1InOrder()
    {
        int[] all = FontCodepoints.Create();
        Assert.Equal(95 + 96, all.Length);
        Assert.Equal((32, 126, 160, 255), (all[0], all[94], all[95], all[^1]));
        for (int i = 1; i < all.Length; i++)
        {
            Assert.True(all[i] > all[i - 1]);
        }
        foreach (int c in all)
        {
            Assert.True(FontCodepoints.IsBaked(c));
        }
        Assert.False(FontCodepoints.IsBaked(127) || FontCodepoints.IsBaked(159) || FontCodepoints.IsBaked(256));
    }
}
