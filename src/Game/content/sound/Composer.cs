namespace CandyBlades.Content.Sound;

/// <summary>
/// Writes the parts of a <see cref="Score"/>: chords for a run of bars, drum and bass patterns written
/// as sixteen-step strings, arpeggios over the chords, and melodies made from the chords and the key's
/// scale by the composer's own seeded generator (so a tune is the same on every start).
/// </summary>
public sealed class Composer
{
    private readonly Score score;
    private readonly int[] scale;
    private uint state;

    /// <param name="scale">The key's notes in one octave, as note numbers from the tonic (e.g. 57, 59, 60 … for A minor).</param>
    public Composer(Score score, int[] scale, uint seed)
    {
        this.score = score;
        this.scale = scale;
        state = seed == 0 ? 1u : seed;
    }

    /// <summary>A chord's three notes from its root: the root, a minor or major third, the fifth.</summary>
    public static int[] Triad(int root, bool minor) => [root, root + (minor ? 3 : 4), root + 7];

    /// <summary>Sets the chords of bars <paramref name="from"/> on, one progression entry a bar, repeating the progression.</summary>
    public Composer Chords(int from, int to, params int[][] progression)
    {
        for (int bar = from; bar < to; bar++) score.Chords[bar] = progression[(bar - from) % progression.Length];
        return this;
    }

    /// <summary>Drums for bars from..to: each pattern sixteen characters, 'x' a hit; null leaves that drum out.</summary>
    public Composer Drums(int from, int to, string? kick, string? snare, string? hat, string? liftHat = null)
    {
        for (int bar = from; bar < to; bar++)
        {
            for (int i = 0; i < Score.StepsPerBar; i++)
            {
                int s = bar * Score.StepsPerBar + i;
                score.Kick[s] = kick is not null && kick[i] == 'x';
                score.Snare[s] = snare is not null && snare[i] == 'x';
                score.Hat[s] = hat is not null && hat[i] == 'x';
                score.LiftHat[s] = liftHat is not null && liftHat[i] == 'x';
            }
        }
        return this;
    }

    /// <summary>A bass line over the chords: 'r' the root, 'o' its octave, 'f' the fifth, '.' holds or rests.</summary>
    public Composer Bass(int from, int to, string pattern)
    {
        for (int bar = from; bar < to; bar++)
        {
            int root = score.Chords[bar][0] - 24;
            for (int i = 0; i < Score.StepsPerBar; i++)
            {
                int s = bar * Score.StepsPerBar + i;
                score.Bass[s] = pattern[i] switch
                {
                    'r' => (sbyte)root,
                    'o' => (sbyte)(root + 12),
                    'f' => (sbyte)(root + 7),
                    _ => Score.Rest,
                };
            }
        }
        return this;
    }

    /// <summary>An arpeggio: each character a chord tone (0, 1, 2, or 3 for the root an octave up), an octave above the pads.</summary>
    public Composer Arpeggio(int from, int to, string pattern)
    {
        for (int bar = from; bar < to; bar++)
        {
            int[] chord = score.Chords[bar];
            for (int i = 0; i < Score.StepsPerBar; i++)
            {
                char c = pattern[i];
                if (c < '0' || c > '3') continue;
                int tone = c == '3' ? chord[0] + 12 : chord[c - '0'];
                score.Arp[bar * Score.StepsPerBar + i] = (sbyte)(tone + 12);
            }
        }
        return this;
    }

    /// <summary>
    /// Writes a phrase of <paramref name="bars"/> bars from <paramref name="at"/>: each bar takes one of the
    /// rhythms ('x' a note), strong beats land on the bar's chord and the rest walk the scale. Returns the
    /// phrase's steps so it can be repeated with <see cref="Repeat"/>.
    /// </summary>
    public sbyte[] Melody(int at, int bars, int low, int high, params string[] rhythms)
    {
        var phrase = new sbyte[bars * Score.StepsPerBar];
        Array.Fill(phrase, Score.Rest);
        int note = (low + high) / 2;
        for (int b = 0; b < bars; b++)
        {
            string rhythm = rhythms[Next(rhythms.Length)];
            int[] chord = score.Chords[at + b];
            for (int i = 0; i < Score.StepsPerBar; i++)
            {
                if (rhythm[i] != 'x') continue;
                note = i % 4 == 0 ? NearestChordTone(chord, note + Next(5) - 2, low, high) : ScaleStep(note, Next(5) - 2, low, high);
                phrase[b * Score.StepsPerBar + i] = (sbyte)note;
            }
        }
        // A phrase ends at home: its last note is the last bar's root.
        for (int i = phrase.Length - 1; i >= 0; i--)
        {
            if (phrase[i] == Score.Rest) continue;
            phrase[i] = (sbyte)NearestChordTone([score.Chords[at + bars - 1][0]], phrase[i], low, high);
            break;
        }
        Repeat(phrase, at);
        return phrase;
    }

    /// <summary>Places a written phrase again from bar <paramref name="at"/>, shifted by <paramref name="transpose"/> semitones.</summary>
    public Composer Repeat(sbyte[] phrase, int at, int transpose = 0)
    {
        int start = at * Score.StepsPerBar;
        for (int i = 0; i < phrase.Length && start + i < score.Lead.Length; i++)
        {
            score.Lead[start + i] = phrase[i] == Score.Rest ? Score.Rest : (sbyte)(phrase[i] + transpose);
        }
        return this;
    }

    private int NearestChordTone(int[] chord, int near, int low, int high)
    {
        int best = near;
        int bestDistance = int.MaxValue;
        for (int octave = -3; octave <= 3; octave++)
        {
            foreach (int c in chord)
            {
                int n = c + 12 * octave;
                if (n < low || n > high) continue;
                int d = Math.Abs(n - near);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = n;
                }
            }
        }
        return best;
    }

    private int ScaleStep(int from, int by, int low, int high)
    {
        int degree = 0, octave = 0, bestDistance = int.MaxValue;
        for (int o = -3; o <= 3; o++)
        {
            for (int d = 0; d < scale.Length; d++)
            {
                int distance = Math.Abs(scale[d] + 12 * o - from);
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    degree = d;
                    octave = o;
                }
            }
        }
        int index = degree + by;
        octave += (int)Math.Floor(index / (double)scale.Length);
        index = ((index % scale.Length) + scale.Length) % scale.Length;
        int n = scale[index] + 12 * octave;
        if (n > high) n -= 12;
        if (n < low) n += 12;
        return n;
    }

    private int Next(int n)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)(state % (uint)n);
    }
}
