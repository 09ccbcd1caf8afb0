using CandyBlades.Platform;
using CandyBlades.Skins;

namespace CandyBlades.Match;

// The director's values that the ninjas, their swords, blinks and skins read, and the skin catalogue
// it keeps. Tunables are set by the scene builder; the catalogue is filled at creation.
public partial class GameManager
{
    /// <summary>A ninja's normal speed, world units per second.</summary>
    public float initialMoveSpeed;

    /// <summary>Length of one sword swing in seconds; must exceed the swing's 0.15 s rest.</summary>
    public float swordSwingTime;

    /// <summary>Length of a blink dash in seconds.</summary>
    public float blinkAnimTime;

    /// <summary>Seconds a blink's after-image takes to fade.</summary>
    public float headShadowFadeOutTime;

    /// <summary>Camera smoothing during the player's blink, and the time to bring it back to none.</summary>
    public float blinkCameraDamping;
    public float dampingReverseTime;

    /// <summary>Shortest (starting) and longest sword in world units.</summary>
    public float minSwordSize;
    public float maxSwordSize;

    /// <summary>How much shorter the sword's hit box is than the drawn blade.</summary>
    public float swordColliderOffset;

    /// <summary>Seconds a kill streak stays open after each kill.</summary>
    public float initialMultiKillTimer;

    /// <summary>Seconds of flag holding per payout, and the payout.</summary>
    public float flagCooldown;
    public float flagScore;

    public float flagTextFadeOutTime;

    /// <summary>Tints of the default skin and of candy.</summary>
    public List<Color> colorList = new();

    /// <summary>Team colours, one entry per team pairing (indexed by the pairing in use).</summary>
    public List<Color> team1ColorList = new();
    public List<Color> team2ColorList = new();

    /// <summary>Every skin card in catalogue order, and the ones unlocked by adverts.</summary>
    public List<SkinController> skinsList = new();
    public List<SkinController> adSkinsList = new();

    /// <summary>Sum of every skin's random-equip weight.</summary>
    public int equipChanceTotalValue;

    /// <summary>World-fixed parent of the blink after-images while they fade.</summary>
    public Transform idleBlinkHeadsParent = null!;
}
