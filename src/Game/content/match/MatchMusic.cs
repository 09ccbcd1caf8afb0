using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Match;

/// <summary>
/// The two themes, each in the plain, the Halloween and the Christmas colour. The match theme drives
/// (132 beats a minute, a minor key) and, with the player's streak or sword, lifts with an arpeggio and
/// busier hats; the menu theme strolls (96 a minute, a major key). Each loop lasts over a minute.
/// </summary>
public static class MatchMusic
{
    public const string FourOnTheFloor = "x...x...x...x...";
    public const string Backbeat = "....x.......x...";
    public const string Eighths = "x.x.x.x.x.x.x.x.";
    public const string OffbeatSixteenths = ".x.x.x.x.x.x.x.x";

    public static void AddTo(SoundBank bank)
    {
        bank.AddMusic(new SequencedTrack(Match(Sfx.MatchMusic, GameEvent.None)));
        bank.AddMusic(new SequencedTrack(Match(Sfx.MatchMusic + Sfx.HalloweenSuffix, GameEvent.Halloween)));
        bank.AddMusic(new SequencedTrack(Match(Sfx.MatchMusic + Sfx.ChristmasSuffix, GameEvent.Christmas)));
        bank.AddMusic(new SequencedTrack(Menu(Sfx.MenuMusic, GameEvent.None)));
        bank.AddMusic(new SequencedTrack(Menu(Sfx.MenuMusic + Sfx.HalloweenSuffix, GameEvent.Halloween)));
        bank.AddMusic(new SequencedTrack(Menu(Sfx.MenuMusic + Sfx.ChristmasSuffix, GameEvent.Christmas)));
    }

    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// 36 bars: an intro without the lead, a theme twice, a second theme on other chords, the theme again,
    /// a breakdown and a build back to the top of the loop.
    /// </summary>
    public static Score Match(string name, GameEvent season)
    {
        bool christmas = season == GameEvent.Christmas;
        bool halloween = season == GameEvent.Halloween;
        var s = new Score(name, halloween ? 124f : 132f, 36)
        {
            LeadWave = halloween ? Wave.Square : Wave.Saw,
            LeadVibrato = halloween ? 0.014f : 0.004f,
            BellLead = christmas,
            PadWave = halloween ? Wave.Saw : Wave.Triangle,
            SleighBells = christmas,
            LeadLevel = 0.2f,
        };
        int t = halloween ? 50 : christmas ? 60 : 57;
        // Christmas is in a major key: I–V–vi–IV, then IV–V–iii–vi.
        if (christmas)
        {
            int[][] pa = [Composer.Triad(t, false), Composer.Triad(t + 7 - 12, false), Composer.Triad(t + 9 - 12, true), Composer.Triad(t + 5 - 12, false)];
            int[][] pb = [Composer.Triad(t + 5 - 12, false), Composer.Triad(t + 7 - 12, false), Composer.Triad(t + 4 - 12, true), Composer.Triad(t + 9 - 12, true)];
            return Arrange(s, pa, pb, Scale(t, MajorScale), seed: 7);
        }
        // Otherwise minor: i–VI–III–VII, then VI–VII–v–i.
        int[][] progressionA = [Composer.Triad(t, true), Composer.Triad(t - 4, false), Composer.Triad(t - 9 + 12, false), Composer.Triad(t - 2, false)];
        int[][] progressionB = [Composer.Triad(t - 4, false), Composer.Triad(t - 2, false), Composer.Triad(t - 5, true), Composer.Triad(t, true)];
        return Arrange(s, progressionA, progressionB, Scale(t, MinorScale), seed: halloween ? 13u : 3u);
    }

