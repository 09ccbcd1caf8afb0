namespace CandyBlades.Platform;

/// <summary>
/// A named animation of a skeleton: its length in seconds, its timelines (bone rotate, translate and
/// scale, slot colour, attachment swaps) and named events. Built by content; shared by every
/// skeleton of the data.
/// </summary>
public sealed class AnimationData
{
    private readonly List<Timeline> timelines = new();
    private readonly List<AnimationEvent> events = new();

    internal AnimationData(string name, float duration)
    {
        if (!float.IsFinite(duration) || duration < 0)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Animation '{name}' needs a length of 0 seconds or more.");
        Name = name;
        Duration = duration;
    }

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<Timeline> Timelines => timelines;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public BoneTimeline RotateBone(BoneData bone) => Add(new BoneTimeline(bone, BoneProperty.Rotate));

    public BoneTimeline TranslateBone(BoneData bone) => Add(new BoneTimeline(bone, BoneProperty.Translate));

    public BoneTimeline ScaleBone(BoneData bone) => Add(new BoneTimeline(bone, BoneProperty.Scale));

    public SlotColorTimeline ColorSlot(SlotData slot) => Add(new SlotColorTimeline(slot));

    public AttachmentTimeline SwapAttachment(SlotData slot) => Add(new AttachmentTimeline(slot));

    public AnimationData AddEvent(float time, string name)
    {
        if (!float.IsFinite(time) || time < 0 || time > Duration)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event '{name}' lies outside animation '{Name}'.");
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > time) i--;
        events.Insert(i, new AnimationEvent(time, name));
        return this;
    }

    /// <summary>Poses the skeleton at a time of this animation; properties without a timeline are left alone.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (int i = 0; i < timelines.Count; i++) timelines[i].Apply(skeleton, time);
    }

    private T Add<T>(T timeline) where T : Timeline
    {
        timelines.Add(timeline);
        return timeline;
    }

    public override string ToString() => Name;
}
