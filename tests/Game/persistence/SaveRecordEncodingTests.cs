/*
 * Holds Helper.EncodeRecord to exactly the text that Helper.Serialize followed by Helper.Encrypt
 * gives. Chosen edge cases and 300 random records go both ways and are compared as strings, which
 * works because encrypting the same text again gives the same result. A last test limits how much
 * memory a repeated call may allocate.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class SaveRecordEncodingTests
{
    private static SaveState Record(Action<SaveState> change)
    {
        var state = new SaveState();
        change(state);
        return state;
    }

    /// <summary>
    /// The first name also becomes the equipped one; with no names it stays null.
    /// </summary>
    private static SaveState WithSkins(params string?[] names)
    {
        var state = new SaveState { equippedSkinName = names.Length > 0 ? names[0] : null };
        foreach (string? name in names)
        {
            // Names of even length are locked: "" has 0 and is locked, "Ninja" has 5 and is not. A
            // null name has a null length, which doesn't equal 0, so it is unlocked.
            state.skinsStatus.Add(new SaveState.SkinStatus { name = name, isLocked = name?.Length % 2 == 0 });
        }
        return state;
    }

    /// <summary>
    /// The cases are places where hand-written XML easily departs from the serializer: escaping,
    /// line breaks, surrogate pairs, special floats, and null names or entries.
    /// </summary>
    public static TheoryData<string, SaveState> Records() => new()
    {
        { "fresh", new SaveState() },
        { "extreme whole numbers", Record(s => { s.bestKill = int.MaxValue; s.lastScore = int.MinValue; s.interstitialCount = -1; s.gameMode = 2; s.isFirstPlay = false; s.hasSixKill = true; }) },
        { "share 37", Record(s => s.teamModeMaxPercentage = 37f) },
        { "share 0.1", Record(s => s.teamModeMaxPercentage = 0.1f) },
        { "share 1e-45", Record(s => s.teamModeMaxPercentage = float.Epsilon) },
        { "share max", Record(s => s.teamModeMaxPercentage = float.MaxValue) },
        { "share -0", Record(s => s.teamModeMaxPercentage = -0f) },
        { "share NaN", Record(s => s.teamModeMaxPercentage = float.NaN) },
        { "share +inf", Record(s => s.teamModeMaxPercentage = float.PositiveInfinity) },
        { "share -inf", Record(s => s.teamModeMaxPercentage = float.NegativeInfinity) },
        { "markup in names", WithSkins("Pumpkin & <Ghost>", "a > b", "quote \" and ' apostrophe", "Süße ★ Klinge") },
        { "empty name", WithSkins("", "Ninja") },
        { "other line separators and markup ends", WithSkins("next\u0085line", "line\u2028sep", "]]> end", "replace \uFFFD mark") },
        { "entry without a name", WithSkins("Ninja", null) },
        { "line breaks and tabs", WithSkins("two\nlines", "cr\r\nlf", "lone\rcr", "tab\there") },
        { "characters beyond the first plane", WithSkins("🍭 lolly", "ninja") },
        { "empty entry", Record(s => s.skinsStatus.Add(null!)) },
        { "a thousand skins", WithSkins(Enumerable.Range(0, 1000).Select(i => "Skin number " + i).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void TheStoredTextIsExactlyThatOfTheGeneralSerializer(string kind, SaveState record)
    {
        Assert.Equal(Helper.Encrypt(Helper.Serialize(record)), Helper.EncodeRecord(record));
        // Twice, so reused buffers are seen to leave nothing of the first text behind.
        Assert.Equal(Helper.Encrypt(Helper.Serialize(record)), Helper.EncodeRecord(record));
        // The label tells the cases apart in the test results; the discard counts as a use of the
        // parameter.
        _ = kind;
    }

    [Fact]
    public void RandomRecordsGiveTheSameStoredText()
    {
        var random = new Random(5);
        // Mixes markup characters, a space and letters outside ASCII. Line breaks and surrogate
        // pairs are left to the fixed cases.
        string alphabet = "abcXYZ019 &<>\"'-_.éß★";
        for (int n = 0; n < 300; n++)
        {
            // The share can pass 100, as in 100 + 0.7, and must be encoded as it is, without being
            // brought into range.
            var state = new SaveState
            {
                bestScore = random.Next(int.MinValue, int.MaxValue),
                totalKillCount = random.Next(0, 100000),
                teamModeMaxPercentage = random.Next(0, 101) + (float)random.NextDouble(),
                isFirstPlay = random.Next(2) == 0,
                hasTenKill = random.Next(2) == 0,
                equippedSkinName = random.Next(3) == 0 ? null : RandomName(random, alphabet),
            };
            // The count is drawn once, when the loop starts, and gives 0 to 29 skins.
            for (int i = random.Next(0, 30); i > 0; i--)
            {
                state.skinsStatus.Add(new SaveState.SkinStatus { name = RandomName(random, alphabet), isLocked = random.Next(2) == 0 });
            }
            Assert.Equal(Helper.Encrypt(Helper.Serialize(state)), Helper.EncodeRecord(state));
        }
    }

    private static string RandomName(Random random, string alphabet)
    {
        // Lengths run from 0 to 11, so empty names occur too.
        var chars = new char[random.Next(0, 12)];
        for (int i = 0; i < chars.Length; i++)
        {
            chars[i] = alphabet[random.Next(alphabet.Length)];
        }
        return new string(chars);
    }

    [Fact]
    public void ASaveAllocatesLittleMoreThanTheStoredText()
    {
        SaveState record = WithSkins(Enumerable.Range(0, 40).Select(i => "Skin " + i).ToArray());
        string stored = Helper.EncodeRecord(record);
        // This second call lets one-time costs and buffer growth happen before the measured one.
        Helper.EncodeRecord(record);

        // The counter covers the current thread, so tests running in parallel don't add to it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Helper.EncodeRecord(record);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A string of n characters takes 2n bytes plus its header; allow a little for the cipher's own bookkeeping.
        Assert.InRange(allocated, 2 * stored.Length, 2 * stored.Length + 512);
    }
}