    private static Score Arrange(Score s, int[][] pa, int[][] pb, int[] scale, uint seed)
    {
        var c = new Composer(s, scale, seed);
        c.Chords(0, 12, pa).Chords(12, 20, pb).Chords(20, 36, pa);
        const int low = 67, high = 84;
        string[] rhythms = ["x..x..x.x.x.x...", "x.x...x.x..x....", "x...x.x.x...x.x.", "x..x..x...x.x..."];
        // Intro: pads, bass and a building beat.
        c.Drums(0, 2, FourOnTheFloor, null, Eighths).Drums(2, 4, FourOnTheFloor, Backbeat, Eighths, OffbeatSixteenths);
        c.Bass(0, 4, "r.r.o.r.r.r.o.r.");
        // First theme, twice.
        sbyte[] theme = c.Melody(4, 4, low, high, rhythms);
        c.Repeat(theme, 8);
        c.Drums(4, 12, FourOnTheFloor, Backbeat, Eighths, OffbeatSixteenths).Bass(4, 12, "r.ro.r.rr.ro.r.f");
        c.Arpeggio(4, 12, "0123012301230123");
        // Second theme on the other chords.
        sbyte[] second = c.Melody(12, 4, low, high, rhythms);
        c.Repeat(second, 16, 0);
        c.Drums(12, 20, FourOnTheFloor, Backbeat, Eighths, OffbeatSixteenths).Bass(12, 20, "r..rr..rr..rr.o.");
        c.Arpeggio(12, 20, "0120312031203120");
        // The theme again, its second half answered a third higher.
        c.Repeat(theme, 20);
        c.Melody(24, 4, low + 3, high + 3, rhythms);
        c.Drums(20, 28, FourOnTheFloor, Backbeat, Eighths, OffbeatSixteenths).Bass(20, 28, "r.ro.r.rr.ro.r.f");
        c.Arpeggio(20, 28, "0123012301230123");
        // Breakdown: half-time beat, a sparse melody.
        c.Melody(28, 4, low, high, "x.......x.......", "x...........x...");
        c.Drums(28, 32, "x.......x.......", "........x.......", "..x...x...x...x.").Bass(28, 32, "r.......f.......");
        c.Arpeggio(28, 32, "0.1.2.3.0.1.2.3.");
        // Build: the snare doubles up towards the loop's top.
        c.Drums(32, 34, FourOnTheFloor, Backbeat, Eighths, OffbeatSixteenths).Drums(34, 36, FourOnTheFloor, "x.x.x.x.x.x.xxxx", Eighths, OffbeatSixteenths);
        c.Bass(32, 36, "rrrrrrrrrrrrrrrr");
        c.Arpeggio(32, 36, "0123012301230123");
        c.Repeat(theme[..(2 * Score.StepsPerBar)], 32);
        return s;
    }

    /// <summary>26 bars: pads alone, then a theme, a second theme, and the first once more.</summary>
    public static Score Menu(string name, GameEvent season)
    {
        bool christmas = season == GameEvent.Christmas;
        bool halloween = season == GameEvent.Halloween;
        var s = new Score(name, halloween ? 88f : 96f, 26)
        {
            LeadWave = halloween ? Wave.Triangle : Wave.Square,
            LeadVibrato = halloween ? 0.018f : 0.005f,
            BellLead = christmas,
            PadWave = halloween ? Wave.Saw : Wave.Triangle,
            SleighBells = christmas,
            LeadLevel = 0.16f,
            DrumLevel = 0.35f,
        };
        int t = halloween ? 50 : 53;
        // Halloween's menu is minor (i–VI–iv–V, then iv–i–VI–V); otherwise major (I–V–vi–IV, then IV–I–ii–V).
        int[][] pa = halloween
            ? [Composer.Triad(t, true), Composer.Triad(t - 4, false), Composer.Triad(t + 5 - 12, true), Composer.Triad(t + 7 - 12, false)]
            : [Composer.Triad(t, false), Composer.Triad(t + 7 - 12, false), Composer.Triad(t + 9 - 12, true), Composer.Triad(t + 5 - 12, false)];
        int[][] pb = halloween
            ? [Composer.Triad(t + 5 - 12, true), Composer.Triad(t, true), Composer.Triad(t - 4, false), Composer.Triad(t + 7 - 12, false)]
            : [Composer.Triad(t + 5 - 12, false), Composer.Triad(t, false), Composer.Triad(t + 2 - 12, true), Composer.Triad(t + 7 - 12, false)];
        var c = new Composer(s, Scale(t, halloween ? MinorScale : MajorScale), halloween ? 17u : 5u);
        c.Chords(0, 10, pa).Chords(10, 18, pb).Chords(18, 26, pa);
        const int low = 65, high = 81;
        string[] rhythms = ["x...x...x.x.....", "x.....x.x...x...", "x...x.....x.x...", "x.x.x...x......."];
        c.Bass(0, 2, "r.......f.......").Drums(0, 2, null, null, Eighths);
        sbyte[] theme = c.Melody(2, 4, low, high, rhythms);
        c.Repeat(theme, 6);
        c.Melody(10, 4, low, high, rhythms);
        c.Melody(14, 4, low, high, rhythms);
        c.Repeat(theme, 18);
        c.Melody(22, 4, low, high, rhythms);
        c.Bass(2, 26, "r.....r.f.......").Drums(2, 26, "x.......x.x.....", "....x.......x...", Eighths);
        return s;
    }

    private static int[] Scale(int tonic, int[] steps)
    {
        var notes = new int[steps.Length];
        for (int i = 0; i < steps.Length; i++) notes[i] = tonic + steps[i];
        return notes;
    }
}
