using System.Collections;
using System.Globalization;
using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Fighters;

// What the player is shown of its own fight: the points of a kill rising over its ninja, the team
// share they stand for in team mode, the flag text when it takes the flag, the kill-streak banner
// that drops in from the top and the game-over banner that rises at death.
public partial class Ninja
{
    /// <summary>Local heights the floating texts start at.</summary>
    public const float BonusTextStartY = 1f;
    public const float PercentageTextStartY = 1f;
    public const float FlagTextStartY = 2.3f;

    /// <summary>How far each floating text rises per frame.</summary>
    public const float BonusTextRise = 0.04f;
    public const float PercentageTextRise = 0.03f;
    public const float FlagTextRise = 0.05f;

    /// <summary>Font sizes of the kill's points: the smallest gain's, and the cap the biggest reach.</summary>
    public const float BonusTextMinSize = 40f;
    public const float BonusTextMaxSize = 76f;

    /// <summary>Font pixels the kill's points grow by per point gained, above the smallest size.</summary>
    public const float BonusTextSizePerPoint = 0.2f;

    /// <summary>Opacity the percentage text loses per second.</summary>
    public const float PercentageTextFade = 0.2f;

    /// <summary>Anchored heights of the kill banner: resting above the screen, and shown.</summary>
    public const float MultiKillRestY = 120f;
    public const float MultiKillShownY = -320f;

    /// <summary>Anchored heights of the game-over banner: where it rises from and to.</summary>
    public const float GameOverStartY = -150f;
    public const float GameOverShownY = 660f;

    /// <summary>Anchored units a banner moves per 0.01 s step, and the game-over fade per step.</summary>
    public const float BannerStep = 20f;
    public const float GameOverFadeStep = 0.01f;
    private const double BannerStepTime = 0.01;

    public TextMesh bonusScoreText = null!;
    public TextMesh flagText = null!;
    public TextMesh bonusPercentageText = null!;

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

    private readonly WaitSeconds waitPercentageShow = new(0.3f);
    private readonly WaitSeconds waitBannerRest = new(1f);

    /// <summary>The player's kill banner and floating score and percentage texts; a text still running starts over.</summary>
    private void ShowKillFeedback(int gained, int enemyScore)
    {
        IFighterMatch gm = Director;
        if (tempKillCount >= 2) StartMultiKillBanner();
        bonusScoreText.Text = "+" + gained.ToString(CultureInfo.InvariantCulture);
        bonusScoreText.FontSize = BonusTextSize(gained);
        bonusTextRoutine.Stop();
        bonusTextRoutine = StartRoutine(bonusScoreTextAnim());
        if (gm.gameMode != GameMode.TEAM) return;
        bonusPercentageText.Text = CombatRules.TeamShareText(CombatRules.TeamShare(gained, gm.teamModeTotalScore, enemyScore));
        bonusPercentageRoutine.Stop();
        bonusPercentageRoutine = StartRoutine(BonusPercentageTextAnim());
    }

    /// <summary>The font size of a kill's points: a bigger gain reads bigger, up to a cap.</summary>
    public static float BonusTextSize(int gained) =>
        Math.Clamp(BonusTextMinSize + Math.Max(gained, 0) * BonusTextSizePerPoint, BonusTextMinSize, BonusTextMaxSize);

    /// <summary>The kill's points rise over the player's ninja and fade with the streak window.</summary>
    private IEnumerator bonusScoreTextAnim()
    {
        IFighterMatch gm = Director;
        ShowFloatingText(bonusScoreText, BonusTextStartY, ref tempBonusTextPos, ref tempBonusTextColor);
        while (multiKillTimer > 0f)
        {
            // Fully opaque for the first half of the streak window, so the number reads while it matters.
            float alpha = Math.Min(1f, 2f * multiKillTimer / gm.initialMultiKillTimer);
            FadeAndRise(bonusScoreText, alpha, BonusTextRise, ref tempBonusTextPos, ref tempBonusTextColor);
            yield return null;
        }
        HideFloatingText(bonusScoreText, ref tempBonusTextPos, ref tempBonusTextColor);
    }

