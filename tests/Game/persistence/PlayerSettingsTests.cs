/*
 * Tests the typed player settings that sit on top of a plain key-value store. Reading checks the
 * stored number against the setting's range and gives the default if it does not fit; writing
 * clamps to the range, stores the value and raises Changed with the key. The tests reach the same
 * setting from both sides, through the store and through the property, to tell these two rules
 * apart. PlayerSettings.Of hands out one shared instance per store.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Persistence;

public sealed class PlayerSettingsTests
{
    /// <summary>
    /// Makes a new store each time, so no test sees settings or listeners of another.
    /// </summary>
    private static (ISettingsStore Store, PlayerSettings Settings) Fresh()
    {
        ISettingsStore store = SettingsStore.InMemory();
        return (store, PlayerSettings.Of(store));
    }

    [Fact]
    public void AStoreWithoutSettingsReadsTheDefaults()
    {
        PlayerSettings s = Fresh().Settings;
        Assert.Equal((80, 60, 80, false), (s.MasterVolume, s.MusicVolume, s.EffectsVolume, s.Muted));
        Assert.Equal((false, 0, false, FrameCap.Sixty, false), (s.Fullscreen, s.WindowSize, s.VSync, s.FrameCap, s.ShowFps));
        Assert.Equal((100, false, GameDifficulty.Normal, true), (s.UiScale, s.ColourSafe, s.Difficulty, s.ShowMinimap));
    }

    /// <summary>A stored value outside what the setting can hold reads as its default; an edge of the range is kept.</summary>
    [Theory]
    [InlineData(PlayerSettings.MasterVolumeKey, -1, 80)]
    [InlineData(PlayerSettings.MasterVolumeKey, 101, 80)]
    [InlineData(PlayerSettings.MasterVolumeKey, 0, 0)]
    [InlineData(PlayerSettings.MusicVolumeKey, 100, 100)]
    [InlineData(PlayerSettings.MusicVolumeKey, 250, 60)]
    [InlineData(PlayerSettings.UiScaleKey, 89, 100)]
    [InlineData(PlayerSettings.UiScaleKey, 90, 90)]
    [InlineData(PlayerSettings.UiScaleKey, 130, 130)]
    [InlineData(PlayerSettings.UiScaleKey, 131, 100)]
    [InlineData(PlayerSettings.WindowSizeKey, 3, 3)]
    [InlineData(PlayerSettings.WindowSizeKey, 4, 0)]
    [InlineData(PlayerSettings.WindowSizeKey, -1, 0)]
    [InlineData(PlayerSettings.FrameCapKey, 2, 2)]
    [InlineData(PlayerSettings.FrameCapKey, 3, 0)]
    [InlineData(PlayerSettings.DifficultyKey, 0, 0)]
    [InlineData(PlayerSettings.DifficultyKey, 7, 1)]
    [InlineData(PlayerSettings.VSyncKey, 1, 1)]
    [InlineData(PlayerSettings.VSyncKey, 2, 0)]
    [InlineData(PlayerSettings.MinimapKey, -5, 1)]
    [InlineData(PlayerSettings.MutedKey, 1, 1)]
    [InlineData(PlayerSettings.MutedKey, 9, 0)]
    public void StoredValuesOutOfRangeReadAsTheDefault(string key, int stored, int expected)
    {
        (ISettingsStore store, PlayerSettings s) = Fresh();
        // Writing to the store directly bypasses the clamping of the property setters, so the
        // value arrives out of range as a damaged store would hold it.
        store.SetInt(key, stored);
        // Brings booleans and enums to int so that one table covers all types. A difficulty of 7,
        // for example, reads as Normal, which is 1. A key without an arm throws, so a new row for
        // another key needs an arm here.
        int read = key switch
        {
            PlayerSettings.MasterVolumeKey => s.MasterVolume,
            PlayerSettings.MusicVolumeKey => s.MusicVolume,
            PlayerSettings.UiScaleKey => s.UiScale,
            PlayerSettings.WindowSizeKey => s.WindowSize,
            PlayerSettings.FrameCapKey => (int)s.FrameCap,
            PlayerSettings.DifficultyKey => (int)s.Difficulty,
            PlayerSettings.VSyncKey => s.VSync ? 1 : 0,
            PlayerSettings.MinimapKey => s.ShowMinimap ? 1 : 0,
            PlayerSettings.MutedKey => s.Muted ? 1 : 0,
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void ATextStoredUnderASettingsKeyReadsAsTheDefault()
    {
        (ISettingsStore store, PlayerSettings s) = Fresh();
        // The key holds a string where an int is expected, which must count as no value and not as
        // an error.
        store.SetString(PlayerSettings.EffectsVolumeKey, "loud");
        Assert.Equal(80, s.EffectsVolume);
    }

    [Fact]
    public void SettingClampsStoresAndTellsListenersOncePerRealChange()
    {
        (ISettingsStore store, PlayerSettings s) = Fresh();
        var heard = new List<string>();
        s.Changed += heard.Add;

        // 150 is clamped to 100. That differs from the default of 80, so listeners hear of it.
        s.MasterVolume = 150;
        Assert.Equal(100, store.GetInt(PlayerSettings.MasterVolumeKey));
        // Equal to the value already stored, so this must raise no event.
        s.MasterVolume = 100;
        // Below the lowest scale, so it is stored as 90; reading an out-of-range 10 from the store
        // would have given the default 100 instead.
        s.UiScale = 10;
        Assert.Equal(90, s.UiScale);
        s.Difficulty = GameDifficulty.Fierce;
        s.Fullscreen = true;
        s.Fullscreen = true;
        // Seven assignments give four entries, in the order they were made: the second volume and
        // the second fullscreen change nothing, and the seventh, VSync, comes only later.
        Assert.Equal([PlayerSettings.MasterVolumeKey, PlayerSettings.UiScaleKey, PlayerSettings.DifficultyKey, PlayerSettings.FullscreenKey], heard);
        Assert.Equal((1, 2), (store.GetInt(PlayerSettings.FullscreenKey), store.GetInt(PlayerSettings.DifficultyKey)));

        // Writing a default that was never stored still stores it, so the choice outlives a change of default.
        s.VSync = false;
        // The fallback of -1 tells a stored 0 from a missing key, which a fallback of 0 would
        // hide.
        Assert.Equal(0, store.GetInt(PlayerSettings.VSyncKey, -1));
        Assert.Equal(PlayerSettings.VSyncKey, heard[^1]);
    }

    [Fact]
    public void EveryoneAskingForOneStoreSharesOneInstance()
    {
        (ISettingsStore store, PlayerSettings s) = Fresh();
        // Sharing matters for Changed: a listener hears only the changes made through the instance
        // it subscribed to.
        Assert.Same(s, PlayerSettings.Of(store));
        Assert.NotSame(s, PlayerSettings.Of(SettingsStore.InMemory()));
    }
}
