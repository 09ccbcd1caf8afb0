using CandyBlades.Persistence;

namespace CandyBlades.Fighters;

/// <summary>
/// The player's counters for the running match, and the lasting progress each feeds: the one place
/// they change. The director begins them at a match start and resumes kept ones after a revive; the
/// ninja, its controls and the creatures it strikes report what happened, and a report about any
/// other ninja than the player's counts nothing. The score itself is the player's ninja's own.
/// </summary>
public sealed class PlayerTally(IFighterMatch match)
{
    /// <summary>The counts of one match, as kept for a revive.</summary>
    public struct Counts
    {
        public int killCount;
        public int slimeKillCount;
        public int collectPieceCount;
        public int hitDummyCount;
        public int hitChristmasDummyCount;
        public int christmasDummyKillCount;

        /// <summary>Seconds alive in this match, and seconds of it carrying the flag.</summary>
        public float dieTime;
        public float flagTime;
        public float swordSize;
    }

    private Counts now;

    public Counts Now => now;
    public int score => match.player.score;
    public int killCount => now.killCount;
    public int slimeKillCount => now.slimeKillCount;
    public int collectPieceCount => now.collectPieceCount;
    public int hitDummyCount => now.hitDummyCount;
    public int hitChristmasDummyCount => now.hitChristmasDummyCount;
    public int christmasDummyKillCount => now.christmasDummyKillCount;
    public float dieTime => now.dieTime;
    public float flagTime => now.flagTime;
    public float swordSize => now.swordSize;

    /// <summary>A new match: every count at nothing, the sword at its starting length.</summary>
    public void Begin(float startingSwordSize) => now = new Counts { swordSize = startingSwordSize };

    /// <summary>Carries on from counts kept earlier (a revive).</summary>
    public void Resume(in Counts kept) => now = kept;

    /// <summary>A frame of the match lived, carrying the flag or not.</summary>
    public void Lived(float seconds, bool carryingFlag)
    {
        now.dieTime += seconds;
        if (carryingFlag) now.flagTime += seconds;
    }

    public void SwordGrew(Ninja ninja)
    {
        if (ninja == match.player) now.swordSize = ninja.swordSize;
    }

    public void Killed(Ninja killer)
    {
        if (killer != match.player) return;
        now.killCount += 1;
        SaveManager.Instance?.AddTotalKillCount(1);
    }

    public void CollectedPiece(Ninja collector)
    {
        if (collector != match.player) return;
        now.collectPieceCount += 1;
        SaveManager.Instance?.AddCollectPieceProgressCount(1);
    }

    public void KilledSlime(Ninja killer)
    {
        if (killer != match.player) return;
        now.slimeKillCount += 1;
        SaveManager.Instance?.AddSlimeKillProgressCount(1);
    }

    /// <summary>A training tree struck; a Christmas tree counts as a tree and as a Christmas tree.</summary>
    public void HitTree(Ninja striker, bool christmasTree)
    {
        if (striker != match.player) return;
        now.hitDummyCount += 1;
        SaveManager.Instance?.AddHitDummyProgressCount(1);
        if (!christmasTree) return;
        now.hitChristmasDummyCount += 1;
        SaveManager.Instance?.AddHitChristmasDummyProgressCount(1);
    }

    /// <summary>Counts a destroyed Christmas tree; true when it was the player's, who earns its gift.</summary>
    public bool KilledChristmasTree(Ninja killer)
    {
        if (killer != match.player) return false;
        now.christmasDummyKillCount += 1;
        SaveManager.Instance?.AddChristmasDummyKillProgressCount(1);
        return true;
    }
}
