/*
 * Checks that the colour-safe setting replaces the two team colours in team mode and that
 * switching it off restores the match's own pair. The tests start a team match, change or preload
 * the setting, and compare the team names and the active ninjas with the expected colours through
 * AssertTeamsWear.
 */
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class ColourSafeTests
{
    private static readonly Color SafeOrange = Color.FromHex("#E69F00");
    private static readonly Color SafeSky = Color.FromHex("#56B4E9");

    private static void AssertTeamsWear(GameManager gm, Color team1, Color team2)
    {
        Assert.Equal(team1, gm.team1Name.Color);
        Assert.Equal(team2, gm.team2Name.Color);
        foreach (Ninja n in gm.ninjas)
        {
            // Inactive ninjas are not on show, so their colour is not checked.
            if (!n.GameObject.ActiveInHierarchy) continue;
            Assert.Equal(n.teamId == 1 ? team1 : team2, n.ninjaColor);
        }
    }

    [Fact]
    public void Team_mode_takes_the_safe_pair_at_once_and_gives_it_back()
    {
        using GameBoot boot = GameBoot.Start(6);
        GameManager gm = boot.Director;
        PlayerSettings settings = PlayerSettings.Of(boot.Services.Settings);
        gm.ChangeGameMode(GameMode.TEAM);
        gm.startGame();
        boot.Frames(5);
        // The pair is looked up at the index this match uses, so the test holds whichever pairing
        // was chosen.
        Color pairing1 = gm.team1ColorList[gm.teamModeIndex];
        Color pairing2 = gm.team2ColorList[gm.teamModeIndex];
        AssertTeamsWear(gm, pairing1, pairing2);

        settings.ColourSafe = true;
        // No frame runs between the setting and this check, so the change must reach names and
        // ninjas immediately. The 120 frames that follow show that nothing paints the old colours
        // back.
        AssertTeamsWear(gm, SafeOrange, SafeSky);
        boot.Frames(120);
        AssertTeamsWear(gm, SafeOrange, SafeSky);

        settings.ColourSafe = false;
        AssertTeamsWear(gm, pairing1, pairing2);
    }

    /// <summary>
    /// The 5 is stored before the game starts, so it is what the setting is read from. Being
    /// non-zero must not be enough to switch the safe pair on.
    /// </summary>
    [Fact]
    public void A_stored_value_that_is_not_a_flag_reads_as_the_usual_palette()
    {
        using GameBoot boot = GameBoot.Start(6, beforeStart: (_, store) => store.SetInt(PlayerSettings.ColourSafeKey, 5));
        GameManager gm = boot.Director;
        gm.ChangeGameMode(GameMode.TEAM);
        gm.startGame();
        boot.Frames(2);
        AssertTeamsWear(gm, gm.team1ColorList[gm.teamModeIndex], gm.team2ColorList[gm.teamModeIndex]);
    }
}
