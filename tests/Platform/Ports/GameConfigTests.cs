/*
 * Checks how GameConfig turns JSON text into typed values and what it does when the text, or one
 * value in it, is unusable. Tests parse a literal or load from a temporary folder, ask a typed
 * getter with a fallback, and then read the in-memory log to see what was reported. The last test
 * follows the same settings from a file on disk through to the advert and remote ports.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Ports;

public sealed class GameConfigTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty and line counts are
    /// exact.
    /// </summary>
    private readonly GameLog log = GameLog.InMemory();

    [Fact]
    public void TypedValuesAreRead()
    {
        // The comment and the trailing comma are outside strict JSON, so the parser has to allow
        // both. The fallbacks below differ from the values here (300 against 60), so a default
        // cannot pass for a value that was read.
        var config = GameConfig.Parse("""
            {
              // players may annotate their file
              "AdvertReady": false,
              "AdCountTime": 60,
              "SavePassphrase": "secret phrase",
              "Online": true,
            }
            """, log);

        Assert.False(config.GetBool("AdvertReady", true));
        Assert.Equal(60, config.GetInt("AdCountTime", 300));
        Assert.Equal("secret phrase", config.GetString("SavePassphrase"));
        Assert.True(config.GetOptionalBool("Online"));
        Assert.Null(config.GetOptionalBool("Absent"));
        Assert.Null(config.GetString("Absent"));
        // Asking for an absent key is normal and leaves no warning.
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ \"AdCountTime\": ")]
    [InlineData("[300]")]
    [InlineData("")]
    public void BadTextGivesTheDefaultsAndAWarning(string json)
    {
        var config = GameConfig.Parse(json, log);

        Assert.Equal(300, config.GetInt("AdCountTime", 300));
        Assert.True(config.GetBool("AdvertReady", true));
        Assert.True(log.Contains("WARN config.json is not"));
    }

    [Fact]
    public void AValueOfTheWrongKindGivesTheDefaultWarnsOnceAndNeverLogsTheValue()
    {
        var config = GameConfig.Parse("""{ "AdCountTime": "soon", "AdvertReady": 1, "SavePassphrase": 12345 }""", log);

        Assert.Equal(300, config.GetInt("AdCountTime", 300));
        // Asked again on purpose: four reads of three bad keys must leave three lines, one for
        // each key.
        Assert.Equal(300, config.GetInt("AdCountTime", 300));
        Assert.True(config.GetBool("AdvertReady", true));
        Assert.Equal("built-in", config.GetString("SavePassphrase", "built-in"));

        Assert.Equal(3, log.Lines.Count);
        Assert.True(log.Contains("\"AdCountTime\" should be a whole number"));
        Assert.False(log.Contains("12345"));
    }

    /// <summary>
    /// In a raw string the escape reaches the JSON parser undecoded. One case is a high surrogate
    /// with no partner, the other a low one.
    /// </summary>
    [Theory]
    [InlineData("""{ "SavePassphrase": "half \uD800 pair" }""")]
    [InlineData("""{ "SavePassphrase": "\uDFFF" }""")]
    public void APassphraseThatIsHalfASurrogatePairIsABadValue(string json)
    {
        var config = GameConfig.Parse(json, log);

        Assert.Equal("built-in", config.GetString("SavePassphrase", "built-in"));
        Assert.True(log.Contains("\"SavePassphrase\" should be a text of whole characters"));
        Assert.False(log.Contains("half"));
    }

    [Fact]
    public void AMissingFileGivesTheDefaults()
    {
        using var folder = DataFolder.Temporary();
        var config = GameConfig.Load(folder, log);
        Assert.Equal(300, config.GetInt("AdCountTime", 300));
        Assert.True(log.Contains("No config.json"));
    }

    [Fact]
    public void TheFolderConfigReachesTheTestPorts()
    {
        using var folder = DataFolder.Temporary();
        // Written before the ports are built, so that they can pick it up.
        File.WriteAllText(folder.ConfigFile, """{ "AdvertReady": false, "AdCountTime": 5 }""");
        using var ports = CandyBlades.Platform.Ports.ForTests(folder);

        Assert.False(ports.Ads.IsRewardedReady);
        Assert.Equal(5, ports.Remote.GetInt("AdCountTime", 300));
    }
}
