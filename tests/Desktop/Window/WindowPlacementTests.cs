/*
 * Covers what the window does with stored settings: bad values read as defaults, a kept rectangle
 * is restored or dropped for the size preset, and the frame rate follows the lower of two caps.
 * Each placement test fills an in-memory SettingsStore, wraps it in PlayerSettings and asks
 * WindowPlacement.Restore for a rectangle on a given list of monitors. No window or display is
 * involved, so the expected positions can be worked out by hand.
 */
using CandyBlades.Desktop;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Desktop;

public sealed class WindowPlacementTests
{
    private static readonly WindowRect Monitor = new(0, 0, 1920, 1080);

    // Each window setting the window applies, stored out of range or as text, reads as its default.
    [Theory]
    [InlineData(PlayerSettings.FullscreenKey, 2)]
    [InlineData(PlayerSettings.FullscreenKey, -1)]
    [InlineData(PlayerSettings.WindowSizeKey, 4)]
    [InlineData(PlayerSettings.WindowSizeKey, -1)]
    [InlineData(PlayerSettings.VSyncKey, 7)]
    [InlineData(PlayerSettings.FrameCapKey, 3)]
    [InlineData(PlayerSettings.FrameCapKey, int.MinValue)]
    [InlineData(PlayerSettings.ShowFpsKey, 2)]
    public void A_bad_stored_window_setting_reads_as_its_default(string key, int bad)
    {
        // The text pass stores a word under the same key, so the number of the row plays no part
        // in it.
        foreach (bool asText in new[] { false, true })
        {
            SettingsStore store = SettingsStore.InMemory();
            if (asText) store.SetString(key, "big");
            else store.SetInt(key, bad);
            PlayerSettings s = PlayerSettings.Of(store);

            // Only one key was written, so each row checks the bad setting's default together with
            // those of the four settings left unset.
            Assert.False(s.Fullscreen);
            Assert.Equal(0, s.WindowSize);
            Assert.False(s.VSync);
            Assert.Equal(FrameCap.Sixty, s.FrameCap);
            Assert.False(s.ShowFps);
            // With nothing kept, the window opens at the default preset, 1280×720, centred.
            Assert.Equal(new WindowRect(320, 180, 1280, 720), WindowPlacement.Restore(store, s, [Monitor]));
        }
    }

    // A kept rectangle with a value missing, too small or stored as text is ignored for the chosen preset.
    [Theory]
    [InlineData(null, 100, 800, 600)]
    [InlineData(100, 100, 0, 600)]
    [InlineData(100, 100, 800, -5)]
    [InlineData(100, 100, 479, 600)]
    public void A_bad_kept_rectangle_falls_back_on_the_preset(int? x, int y, int w, int h)
    {
        SettingsStore store = SettingsStore.InMemory();
        // A null x leaves the key out of the store altogether, which is the missing-value case.
        if (x is int kx) store.SetInt(WindowPlacement.XKey, kx);
        store.SetInt(WindowPlacement.YKey, y);
        store.SetInt(WindowPlacement.WidthKey, w);
        store.SetInt(WindowPlacement.HeightKey, h);
        PlayerSettings s = PlayerSettings.Of(store);
        // Preset 3 is 800x600, not the default, so the result shows that the player's choice is
        // followed.
        s.WindowSize = 3;

        // Centred on the monitor: (1920 - 800) / 2 = 560 and (1080 - 600) / 2 = 240. The kept
        // position 100, 100 is dropped along with the bad size.
        Assert.Equal(new WindowRect(560, 240, 800, 600), WindowPlacement.Restore(store, s, [Monitor]));
    }

    [Fact]
    public void A_text_kept_width_falls_back_on_the_preset()
    {
        SettingsStore store = SettingsStore.InMemory();
        WindowPlacement.Keep(store, new WindowRect(10, 10, 900, 500));
        // Keep has written a whole valid rectangle; spoiling one value afterwards must discard all
        // four, not just the width.
        store.SetString(WindowPlacement.WidthKey, "wide");

        Assert.Equal(new WindowRect(320, 180, 1280, 720), WindowPlacement.Restore(store, PlayerSettings.Of(store), [Monitor]));
    }

    // (kept rectangle) -> where it opens, on a 1920×1080 monitor at the origin and a 1280×1024 one to its right.
    [Theory]
    [InlineData(100, 50, 1000, 700, 100, 50, 1000, 700)]
    [InlineData(1500, 900, 1000, 700, 920, 380, 1000, 700)]
    [InlineData(-400, -300, 800, 600, 0, 0, 800, 600)]
    [InlineData(0, 0, 4000, 3000, 0, 0, 1920, 1080)]
    [InlineData(2200, 100, 1000, 700, 2200, 100, 1000, 700)]
    [InlineData(2600, 500, 1000, 700, 2200, 324, 1000, 700)]
    [InlineData(9000, 9000, 1000, 700, 920, 380, 1000, 700)]
    public void A_kept_window_is_restored_clamped_to_its_monitor(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        SettingsStore store = SettingsStore.InMemory();
        WindowPlacement.Keep(store, new WindowRect(x, y, w, h));
        // The second monitor covers x from 1920 to 3200 and y from 0 to 1024. A window 1000x700
        // kept at 2600, 500 therefore moves to 3200 - 1000 = 2200 and 1024 - 700 = 324. One kept
        // at 9000, 9000 touches neither monitor and ends in the lower right corner of the first,
        // at 920, 380.
        WindowRect[] monitors = [Monitor, new(1920, 0, 1280, 1024)];

        Assert.Equal(new WindowRect(ex, ey, ew, eh), WindowPlacement.Restore(store, PlayerSettings.Of(store), monitors));
    }

    // The game's own cap (0: none) under the player's: the lower of the two wins.
    [Theory]
    [InlineData(60, FrameCap.Sixty, 60)]
    [InlineData(60, FrameCap.OneTwenty, 60)]
    [InlineData(60, FrameCap.None, 60)]
    [InlineData(30, FrameCap.Sixty, 30)]
    [InlineData(0, FrameCap.OneTwenty, 120)]
    [InlineData(0, FrameCap.None, 0)]
    [InlineData(144, FrameCap.OneTwenty, 120)]
    public void The_frame_rate_is_the_lower_cap(int gameCap, FrameCap playerCap, int expected) =>
        Assert.Equal(expected, WindowPlacement.FrameRate(gameCap, playerCap));
}
