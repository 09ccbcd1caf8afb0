/*
 * Builds the menu's records card as one shared picture with three areas stacked at the same
 * centre. Area lays out a title, two column headers and three rows, and returns the six number
 * texts in a fixed order that Build spreads over the director's fields. All three areas are
 * created up front, and switching modes is then a matter of which one is active.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>
/// The records card of the menu: one area per mode, each with the last and the best kills, score
/// and time; the director shows the area of the selected mode.
/// </summary>
public static class RecordsPanel
{
    private const float LabelX = -175f;
    private const float LastX = 60f;
    private const float BestX = 250f;
    private const float RowSize = 52f;

    public static void Build(GameArt art, Transform parent, GameManager gm, Vector2 centre)
    {
        // Created before the areas so that it lies behind their texts. It starts with the classic
        // band, matching the area left active below.
        gm.matchResultsImage = UiKit.Image("matchResultsImage", parent, UiKit.Centre, centre,
            art.Modes.BandedCard(InterfaceTunables.MenuCardWidth, InterfaceTunables.MenuCardHeight, ModeTunables.Classic.Band));
        // Each array holds last values at 0 to 2 and best values at 3 to 5; the assignments below
        // depend on that order. In the flag area the third row is the time the flag was held,
        // hence its own caption and fields.
        GameObject classic = Area(art, "matchResultsClassicArea", parent, centre, "Classic records", "Time", out UiText[] c);
        GameObject flag = Area(art, "matchResultsFlagArea", parent, centre, "Flag records", "Flag time", out UiText[] f);
        GameObject team = Area(art, "matchResultsTeamArea", parent, centre, "Team records", "Time", out UiText[] m);
        gm.matchResultsClassicArea = classic;
        gm.matchResultsFlagArea = flag;
        gm.matchResultsTeamArea = team;
        (gm.lastKillTextClassic, gm.lastPlayerScoreTextClassic, gm.lastSurviveTimeTextClassic) = (c[0], c[1], c[2]);
        (gm.bestKillTextClassic, gm.bestPlayerScoreTextClassic, gm.bestSurviveTimeTextClassic) = (c[3], c[4], c[5]);
        (gm.lastKillTextFlag, gm.lastPlayerScoreTextFlag, gm.lastFlagHoldTimeText) = (f[0], f[1], f[2]);
        (gm.bestKillTextFlag, gm.bestPlayerScoreTextFlag, gm.bestFlagHoldTimeText) = (f[3], f[4], f[5]);
        (gm.lastKillTextTeam, gm.lastPlayerScoreTextTeam, gm.lastSurviveTimeTextTeam) = (m[0], m[1], m[2]);
        (gm.bestKillTextTeam, gm.bestPlayerScoreTextTeam, gm.bestSurviveTimeTextTeam) = (m[3], m[4], m[5]);
        // The areas overlap exactly, so two of them must be hidden or their texts would be drawn
        // on top of each other.
        flag.SetActive(false);
        team.SetActive(false);
    }

    /// <summary>One mode's area; the texts come back as last kills, score, time, then best kills, score, time.</summary>
    private static GameObject Area(GameArt art, string name, Transform parent, Vector2 centre, string title, string timeLabel, out UiText[] texts)
    {
        GameObject area = UiKit.Node(name, parent, UiKit.Centre, centre, new Vector2(760f, 600f));
        Transform t = area.Transform;
        UiKit.Text("Title", t, UiKit.Centre, new Vector2(0f, InterfaceTunables.MenuCardTitleY), new Vector2(700f, 70f), title,
            InterfaceTunables.CardTitleSize, outline: 4f);
        UiKit.Text("LastHeader", t, UiKit.Centre, new Vector2(LastX, 150f), new Vector2(200f, 50f), "LAST", 40f, UiPalette.Muted, outline: 0f);
        UiKit.Text("BestHeader", t, UiKit.Centre, new Vector2(BestX, 150f), new Vector2(200f, 50f), "BEST", 40f, UiPalette.Sun, outline: 0f);
        // These captions also become object names, so the flag area's last time text is called
        // "LastFlag time".
        string[] labels = ["Kills", "Score", timeLabel];
        texts = new UiText[6];
        for (int row = 0; row < 3; row++)
        {
            // Rows are centred at 50, -60 and -170; plates 80 high leave 30 between them.
            float y = 50f - row * 110f;
            UiKit.Image("Row" + row, t, UiKit.Centre, new Vector2(0f, y), art.Ui.Rounded(660, 80, new Color(1f, 1f, 1f, 0.07f), 24));
            // The box is 260 wide around LabelX, so the left-aligned caption starts at -305,
            // inside the plate's edge at -330.
            UiKit.Text(labels[row], t, UiKit.Centre, new Vector2(LabelX, y), new Vector2(260f, 70f), labels[row], RowSize * 0.9f,
                UiPalette.Cream, TextAnchor.MiddleLeft, outline: 0f);
            // The number boxes are 190 wide around 60 and 250, so the two columns meet at 155
            // without overlapping. Widening either one needs the columns moved apart.
            texts[row] = UiKit.Text("Last" + labels[row], t, UiKit.Centre, new Vector2(LastX, y), new Vector2(190f, 70f), "0", RowSize);
            texts[row + 3] = UiKit.Text("Best" + labels[row], t, UiKit.Centre, new Vector2(BestX, y), new Vector2(190f, 70f), "0", RowSize, UiPalette.Sun);
        }
        return area;
    }
}
