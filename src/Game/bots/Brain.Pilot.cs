using CandyBlades.Platform;

namespace CandyBlades.Bots;

// The autopilot: a brain on the player's ninja steers through the axes the player controller reads
// (any deflection is full speed there), so the controller keeps counting time and filling the blink
// button as for a human. The player's ninja senses nothing by itself, so the pilot senses for it.
public partial class Brain
{
    private bool steering;

    private void SteerPlayer()
    {
        Input.OverrideAxis(InputState.Horizontal, direction.X);
        Input.OverrideAxis(InputState.Vertical, direction.Y);
        steering = true;
    }

    private void ReleaseAxes()
    {
        if (!steering) return;
        steering = false;
        Input.OverrideAxis(InputState.Horizontal, null);
        Input.OverrideAxis(InputState.Vertical, null);
    }

    private IEnumerator<object?> PilotSensing()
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