    /// <summary>After 0.3 s the kill's team share rises over the player's ninja in its colour and fades.</summary>
    private IEnumerator BonusPercentageTextAnim()
    {
        Transform t = bonusPercentageText.Transform;
        bonusPercentageText.GameObject.SetActive(false);
        tempBonusPercentageTextColor = ninjaColor.WithAlpha(1f);
        bonusPercentageText.Color = tempBonusPercentageTextColor;
        tempBonusPercentageTextPos = t.LocalPosition;
        tempBonusPercentageTextPos.Y = PercentageTextStartY;
        t.LocalPosition = tempBonusPercentageTextPos;
        yield return waitPercentageShow;
        bonusPercentageText.GameObject.SetActive(true);
        while (tempBonusPercentageTextColor.A > 0f)
        {
            float alpha = tempBonusPercentageTextColor.A - PercentageTextFade * Time.DeltaTime;
            FadeAndRise(bonusPercentageText, alpha, PercentageTextRise,
                ref tempBonusPercentageTextPos, ref tempBonusPercentageTextColor);
            yield return null;
        }
        HideFloatingText(bonusPercentageText, ref tempBonusPercentageTextPos, ref tempBonusPercentageTextColor);
    }

    /// <summary>
    /// The text over the player's ninja when it takes the flag rises and fades over the director's
    /// flagTextFadeOutTime; the director runs it on itself.
    /// </summary>
    public IEnumerator FlagTextAnim()
    {
        IFighterMatch gm = Director;
        flagTextFadeOutTime = gm.flagTextFadeOutTime;
        ShowFloatingText(flagText, FlagTextStartY, ref tempFlagTextPos, ref tempFlagTextColor);
        while (flagTextFadeOutTime > 0f)
        {
            float alpha = flagTextFadeOutTime / gm.flagTextFadeOutTime;
            FadeAndRise(flagText, alpha, FlagTextRise, ref tempFlagTextPos, ref tempFlagTextColor);
            flagTextFadeOutTime -= Time.DeltaTime;
            yield return null;
        }
        HideFloatingText(flagText, ref tempFlagTextPos, ref tempFlagTextColor);
    }

    /// <summary>At its starting height, opaque, shown: how the kill's points and the flag text begin.</summary>
    private static void ShowFloatingText(TextMesh text, float y, ref Vector3 position, ref Color color)
    {
        position = text.Transform.LocalPosition;
        position.Y = y;
        text.Transform.LocalPosition = position;
        color = text.Color.WithAlpha(1f);
        text.Color = color;
        text.GameObject.SetActive(true);
    }

    /// <summary>A frame of a floating text: the given opacity, and a little higher.</summary>
    private static void FadeAndRise(TextMesh text, float alpha, float rise, ref Vector3 position, ref Color color)
    {
        color = color.WithAlpha(alpha);
        text.Color = color;
        position.Y += rise;
        text.Transform.LocalPosition = position;
    }

    /// <summary>Hidden, transparent and back at height 0: how every floating text ends.</summary>
    private static void HideFloatingText(TextMesh text, ref Vector3 position, ref Color color)
    {
        text.GameObject.SetActive(false);
        color = color.WithAlpha(0f);
        text.Color = color;
        position.Y = 0f;
        text.Transform.LocalPosition = position;
    }

    private Banner MultiKillBanner => tempMultiKill ??= Banner.Of(Director.multiKill);

    private Banner GameOverBanner => tempGameOver ??= Banner.Of(Director.gameOverText);

    /// <summary>Starts a run of the kill banner, keeping its handle so a death can stop it.</summary>
    private void StartMultiKillBanner()
    {
        for (int i = multiKillRoutines.Count - 1; i >= 0; i--)
        {
            if (!multiKillRoutines[i].IsRunning) multiKillRoutines.RemoveAt(i);
        }
        multiKillRoutines.Add(StartRoutine(multiKillAnim()));
        Sfx.Banner(Scene, tempKillCount);
    }

