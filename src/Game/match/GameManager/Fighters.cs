using CandyBlades.Platform;

namespace CandyBlades.Match;

// What the ninjas read from the director: their movement, sword, blink and flag tunables (set by the
// scene builder, only read by code), and the kill-streak and game-over banners they show.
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

    /// <summary>World-fixed parent of the blink after-images while they fade.</summary>
    public Transform idleBlinkHeadsParent = null!;

    /// <summary>Kill-streak banner texts for 2 to 10 kills.</summary>
    public string twoKillText = "";
    public string threeKillText = "";
    public string fourKillText = "";
    public string fiveKillText = "";
    public string sixKillText = "";
    public string sevenKillText = "";
    public string eightKillText = "";
    public string nineKillText = "";
    public string tenKillText = "";

    /// <summary>The banner's caption for a streak of 2 to 10 kills; none beyond.</summary>
    public string? StreakText(int kills) => kills switch
    {
        2 => twoKillText,
        3 => threeKillText,
        4 => fourKillText,
        5 => fiveKillText,
        6 => sixKillText,
        7 => sevenKillText,
        8 => eightKillText,
        9 => nineKillText,
        10 => tenKillText,
        _ => null,
    };

    // Banners over the match: the kill streak (resting above the screen) and the game over (hidden).
    public GameObject multiKill = null!;
    public GameObject gameOverText = null!;
}
