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

    /// <summary>A random point, drawn again while it lies within 15 of the living player on both axes.</summary>
    private Vector3 BotSpawnPoint(IFighterMatch gm)
    {
        Vector2 p = RandomSpawnPoint(gm);
        GameObject player = gm.player.GameObject;
        if (player.ActiveInHierarchy)
        {
            Vector3 pp = player.Transform.Position;
            while (MathF.Abs(pp.X - p.X) < 15 && MathF.Abs(pp.Y - p.Y) < 15) p = RandomSpawnPoint(gm);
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

    /// <summary>Recycles every other active ninja closer than 15 to the new spawn point.</summary>
    private void ClearRoomAround(IFighterMatch gm)
    {
        List<Ninja> ninjas = gm.ninjas;
        Vector2 here = Transform.Position2D;
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja other = ninjas[i];
            if (other == this || !other.GameObject.ActiveInHierarchy) continue;
            if (Vector2.Distance(other.Transform.Position2D, here) < 15) Recycle(other.GameObject);
        }
    }

    /// <summary>A respawning bot may start with some score, by mode; in team mode it helps the weaker team.</summary>
    private void GrantHeadStart(IFighterMatch gm)
    {
        switch (gm.gameMode)
        {
            case GameMode.CLASSIC:
                ClassicHeadStart();
                break;
            case GameMode.HOLD_THE_FLAG:
                if (Random.Range(0, 10) <= 4) gainScore(Random.Range(10f, 200f), false, 0);
                break;
            case GameMode.TEAM when changedGameType:
                ClassicHeadStart();
                if (gm.team1Percentage != 0 && gm.team2Percentage != 0)
                {
                    gm.CalculatePercentages();
                    int limit = gm.player.teamId == teamId ? 35 : 45;
                    if (OwnTeamPercentage(gm) < limit) gainScore(Random.Range(10f, 100f), false, 0);
                }
                break;
            case GameMode.TEAM:
                TeamHeadStart(gm);
                break;
        }
    }

    private void ClassicHeadStart()
    {
        if (Random.Range(0, 10) <= 3) gainScore(Random.Range(10f, 100f), false, 0);
    }

    private void TeamHeadStart(IFighterMatch gm)
    {
        int own = OwnTeamPercentage(gm);
        if (!gm.playerPlayedTeamMode)
        {
            int limit = teamId == gm.playerTeamId ? 35 : 45;
            if (own < limit) gainScore(Random.Range(30f, 80f), false, 0);
        }
        else if (own <= 39 && Random.Range(0, 10) <= 1)
        {
            gainScore(Random.Range(20f, 40f), false, 0);
        }
    }

    private int OwnTeamPercentage(IFighterMatch gm) => teamId == 1 ? gm.team1Percentage : gm.team2Percentage;
}
