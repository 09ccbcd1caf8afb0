/*
 * Builds the hidden team scoreboard and hands its texts, bars and bar tips to the director, which
 * owns them from then on. The two bars are the same size and lie in the same place, one filling
 * from the left and the other from the right, so their fill amounts must add up to 1 for them to
 * meet without a gap or an overlap. Pieces are created from back to front: card, track, bars,
 * tips, percentages.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The team standing over a team match, top centre: both teams' names over the ends of one track
/// whose left part is team 1's bar and right part team 2's, each team's share written on its end of
/// the track and its total under it.
/// </summary>
public static class TeamScoreboardPanel
{
    private const int Width = 880;
    private const int Height = 196;
    private const int TrackWidth = 820;
    private const int TrackHeight = 46;
    private const float TopRowY = 58f;
    private const float TrackY = 4f;
    private const float BottomRowY = -56f;

    public static void Build(GameArt art, Transform t, GameManager gm)
    {
        GameObject board = UiKit.Node("teamModeScoreboard", t, UiKit.Top, new Vector2(0f, -118f), new Vector2(Width, Height));
        Transform b = board.Transform;
        UiKit.Image("Backdrop", b, UiKit.Centre, Vector2.Zero, art.Ui.Card(Width, Height, UiPalette.Card, 32));
        // The box spans -410 to -120, so the left-aligned name begins exactly at the end of the
        // 820 wide track. Team 2 mirrors this on the right, and the score boxes below reach the
        // same outer edges.
        gm.team1Name = UiKit.Text("team1Name", b, UiKit.Centre, new Vector2(-265f, TopRowY), new Vector2(290f, 56f), "", 40f,
            alignment: TextAnchor.MiddleLeft);
        gm.team2Name = UiKit.Text("team2Name", b, UiKit.Centre, new Vector2(265f, TopRowY), new Vector2(290f, 56f), "", 40f,
            alignment: TextAnchor.MiddleRight);
        gm.team1Score = UiKit.Text("team1Score", b, UiKit.Centre, new Vector2(-280f, BottomRowY), new Vector2(260f, 50f), "0", 38f,
            alignment: TextAnchor.MiddleLeft);
        gm.team2Score = UiKit.Text("team2Score", b, UiKit.Centre, new Vector2(280f, BottomRowY), new Vector2(260f, 50f), "0", 38f,
            alignment: TextAnchor.MiddleRight);
        UiKit.Text("Versus", b, UiKit.Centre, new Vector2(0f, TopRowY), new Vector2(80f, 56f), "vs", 34f, UiPalette.Muted, outline: 0f);

        // Six larger than the bars on every side, which shows as a dark rim; a radius of half the
        // height makes the ends fully round.
        UiKit.Image("Track", b, UiKit.Centre, new Vector2(0f, TrackY),
            art.Ui.Rounded(TrackWidth + 12, TrackHeight + 12, new Color(0f, 0f, 0f, 0.3f), (TrackHeight + 12) / 2));
        // One track height shorter than the track, because half a disc is added at each end. The
        // corners are square so that the two bars meet in a straight line, and the white sprite
        // can take a team's colour as a tint.
        Sprite bar = art.Ui.Rounded(TrackWidth - TrackHeight, TrackHeight, Color.White, 0);
        gm.team1Bar = UiKit.Image("team1Bar", b, UiKit.Centre, new Vector2(0f, TrackY), bar);
        gm.team1Bar.Type = UiImageType.Filled;
        gm.team1Bar.FillMethod = UiFillMethod.Horizontal;
        // Starts with the whole track given to team 1 and none to team 2, which still adds up to
        // 1.
        gm.team1Bar.FillAmount = 1f;
        gm.team2Bar = UiKit.Image("team2Bar", b, UiKit.Centre, new Vector2(0f, TrackY), bar);
        gm.team2Bar.Type = UiImageType.Filled;
        gm.team2Bar.FillMethod = UiFillMethod.Horizontal;
        // Origin 1 fills from the right end. With shares of 0.6 and 0.4, team 1 covers the left
        // 464.4 of the 774 and team 2 the right 309.6.
        gm.team2Bar.FillOrigin = 1;
        gm.team2Bar.FillAmount = 0f;
        // Half the bar's length, 387. A disc 46 wide centred there covers the bar's square end and
        // reaches 410, half of the track's width.
        float tipX = (TrackWidth - TrackHeight) * 0.5f;
        gm.team1BarTip = UiKit.Image("team1BarTip", b, UiKit.Centre, new Vector2(-tipX, TrackY), art.Ui.Disc(TrackHeight));
        gm.team2BarTip = UiKit.Image("team2BarTip", b, UiKit.Centre, new Vector2(tipX, TrackY), art.Ui.Disc(TrackHeight));
        // Created after the bars and tips so that the figures stay readable on top of them; the
        // text starts 10 inside the track's end.
        gm.team1PercentageText = UiKit.Text("team1PercentageText", b, UiKit.Centre, new Vector2(-300f, TrackY), new Vector2(200f, 50f),
            "0%", 36f, alignment: TextAnchor.MiddleLeft);
        gm.team2PercentageText = UiKit.Text("team2PercentageText", b, UiKit.Centre, new Vector2(300f, TrackY), new Vector2(200f, 50f),
            "0%", 36f, alignment: TextAnchor.MiddleRight);
        gm.teamModeScoreboard = board;
        board.SetActive(false);
    }
}
