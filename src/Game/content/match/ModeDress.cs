using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>Each mode's pictures for the director to put on the menu and the scoreboard when the mode is selected.</summary>
public static class ModeDress
{
    public static void ApplyTo(GameManager gm)
    {
        int w = InterfaceTunables.PlayButtonWidth;
        int h = InterfaceTunables.PlayButtonHeight;
        int arrow = InterfaceTunables.ArrowSize;
        int cw = InterfaceTunables.MenuCardWidth;
        int ch = InterfaceTunables.MenuCardHeight;

        ModeTunables.ModeColors c = ModeTunables.Classic;
        gm.playButtonClassicModeSprite = UiArt.PlayButton(w, h, c.Play, 0);
        gm.playButtonPressedClassicModeSprite = UiArt.PlayButton(w, h, c.Play, 0, pressed: true);
        gm.gameModeArrowClassicMode = UiArt.RoundButton(arrow, c.Arrow);
        gm.gameModeArrowPressedClassicMode = UiArt.RoundButton(arrow, c.Arrow, pressed: true);
        gm.matchResultsClassic = UiArt.BandedCard(cw, ch, c.Band);
        gm.matchResultsClassicWeb = gm.matchResultsClassic;

        ModeTunables.ModeColors f = ModeTunables.Flag;
        gm.playButtonCaptureTheFlagSprite = UiArt.PlayButton(w, h, f.Play, 1);
        gm.playButtonPressedCaptureTheFlagSprite = UiArt.PlayButton(w, h, f.Play, 1, pressed: true);
        gm.gameModeArrowCaptureTheFlag = UiArt.RoundButton(arrow, f.Arrow);
        gm.gameModeArrowPressedCaptureTheFlag = UiArt.RoundButton(arrow, f.Arrow, pressed: true);
        gm.matchResultsHoldTheFlag = UiArt.BandedCard(cw, ch, f.Band);
        gm.matchResultsHoldTheFlagWeb = gm.matchResultsHoldTheFlag;

        ModeTunables.ModeColors t = ModeTunables.Team;
        gm.playButtonTeamModeSprite = UiArt.PlayButton(w, h, t.Play, 2);
        gm.playButtonPressedTeamModeSprite = UiArt.PlayButton(w, h, t.Play, 2, pressed: true);
        gm.gameModeArrowTeamMode = UiArt.RoundButton(arrow, t.Arrow);
        gm.gameModeArrowPressedTeamMode = UiArt.RoundButton(arrow, t.Arrow, pressed: true);
        gm.matchResultsTeam = UiArt.BandedCard(cw, ch, t.Band);
        gm.matchResultsTeamWeb = gm.matchResultsTeam;

        gm.scorePlayerHighlightDefault = LeaderboardPanel.DefaultHighlight();
        gm.scorePlayerHighlightTeam = LeaderboardPanel.TeamHighlight();
        Dress(gm);
    }

    /// <summary>The classic look until the director selects the saved mode.</summary>
    private static void Dress(GameManager gm)
    {
        if (gm.defaultPlayButtonObject.GetComponent<UiImage>() is UiImage play) play.Sprite = gm.playButtonClassicModeSprite;
    }
}
