/*
 * Pins the text form of a stored date: a signed 64-bit number made of UTC ticks with the top bit
 * set. Tests that pass the fixed +02:00 zone expect the same numbers on every machine, while one
 * compares with `DateTime.ToBinary` in the machine's own zone.
 */
using CandyBlades.Services;

namespace CandyBlades.Tests.Game.Services;

public class StoredDateTimeTests
{
    private static readonly TimeZoneInfo PlusTwo =
        TimeZoneInfo.CreateCustomTimeZone("Test+02", TimeSpan.FromHours(2), "Test+02", "Test+02");

    [Fact]
    public void LocalTimeIsStoredAsItsUtcTicksWithTheLocalMarkerBit()
    {
        // 2024-03-15 12:00 at +02:00 is 10:00 UTC: 638460936000000000 ticks, with bit 63 set.
        string text = StoredDateTime.Format(new DateTime(2024, 3, 15, 12, 0, 0), PlusTwo);

        // The top bit alone is -9223372036854775808; adding 638460936000000000 gives this number.
        Assert.Equal("-8584911100854775808", text);
        Assert.True(StoredDateTime.TryParse(text, PlusTwo, out DateTime back));
        Assert.Equal(new DateTime(2024, 3, 15, 12, 0, 0), back);
    }

    [Fact]
    public void MatchesTheRuntimesBinaryFormOfALocalTime()
    {
        var now = new DateTime(2023, 7, 1, 18, 30, 5, DateTimeKind.Local);
        Assert.Equal(now.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), StoredDateTime.Format(now));
    }

    [Fact]
    public void AnInstantBeforeYearOneIsLiftedAndComesBack()
    {
        var early = new DateTime(1, 1, 1, 1, 0, 0);
        long stored = StoredDateTime.Encode(early, PlusTwo);

        // 01:00 at +02:00 is one hour before tick zero, a negative count, so 2^62 is added before
        // the top bit is set.
        Assert.Equal(long.MinValue | (0x4000_0000_0000_0000 - TimeSpan.TicksPerHour), stored);
        Assert.True(StoredDateTime.TryParse(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), PlusTwo, out DateTime back));
        Assert.Equal(early, back);
    }

    /// <summary>
    /// The last row is a valid `long`, so parsing as a number is not enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("9223372036854775807")]
    public void TextThatIsNoStoredDateIsRefused(string text)
    {
        Assert.False(StoredDateTime.TryParse(text, PlusTwo, out _));
    }
}
