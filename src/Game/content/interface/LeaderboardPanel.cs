using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Interface;

/// <summary>
/// The match leaderboard, top right: four rows, each holding its highlight first, its score text
/// second and, third, a holder whose first child is the name text (the layout the director reads).
/// </summary>
public static class LeaderboardPanel
{
    private const int RowWidth = 440;
    private const int RowHeight = 62;
    private const float RowStep = 70f;

    public static void Build(Transform t, GameManager gm)
    {
        var centre = new Vector2(-260f, -175f);
        GameObject group = UiKit.Node("Leaderboard", t, UiKit.TopRight, centre, new Vector2(RowWidth, 4 * RowStep));
        UiKit.Image("Backdrop", group.Transform, UiKit.Centre, Vector2.Zero, UiArt.Card(RowWidth + 40, (int)(4 * RowStep) + 30, UiPalette.Card, 28));
        // Every child of the board is a row: nothing else goes under it.
        GameObject board = UiKit.Node("leaderBoard", group.Transform, UiKit.Centre, Vector2.Zero, new Vector2(RowWidth, 4 * RowStep));
        for (int i = 0; i < InterfaceTunables.LeaderboardRows; i++)
        {
            float y = (1.5f - i) * RowStep;
            GameObject row = UiKit.Node("Row" + (i + 1), board.Transform, UiKit.Centre, new Vector2(0f, y), new Vector2(RowWidth, RowHeight));
            UiImage highlight = UiKit.Image("Highlight", row.Transform, UiKit.Centre, Vector2.Zero, UiArt.Rounded(RowWidth, RowHeight, new Color(1f, 1f, 1f, 0.18f), 20));
            highlight.GameObject.SetActive(false);
            UiKit.Text("Score", row.Transform, UiKit.Centre, new Vector2(150f, 0f), new Vector2(120f, RowHeight), "", 40f,
                alignment: UiTextAnchor.MiddleRight);
            GameObject holder = UiKit.Node("NameHolder", row.Transform, UiKit.Centre, new Vector2(-60f, 0f), new Vector2(300f, RowHeight));
            UiKit.Text("Name", holder.Transform, UiKit.Centre, Vector2.Zero, new Vector2(300f, RowHeight), "", 38f,
                alignment: UiTextAnchor.MiddleLeft);
        }
        // The rows are filled by the live ranking; until it runs the board stays out of the way.
        group.SetActive(false);
        gm.leaderBoard = board.Transform;
        gm.teamModeScoreboard = UiKit.Node("teamModeScoreboard", t, UiKit.Top, new Vector2(0f, -90f), new Vector2(900f, 120f));
        gm.teamModeScoreboard.SetActive(false);
    }
}
