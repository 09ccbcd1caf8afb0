using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>Each mode's pictures for the director to put on the menu and the scoreboard when the mode is selected.</summary>
public static class ModeDress
{
    public static void ApplyTo(GameArt art, GameManager gm)
    {
        int w = InterfaceTunables.PlayButtonWidth;
        int h = InterfaceTunables.PlayButtonHeight;
        int arrow = InterfaceTunables.ArrowSize;
        int cw = InterfaceTunables.MenuCardWidth;
        int ch = InterfaceTunables.MenuCardHeight;

        ModeTunables.ModeColors c = ModeTunables.Classic;
        gm.playButtonClassicModeSprite = art.Modes.PlayButton(w, h, c.Play, 0);
        gm.playButtonPressedClassicModeSprite = art.Modes.PlayButton(w, h, c.Play, 0, pressed: true);
        gm.gameModeArrowClassicMode = art.Ui.RoundButton(arrow, c.Arrow);
        gm.gameModeArrowPressedClassicMode = art.Ui.RoundButton(arrow, c.Arrow, pressed: true);
        gm.matchResultsClassic = art.Modes.BandedCard(cw, ch, c.Band);
        gm.matchResultsClassicWeb = gm.matchResultsClassic;

        ModeTunables.ModeColors f = ModeTunables.Flag;
        gm.playButtonCaptureTheFlagSprite = art.Modes.PlayButton(w, h, f.Play, 1);
        gm.playButtonPressedCaptureTheFlagSprite = art.Modes.PlayButton(w, h, f.Play, 1, pressed: true);
        gm.gameModeArrowCaptureTheFlag = art.Ui.RoundButton(arrow, f.Arrow);
        gm.gameModeArrowPressedCaptureTheFlag = art.Ui.RoundButton(arrow, f.Arrow, pressed: true);
        gm.matchResultsHoldTheFlag = art.Modes.BandedCard(cw, ch, f.Band);
        gm.matchResultsHoldTheFlagWeb = gm.matchResultsHoldTheFlag;

        ModeTunables.ModeColors t = ModeTunables.Team;
        gm.playButtonTeamModeSprite = art.Modes.PlayButton(w, h, t.Play, 2);
        gm.playButtonPressedTeamModeSprite = art.Modes.PlayButton(w, h, t.Play, 2, pressed: true);
        gm.gameModeArrowTeamMode = art.Ui.RoundButton(arrow, t.Arrow);
        gm.gameModeArrowPressedTeamMode = art.Ui.RoundButton(arrow, t.Arrow, pressed: true);
        gm.matchResultsTeam = art.Modes.BandedCard(cw, ch, t.Band);
        gm.matchResultsTeamWeb = gm.matchResultsTeam;

        gm.scorePlayerHighlightDefault = LeaderboardPanel.DefaultHighlight(art);
        gm.scorePlayerHighlightTeam = LeaderboardPanel.TeamHighlight(art);
        Dress(gm);
    }

    /// <summary>The classic look until the director selects the saved mode.</summary>
    private static void Dress(GameManager gm)
    {
        if (gm.defaultPlayButtonObject.GetComponent<UiImage>() is UiImage play) play.Sprite = gm.playButtonClassicModeSprite;
    }
}
