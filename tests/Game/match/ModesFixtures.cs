using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

/// <summary>Bots for the modes' and scoreboard's tests, and the player's death as its effect ends it.</summary>
internal static class ModesFixtures
{
    /// <summary>
    /// Bare bots in place of the arena's, put before the player in the director's list, numbered from
    /// 1 and named "Bot1"...: inactive objects with a rank cursor, which is all the ranking and the
    /// team standing read.
    /// </summary>
    public static Ninja[] AddBots(GameBoot boot, params int[] scores)
    {
        GameManager gm = boot.Director;
        QuietArena(gm);
        var bots = new Ninja[scores.Length];
        for (int i = 0; i < scores.Length; i++)
        {
            GameObject go = boot.Scene.CreateObject("Bot" + (i + 1));
            go.SetActive(false);
            Ninja bot = go.AddComponent<Ninja>();
            bot.ninjaId = i + 1;
            bot.ninjaName = "Bot" + (i + 1);
            bot.score = scores[i];
            bot.teamId = bot.ninjaId % 2 == 1 ? 1 : 2;
            bot.firstRankCursor = new GameObject("rankCursor", go.Transform);
            gm.ninjas.Insert(gm.ninjas.Count - 1, bot);
            bots[i] = bot;
        }
        return bots;
    }

    /// <summary>The main scene booted with <see cref="QuietArena"/> applied.</summary>
    public static GameBoot StartQuiet(int seed = 1)
    {
        GameBoot boot = GameBoot.Start(seed);
        QuietArena(boot.Director);
        return boot;
    }

    /// <summary>Switches the arena's bots off and leaves only the player's ninja, the last entry, in the list: nothing scores or fights but what a test sets.</summary>
    public static void QuietArena(GameManager gm)
    {
        for (int i = 0; i < gm.ninjas.Count - 1; i++) gm.ninjas[i].GameObject.SetActive(false);
        gm.ninjas.RemoveRange(0, gm.ninjas.Count - 1);
    }

    /// <summary>Gives the player a score, as the player's ninja and the director both keep it.</summary>
    public static void PlayerScores(GameManager gm, int score)
    {
        gm.player.score = score;
        gm.player.score = score;
    }

    /// <summary>The player's ninja dies and the dead-scene routine, started on it, plays to its end.</summary>
    public static void Die(GameBoot boot)
    {
        GameManager gm = boot.Director;
        gm.player.isDead = true;
        gm.player.StartRoutine(gm.getDeadSceneCourutine());
        boot.Seconds(0.55f);
    }

    public static PlaceholderAdvertising Ads(GameBoot boot) => (PlaceholderAdvertising)boot.Services.Ports.Ads;
}
