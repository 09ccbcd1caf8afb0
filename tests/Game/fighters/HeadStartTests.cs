using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Game.Bots;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// The score a respawning bot may start with, and the team a mode change puts it in. A head start of
/// g scores 25 × g (half of g at 50 points a unit), so each rule's range shows in the scores.
/// </summary>
[Collection("Scene")]
public class HeadStartTests
{
    private const int Lives = 1000;

    private static List<int> RespawnScores(BotArena arena, Ninja bot, Action respawn)
    {
        var scores = new List<int>();
        for (int i = 0; i < Lives; i++)
        {
            respawn();
            scores.Add(bot.score);
        }
        return scores;
    }

    private static void Relive(Ninja bot)
    {
        bot.GameObject.SetActive(false);
        bot.GameObject.SetActive(true);
    }

    private static void AssertHeadStarts(List<int> scores, double share, int min, int max)
    {
        double given = scores.Count(s => s > 0) / (double)scores.Count;
        Assert.InRange(given, share - 0.05, share + 0.05);
        if (share == 0) return;
        List<int> starts = scores.Where(s => s > 0).ToList();
        Assert.All(starts, s => Assert.InRange(s, min, max));
        int tenth = (max - min) / 10;
        Assert.True(starts.Min() < min + tenth && starts.Max() > max - tenth,
            $"head starts spread over {starts.Min()}..{starts.Max()}, not over {min}..{max}");
    }

    [Theory]
    [InlineData(GameMode.CLASSIC, 0.4, 250, 2500)]
    [InlineData(GameMode.HOLD_THE_FLAG, 0.5, 250, 5000)]
    public void OutsideTeamModeSomeBotsStartWithAScore(GameMode mode, double share, int min, int max)
    {
        using var arena = new BotArena(mode);
        arena.StartPlayer(Vector2.Zero);
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot").GetComponent<Ninja>()!;

        AssertHeadStarts(RespawnScores(arena, bot, () => Relive(bot)), share, min, max);
    }

    [Theory]
    // Before the player's first team match a losing team's bots always catch up: below 35 % on the
    // player's side, below 45 % on the other.
    [InlineData(false, true, 34, 1.0, 750, 2000)]
    [InlineData(false, true, 35, 0.0, 0, 0)]
    [InlineData(false, false, 44, 1.0, 750, 2000)]
    [InlineData(false, false, 45, 0.0, 0, 0)]
    // Afterwards a team at 39 % or less gets a small head start one respawn in five.
    [InlineData(true, true, 39, 0.2, 500, 1000)]
    [InlineData(true, false, 39, 0.2, 500, 1000)]
    [InlineData(true, true, 40, 0.0, 0, 0)]
    // A team-two bot reads its own team's share.
    [InlineData(false, true, 34, 1.0, 750, 2000, 2)]
    [InlineData(false, true, 35, 0.0, 0, 0, 2)]
    [InlineData(true, false, 40, 0.0, 0, 0, 2)]
    public void InTeamModeALosingTeamsBotsCatchUp(bool playerPlayed, bool playersSide, int ownPercentage,
        double share, int min, int max, int botTeam = 1)
    {
        using var arena = new BotArena(GameMode.TEAM);
        arena.StartPlayer(Vector2.Zero, teamId: 1);
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot", teamId: botTeam).GetComponent<Ninja>()!;
        arena.Director.playerPlayedTeamMode = playerPlayed;
        arena.Director.playerTeamId = playersSide ? botTeam : 3 - botTeam;
        arena.Director.team1Percentage = botTeam == 1 ? ownPercentage : 100 - ownPercentage;
        arena.Director.team2Percentage = botTeam == 2 ? ownPercentage : 100 - ownPercentage;

        AssertHeadStarts(RespawnScores(arena, bot, () => Relive(bot)), share, min, max);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(27, 1)]
    public void SwitchingToTeamModePutsOddBotsInTeamOneAndEvenInTeamTwo(int ninjaId, int team)
    {
        using var arena = new BotArena(GameMode.TEAM);
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot", teamId: 0).GetComponent<Ninja>()!;
        bot.ninjaId = ninjaId;

        arena.Director.OnChangeGameMode!.Invoke();

        Assert.Equal(team, bot.teamId);
    }

    [Theory]
    // Whatever the standing, a mode change gives the head start of a classic respawn ...
    [InlineData(1, 0, 0, 0, 0, 0.4)]
    // ... and, once both teams hold a share, a team below 35 % (the player's) or 45 % (the other)
    // catches up on top of it every time.
    [InlineData(2, 100_000, 0, 50, 50, 1.0)]
    [InlineData(1, 100_000, 0, 50, 50, 0.4)]
    [InlineData(1, 40_000, 60_000, 50, 50, 0.4)]
    [InlineData(2, 60_000, 40_000, 50, 50, 1.0)]
    [InlineData(1, 35_000_000, 65_000_000, 50, 50, 0.4)]
    [InlineData(2, 55_000_000, 45_000_000, 50, 50, 0.4)]
    [InlineData(2, 100_000, 0, 50, 0, 0.4)]
    [InlineData(2, 100_000, 0, 0, 50, 0.4)]
    public void AModeChangeToTeamsGivesAClassicHeadStartAndALosingTeamMore(int playersTeam, int playerScore,
        int otherScore, int team1Percentage, int team2Percentage, double share)
    {
        using var arena = new BotArena(GameMode.TEAM);
        arena.StartPlayer(Vector2.Zero, teamId: playersTeam);
        arena.Player.GameObject.SetActive(false);
        arena.Player.score = playerScore;
        // A switched-off ninja of the player's other side holds the rest of the arena's score.
        GameObject holder = arena.Scene.CreateObject("Holder");
        holder.SetActive(false);
        Ninja other = holder.AddComponent<Ninja>();
        other.teamId = 3 - playersTeam;
        other.score = otherScore;
        arena.Director.ninjas.Add(other);
        Ninja bot = arena.AddBot(new Vector2(30f, 30f), "Bot").GetComponent<Ninja>()!;
        bot.ninjaId = 1;

        List<int> scores = RespawnScores(arena, bot, () =>
        {
            arena.Director.team1Percentage = team1Percentage;
            arena.Director.team2Percentage = team2Percentage;
            arena.Director.OnChangeGameMode!.Invoke();
        });

        double given = scores.Count(s => s > 0) / (double)scores.Count;
        Assert.InRange(given, share - 0.05, share + 0.05);
        Assert.All(scores, s => Assert.InRange(s, 0, 2500 + 2500));
    }
}
