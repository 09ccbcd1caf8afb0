using System.Globalization;
using System.Numerics;

namespace CandyBlades.Fighters;

/// <summary>
/// The arithmetic of a fight: what a kill is worth, how many candy pieces a victim bursts into and
/// how they fan out, the team share a kill is shown as, and the slash's angle at a death.
/// </summary>
public static class CombatRules
{
    /// <summary>Points per unit of (halved) gain.</summary>
    public const float PointsPerUnit = 50f;

    /// <summary>Streak bonus per kill after the first, and its ceiling from the 11th kill on.</summary>
    public const int StreakStep = 20;
    public const int StreakCap = 200;
    public const int StreakCapFrom = 11;

    /// <summary>A victim bursts into one piece per this many points, plus one.</summary>
    public const int PointsPerPiece = 200;

    /// <summary>Above this score a victim always bursts into <see cref="MaxPieces"/>.</summary>
    public const int ManyPiecesAbove = 1200;
    public const int MaxPieces = 8;

    /// <summary>Degrees a burst's fan may spread over.</summary>
    public const int BurstBudget = 100;

    /// <summary>Push given to each burst piece, times a random boost in [min, max].</summary>
    public const float BurstForce = 400f;
    public const float BurstMinBoost = 1.5f;
    public const float BurstMaxBoost = 2f;

    /// <summary>The bonus of the k-th kill of a streak: 0, 20, 40 … 180, then 200 for every later kill.</summary>
    public static int StreakBonus(int k) => k < StreakCapFrom ? (k - 1) * StreakStep : StreakCap;

    /// <summary>Points of a kill: all the swing's halved sword gains at 50 each, plus the streak bonus.</summary>
    public static int KillPoints(float swingGain, int k) => (int)(swingGain * PointsPerUnit + StreakBonus(k));

    /// <summary>Points of any other gain of the given (halved) size.</summary>
    public static int PlainPoints(float gain) => (int)(gain * PointsPerUnit);

    /// <summary>Pieces a ninja with this score bursts into: 1 below 200, one more per 200, 8 above 1200.</summary>
    public static int BurstCount(int score) => score > ManyPiecesAbove ? MaxPieces : score / PointsPerPiece + 1;

    /// <summary>Whole degrees between neighbouring pieces of a burst of <paramref name="pieces"/>.</summary>
    public static float BurstBaseDegree(int pieces) => BurstBudget / (pieces + 1);

    /// <summary>
    /// The share of the arena's other score a kill's points stand for, in percent, cut (not rounded)
    /// to one decimal. When nobody else holds any score the kill stands for all of it.
    /// </summary>
    public static float TeamShare(int points, int teamModeTotalScore, int enemyScore)
    {
        int rest = teamModeTotalScore - enemyScore;
        if (rest <= 0) return 100f;
        return MathF.Floor((float)points / rest * 1000f) / 10f;
    }

    /// <summary>"+12.5%", "+3%": the share with at most one decimal and no trailing zero.</summary>
    public static string TeamShareText(float share) =>
        "+" + share.ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The slash's angle for a death: the direction away from the killer, measured anticlockwise from
    /// (1, 0), turned a quarter back so the slash lies across the blow, within (0, 360].
    /// </summary>
    public static float DieEffectAngle(Vector2 awayFromKiller)
    {
        float length = awayFromKiller.Length();
        float a = length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(awayFromKiller.X / length, -1f, 1f)) * (180f / MathF.PI);
        if (awayFromKiller.Y < 0f) a = 360f - a;
        a += 270f;
        if (a > 360f) a -= 360f;
        return a;
    }
}
