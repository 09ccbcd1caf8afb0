/*
 * Checks how TextAssets finds, reads and splits the game's text files. The static Load reads an
 * asset by its plain name, while a TextAssets component reads from its own Root, so scenes can use
 * different folders. SplitLines turns a text into names, and Of finds the component on the same
 * object.
 */
using CandyBlades.Content;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content;

// Reads from TextAssets.Root, which a population test points at a folder of its own for a while.
[Collection("Scene")]
public sealed class TextAssetsTests
{
    /// <summary>
    /// Distinctness ignores case, so "Pip" and "PIP" would count as a repeat.
    /// </summary>
    [Fact]
    public void TheBotNamesAreManyShortAndDistinct()
    {
        var names = new List<string>();
        TextAssets.SplitLines(TextAssets.Load("nickNames"), names);
        Assert.True(names.Count >= 200, $"only {names.Count} names");
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, n => Assert.InRange(n.Length, 2, 12));
    }

    /// <summary>
    /// Lines are added to what the list already holds, so "First" stays. Both \r\n and a lone \r
    /// end a line, which is how Nova stands apart, and a line with a control character is dropped
    /// whole.
    /// </summary>
    [Fact]
    public void SplittingDropsEmptyBlankAndControlLines()
    {
        var names = new List<string> { "First" };
        TextAssets.SplitLines("Pip\r\n\r\nZed\n   \nBad\u0007Name\rNova\n", names);
        Assert.Equal(["First", "Pip", "Zed", "Nova"], names);
    }

    /// <summary>
    /// Only a bare name is accepted, so a name cannot lead to another folder.
    /// </summary>
    [Theory]
    [InlineData("../secrets")]
    [InlineData("text/nickNames")]
    [InlineData("")]
    public void NamesThatAreNotPlainAreRefused(string name) =>
        Assert.Throws<ArgumentException>(() => TextAssets.Load(name));

    /// <summary>
    /// The extension is added by Load, so the message shows the file name really tried.
    /// </summary>
    [Fact]
    public void AMissingAssetNamesThePathLookedFor()
    {
        var error = Assert.Throws<FileNotFoundException>(() => TextAssets.Load("noSuchAsset"));
        Assert.Contains("noSuchAsset.txt", error.Message);
    }

    [Fact]
    public void ASceneReadsItsTextsFromTheRootItWasGivenAndTheDefaultStaysTheGamesOwn()
    {
        // A fresh name for each run keeps parallel or broken-off runs from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "candyblades-texts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, "nickNames.txt"), "Only\nTwo\n");
            TextAssets texts = new GameObject("director").AddComponent<TextAssets>();
            texts.Root = folder;
            // The text comes back unsplit, with its line ends.
            Assert.Equal("Only\nTwo\n", TextAssets.Of(texts).Read("nickNames"));
            // Another scene's texts, left at the default, still read the game's own list.
            TextAssets other = new GameObject("director").AddComponent<TextAssets>();
            Assert.NotEqual("Only\nTwo\n", other.Read("nickNames"));
            // Changing one component's Root must leave both the other component and the static
            // Load as they were.
            Assert.Equal(TextAssets.Load("nickNames"), other.Read("nickNames"));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The camera's object has no TextAssets, and the message names that object so it can be found
    /// in a scene.
    /// </summary>
    [Fact]
    public void AnObjectWithoutTextsBesideItIsNamedInTheFailure()
    {
        var error = Assert.Throws<InvalidOperationException>(() => TextAssets.Of(new GameObject("lonely").AddComponent<Camera>()));
        Assert.Contains("lonely", error.Message);
    }

    [Fact]
    public void TheOptionsReadTheGamesOwnTextsByDefault()
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets", "text"), new GameOptions().TextRoot);
    }
}
