/*
 * Keys four channels per colour and, when applied, overwrites the slot's current colour with the
 * interpolated result instead of combining it with the setup colour.
 */
namespace CandyBlades.Platform;

/// <summary>The colour of one slot, keyed as absolute colours.</summary>
public sealed class SlotColorTimeline : CurveTimeline
{
    internal SlotColorTimeline(SlotData slot) : base(4) => Slot = slot;

    public SlotData Slot { get; }

    public SlotColorTimeline Key(float time, Color color, CurveKind curve = CurveKind.Linear)
    {
        AddKey(time, curve, color.R, color.G, color.B, color.A);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time)
    {
        Span<float> v = stackalloc float[4];
        // With no keys the slot keeps its colour.
        if (!Evaluate(time, v)) return;
        skeleton.Slots[Slot.Index].Color = new Color(v[0], v[1], v[2], v[3]);
    }
}
