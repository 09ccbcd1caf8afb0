namespace CandyBlades.Platform;

/// <summary>
/// A slot of one skeleton: its colour (multiplied with the skeleton's colour and the attachment's
/// tint when drawn) and the attachment it shows. The attachment is kept by name as well, so a skin
/// change can look the same name up in the new skin.
/// </summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color Color { get; set; }

    /// <summary>What the slot draws; null when its attachment name is unset or found in no skin.</summary>
    public Attachment? Attachment { get; internal set; }

    public string? AttachmentName { get; internal set; }

    public override string ToString() => Name;
}
