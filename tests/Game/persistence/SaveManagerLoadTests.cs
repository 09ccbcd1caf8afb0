/*
 * Tests what SaveManager.Load does with an empty store, a good record, an unreadable one and one
 * with empty skin entries. The fixture's NewManager attaches the store and loads, so calling it
 * twice on one fixture acts as two launches over the same data. An unreadable value is copied to a
 * backup key before a fresh record takes its place, with one error line in the log. The log is
 * shared by the launches too, which lets the tests tell a quiet load from a noisy one.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveManagerLoadTests
{
    [Fact]
    public void FirstLaunchStoresAFreshRecordAndSaysSo()
    {
        var fx = new SaveManagerFixture();
        SaveManager manager = fx.NewManager();

        Assert.True(manager.state.isFirstPlay);
        Assert.Empty(manager.state.skinsStatus);
        Assert.Null(manager.state.equippedSkinName);
        // The fresh record is written during Load itself, before any change is made.
        Assert.Equal(SaveStateXmlFixture.DefaultRecord, fx.StoredXml);
        Assert.Equal(["info No save file found, creating a new one!"], fx.Log.Lines);
    }

    [Fact]
    public void ANewManagerLoadsWhatTheLastOneStored()
    {
        var fx = new SaveManagerFixture();
        SaveManager first = fx.NewManager();
        first.AddSkinStatus("Ninja");
        first.AddSkinStatus("Pumpkin");
        first.AddSkinStatus("Robot");
        first.SetSkinStatus("Pumpkin", false);
        first.SetEquippedSkinName("Pumpkin");
        first.SetBestScoreTeam(450);
        first.SetTeamModeMaxPercentage(37);
        first.SetFirstPlay(false);

        SaveManager second = fx.NewManager();

        Assert.Equal(Helper.Serialize(first.state), Helper.Serialize(second.state));
        Assert.Equal(
            [("Ninja", true), ("Pumpkin", false), ("Robot", true)],
            second.state.skinsStatus.ConvertAll(s => (s.name, s.isLocked)));
        // The one line comes from the first launch, so the second found its record and reported
        // nothing.
        Assert.Single(fx.Log.Lines);
    }

    /// <summary>
    /// Each value fails at a later stage than a plain missing key: at Base64, at deciphering, or at
    /// reading the XML. The text from the other passphrase holds a valid record, so only its key is
    /// wrong.
    /// </summary>
    public static TheoryData<string, string> UnreadableValues() => new()
    {
        { "not Base64", "*** not base64 ***" },
        { "not whole cipher blocks", "AAAAAAA=" },
        { "empty text", "" },
        { "another passphrase", new SaveCipher("another passphrase").Encrypt(SaveStateXmlFixture.DefaultRecord) },
        { "not XML", Helper.Encrypt("bestKill=12") },
        { "cut-off XML", Helper.Encrypt(SaveStateXmlFixture.DefaultRecord[..400]) },
        { "root is not SaveState", Helper.Encrypt("<SkinStatus><name>Ninja</name></SkinStatus>") },
        { "DTD", Helper.Encrypt("<!DOCTYPE SaveState [<!ENTITY e \"1\">]><SaveState><bestKill>&e;</bestKill></SaveState>") },
    };

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void UnreadableRecordIsKeptAsideAndAFreshOneStarted(string kind, string stored)
    {
        var fx = new SaveManagerFixture();
        fx.Store.SetString(SaveManager.SaveKey, stored);

        SaveManager manager = fx.NewManager();

        // The backup must be the stored text itself, unchanged, so that it could still be
        // recovered.
        Assert.Equal(stored, fx.Store.GetString(SaveManager.UnreadableSaveKey));
        Assert.Equal(SaveStateXmlFixture.DefaultRecord, Helper.Serialize(manager.state));
        Assert.Equal(SaveStateXmlFixture.DefaultRecord, fx.StoredXml);
        string line = Assert.Single(fx.Log.Lines);
        Assert.StartsWith("error ", line);
        Assert.Contains(SaveManager.UnreadableSaveKey, line);
        // The log may name the backup key but must not give away the passphrase.
        Assert.DoesNotContain(SavePassphrase.Default, line);
        // kind only labels the case in the test's name; the discard counts as a use of the
        // parameter.
        _ = kind;
    }

    [Fact]
    public void AnEarlierDifferentBackupIsNeverOverwritten()
    {
        var fx = new SaveManagerFixture();
        fx.Store.SetString(SaveManager.UnreadableSaveKey, "first bad");
        fx.Store.SetString(SaveManager.UnreadableSaveKey + ".2", "second bad");
        fx.Store.SetString(SaveManager.SaveKey, "third bad");
        fx.NewManager();
        // The first load replaced the bad text with a fresh record, so it is put back to make the
        // second load fail in the same way.
        fx.Store.SetString(SaveManager.SaveKey, "third bad");
        fx.NewManager();

        Assert.Equal("first bad", fx.Store.GetString(SaveManager.UnreadableSaveKey));
        Assert.Equal("second bad", fx.Store.GetString(SaveManager.UnreadableSaveKey + ".2"));
        // The base key and .2 are taken by other texts, so the first load uses .3. The second
        // finds the same text there and makes no .4.
        Assert.Equal("third bad", fx.Store.GetString(SaveManager.UnreadableSaveKey + ".3"));
        Assert.False(fx.Store.HasKey(SaveManager.UnreadableSaveKey + ".4"));
    }

    [Fact]
    public void EmptySkinEntriesOfAnEditedRecordAreDropped()
    {
        var fx = new SaveManagerFixture();
        // An element marked xsi:nil is read as a null list entry; the xsi prefix has to be
        // declared on the fixture's root for this to parse.
        string xml = SaveStateXmlFixture.DefaultRecord.Replace("  <skinsStatus />",
            "  <skinsStatus>\n    <SkinStatus xsi:nil=\"true\" />\n    <SkinStatus><name>Ninja</name></SkinStatus>\n  </skinsStatus>");
        fx.Store.SetString(SaveManager.SaveKey, Helper.Encrypt(xml));

        SaveManager manager = fx.NewManager();
        // Searching the list by name would fail on a null entry, so this call shows that it is
        // gone and not merely hidden.
        manager.SetSkinStatus("Ninja", false);

        Assert.Equal("Ninja", Assert.Single(manager.state.skinsStatus).name);
        // Dropping such entries is not treated as an unreadable record, so nothing is logged.
        Assert.Empty(fx.Log.Lines);
    }
}
