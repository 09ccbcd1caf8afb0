using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// Counts what an unattended run saw — matches, the player's deaths and kills, bots' deaths, the
/// largest sword and the best score — and writes one line to the debug log when the run ends.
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

    public int Matches => matches;
    public int PlayerDeaths => playerDeaths;
    public int BotDeaths => botDeaths;
    public float LargestSword => largestSword;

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
                if (n == gm.player) playerDeaths++;
                else botDeaths++;
            }
            wasDead[i] = dead;
            if (n.swordSize > largestSword && !n.isDead) largestSword = n.swordSize;
        }
        bool active = gm.player.GameObject.ActiveSelf;
        if (active && !playerWasActive) matches++;
        playerWasActive = active;
        if (!active) return;
        if (gm.playerScore > bestScore) bestScore = gm.playerScore;
        // The match counter restarts with each match; add only what it gained since the last frame.
        if (gm.playerKillCount < lastKillCount) lastKillCount = 0;
        playerKills += gm.playerKillCount - lastKillCount;
        lastKillCount = gm.playerKillCount;
    }

    protected override void OnDestroy() =>
        Scene.Log.Info($"Autopilot run: {matches} matches, {playerDeaths} player deaths, {playerKills} player kills, " +
                       $"{botDeaths} bot deaths, largest sword {largestSword:0.00}, best score {bestScore}");
}
