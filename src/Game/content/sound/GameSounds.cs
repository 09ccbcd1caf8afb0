using System.Diagnostics;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Match;
using CandyBlades.Content.Services;
using CandyBlades.Content.Skins;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content.Sound;

/// <summary>Every sound and music track of the game, synthesised by each subsystem's content into one bank at start-up.</summary>
public static class GameSounds
{
    /// <summary>Builds the bank; <paramref name="milliseconds"/> is how long the synthesis took.</summary>
    public static SoundBank Build(out double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        var bank = new SoundBank();
        FighterSounds.AddTo(bank);
        ArenaSounds.AddTo(bank);
        MatchSounds.AddTo(bank);
        UiSounds.AddTo(bank);
        SkinSounds.AddTo(bank);
        ServicesSounds.AddTo(bank);
        MatchMusic.AddTo(bank);
        milliseconds = watch.Elapsed.TotalMilliseconds;
        return bank;
    }

    public static SoundBank Build() => Build(out _);
}
