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
    /// <summary>
    /// Builds the bank; <paramref name="milliseconds"/> is how long the synthesis took. Each subsystem's
    /// sounds are made on a thread of their own and gathered in a fixed order, so the bank is the same
    /// on every start and ready in the time of its longest part.
    /// </summary>
    public static SoundBank Build(out double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        Action<SoundBank>[] parts =
        [
            FighterSounds.AddTo, ArenaSounds.AddTo, MatchSounds.AddTo, UiSounds.AddTo, SkinSounds.AddTo,
            ServicesSounds.AddTo, MatchMusic.AddTo,
        ];
        var made = new SoundBank[parts.Length];
        Parallel.For(0, parts.Length, i =>
        {
            made[i] = new SoundBank();
            parts[i](made[i]);
        });
        var bank = new SoundBank();
        foreach (SoundBank part in made)
        {
            foreach (SoundClip clip in part.Clips) bank.Add(clip);
            foreach (IMusicTrack track in part.Tracks) bank.AddMusic(track);
        }
        milliseconds = watch.Elapsed.TotalMilliseconds;
        return bank;
    }

    public static SoundBank Build() => Build(out _);
}
