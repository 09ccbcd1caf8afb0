using CandyBlades.Fighters;

namespace CandyBlades.Match;

// Hold the flag: the first carrier of a selection and the flag changing hands on a kill.
public partial class GameManager
{
    /// <summary>
    /// Gives the flag to a random ninja other than the first bot and the player's (the last entry).
    /// A carrier left from an earlier selection of this mode gives it up first, so only one ninja holds it.
    /// </summary>
    private void HandOutFirstFlag()
    {
        // The draw is from [1, count - 1): it needs a bot between the first and the player's ninja.
        if (ninjas.Count < 3) return;
        if (ninjaWithFlag is { hasFlag: true } earlier) earlier.LoseFlag();
        ninjas[Random.Range(1, ninjas.Count - 1)].CaptureFlag();
    }

    /// <summary>The flag goes to <paramref name="ninja"/>; the player's marker turns to it, and the player's flag text plays when it is theirs.</summary>
    public void ChangeNinjaWithFlag(Ninja ninja)
    {
        ninjaWithFlag?.LoseFlag();
        ninja.CaptureFlag();
        playerController.SetEnemyTarget(ninja.Transform);
        if (ninja == player) StartRoutine(player.FlagTextAnim());
    }
}
