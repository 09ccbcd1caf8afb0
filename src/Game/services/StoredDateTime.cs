using System.Globalization;

namespace CandyBlades.Services;

/// <summary>
/// The stored form of a date and time: a signed 64-bit number in decimal text. A local time is kept
/// as its UTC instant in 100 ns ticks since 0001-01-01 with bit 63 set as the local marker (so the
/// text is negative); an instant that would fall before year 1 is lifted by 2^62 first. Reading it
/// back turns the instant into local time with the zone's current rules.
/// </summary>
public static class StoredDateTime
{
    private const long LocalMarker = long.MinValue;
    private const long UtcMarker = 0x4000_0000_0000_0000;
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    // Ticks this close under 2^62 can only be an instant before year 1 that was lifted (offsets are under a day).
    private const long LiftedFloor = UtcMarker - TimeSpan.TicksPerDay;

    public static string Format(DateTime localTime) => Format(localTime, TimeZoneInfo.Local);

    /// <summary>The stored text of <paramref name="localTime"/>, a wall-clock time in <paramref name="zone"/>.</summary>
    public static string Format(DateTime localTime, TimeZoneInfo zone) =>
        Encode(localTime, zone).ToString(CultureInfo.InvariantCulture);

    public static long Encode(DateTime localTime, TimeZoneInfo zone)
    {
        DateTime wall = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        long ticks = wall.Ticks - zone.GetUtcOffset(wall).Ticks;
        if (ticks < 0) ticks += UtcMarker;
        return ticks | LocalMarker;
    }

    public static bool TryParse(string text, out DateTime localTime) => TryParse(text, TimeZoneInfo.Local, out localTime);

    /// <summary>Reads a stored text back as a wall-clock time in <paramref name="zone"/>; false for text that is no stored date.</summary>
    public static bool TryParse(string text, TimeZoneInfo zone, out DateTime localTime)
    {
        localTime = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return false;
        long ticks = value & TicksMask;
        if ((value & LocalMarker) != 0)
        {
            if (ticks > LiftedFloor) ticks -= UtcMarker;
            long wall = ticks + zone.BaseUtcOffset.Ticks;
            if (wall < DateTime.MinValue.Ticks || wall > DateTime.MaxValue.Ticks) return false;
            if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            {
                // The instant sits just outside the calendar; only a fixed offset brings it back in.
                localTime = new DateTime(wall, DateTimeKind.Unspecified);
                return true;
            }
            localTime = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), zone);
            return true;
        }
        if (ticks > DateTime.MaxValue.Ticks) return false;
        localTime = (value & UtcMarker) != 0
            ? TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), zone)
            : new DateTime(ticks, DateTimeKind.Unspecified);
        return true;
    }
}
