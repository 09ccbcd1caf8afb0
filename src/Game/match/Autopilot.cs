using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Platform;

namespace CandyBlades.Match;

/// <summary>
/// Plays for the player in unattended runs: presses play when the menu has been up a moment. When the
/// player's ninja carries a pilot brain, the brain plays the match; otherwise the autopilot wanders,
/// turning away from the walls, swinging and blinking now and then.
/// </summary>
public class Autopilot : Behaviour
{
    /// <summary>Seconds the menu stays up before play is pressed.</summary>
    public float menuPause = 1.5f;

    /// <summary>Seconds between changes of heading, swings and blinks (each drawn in its range).</summary>
    public Vector2 headingInterval = new(0.8f, 2f);
    public Vector2 swingInterval = new(0.4f, 1.4f);
    public Vector2 blinkInterval = new(2.5f, 5f);

    /// <summary>Distance from the walls at which the wander turns back towards the middle.</summary>
    public float wallMargin = 8f;

    private float menuTimer;
    private float headingTimer;
    private float swingTimer;
    private float blinkTimer;
    private Vector2 heading;
    private bool steering;
    private bool pilotChecked;
    private bool hasPilot;

    protected override void Update()
    {
        GameManager? gm = GameManager.Instance;
        if (gm is null) return;
        if (!gm.player.GameObject.ActiveSelf)
        {
            ReleaseAxes();
            menuTimer += Time.DeltaTime;
            if (menuTimer < menuPause) return;
            menuTimer = 0f;
            if (gm.AnswerPromptsForAutoplay()) return;
            gm.ClickedPlayButton("autopilot");
            return;
        }
        menuTimer = 0f;
        if (gm.player.isDead || HasPilot(gm)) return;
        Steer(gm);
        swingTimer -= Time.DeltaTime;
        if (swingTimer <= 0f)
        {
            swingTimer = Random.Range(swingInterval.X, swingInterval.Y);
            gm.player.swingSword();
        }
        blinkTimer -= Time.DeltaTime;
        if (blinkTimer <= 0f)
        {
            blinkTimer = Random.Range(blinkInterval.X, blinkInterval.Y);
            gm.player.blink();
        }
    }

    /// <summary>Whether a brain pilots the player's ninja; looked up once, as the pilot is fitted at build time.</summary>
    private bool HasPilot(GameManager gm)
    {
        if (pilotChecked) return hasPilot;
        pilotChecked = true;
        hasPilot = gm.player.GetComponent<Brain>() is { pilotsPlayer: true };
        return hasPilot;
    }

    private void Steer(GameManager gm)
    {
        headingTimer -= Time.DeltaTime;
        Vector2 at = gm.player.Transform.Position2D;
        bool nearWall = at.X > gm.max_x_position - wallMargin || at.X < gm.min_x_position + wallMargin ||
                        at.Y > gm.max_y_position - wallMargin || at.Y < gm.min_y_position + wallMargin;
        if (nearWall)
        {
            Vector2 home = -at;
            heading = home.LengthSquared() > 0f ? Vector2.Normalize(home) : Vector2.UnitX;
        }
        else if (headingTimer <= 0f)
        {
            headingTimer = Random.Range(headingInterval.X, headingInterval.Y);
            heading = Random.OnUnitCircle;
        }
        // Overrides, like the on-screen stick, so the keyboard's idle zeros do not erase them.
        Input.OverrideMove(heading);
        steering = true;
    }

    private void ReleaseAxes()
    {
        if (!steering) return;
        steering = false;
        Input.OverrideMove(null);
    }

    protected override void OnDisable() => ReleaseAxes();
}
