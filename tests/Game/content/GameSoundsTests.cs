/*
 * Measures the sounds and music of GameSounds as raw samples, without playing them. One bank is
 * built for the class and shared by its tests, while the last test builds a second to compare with
 * it. Effects are checked for loudness, length, channel and pitch. Themes are rendered block by
 * block, as they have no finished clip to measure, and must be restarted first because a track
 * keeps its position.
 */
using System.Reflection;
using CandyBlades.Content.Sound;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Content;

/// <summary>The synthesised sounds and themes: each there, of its length, audible and never beyond full scale.</summary>
public sealed class GameSoundsTests
{
    private static readonly SoundBank Bank = GameSounds.Build();

    /// <summary>
    /// The largest distance from zero in either direction, so a clip that swings mostly negative is
    /// still measured rightly.
    /// </summary>
    private static float Peak(ReadOnlySpan<float> s)
    {
        float m = 0f;
        foreach (float x in s) m = Math.Max(m, Math.Abs(x));
        return m;
    }

    /// <summary>
    /// The sum is a double so that many small squares are not lost in rounding. An empty span gives
    /// NaN, which fails the loudness checks, since no comparison with NaN is true.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float x in s) sum += x * x;
        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>Every name gameplay plays, with every stinger and every seasonal variant.</summary>
    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        // Reading the constants of Sfx by reflection means that a newly added sound name is tested
        // without touching this list.
        foreach (FieldInfo f in typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Music names are left out because they are tracks and not clips, and names ending in
            // "Suffix" because they are only parts of a name.
            if (f.IsLiteral && f.FieldType == typeof(string) && f.Name is not (nameof(Sfx.MenuMusic) or nameof(Sfx.MatchMusic))
                && !f.Name.EndsWith("Suffix", StringComparison.Ordinal))
            {
                names.Add((string)f.GetValue(null)!);
            }
        }
        // Stingers and seasonal variants have composed names, so they are added by hand.
        for (int k = 2; k <= 10; k++) names.Add("banner." + k);
        foreach (string s in new[] { Sfx.Pickup, Sfx.MatchStart, Sfx.TreeBurst })
        {
            names.Add(s + ".halloween");
            names.Add(s + ".christmas");
        }
        return names;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_exists_is_audible_and_stays_within_full_scale(string name)
    {
        SoundClip? clip = Bank.Clip(name);

        Assert.NotNull(clip);
        // The lower bound catches a clip that is too quiet, the upper one a clip that would be cut
        // off at full scale.
        Assert.InRange(Peak(clip.Samples), 0.5f, 1f);
        Assert.True(Rms(clip.Samples) > 0.04f, $"{name} is nearly silent (RMS {Rms(clip.Samples):0.000})");
        // A clip that begins or ends away from zero makes the speaker jump, which is heard as a
        // click.
        Assert.True(Math.Abs(clip.Samples[0]) < 0.01f && Math.Abs(clip.Samples[^1]) < 0.01f, $"{name} starts or ends on a click");
    }

    [Theory]
    // Interface ticks are short; hits and pops are short; moments and fanfares ring longer.
    [InlineData(Sfx.Button, 0.03f, 0.1f)]
    [InlineData(Sfx.Pickup, 0.05f, 0.2f)]
    [InlineData(Sfx.Swing, 0.15f, 0.35f)]
    [InlineData(Sfx.Kill, 0.2f, 0.5f)]
    [InlineData(Sfx.SlimeHit, 0.08f, 0.3f)]
    [InlineData(Sfx.TreeHit, 0.08f, 0.3f)]
    [InlineData(Sfx.Shutter, 0.1f, 0.35f)]
    [InlineData(Sfx.Death, 0.6f, 1.5f)]
    [InlineData(Sfx.FlagCaptured, 0.5f, 1.2f)]
    [InlineData(Sfx.SkinUnlocked, 1f, 2.5f)]
    [InlineData(Sfx.GameOver, 1.5f, 3f)]
    public void Each_sound_lasts_as_long_as_its_moment(string name, float min, float max)
    {
        Assert.InRange(Bank.Clip(name)!.Seconds, min, max);
    }

