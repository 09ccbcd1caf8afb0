namespace CandyBlades.Platform;

/// <summary>
/// The port of tests and headless runs: it mixes like the window's (distance, merging, the voice
/// limit) and keeps every sound heard with its frame, and every music change. With an
/// <see cref="MixingAudio.Output"/> the mix is made in game time, frame by frame.
/// </summary>
public sealed class RecordingAudio : MixingAudio
{
    private readonly List<PlayedSound> played = new();
    private readonly List<(long Frame, string? Track)> music = new();

    public RecordingAudio(SoundBank bank) : base(bank) { }

    public IReadOnlyList<PlayedSound> Played => played;

    public IReadOnlyList<(long Frame, string? Track)> MusicChanges => music;

    public void Clear()
    {
        played.Clear();
        music.Clear();
    }

    protected override void OnPlayed(in PlayedSound sound) => played.Add(sound);

    protected override void OnMusic(long frame, string? track) => music.Add((frame, track));
}
