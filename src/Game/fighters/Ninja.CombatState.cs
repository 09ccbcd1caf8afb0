using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// Working values of death, the candy burst, the floating texts and the two banners, and their waits.
public partial class Ninja
{
    /// <summary>The ground shadow under the body; hidden with the body while the ninja lies dead.</summary>
    public GameObject? groundShadow;

    private float dieEffectAngle;
    private Vector3 tempDieEffectDirection;
    private Color tempDieEffectColor;
    private Color tempNameColor;

    private int numberOfPieces;
    private GameObject?[] pieceList = [];
    private float baseDegree;

    [NotCopied] private RoutineHandle bonusTextRoutine;
    [NotCopied] private RoutineHandle bonusPercentageRoutine;

    /// <summary>Every run of the kill banner still going: a new kill may start one while another still moves it.</summary>
    [NotCopied] private readonly List<RoutineHandle> multiKillRoutines = new(4);

    /// <summary>The kill banner and the game-over banner of the match interface, found on first use.</summary>
    [NotCopied] private Banner? tempMultiKill;
    [NotCopied] private Banner? tempGameOver;
    private float multiKillDestinationYValue;
    private float destinationYValue;

    private Vector3 tempBonusTextPos;
    private Color tempBonusTextColor;
    private Vector3 tempBonusPercentageTextPos;
    private Color tempBonusPercentageTextColor;
    private Vector3 tempFlagTextPos;
    private Color tempFlagTextColor;
    private float flagTextFadeOutTime;

    private readonly WaitSeconds waitDieEffectStart = new(1f);
    private readonly WaitSeconds waitDieEffectFade = new(0.03f);
    private readonly WaitSeconds waitDieEffectEnd = new(0.1f);
    private readonly WaitSeconds waitPercentageShow = new(0.3f);
    private readonly WaitSeconds waitBannerRest = new(1f);
}