    /// <summary>
    /// Only the channel is checked: it decides which group a sound belongs to.
    /// </summary>
    [Fact]
    public void The_game_over_jingle_is_heard_with_the_music_and_the_rest_with_the_effects()
    {
        Assert.Equal(AudioChannel.Music, Bank.Clip(Sfx.GameOver)!.Channel);
        Assert.All(Bank.Clips.Where(c => c.Name != Sfx.GameOver), c => Assert.Equal(AudioChannel.Effects, c.Channel));
    }

    [Fact]
    public void Longer_streaks_have_longer_stingers_and_rise_in_pitch()
    {
        // Range takes a start and a count, so this covers streaks 2 to 10.
        float[] lengths = Enumerable.Range(2, 9).Select(k => Bank.Clip(Sfx.Stinger(k))!.Seconds).ToArray();
        float[] pitch = Enumerable.Range(2, 9).Select(k => Crossings(Bank.Clip(Sfx.Stinger(k))!.Samples)).ToArray();

        // Equal neighbours would pass here, whereas the pitch below must rise at every step.
        Assert.Equal(lengths.Order(), lengths);
        for (int i = 1; i < pitch.Length; i++) Assert.True(pitch[i] > pitch[i - 1], $"the stinger for {i + 2} is not above the one for {i + 1}");
        // Streaks outside 2 to 10 use the stinger at the nearer end.
        Assert.Equal(Sfx.Stinger(2), Sfx.Stinger(1));
        Assert.Equal(Sfx.Stinger(10), Sfx.Stinger(14));
    }

    // Upward zero crossings a second in the clip's last tenth of a second, its held top note.
    private static float Crossings(float[] s)
    {
        // Counts over the last third of the samples, then divides by that stretch in seconds. For
        // 44100 samples it starts at 29400 and covers 14700, a third of a second, so 100 crossings
        // give 300 a second.
        int from = s.Length - s.Length / 3, n = 0;
        for (int i = from + 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n / ((s.Length - from) / 44100f);
    }

    public static TheoryData<string> Tracks() => ["menu", "match", "menu.halloween", "match.halloween", "menu.christmas", "match.christmas"];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_theme_loops_for_over_a_minute_and_plays_audibly_within_full_scale(string name)
    {
        // The cast is needed to reach Score, and fails the test if the bank holds another kind of
        // track.
        var track = (SequencedTrack)Bank.Track(name)!;
        // Room for 4096 stereo frames: 108 blocks at 44100 frames a second come to about 10.03
        // seconds.
        var block = new float[2 * 4096];
        float peak = 0f, rms = 0f;
        track.Restart();
        // Ten seconds, a block at a time as the mixer asks for them.
        for (int i = 0; i < 108; i++)
        {
            track.Render(block, 0.5f);
            peak = Math.Max(peak, Peak(block));
            // Keeps the loudest block, so a quiet opening does not fail a theme.
            rms = Math.Max(rms, Rms(block));
        }

        Assert.True(track.Score.Seconds >= 60f, $"{name} loops after {track.Score.Seconds:0.0} s");
        Assert.InRange(peak, 0.05f, 1f);
        Assert.True(rms > 0.02f, $"{name} is nearly silent");
    }

    [Fact]
    public void The_match_theme_gains_a_layer_with_intensity()
    {
        // Sums squared samples over the same stretch for each intensity. The restart matters:
        // without it the second call would measure a later part of the music.
        float Energy(float intensity)
        {
            var track = (SequencedTrack)Bank.Track(Sfx.MatchMusic)!;
            track.Restart();
            var block = new float[2 * 4096];
            double sum = 0;
            // Twenty seconds from the top: the lift layer plays from the first theme on.
            for (int i = 0; i < 215; i++)
            {
                track.Render(block, intensity);
                foreach (float x in block) sum += x * x;
            }
            return (float)sum;
        }

        float calm = Energy(0f), lifted = Energy(1f);
        // Asking for a tenth more energy keeps a tiny difference from passing as an added layer.
        Assert.True(lifted > calm * 1.1f, $"lifted {lifted:0} against calm {calm:0}");
    }

    /// <summary>
    /// Samples are compared exactly, so any unseeded randomness in the synthesis would show up
    /// here.
    /// </summary>
    [Fact]
    public void The_bank_is_made_the_same_on_every_start()
    {
        SoundBank again = GameSounds.Build();
        Assert.All(Bank.Clips, c => Assert.Equal(c.Samples, again.Clip(c.Name)!.Samples));
    }
}
