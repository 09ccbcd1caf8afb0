/*
 * Follows the rate prompt from its appearance at the fourth match end to the answers a player can
 * give. UpToThePrompt plays those matches and hands over a boot with the prompt open; each test
 * then rates or closes it and checks the stored setting, the buttons and the dead scene. The
 * new-session test skips the matches and writes the stored keys directly before the start.
 */
using CandyBlades.Match;
using CandyBlades.Tests.Support;
using static CandyBlades.Tests.Game.Match.ModesFixtures;

namespace CandyBlades.Tests.Game.Match;

[Collection("Scene")]
public sealed class RatingTests
{
    /// <summary>Four match ends on a fresh device: the last one brings the rate prompt up.</summary>
    private static GameBoot UpToThePrompt()
    {
        GameBoot boot = StartQuiet();
        GameManager gm = boot.Director;
        for (int end = 1; end <= 4; end++)
        {
            gm.startGame();
            Die(boot);
            // The first three ends are dismissed so the next match can start; the fourth stays
            // open because the prompt is what the callers need.
            if (end < 4) gm.CloseGetPreviousLevelPopup();
        }
        Assert.True(gm.ratePopUp.ActiveSelf);
        return boot;
    }

    /// <summary>A new session: the rate button comes back only for a player who put the prompt off and never rated.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 1, false)]
    public void ANewSessionKeepsTheRateButtonOfAPromptPutOff(int promptShown, int rated, bool button)
    {
        using GameBoot boot = GameBoot.Start(beforeStart: (_, settings) =>
        {
            // Both keys must be in place before the start, since the button is checked without any
            // further frame or call.
            settings.SetInt(GameManager.RatePopUpShowedKey, promptShown);
            settings.SetInt(GameManager.GameRatedKey, rated);
        });
        Assert.Equal(button, boot.Director.rateButton.ActiveSelf);
    }

    [Fact]
    public void RatingFromThePromptMarksTheGameRatedAndShowsTheDeadScene()
    {
        using GameBoot boot = UpToThePrompt();
        GameManager gm = boot.Director;
        gm.rateGame(0);
        Assert.Equal(1, boot.Services.Settings.GetInt(GameManager.GameRatedKey));
        // Rating also leaves ratePopUpShowed false, the flag that would otherwise stand for a
        // prompt put off.
        Assert.Equal((false, false, true, false), (gm.ratePopUp.ActiveSelf, gm.rateButton.ActiveSelf, gm.deadScene.ActiveSelf, gm.ratePopUpShowed));
        gm.startGame();
        Die(boot);
        Assert.True(gm.getPreviousLevelPopup.ActiveSelf, "once the prompt is answered the offer comes back");
    }

    [Fact]
    public void ClosingThePromptLeavesTheMenuARateButtonInsteadOfTheShareButton()
    {
        using GameBoot boot = UpToThePrompt();
        GameManager gm = boot.Director;
        // Switched on first, so that finding it off afterwards shows that closing the prompt hid
        // it.
        gm.shareGameButton.SetActive(true);
        gm.closeRatePopup();
        Assert.Equal(0, boot.Services.Settings.GetInt(GameManager.GameRatedKey));
        Assert.Equal((false, true, false, true), (gm.ratePopUp.ActiveSelf, gm.rateButton.ActiveSelf, gm.shareGameButton.ActiveSelf, gm.deadScene.ActiveSelf));
        // Rating later from the menu stores the same mark and takes the button away again.
        gm.rateGame(1);
        Assert.Equal(1, boot.Services.Settings.GetInt(GameManager.GameRatedKey));
        Assert.False(gm.rateButton.ActiveSelf);
    }

    [Fact]
    public void WithAScreenshotTakenTheAnswersLeaveTheDeadSceneToTheScreenshotScreen()
    {
        using GameBoot boot = UpToThePrompt();
        GameManager gm = boot.Director;
        gm.screenshotTaken = true;
        gm.closeRatePopup();
        // The hand-over to the screenshot screen is checked after two frames, not straight after
        // the call.
        boot.Frames(2);
        Assert.Equal((true, false), (gm.screenshotScreen.ActiveSelf, gm.deadScene.ActiveSelf));
    }
}
