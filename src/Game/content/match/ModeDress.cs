using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>Each mode's pictures for the director to put on the menu and the scoreboard when the mode is selected.</summary>
public static class ModeDress
{
    public static void ApplyTo(GameArt art, GameManager gm)
    {
        (gm.playButtonClassicModeSprite, gm.playButtonPressedClassicModeSprite, gm.gameModeArrowClassicMode,
            gm.gameModeArrowPressedClassicMode, gm.matchResultsClassic) = Pictures(art, ModeTunables.Classic, 0);
        gm.matchResultsClassicWeb = gm.matchResultsClassic;
        (gm.playButtonCaptureTheFlagSprite, gm.playButtonPressedCaptureTheFlagSprite, gm.gameModeArrowCaptureTheFlag,
            gm.gameModeArrowPressedCaptureTheFlag, gm.matchResultsHoldTheFlag) = Pictures(art, ModeTunables.Flag, 1);
        gm.matchResultsHoldTheFlagWeb = gm.matchResultsHoldTheFlag;
        (gm.playButtonTeamModeSprite, gm.playButtonPressedTeamModeSprite, gm.gameModeArrowTeamMode,
            gm.gameModeArrowPressedTeamMode, gm.matchResultsTeam) = Pictures(art, ModeTunables.Team, 2);
        gm.matchResultsTeamWeb = gm.matchResultsTeam;

        gm.scorePlayerHighlightDefault = LeaderboardPanel.DefaultHighlight(art);
        gm.scorePlayerHighlightTeam = LeaderboardPanel.TeamHighlight(art);
        Dress(gm);
    }

    /// <summary>One mode's play button (up and pressed, with the mode's emblem), arrows (up and pressed) and records card.</summary>
    private static (Sprite Play, Sprite PlayPressed, Sprite Arrow, Sprite ArrowPressed, Sprite Card) Pictures(GameArt art,
        ModeTunables.ModeColors colours, int mode)
    {
        int w = InterfaceTunables.PlayButtonWidth;
        int h = InterfaceTunables.PlayButtonHeight;
        int arrow = InterfaceTunables.ArrowSize;
        return (art.Modes.PlayButton(w, h, colours.Play, mode), art.Modes.PlayButton(w, h, colours.Play, mode, pressed: true),
            art.Ui.RoundButton(arrow, colours.Arrow), art.Ui.RoundButton(arrow, colours.Arrow, pressed: true),
            art.Modes.BandedCard(InterfaceTunables.MenuCardWidth, InterfaceTunables.MenuCardHeight, colours.Band));
    }

    /// <summary>The classic look until the director selects the saved mode.</summary>
    private static void Dress(GameManager gm)
    {
        if (gm.defaultPlayButtonObject.GetComponent<UiImage>() is UiImage play) play.Sprite = gm.playButtonClassicModeSprite;
    }
}
