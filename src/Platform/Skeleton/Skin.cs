namespace CandyBlades.Platform;

/// <summary>
/// A named set of attachments: for each slot, attachment names mapped to attachments. A skeleton
/// wearing a skin looks each name up here first and then in its data's default skin.
/// </summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), Attachment> attachments = new();

    internal Skin(string name) => Name = name;

    public string Name { get; }
    public int Count => attachments.Count;

    public void SetAttachment(SlotData slot, string name, Attachment attachment) =>
        attachments[(slot.Index, name)] = attachment;

    /// <summary>Adds an attachment under its own name.</summary>
    public void SetAttachment(SlotData slot, Attachment attachment) => SetAttachment(slot, attachment.Name, attachment);

    public Attachment? GetAttachment(int slotIndex, string name) =>
        attachments.TryGetValue((slotIndex, name), out Attachment? a) ? a : null;

    public override string ToString() => Name;
}
