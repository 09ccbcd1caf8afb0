using CandyBlades.Content;

namespace CandyBlades.Tests.Game.Content;

// Reads from TextAssets.Root, which a population test points at a folder of its own for a while.
[Collection("Scene")]
public sealed class TextAssetsTests
{
    [Fact]
    public void TheBotNamesAreManyShortAndDistinct()
    {
        var names = new List<string>();
        TextAssets.SplitLines(TextAssets.Load("nickNames"), names);
        Assert.True(names.Count >= 200, $"only {names.Count} names");
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, n => Assert.InRange(n.Length, 2, 12));
    }

    [Fact]
    public void SplittingDropsEmptyBlankAndControlLines()
    {
        var names = new List<string> { "First" };
        TextAssets.SplitLines("Pip\r\n\r\nZed\n   \nBad\u0007Name\rNova\n", names);
        Assert.Equal(["First", "Pip", "Zed", "Nova"], names);
    }

    [Theory]
    [InlineData("../secrets")]
    [InlineData("text/nickNames")]
    [InlineData("")]
    public void NamesThatAreNotPlainAreRefused(string name) =>
        Assert.Throws<ArgumentException>(() => TextAssets.Load(name));

    [Fact]
    public void AMissingAssetNamesThePathLookedFor()
    {
        var error = Assert.Throws<FileNotFoundException>(() => TextAssets.Load("noSuchAsset"));
        Assert.Contains("noSuchAsset.txt", error.Message);
    }
}
