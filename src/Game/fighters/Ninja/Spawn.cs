using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// Where a life starts: a bot's random point away from the player and its head start, the player's
// search for a quiet point and the room cleared around it.
public partial class Ninja
{
    private Transform? closestNinjaToSpawn;
    private int tryCount;
    private float dist;
    private bool canSpawn;
    private Vector2 newPosition;

    /// <summary>A random point, drawn again while it lies within the player's clearance (15 at Normal) on both axes.</summary>
    private Vector3 BotSpawnPoint(IFighterMatch gm)
    {
        Vector2 p = RandomSpawnPoint(gm);
        GameObject player = gm.player.GameObject;
        if (player.ActiveInHierarchy)
        {
            Vector3 pp = player.Transform.Position;
            float room = DifficultyRules.PlayerSpawnClearance(PlayDifficulty.Of(Scene));
            while (MathF.Abs(pp.X - p.X) < room && MathF.Abs(pp.Y - p.Y) < room) p = RandomSpawnPoint(gm);
        }
        return new Vector3(p, 0);
    }

    /// <summary>A point at least 10 units inside the arena's bounds, x drawn first.</summary>
    private Vector2 RandomSpawnPoint(IFighterMatch gm)
    {
        float x = Random.Range(gm.min_x_position + 10, gm.max_x_position - 10);
        float y = Random.Range(gm.min_y_position + 10, gm.max_y_position - 10);
        return new Vector2(x, y);
    }

    /// <summary>Draws points until one lies 12 from every ninja and slime (7 after 75 tries, anything after 150).</summary>
    private void SearchSpawnPoint(IFighterMatch gm)
    {
        DrawAndMeasure(gm);
        tryCount = 0;
        canSpawn = false;
        while (true)
        {
            tryCount++;
            if (dist < 12) DrawAndMeasure(gm);
            else canSpawn = true;
            if (tryCount > 75)
            {
                if (dist < 7) DrawAndMeasure(gm);
                else canSpawn = true;
                if (tryCount > 150)
                {
                    canSpawn = true;
                    break;
                }
            }
            if (canSpawn) break;
        }
    }

    private void DrawAndMeasure(IFighterMatch gm)
    {
        newPosition = RandomSpawnPoint(gm);
        findClosestNinja(newPosition);
        findClosestGreenPiece(newPosition);
    }

    /// <summary>Leaves in <c>dist</c> the 2D distance from the point to the nearest ninja, whatever its state.</summary>
    private void findClosestNinja(Vector2 tempPosition) =>
        SpawnQueries.findClosestNinja(Director.ninjas, Director.ninjaGrid, tempPosition, ref dist, ref closestNinjaToSpawn);

    /// <summary>Lowers <c>dist</c> to the 2D distance of any slime closer than it.</summary>
    private void findClosestGreenPiece(Vector2 tempPosition) =>
        SpawnQueries.findClosestGreenPiece(Director.slimeGrid, tempPosition, ref dist);

    /// <summary>Recycles every other active ninja within the player's clearance (15 at Normal) of the new spawn point.</summary>
    private void ClearRoomAround(IFighterMatch gm)
    {
        List<Ninja> ninjas = gm.ninjas;
        Vector2 here = Transform.Position2D;
        float room = DifficultyRules.PlayerSpawnClearance(PlayDifficulty.Of(Scene));
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja other = ninjas[i];
            if (other == this || !other.GameObject.ActiveInHierarchy) continue;
            if (Vector2.Distance(other.Transform.Position2D, here) < room) Recycle(other.GameObject);
        }
    }

    /// <summary>
    /// A respawning bot may start with some score, by mode; in team mode it helps the weaker team. The
    /// amount is scaled by the player's difficulty (whole at Normal).
    /// </summary>
    private void GrantHeadStart(IFighterMatch gm)
    {
        headStartScale = DifficultyRules.HeadStartScale(PlayDifficulty.Of(Scene));
        switch (gm.gameMode)
        {
            case GameMode.CLASSIC:
                ClassicHeadStart();
                break;
            case GameMode.HOLD_THE_FLAG:
                if (Random.Range(0, 10) <= 4) HeadStart(Random.Range(10f, 200f));
                break;
            case GameMode.TEAM when changedGameType:
                ClassicHeadStart();
                if (gm.team1Percentage != 0 && gm.team2Percentage != 0)
                {
                    gm.CalculatePercentages();
                    int limit = gm.player.teamId == teamId ? 35 : 45;
                    if (OwnTeamPercentage(gm) < limit) HeadStart(Random.Range(10f, 100f));
                }
                break;
            case GameMode.TEAM:
                TeamHeadStart(gm);
                break;
        }
    }

    private float headStartScale = 1f;

    private void HeadStart(float amount) => gainScore(amount * headStartScale, false, 0);

    private void ClassicHeadStart()
    {
        if (Random.Range(0, 10) <= 3) HeadStart(Random.Range(10f, 100f));
    }

    private void TeamHeadStart(IFighterMatch gm)
    {
        int own = OwnTeamPercentage(gm);
        if (!gm.playerPlayedTeamMode)
        {
            int limit = teamId == gm.playerTeamId ? 35 : 45;
            if (own < limit) HeadStart(Random.Range(30f, 80f));
        }
        else if (own <= 39 && Random.Range(0, 10) <= 1)
        {
            HeadStart(Random.Range(20f, 40f));
        }
    }

    private int OwnTeamPercentage(IFighterMatch gm) => teamId == 1 ? gm.team1Percentage : gm.team2Percentage;
}
