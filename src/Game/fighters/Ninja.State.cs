/*
 * Keeps working values on the ninja itself, so that a routine finds them again after each wait and
 * other methods can read or reset them between its steps.
 */
using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Fighters;

// Working values of the ninja's reset, sword, blink and spawn search, and its cached waits.
public partial class Ninja
{
    private Transform? closestNinjaToSpawn;
    private int tryCount;
    private float dist;
    private float slowdownTimer;
    private bool canSpawn;
    private bool isFirstEnablePassed;
    private bool isSlow;
    private bool changedGameType;
    private Color tempTrailColor;
    private Color tempFlagColor;
    private readonly Color transparent = new(0, 0, 0, 0);
    private RigidBody rgbd = null!;
    private Vector2 newPosition;
    private Vector3 baseScale;
    private Vector3 tempCursorPosition;
    private SkinController? defaultSkin;
    private Slot jazzEar = null!, jazzEar2 = null!, jazzEyebrowSingle = null!, jazzBody = null!;
    private Slot jazzBodySecondColor = null!, jazzLeg2 = null!, jazzLeg = null!;
    private Slot flagSlot = null!, flagPoleSlot = null!, flag2Slot = null!;
    /// <summary>
    /// Degrees the swing turns per 0.01 s step: a swordSwingTime of 0.5 gives 140 / 35 = 4.
    /// </summary>
    private float angleFactor;
    /// <summary>
    /// Z is the sword's current angle in degrees; the sway and swing routines read it to decide
    /// when to turn or stop.
    /// </summary>
    private Vector3 tempEulerAngles;
    private int tempKillCount;
    private float tempKillGainedScore;
    private Vector2 tempScale2;
    private Color tempGlowColor;
    private float speedFactor;
    private Vector3 tempPosition;
    private int index;
    private float indexFactor;
    private float alphaFactor;
    private readonly Color slowdownColor = new(0.357f, 0.855f, 0.58f, 0.57f);

    /// <summary>
    /// Shared by the paced routines; Ahead sets its Seconds just before a step returns it.
    /// </summary>
    private readonly WaitSeconds paceWait = new(0f);
    private readonly WaitSeconds waitSense = new(0.1f);
    private readonly WaitSeconds waitSenseStart = new(0f);
}
