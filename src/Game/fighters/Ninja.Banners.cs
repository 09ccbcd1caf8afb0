using CandyBlades.Match;
using CandyBlades.Persistence;

namespace CandyBlades.Fighters;

// The player's two banners: the kill-streak banner that drops in from the top and fades with the
// streak window, and the game-over banner that rises at death and fades.
public partial class Ninja
{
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
    }

    private IEnumerator<object?> multiKillAnim()
    {
        GameManager gm = Director;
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
    internal static string? StreakCaption(GameManager gm, int k) => k switch
    {
        2 => gm.twoKillText,
        3 => gm.threeKillText,
        4 => gm.fourKillText,
        5 => gm.fiveKillText,
        6 => gm.sixKillText,
        7 => gm.sevenKillText,
        8 => gm.eightKillText,
        9 => gm.nineKillText,
        10 => gm.tenKillText,
        _ => null,
    };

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

    private IEnumerator<object?> gameOverTextAnim()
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
}
