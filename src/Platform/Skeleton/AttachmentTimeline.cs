namespace CandyBlades.Platform;

/// <summary>
/// Swaps the attachment of one slot at its keys (a frame-by-frame picture). Before the first key the
/// slot keeps what it shows.
/// </summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly List<float> times = new();
    private readonly List<string?> names = new();

    internal AttachmentTimeline(SlotData slot) => Slot = slot;

    public SlotData Slot { get; }
    public int KeyCount => times.Count;

    /// <summary>From <paramref name="time"/> on the slot shows the attachment of that name (null: nothing).</summary>
    public AttachmentTimeline Key(float time, string? attachmentName)
    {
        CheckOrder(times, time);
        times.Add(time);
        names.Add(attachmentName);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time)
    {
        int k = KeyAt(times, time);
        if (k < 0) return;
        Slot slot = skeleton.Slots[Slot.Index];
        string? name = names[k];
        if (!ReferenceEquals(slot.AttachmentName, name) && slot.AttachmentName != name) skeleton.ShowAttachment(slot, name);
    }
}
