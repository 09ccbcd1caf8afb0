using System.Collections;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Bots;

// The autopilot: a brain on the player's ninja steers through the axes the player controller reads
// (any deflection is full speed there), so the controller keeps counting time and filling the blink
// button as for a human. The player's ninja senses nothing by itself, so the pilot senses for it.
public partial class Brain
{
    [NotCopied] private readonly WaitSeconds pilotSenseWait = new(0.1f);
    private bool steering;

    /// <summary>
    /// Puts a pilot brain on the player's ninja (the autopilot). Call while building the scene, before
    /// the ninja's first activation; the pilot then plays every match the ninja is switched on for.
    /// </summary>
    public static Brain AttachPilot(Ninja player, float decisionRate, AIDifficulty pilotDifficulty)
    {
        if (player.pController is null && player.GetComponent<PlayerController>() is null)
        {
            throw new InvalidOperationException($"'{player.GameObject.Name}' is not the player's ninja: it has no player controller.");
        }
        Brain pilot = player.GameObject.AddComponent<Brain>();
        pilot.pilotsPlayer = true;
        pilot.movementDecisionRate = decisionRate;
        pilot.difficulty = pilotDifficulty;
        return pilot;
    }

    private void SteerPlayer()
    {
        Input.OverrideMove(direction);
        steering = true;
    }

    private void ReleaseAxes()
    {
        if (!steering) return;
        steering = false;
        Input.OverrideMove(null);
    }

    /// <summary>Forever: wait 0.1 s, then sense the nearest ninja, slime and tree, as a bot's ninja does for its brain.</summary>
    private IEnumerator PilotSensing()
    {
        while (true)
        {
            yield return pilotSenseWait;
            SenseNearestNinja();
            SenseNearestGreenPiece();
            SenseNearestTree();
        }
    }
}
