/*
 * Checks the letter beside a best score that tells at which difficulty it was set. One test plays
 * two classic matches on the same boot and reads the score card after them, and the other works on
 * the stored marks directly. Normal is the unmarked case: it shows no letter and leaves no key in
 * the store.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class DifficultyMarkTests
{
    /// <summary>Plays classic matches one after another on one device, each at a difficulty and ending with a score.</summary>
    private static void Play(GameBoot boot, GameDifficulty difficulty, int score)
    {
        GameManager gm = boot.Director;
        // The difficulty is set before startGame so that the match is played under it. The score
        // is written afterwards, as the figure the match ends with.
        PlayerSettings.Of(boot.Services.Settings).Difficulty = difficulty;
        gm.startGame();
        gm.player.score = score;
        Die(boot);
    }

    // (difficulty, score) of each match -> the classic card's best score text after it.
    [Theory]
    [InlineData(GameDifficulty.Relaxed, 50, "50 R", GameDifficulty.Normal, 40, "50 R")]
    [InlineData(GameDifficulty.Relaxed, 50, "50 R", GameDifficulty.Fierce, 60, "60 F")]
    [InlineData(GameDifficulty.Fierce, 50, "50 F", GameDifficulty.Normal, 70, "70")]
    [InlineData(GameDifficulty.Normal, 50, "50", GameDifficulty.Relaxed, 50, "50")]
    public void A_best_shows_the_difficulty_it_was_set_at(GameDifficulty first, int firstScore, string afterFirst,
        GameDifficulty second, int secondScore, string afterSecond)
    {
        using GameBoot boot = GameBoot.Start();
        QuietArena(boot.Director);
        GameManager gm = boot.Director;

        Play(boot, first, firstScore);
        Assert.Equal(afterFirst, gm.bestPlayerScoreTextClassic.Text);
        // The mark changes only along with the best. After 50 R, a 40 at normal leaves "50 R",
        // while after 50 F a 70 at normal gives a plain "70". A tie is no new best, so 50 at
        // relaxed after 50 at normal gains no R.
        Play(boot, second, secondScore);
        Assert.Equal(afterSecond, gm.bestPlayerScoreTextClassic.Text);
        // The last score follows the second match even when the best stays, and carries no letter:
        // "40" beside a best of "50 R".
        Assert.Equal(secondScore.ToString(), gm.lastPlayerScoreTextClassic.Text);
    }

    [Fact]
    public void Marks_that_cannot_be_read_count_as_normal_and_normal_leaves_none()
    {
        SettingsStore store = SettingsStore.InMemory();
        string key = DifficultyMarks.RecordKey(GameMode.TEAM, 1);
        // Two kinds of unreadable mark are tried: a number that is no difficulty, then text where
        // a number belongs. Both must read as normal without throwing.
        store.SetInt(key, 9);
        Assert.Equal(GameDifficulty.Normal, DifficultyMarks.Read(store, key));
        store.SetString(key, "fierce");
        Assert.Equal(GameDifficulty.Normal, DifficultyMarks.Read(store, key));
        DifficultyMarks.Write(store, key, GameDifficulty.Fierce);
        Assert.Equal(GameDifficulty.Fierce, DifficultyMarks.Read(store, key));
        // Writing normal over an existing mark has to delete the key, or the earlier fierce mark
        // would stay with the new best.
        DifficultyMarks.Write(store, key, GameDifficulty.Normal);
        Assert.False(store.HasKey(key));
    }
}
