/*
 * Fixes the XML form of a SaveState as Helper writes it, and what Helper accepts when reading it
 * back. The writing tests compare exact text, including line breaks and indentation, because
 * stored records depend on that form. The reading tests edit the default record with string
 * replacement and check how missing, unknown, empty and malformed content is treated. Replace
 * leaves the text unchanged when it finds no match, so those tests rely on the fixture's exact
 * layout.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class HelperXmlTests
{
    [Fact]
    public void FreshRecordIsWrittenInTheStoredForm() =>
        Assert.Equal(SaveStateXmlFixture.DefaultRecord, Helper.Serialize(new SaveState()));

    [Fact]
    public void RecordWithSkinsRoundTripsFieldForField()
    {
        // The values sit at awkward places: a negative number, the largest int, a whole-number
        // float, and a name whose characters must be escaped in XML.
        var state = new SaveState
        {
            bestKill = 12,
            lastSurviveTimeClassic = -3,
            interstitialCount = int.MaxValue,
            teamModeMaxPercentage = 37f,
            isFirstPlay = false,
            hasTenKill = true,
            equippedSkinName = "Pumpkin & <Ghost>",
            defaultSkinColorId = 4,
        };
        state.skinsStatus.Add(new SaveState.SkinStatus { name = "Ninja", isLocked = false });
        state.skinsStatus.Add(new SaveState.SkinStatus { name = "Pumpkin" });
        // The repeated name is deliberate input: the list must keep duplicates and their order.
        state.skinsStatus.Add(new SaveState.SkinStatus { name = "Ninja", isLocked = false });

        string xml = Helper.Serialize(state);
        SaveState back = Helper.Deserialize<SaveState>(xml);

        // A whole float is written without a decimal part, so 37f becomes 37.
        Assert.Contains("\n  <teamModeMaxPercentage>37</teamModeMaxPercentage>\n", xml);
        Assert.Contains("\n  <skinsStatus>\n    <SkinStatus>\n      <name>Ninja</name>\n      <isLocked>false</isLocked>\n    </SkinStatus>\n", xml);
        // Comparing the XML of both objects covers all written fields without listing them.
        Assert.Equal(xml, Helper.Serialize(back));
        Assert.Equal(
            [("Ninja", false), ("Pumpkin", true), ("Ninja", false)],
            back.skinsStatus.ConvertAll(s => (s.name, s.isLocked)));
        Assert.Equal("Pumpkin & <Ghost>", back.equippedSkinName);
    }

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(37f, "37")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0.1f, "0.1")]
    public void PercentageIsWrittenInShortestInvariantForm(float percentage, string written)
    {
        // The decimal sign must be a point whatever the machine's culture, so 12.5f gives 12.5 and
        // not 12,5.
        string xml = Helper.Serialize(new SaveState { teamModeMaxPercentage = percentage });
        Assert.Contains("<teamModeMaxPercentage>" + written + "</teamModeMaxPercentage>", xml);
    }

    [Fact]
    public void MissingElementsKeepDefaultsAndUnknownOnesAreSkipped()
    {
        // Takes out three elements, puts an unknown one in place of hasTenKill, and sets bestKill
        // to 7 to show that the rest of the record is still read.
        string xml = SaveStateXmlFixture.DefaultRecord
            .Replace("  <isFirstPlay>true</isFirstPlay>\n", "")
            .Replace("  <hasTenKill>false</hasTenKill>\n", "  <hasElevenKill>true</hasElevenKill>\n")
            .Replace("  <rewardedCount>0</rewardedCount>\n", "")
            .Replace("  <interstitialCount>0</interstitialCount>\n", "")
            .Replace("<bestKill>0</bestKill>", "<bestKill>7</bestKill>");

        SaveState state = Helper.Deserialize<SaveState>(xml);

        // The element is missing, so true can only come from the default of a new SaveState.
        Assert.True(state.isFirstPlay);
        Assert.False(state.hasTenKill);
        Assert.Equal((7, 0, 0), (state.bestKill, state.rewardedCount, state.interstitialCount));
        Assert.Empty(state.skinsStatus);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("  <equippedSkinName />\n", "")]
    [InlineData("  <equippedSkinName>Robot</equippedSkinName>\n", "Robot")]
    public void EquippedSkinNameKeepsAbsentApartFromEmpty(string element, string? expected)
    {
        // Adds the element right after the empty skinsStatus line; the first case adds nothing and
        // so tests a record without the element.
        string xml = SaveStateXmlFixture.DefaultRecord.Replace("  <skinsStatus />\n", "  <skinsStatus />\n" + element);
        Assert.Equal(expected, Helper.Deserialize<SaveState>(xml).equippedSkinName);
    }

    /// <summary>
    /// In turn: no XML, an unclosed root, a word where a number belongs, and a well-formed document
    /// with the wrong root.
    /// </summary>
    [Theory]
    [InlineData("not xml at all")]
    [InlineData("<SaveState><bestKill>7</bestKill>")]
    [InlineData("<SaveState><bestKill>seven</bestKill></SaveState>")]
    [InlineData("<?xml version=\"1.0\"?><SkinStatus><name>x</name></SkinStatus>")]
    public void UnreadableXmlIsRejected(string xml) =>
        Assert.Throws<InvalidOperationException>(() => Helper.Deserialize<SaveState>(xml));

    [Theory]
    [InlineData("<?xml version=\"1.0\"?><!DOCTYPE SaveState [<!ENTITY k \"7\">]><SaveState><bestKill>&k;</bestKill></SaveState>")]
    [InlineData("<?xml version=\"1.0\"?><!DOCTYPE SaveState SYSTEM \"file:///etc/passwd\"><SaveState />")]
    public void DocumentTypeDefinitionsAreRefused(string xml)
    {
        var error = Assert.Throws<InvalidOperationException>(() => Helper.Deserialize<SaveState>(xml));
        // The inner exception shows that the DTD itself was refused, and that the reading did not
        // fail for some other reason.
        Assert.Contains("DTD", Assert.IsType<System.Xml.XmlException>(error.InnerException).Message);
    }
}
