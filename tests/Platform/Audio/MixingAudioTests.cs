/*
 * Plays sounds and music into a RecordingAudio and checks both its log of played sounds and the
 * samples its mixer produces. Play only collects requests: EndFrame merges them by name, gives
 * them voices and logs them under a frame number, so a test calls it before it looks at Played or
 * mixes. Clips and tracks hold a constant level, which makes a mixed sample equal to level times
 * volumes times the mix's 0.75 headroom. Music skips EndFrame and is heard through Mix alone.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Audio;

/// <summary>How the port hears a frame's sounds: by distance and side, merged by name, within the voice limit.</summary>
public sealed class MixingAudioTests
{
    // A second of a steady level: what a voice adds to the mix is then its loudness times that level.
    private static SoundClip Steady(string name, float level = 1f, AudioChannel channel = AudioChannel.Effects) =>
        new(name, Enumerable.Repeat(level, SoundBank.SampleRate).ToArray(), channel);

    /// <summary>
    /// The listener stands at the origin with a range of 20, so a sound's position is also its
    /// offset from the ear. Tests that need another place call Listen again.
    /// </summary>
    private static RecordingAudio Port(params SoundClip[] clips)
    {
        var bank = new SoundBank();
        foreach (SoundClip c in clips) bank.Add(c);
        var audio = new RecordingAudio(bank);
        audio.Listen(Vector2.Zero, 20f);
        return audio;
    }

    [Theory]
    // where, heard, louder than, quieter than, pan sign
    [InlineData(0f, 0f, true, 0.99f, 1.01f, 0)]
    [InlineData(8f, 0f, true, 0.3f, 0.6f, 1)]
    [InlineData(-8f, 0f, true, 0.3f, 0.6f, -1)]
    [InlineData(0f, 15f, true, 0.02f, 0.2f, 0)]
    [InlineData(19.9f, 0f, true, 0f, 0.01f, 1)]
    [InlineData(25f, 0f, false, 0f, 0f, 0)]
    [InlineData(-300f, 40f, false, 0f, 0f, 0)]
    public void A_world_sound_is_quieter_with_distance_panned_by_side_and_unheard_beyond_the_range(
        float x, float y, bool heard, float min, float max, int side)
    {
        RecordingAudio audio = Port(Steady("hit"));

        audio.Play("hit", new Vector2(x, y));
        audio.EndFrame(1f / 60f);

        // A sound out of range leaves no entry at all, unlike one that finds no voice, which is
        // logged with Started false.
        if (!heard)
        {
            Assert.Empty(audio.Played);
            return;
        }
        PlayedSound s = Assert.Single(audio.Played);
        Assert.InRange(s.Volume, min, max);
        // Rounding to three places lets a pan that is only float noise count as centred.
        Assert.Equal(side, Math.Sign(MathF.Round(s.Pan, 3)));
        // No pitch was asked for, and up to 5 % either way is accepted.
        Assert.InRange(s.Pitch, 0.95f, 1.05f);
    }

    [Fact]
    public void A_sound_without_a_place_is_heard_in_full_and_centred_however_far_the_camera_is()
    {
        RecordingAudio audio = Port(Steady("button"));
        // Replaces the listener set by Port. A sound placed at the origin would now be some 707
        // units away, far outside the range.
        audio.Listen(new Vector2(500f, 500f), 20f);

        audio.Play("button", null, pitch: 1.5f, volume: 0.7f);
        audio.EndFrame(1f / 60f);

        // With no place given, pitch and volume come through exactly as passed, with pan 0, one
        // request merged and the voice started.
        Assert.Equal(new PlayedSound(1, "button", 1.5f, 0.7f, 0f, 1, true), Assert.Single(audio.Played));
    }

    [Fact]
    public void Identical_sounds_in_one_frame_start_once_at_the_loudest_and_the_next_frame_starts_afresh()
    {
        RecordingAudio audio = Port(Steady("swing"), Steady("kill"));
        // The swings stand at 2, 2.5 and so on up to 15, all inside the range of 20, so all 27
        // count towards the merge.
        for (int i = 0; i < 27; i++) audio.Play("swing", new Vector2(2f + i * 0.5f, 0f));
        audio.Play("kill", new Vector2(1f, 0f));

        audio.EndFrame(1f / 60f);
        audio.Play("swing", new Vector2(5f, 0f));
        audio.EndFrame(1f / 60f);

        // Sorting by name makes the check independent of the order in which voices start; swing is
        // then at index 1.
        PlayedSound[] first = audio.Played.Where(p => p.Frame == 1).OrderBy(p => p.Name).ToArray();
        Assert.Equal(["kill", "swing"], first.Select(p => p.Name));
        Assert.Equal(27, first[1].Merged);
        // The nearest swing (2 units off) is the loudest and stands for them all: (1 − 0.1) × (0.5 + 0.45).
        Assert.Equal(0.855f, first[1].Volume, 0.001f);
        PlayedSound second = Assert.Single(audio.Played, p => p.Frame == 2);
        Assert.Equal(1, second.Merged);
    }

    [Fact]
    public void With_every_voice_busy_a_louder_sound_takes_the_quietest_voice_and_a_quieter_one_is_dropped()
    {
        // The names must differ, as equal ones in a frame would merge and take a single voice.
        var clips = Enumerable.Range(1, 14).Select(i => Steady("s" + i)).ToArray();
        RecordingAudio audio = Port(clips);
        // Twelve voices at 0.01, 0.02 … 0.12: together 0.78.
        for (int i = 1; i <= 12; i++) audio.Play("s" + i, null, 1f, i * 0.01f);
        audio.EndFrame(0f);
        // At 0.005 this is below the quietest voice of 0.01, so it has nothing to replace.
        audio.Play("s13", null, 1f, 0.005f);
        audio.Play("s14", null, 1f, 0.2f);
        audio.EndFrame(0f);

        Assert.Equal(12, audio.Mixer.ActiveVoices);
        Assert.False(audio.Played.Single(p => p.Name == "s13").Started);
        Assert.True(audio.Played.Single(p => p.Name == "s14").Started);
        // The 0.01 voice gave way to the 0.2 one: 0.78 − 0.01 + 0.2 = 0.97, times the mix's 0.75 headroom.
        var mix = new float[64];
        audio.Mixer.Mix(mix);
        // Even a steady clip needs only one sample checked: the twelve voices add the same amount
        // throughout.
        Assert.Equal(0.7275f, mix[10], 0.001f);
    }

    [Theory]
    // master, effects, music, muted, what a steady effect and a steady jingle of 0.5 each add up to
    [InlineData(1f, 1f, 1f, false, 0.75f)]
    [InlineData(0.5f, 1f, 1f, false, 0.375f)]
    [InlineData(1f, 0f, 1f, false, 0.375f)]
    [InlineData(1f, 1f, 0.5f, false, 0.5625f)]
    [InlineData(1f, 1f, 1f, true, 0f)]
    public void The_channels_scale_what_is_heard_at_once_and_mute_silences_all(float master, float effects, float music, bool muted, float expected)
    {
        // Both clips at full volume give (0.5 + 0.5) × 0.75 = 0.75. With music at a half it is
        // (0.5 + 0.25) × 0.75 = 0.5625.
        RecordingAudio audio = Port(Steady("hit", 0.5f), Steady("jingle", 0.5f, AudioChannel.Music));
        audio.Play("hit");
        audio.Play("jingle");
        audio.EndFrame(0f);

        // The volumes change after EndFrame has started the voices, so they must act on sounds
        // already playing.
        audio.SetVolume(AudioChannel.Master, master);
        audio.SetVolume(AudioChannel.Effects, effects);
        audio.SetVolume(AudioChannel.Music, music);
        audio.Muted = muted;
        var mix = new float[64];
        audio.Mixer.Mix(mix);

        // Samples are interleaved, so 20 and 21 are the two sides of one moment; a centred sound
        // is equal in both.
        Assert.Equal(expected, mix[20], 0.001f);
        Assert.Equal(expected, mix[21], 0.001f);
    }

    [Fact]
    public void Music_crossfades_from_one_track_to_the_next_and_restarts_a_track_it_comes_back_to()
    {
        var bank = new SoundBank();
        // Opposite signs show which track is heard: a alone gives 0.5 × 0.75 = 0.375, b alone
        // -0.375.
        var a = new LevelTrack("a", 0.5f);
        var b = new LevelTrack("b", -0.5f);
        bank.AddMusic(a);
        bank.AddMusic(b);
        var audio = new RecordingAudio(bank);
        var mix = new float[2 * 4410];

        audio.PlayMusic("a");
        Mix(audio, 2f, mix);
        float aAlone = mix[^2];
        audio.PlayMusic("b");
        // A single buffer after the change catches the fade under way, while a still outweighs b.
        audio.Mixer.Mix(mix);
        float blend = mix[^2];
        Mix(audio, 2f, mix);
        float bAlone = mix[^2];
        audio.PlayMusic("a");

        Assert.Equal(0.375f, aAlone, 0.001f);
        Assert.InRange(blend, 0f, 0.375f);
        Assert.Equal(-0.375f, bAlone, 0.001f);
        // The first start counts as a restart too, and the second is counted by PlayMusic itself,
        // before anything more is mixed.
        Assert.Equal(2, a.Restarts);
        Assert.Equal(["a", "b", "a"], audio.MusicChanges.Select(m => m.Track));
    }

    [Fact]
    public void Ducked_music_falls_to_a_quarter_and_comes_back_when_the_duck_ends()
    {
        var bank = new SoundBank();
        bank.AddMusic(new LevelTrack("a", 0.5f));
        var audio = new RecordingAudio(bank);
        var mix = new float[2 * 4410];
        audio.PlayMusic("a");
        Mix(audio, 2f, mix);

        audio.Mixer.Ducked = true;
        // Two seconds are mixed after each switch so that the level has settled when it is read:
        // 0.375 / 4 = 0.09375.
        Mix(audio, 2f, mix);
        float ducked = mix[^2];
        audio.Mixer.Ducked = false;
        Mix(audio, 2f, mix);

        Assert.Equal(0.09375f, ducked, 0.001f);
        Assert.Equal(0.375f, mix[^2], 0.001f);
    }

    /// <summary>
    /// Mixes whole buffers over one another, so only the last pass is left to read. A buffer holds
    /// two floats per moment, hence the halved length; at 44100 a second, 2 seconds in buffers of
    /// 4410 make 20 passes. The count is cut down, so a time shorter than one buffer mixes nothing.
    /// </summary>
    private static void Mix(RecordingAudio audio, float seconds, float[] buffer)
    {
        int passes = (int)(seconds * SoundBank.SampleRate / (buffer.Length / 2));
        for (int i = 0; i < passes; i++) audio.Mixer.Mix(buffer);
    }

    /// <summary>
    /// Fills the buffer with one level and ignores the intensity, so any change in the mix comes
    /// from the mixer's own gain.
    /// </summary>
    private sealed class LevelTrack(string name, float level) : IMusicTrack
    {
        public string Name => name;
        public int Restarts { get; private set; }
        public void Restart() => Restarts++;
        public void Render(Span<float> stereo, float intensity) => stereo.Fill(level);
    }
}
