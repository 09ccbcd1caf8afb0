/*
 * Runs whenever a ninja's object is switched on, so a recycled ninja, switched off and back on by
 * the pool, passes through here again. OnEnable resets the fighter, then takes the bot or the
 * player path depending on whether pController is set. Bots draw a random point away from the
 * player; the player takes a searched point and then clears the ninjas around it.
 */
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// Activation: every life starts here — reset, skin and colour, head start or spawn search, placement.
public partial class Ninja
{
    protected override void OnEnable()
    {
        // A bot's first enable skips the reset and the placement and only finishes activation; the
        // player's ninja runs them from its first enable.
        if (isFirstEnablePassed || pController is not null)
        {
            resetValues();
            if (pController is null) ActivateBot();
            else ActivatePlayer();
        }
        FinishActivation();
        isFirstEnablePassed = true;
        changedGameType = false;
    }

    private void ActivateBot()
    {
        GameManager gm = Director;
        bool team = gm.gameMode == GameManager.GameMode.TEAM;
        // Draws 0 to 4 pass, so about one bot life in twenty gets a new name.
        if (Random.Range(0, 100) <= 4)
        {
            SetRandomName();
            if (!team) SetRandomSkin();
        }
        if (team)
        {
            equippedSkin = defaultSkin;
            ninjaColor = TeamColor(gm, teamId);
        }
        WearEquippedSkin();
        GrantHeadStart(gm);
        Transform.Position = BotSpawnPoint(gm);
    }

    private Vector3 BotSpawnPoint(GameManager gm)
    {
        Vector2 p = RandomSpawnPoint(gm);
        GameObject player = gm.player.GameObject;
        if (player.ActiveInHierarchy)
        {
            // Redraws only while both axes are within 15: offset (12, 12) is refused, (16, 0)
            // accepted.
            Vector3 pp = player.Transform.Position;
            while (MathF.Abs(pp.X - p.X) < 15 && MathF.Abs(pp.Y - p.Y) < 15) p = RandomSpawnPoint(gm);
        }
        return new Vector3(p, 0);
    }

    /// <summary>A point at least 10 units inside the arena's bounds, x drawn first.</summary>
    private Vector2 RandomSpawnPoint(GameManager gm)
    {
        float x = Random.Range(gm.min_x_position + 10, gm.max_x_position - 10);
        float y = Random.Range(gm.min_y_position + 10, gm.max_y_position - 10);
        return new Vector2(x, y);
    }

    private void ActivatePlayer()
    {
        GameManager gm = Director;
        PlayerController controller = pController!;
        if (!controller.isStartingFromRevive) ChoosePlayerSkin(gm);
        controller.TintWithNinjaColor(ninjaColor);
        flagText.Color = ninjaColor;
        SearchSpawnPoint(gm);
        Transform.Position = new Vector3(newPosition, 0);
        // Must follow the placement, because distances are measured from the Transform.
        ClearRoomAround(gm);
    }

    /// <summary>Recycles every other active ninja closer than 15 to the new spawn point.</summary>
    private void ClearRoomAround(GameManager gm)
    {
        List<Ninja> ninjas = gm.ninjas;
        Vector2 here = Transform.Position2D;
        for (int i = 0; i < ninjas.Count; i++)
        {
            Ninja other = ninjas[i];
            if (other == this || !other.GameObject.ActiveInHierarchy) continue;
            // A circle, unlike the bots' square test: offset (12, 12) is about 17 away and stays.
            if (Vector2.Distance(other.Transform.Position2D, here) < 15) Recycle(other.GameObject);
        }
    }
}
