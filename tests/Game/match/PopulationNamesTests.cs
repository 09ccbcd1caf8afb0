/*
 * Boots the main scene headless against a throwaway text folder holding just the given nicknames,
 * then checks which names the first 27 ninjas ended up with. BootWithNames writes the list, starts
 * the game and deletes the folder before returning, so the names must already have been read
 * inside GameBoot.Start. The caller owns the returned boot and has to dispose it.
 */
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

/// <summary>Start-up with a short "nickNames" list: the bots without a name of their own are called "Player".</summary>
[Collection("Scene")]
public sealed class PopulationNamesTests
{
    private const int Bots = 27;

    /// <summary>Boots the main scene reading "nickNames" from a folder holding only these names.</summary>
    private static GameBoot BootWithNames(IEnumerable<string> names, out List<Ninja> bots)
    {
        string folder = Path.Combine(Path.GetTempPath(), "candyblades-names-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, GameManager.NickNamesAsset + ".txt"), names);
        try
        {
            GameBoot boot = GameBoot.Start(options: new GameOptions { Seed = 1, Headless = true, TextRoot = folder });
            bots = boot.Director.ninjas.GetRange(0, Bots);
            return boot;
        }
        finally
        {
            // Runs even when the start throws, so a failed boot leaves no folder behind.
            Directory.Delete(folder, true);
        }
    }

    private static string[] Names(int count)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++) names[i] = "Bot" + i;
        return names;
    }

    // Spawning takes 27 names and the first mode change 27 more; whoever finds the list empty is "Player".
    [Theory]
    [InlineData(0, 27)]
    [InlineData(5, 27)]
    [InlineData(40, 14)]
    public void BotsBeyondTheListAreCalledPlayerAndTheGameStillPlays(int listed, int atLeastPlayers)
    {
        string[] names = Names(listed);
        using GameBoot boot = BootWithNames(names, out List<Ninja> bots);
        Assert.Empty(boot.Director.pNames);
        int players = 0;
        var seen = new HashSet<string>();
        foreach (Ninja bot in bots)
        {
            // The fallback name may repeat, so it is only counted; another name must be in the
            // written list and new, since Add returns false for a repeat.
            if (bot.ninjaName == GameManager.FallbackNinjaName) players++;
            else Assert.True(Array.IndexOf(names, bot.ninjaName) >= 0 && seen.Add(bot.ninjaName), bot.ninjaName);
        }
        // With 40 names the spawn leaves 13 for the mode change, so 27 - 13 = 14 bots fall back.
        Assert.True(players >= atLeastPlayers, $"{players} bots named Player");

        boot.Seconds(3f);
        Assert.Equal(Bots + 1, boot.Director.ninjas.Count);
    }

    [Fact]
    public void ANameOfOneCharacterPutsTheRankCursorJustLeftOfIt()
    {
        // 26 + 26 + 10 = 62 names cover the 54 taken, so no bot gets the longer fallback name,
        // which Assert.Single would reject.
        var names = new List<string>();
        for (char c = 'A'; c <= 'Z'; c++) names.Add(c.ToString());
        for (char c = 'a'; c <= 'z'; c++) names.Add(c.ToString());
        for (char c = '0'; c <= '9'; c++) names.Add(c.ToString());
        using GameBoot boot = BootWithNames(names, out List<Ninja> bots);
        foreach (Ninja bot in bots)
        {
            Assert.Single(bot.ninjaName);
            Assert.Equal(new System.Numerics.Vector3(-0.4f, 0f, 0f), bot.firstRankCursor.Transform.LocalPosition);
        }
    }
}
