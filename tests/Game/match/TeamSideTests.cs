/*
 * Switches to team mode 600 times and counts how often the player lands in team one, to show that
 * each switch draws the side evenly.
 */
using CandyBlades.Match;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class TeamSideTests
{
    [Fact]
    public void ThePlayerJoinsEitherTeamHalfTheTime()
    {
        using GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        int teamOne = 0;
        const int Draws = 600;

        for (int i = 0; i < Draws; i++)
        {
            gm.ChangeGameMode(GameMode.TEAM);
            Assert.InRange(gm.playerTeamId, 1, 2);
            if (gm.playerTeamId == 1) teamOne++;
        }

        // Of 600 draws, 270 to 330 may fall to team one.
        Assert.InRange(teamOne / (double)Draws, 0.45, 0.55);
    }
}
