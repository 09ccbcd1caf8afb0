using CandyBlades.Platform;

namespace CandyBlades.Match;

// The team standing shown over a team match: each team's name, total, share and bar.
public partial class GameManager
{
    public UiText team1Name = null!;
    public UiText team2Name = null!;
    public UiText team1Score = null!;
    public UiText team2Score = null!;
    public UiText team1PercentageText = null!;
    public UiText team2PercentageText = null!;

    /// <summary>Team 1's bar spans the whole track; team 2's covers it from the other end by its share.</summary>
    public UiImage team1Bar = null!;
    public UiImage team2Bar = null!;
    public UiImage team1BarTip = null!;
    public UiImage team2BarTip = null!;

    // The numbers last written to the team texts; their strings are rebuilt only when they change.
    private int shownTeam1Total = -1;
    private int shownTeam2Total = -1;
    private int shownTeam1Percentage = -1;
    private int shownTeam2Percentage = -1;
}