    /// <summary>
    /// The kill banner takes the caption of the streak it starts with (recorded in the save) and its
    /// points, drops in from the top in 0.01 s steps, rests a second and fades with the streak window.
    /// </summary>
    private IEnumerator multiKillAnim()
    {
        IFighterMatch gm = Director;
        int k = tempKillCount;
        multiKillDestinationYValue = MultiKillShownY;
        Banner banner = MultiKillBanner;
        banner.Y = MultiKillRestY;
        banner.SetAlpha(1f);
        string? caption = StreakCaption(gm, k);
        if (caption is not null)
        {
            RecordStreak(k);
            banner.Text.Text = caption;
        }
        banner.Text.Text += " +" + (k * CombatRules.StreakStep);
        double clock = Time.Now;
        while (banner.Y > multiKillDestinationYValue)
        {
            banner.Y -= BannerStep;
            clock += BannerStepTime;
            if (Ahead(clock)) yield return paceWait;
        }
        banner.Y = multiKillDestinationYValue;
        yield return waitBannerRest;
        while (multiKillTimer > 0f)
        {
            banner.SetAlpha(multiKillTimer / gm.initialMultiKillTimer);
            yield return null;
        }
        banner.Y = MultiKillRestY;
        banner.SetAlpha(0f);
    }

    /// <summary>The banner's caption for a streak of 2 to 10; none beyond.</summary>
    internal static string? StreakCaption(IFighterMatch gm, int k) => gm.StreakText(k);

    /// <summary>Records in the save that the player has reached a streak of <paramref name="k"/> (2 to 10).</summary>
    private static void RecordStreak(int k)
    {
        SaveManager? save = SaveManager.Instance;
        if (save is null) return;
        switch (k)
        {
            case 2: save.SetTwoKill(true); break;
            case 3: save.SetThreeKill(true); break;
            case 4: save.SetFourKill(true); break;
            case 5: save.SetFiveKill(true); break;
            case 6: save.SetSixKill(true); break;
            case 7: save.SetSevenKill(true); break;
            case 8: save.SetEightKill(true); break;
            case 9: save.SetNineKill(true); break;
            case 10: save.SetTenKill(true); break;
        }
    }

    /// <summary>Stops every run of the kill banner and puts it back at its resting height.</summary>
    private void StopMultiKillBanner()
    {
        for (int i = 0; i < multiKillRoutines.Count; i++) multiKillRoutines[i].Stop();
        multiKillRoutines.Clear();
        PutMultiKillBannerAway(Director);
    }

    /// <summary>The kill banner rests above the screen, keeping its x.</summary>
    private static void PutMultiKillBannerAway(IFighterMatch gm)
    {
        gm.multiKill.GetRectTransform().AnchoredY = MultiKillRestY;
    }

    /// <summary>The game-over banner rises in 0.01 s steps, rests a second, fades by 0.01 every 0.01 s and goes.</summary>
    private IEnumerator gameOverTextAnim()
    {
        destinationYValue = GameOverShownY;
        Banner banner = GameOverBanner;
        banner.Y = GameOverStartY;
        banner.SetAlpha(1f);
        banner.Root.SetActive(true);
        double clock = Time.Now;
        while (banner.Y < destinationYValue)
        {
            banner.Y += BannerStep;
            clock += BannerStepTime;
            if (Ahead(clock)) yield return paceWait;
        }
        banner.Y = destinationYValue;
        yield return waitBannerRest;
        clock = Time.Now;
        while (banner.TextAlpha > 0f)
        {
            banner.SetAlpha(banner.Image.Color.A - GameOverFadeStep, banner.TextAlpha - GameOverFadeStep);
            clock += BannerStepTime;
            if (Ahead(clock)) yield return paceWait;
        }
        banner.Root.SetActive(false);
    }

    /// <summary>
    /// The player's ninja goes off when the dead scene takes over: a game-over banner still fading
    /// then would stay on screen over the menu, so it goes too.
    /// </summary>
    protected override void OnDisable()
    {
        if (pController is null || FighterMatch.Find(Scene) is not IFighterMatch gm || gm.gameOverText is not { IsDestroyed: false } banner) return;
        banner.SetActive(false);
    }
}
