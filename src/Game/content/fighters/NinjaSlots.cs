using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>The slots the animations key.</summary>
internal sealed record NinjaSlots(
    SlotData FlagPole, SlotData FlagWalking, SlotData FlagIdle, SlotData Leg, SlotData Leg2, SlotData Ear,
    SlotData Ear2, SlotData Body, SlotData Second, SlotData Mask, SlotData Eyes, SlotData Brow);
