namespace CandyBlades.Match;

// The rate prompt's answers, and the menu's rate button.
public partial class GameManager
{
    /// <summary>The prompt's (0) or the menu's (1) rate control: marks the game rated and goes on to the next screen.</summary>
    public void rateGame(int fromMainMenu)
    {
        Scene.Settings.SetInt(GameRatedKey, 1);
        ratePopUpShowed = false;
        rateButton.SetActive(false);
        ratePopUp.SetActive(false);
        if (screenshotTaken)
        {
            StartRoutine(getScreenshotScreen());
            return;
        }
        deadScene.SetActive(true);
        if (fromMainMenu != 1) CheckIntroPanel();
    }

    /// <summary>The prompt's close control: the menu keeps a rate button for later.</summary>
    public void closeRatePopup()
    {
        ratePopUpShowed = false;
        ratePopUp.SetActive(false);
        rateButton.SetActive(true);
        shareGameButton.SetActive(false);
        PresentNextUnlockedSkin();
        if (screenshotTaken)
        {
            StartRoutine(getScreenshotScreen());
            return;
        }
        deadScene.SetActive(true);
        CheckIntroPanel();
    }
}
