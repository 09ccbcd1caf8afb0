/*
 * Builds the leaderboard's rows and gives the director the board's transform and the four
 * highlight images, then has TeamScoreboardPanel build its part under the same parent. The
 * director finds texts by child position, so the order in which a row's children are created is
 * part of the contract. Names and scores start empty and highlights start off.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The match leaderboard, top right: four rows, each holding its highlight first, its score text
/// second and, third, a holder whose first child is the name text (the layout the director reads).
/// </summary>
public static class LeaderboardPanel
{
    public const int RowWidth = 440;
    public const int RowHeight = 62;
    private const float RowStep = 70f;

    public static void Build(GameArt art, Transform t, GameManager gm)
    {
        var centre = new Vector2(-260f, -175f);
        GameObject group = UiKit.Node("Leaderboard", t, UiKit.TopRight, centre, new Vector2(RowWidth, 4 * RowStep));
        // The backdrop belongs to the group, beside the board and not inside it, since a child of
        // the board would be taken for a row.
        UiKit.Image("Backdrop", group.Transform, UiKit.Centre, Vector2.Zero, art.Ui.Card(RowWidth + 40, (int)(4 * RowStep) + 30, UiPalette.Card, 28));
        // Every child of the board is a row: nothing else goes under it.
        GameObject board = UiKit.Node("leaderBoard", group.Transform, UiKit.Centre, Vector2.Zero, new Vector2(RowWidth, 4 * RowStep));
        Sprite highlightSprite = DefaultHighlight(art);
        var highlights = new UiImage[InterfaceTunables.LeaderboardRows];
        for (int i = 0; i < InterfaceTunables.LeaderboardRows; i++)
        {
            // Centres four rows on the board: the indices 0 to 3 give 105, 35, -35 and -105. The
            // 1.5 here, the heights of 4 × RowStep and the four highlight fields set below all
            // assume four rows, so changing LeaderboardRows means changing them too.
            float y = (1.5f - i) * RowStep;
            GameObject row = UiKit.Node("Row" + (i + 1), board.Transform, UiKit.Centre, new Vector2(0f, y), new Vector2(RowWidth, RowHeight));
            highlights[i] = UiKit.Image("Highlight", row.Transform, UiKit.Centre, Vector2.Zero, highlightSprite);
            highlights[i].GameObject.SetActive(false);
            UiKit.Text("Score", row.Transform, UiKit.Centre, new Vector2(150f, 0f), new Vector2(120f, RowHeight), "", 40f,
                alignment: TextAnchor.MiddleRight);
            GameObject holder = UiKit.Node("NameHolder", row.Transform, UiKit.Centre, new Vector2(-60f, 0f), new Vector2(300f, RowHeight));
            UiKit.Text("Name", holder.Transform, UiKit.Centre, Vector2.Zero, new Vector2(300f, RowHeight), "", 38f,
                alignment: TextAnchor.MiddleLeft);
        }
        gm.leaderBoard = board.Transform;
        (gm.scorePlayerHighlight1Image, gm.scorePlayerHighlight2Image, gm.scorePlayerHighlight3Image, gm.scorePlayerHighlight4Image) =
            (highlights[0], highlights[1], highlights[2], highlights[3]);
        TeamScoreboardPanel.Build(art, t, gm);
    }

    public static Sprite DefaultHighlight(GameArt art) => art.Modes.RowHighlight(RowWidth, RowHeight, ModeTunables.HighlightDefault, null);

    /// <summary>
    /// Drawn at the same size as DefaultHighlight, so either sprite fits a row's highlight image
    /// without a new layout.
    /// </summary>
    public static Sprite TeamHighlight(GameArt art) =>
        art.Modes.RowHighlight(RowWidth, RowHeight, ModeTunables.HighlightTeam, ModeTunables.HighlightTeamRim);
}
