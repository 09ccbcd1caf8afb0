using System.Collections.Immutable;
using CandyBlades.Match;

namespace CandyBlades.Content.Match;

/// <summary>
/// The director's own tunables: the arena's size, the camera's bot-watching rhythm, the back key,
/// candy scale, the kill-streak banners and the team names. The main scene's builder sets them.
/// </summary>
public static class MatchTunables
{
    /// <summary>Half the arena's side: the blink's border square (±46.4) stays inside the walls.</summary>
    public const float ArenaHalfSize = 47f;

    /// <summary>Seconds the camera watches one bot behind the menus.</summary>
    public const float CameraChangeTargetCooldown = 5f;

    /// <summary>Seconds within which a second press of the back key quits.</summary>
    public const float BackButtonCooldown = 1f;

    public const float MaxCandyScale = 1.5f;

    /// <summary>Banner texts for kill streaks of 2 to 10.</summary>
    public static readonly ImmutableArray<string> KillStreakTexts =
    [
        "Double Slice!", "Triple Slice!", "Quad Slice!", "Sugar Rush!", "Sweet Frenzy!",
        "Blade Storm!", "Unstoppable!", "Candy Legend!", "Ninja Master!",
    ];

    /// <summary>Team names per pairing, beside the fighters' team colours (red/blue, orange/teal, pink/green, purple/gold).</summary>
    public static readonly ImmutableArray<string> Team1Names = ["Berry Blades", "Orange Fizz", "Pink Gums", "Plum Shadows"];

    public static readonly ImmutableArray<string> Team2Names = ["Mint Storm", "Teal Drops", "Lime Fangs", "Toffee Claws"];

    public static void ApplyTo(GameManager gm)
    {
        gm.max_x_position = ArenaHalfSize;
        gm.max_y_position = ArenaHalfSize;
        gm.min_x_position = -ArenaHalfSize;
        gm.min_y_position = -ArenaHalfSize;
        gm.cameraChangeTargetCooldown = CameraChangeTargetCooldown;
        gm.backButtonCooldown = BackButtonCooldown;
        gm.maxCandyScale = MaxCandyScale;
        gm.twoKillText = KillStreakTexts[0];
        gm.threeKillText = KillStreakTexts[1];
        gm.fourKillText = KillStreakTexts[2];
        gm.fiveKillText = KillStreakTexts[3];
        gm.sixKillText = KillStreakTexts[4];
        gm.sevenKillText = KillStreakTexts[5];
        gm.eightKillText = KillStreakTexts[6];
        gm.nineKillText = KillStreakTexts[7];
        gm.tenKillText = KillStreakTexts[8];
        gm.team1NameList.Clear();
        gm.team1NameList.AddRange(Team1Names);
        gm.team2NameList.Clear();
        gm.team2NameList.AddRange(Team2Names);
    }
}
