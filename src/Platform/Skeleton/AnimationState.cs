namespace CandyBlades.Platform;

/// <summary>
/// Plays animations of one skeleton data on numbered tracks: each track holds at most one entry,
/// later tracks pose over earlier ones. <see cref="Update"/> advances time and reports completions
/// and events; <see cref="Apply"/> poses a skeleton. Entries are pooled, so steady play allocates nothing.
/// </summary>
public sealed partial class AnimationState
{
    private readonly List<TrackEntry?> tracks = new();
    private readonly Stack<TrackEntry> pool = new();
    private readonly List<TrackEntry> retiredDuringUpdate = new();
    private bool updating;

    public AnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }

    /// <summary>Speed of every track; negative values count as 0.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    /// <summary>Raised after an entry's own <see cref="TrackEntry.Complete"/>, for entries of any track.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, string>? Event;

    /// <summary>Starts the named animation on a track at its beginning, replacing what the track played.</summary>
    public TrackEntry SetAnimation(int track, string animationName, bool loop)
    {
        AnimationData animation = Data.FindAnimation(animationName)
            ?? throw new ArgumentException($"Skeleton '{Data.Name}' has no animation named '{animationName}'.", nameof(animationName));
        return SetAnimation(track, animation, loop);
    }

    public TrackEntry SetAnimation(int track, AnimationData animation, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        while (tracks.Count <= track) tracks.Add(null);
        Retire(tracks[track]);
        TrackEntry entry = pool.Count > 0 ? pool.Pop() : new TrackEntry();
        entry.Reset(animation, track, loop);
        tracks[track] = entry;
        return entry;
    }

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    /// <summary>Stops a track; the skeleton keeps its pose until something poses it again.</summary>
    public void ClearTrack(int track)
    {
        if (track < 0 || track >= tracks.Count) return;
        Retire(tracks[track]);
        tracks[track] = null;
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>
    /// Poses the skeleton: bones start from their setup pose and every track poses over it in track
    /// order; slot colours and attachments change only where an animation keys them.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        if (skeleton.Data != Data)
            throw new ArgumentException($"An animation state of '{Data.Name}' cannot pose a skeleton of '{skeleton.Data.Name}'.", nameof(skeleton));
        skeleton.SetBonesToSetupPose();
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? e = tracks[i];
            if (e is not null) e.Animation.Apply(skeleton, e.AnimationTime);
        }
    }

    private void Retire(TrackEntry? entry)
    {
        if (entry is null) return;
        entry.Clear();
        if (updating) retiredDuringUpdate.Add(entry);
        else pool.Push(entry);
    }
}
