using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Fighters;

/// <summary>
/// A fighter, the player's or a bot's: its state, reset on every activation, its movement, sword,
/// blink and score. Dying, respawning and a change of mode all end in the object being switched off
/// and on again; the activation hook then resets everything.
/// </summary>
public partial class Ninja : Behaviour
{
    /// <summary>The player's controller beside this component; none for a bot.</summary>
    public PlayerController? pController;

    /// <summary>Last non-zero movement direction (the blink goes this way) and the wanted velocity.</summary>
    public Vector2 direction;
    public Vector2 velocity;

    public Ninja? nearestNinja;

    /// <summary>The body child that turns to face the movement; it holds the skeleton.</summary>
    public Transform body = null!;
    public Transform? nearestGreenPiece;
    public Transform? nearestTree;

    /// <summary>Pivot of the hand and sword; its local angle is the sword angle.</summary>
    public Transform handContainer = null!;

    public SkeletonAnimation bodyAnimation = null!;
    public BoxCollider bodyCollider = null!;
    public BoxCollider swordCollider = null!;
    public TextMesh playerName = null!;
    public TrailRenderer swordTrail = null!;

    public int score;

    /// <summary>0 for the player; bots are numbered from 1 in spawn order.</summary>
    public int ninjaId;

    public float movementSpeed;

    /// <summary>Seconds since the last blink, counted up to <see cref="initialBlinkTimer"/>.</summary>
    public float blinkCooldown;

    /// <summary>Sword length in world units.</summary>
    public float swordSize;

    public float initialBlinkTimer;
    public float blinkDistance;
    public float multiKillTimer;
    public float flagTimer;

    /// <summary>This bot always takes the player as its nearest opponent.</summary>
    public bool playerTargetter;

    public bool isDead = true;
    public bool canSwingSword;
    public bool isSwingingSword;
    public bool canBlink;
    public bool isBlinking;
    public bool hasFlag;

    /// <summary>The ninja's colour: trail, burst pieces, die effect, flag and floating texts.</summary>
    public Color ninjaColor = Color.White;

    public SpriteRenderer swordSprite = null!;
    public SpriteRenderer swordGlowSprite = null!;
    public SpriteRenderer dieEffectSprite = null!;
    public SpriteRenderer handSprite = null!;
    public SpriteRenderer swordTiltSprite = null!;
    public TextMesh bonusScoreText = null!;
    public TextMesh flagText = null!;
    public TextMesh bonusPercentageText = null!;
    public GameObject blinkHeads = null!;

    /// <summary>Marker placed left of the name; the scoreboard shows it on the leader.</summary>
    public GameObject firstRankCursor = null!;

    public List<HeadShadow> headShadowList = new();
    public string ninjaName = "";

    /// <summary>1 or 2 in team mode.</summary>
    public int teamId;

    /// <summary>The skeleton's renderer: off screen the skeleton is not animated.</summary>
    public IRenderable bodyAnimationRenderer = null!;

    public SkinController? equippedSkin;
}
