using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// Counts what an unattended run saw — matches, the player's deaths and kills, bots' deaths, the
/// largest sword and the best score — and writes one line to the debug log when the run ends, with a
/// second line on how long the player's lives lasted and where it ranked when each ended.
/// </summary>
public class AutopilotTally : Behaviour
{
    private bool[] wasDead = [];
    private bool playerWasActive;
    private int matches;
    private int playerDeaths;
    private int playerKills;
    private int lastKillCount;
    private int botDeaths;
    private int bestScore;
    private float largestSword;

    // Each finished life's seconds and the player's rank of all ninjas at its death.
    private readonly List<float> lifeSeconds = [];
    private readonly List<int> deathRanks = [];
    private float lifeTimer;

    public int Matches => matches;
    public int PlayerDeaths => playerDeaths;
    public int BotDeaths => botDeaths;
    public float LargestSword => largestSword;
    public IReadOnlyList<float> LifeSeconds => lifeSeconds;
    public IReadOnlyList<int> DeathRanks => deathRanks;

    protected override void Update()
    {
        GameManager? gm = GameManager.Instance;
        if (gm is null) return;
        List<Ninja> ninjas = gm.ninjas;
        if (wasDead.Length != ninjas.Count) wasDead = new bool[ninjas.Count];
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja n = ninjas[i];
            bool dead = n.isDead && n.GameObject.ActiveSelf;
            if (dead && !wasDead[i])
            {
                if (n == gm.player) PlayerDied(ninjas, n);
                else botDeaths++;
            }
            wasDead[i] = dead;
            if (n.swordSize > largestSword && !n.isDead) largestSword = n.swordSize;
        }
        bool active = gm.player.GameObject.ActiveSelf;
        if (active && !playerWasActive)
        {
            matches++;
            lifeTimer = 0f;
        }
        playerWasActive = active;
        if (!active) return;
        if (!gm.player.isDead) lifeTimer += Time.DeltaTime;
        if (gm.playerScore > bestScore) bestScore = gm.playerScore;
        // The match counter restarts with each match; add only what it gained since the last frame.
        if (gm.playerKillCount < lastKillCount) lastKillCount = 0;
        playerKills += gm.playerKillCount - lastKillCount;
        lastKillCount = gm.playerKillCount;
    }

    private void PlayerDied(List<Ninja> ninjas, Ninja player)
    {
        playerDeaths++;
        int rank = 1;
        for (int i = 0; i < ninjas.Count; i++)
        {
            if (ninjas[i] != player && ninjas[i].score > player.score) rank++;
        }
        deathRanks.Add(rank);
        lifeSeconds.Add(lifeTimer);
    }

    /// <summary>The middle value of a list (the mean of the two middle ones for an even count); 0 for none.</summary>
    public static float Median(IReadOnlyList<float> values)
    {
        if (values.Count == 0) return 0f;
        var sorted = new List<float>(values);
        sorted.Sort();
        int mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2f;
    }

    protected override void OnDestroy()
    {
        Scene.Log.Info($"Autopilot run: {matches} matches, {playerDeaths} player deaths, {playerKills} player kills, " +
                       $"{botDeaths} bot deaths, largest sword {largestSword:0.00}, best score {bestScore}");
        var ranks = new List<float>(deathRanks.Count);
        foreach (int r in deathRanks) ranks.Add(r);
        Scene.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Autopilot lives: {lifeSeconds.Count} ended, median length {Median(lifeSeconds):0.0} s, median rank at death {Median(ranks):0.#} of {GameManager.Instance?.ninjas.Count ?? 0}"));
    }
}
