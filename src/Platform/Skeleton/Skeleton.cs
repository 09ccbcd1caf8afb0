namespace CandyBlades.Platform;

/// <summary>
/// One posable instance of a <see cref="SkeletonData"/>: bones with their current placement, slots
/// with colours and attachments, the skin worn and a colour multiplied into every slot.
/// </summary>
public sealed class Skeleton
{
    public Skeleton(SkeletonData data)
    {
        Data = data;
        Bones = new Bone[data.Bones.Count];
        for (int i = 0; i < Bones.Length; i++)
        {
            BoneData b = data.Bones[i];
            Bones[i] = new Bone(b, b.Parent is null ? null : Bones[b.Parent.Index]);
        }
        Slots = new Slot[data.Slots.Count];
        for (int i = 0; i < Slots.Length; i++) Slots[i] = new Slot(data.Slots[i], Bones[data.Slots[i].Bone.Index]);
        DrawOrder = (Slot[])Slots.Clone();
        Array.Sort(DrawOrder, static (a, b) => a.Data.DrawOrder != b.Data.DrawOrder
            ? a.Data.DrawOrder.CompareTo(b.Data.DrawOrder) : a.Data.Index.CompareTo(b.Data.Index));
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public Bone[] Bones { get; }
    public Slot[] Slots { get; }

    /// <summary>Slots in the order they are drawn, first at the back.</summary>
    public Slot[] DrawOrder { get; }

    /// <summary>Null while only the default skin is worn.</summary>
    public Skin? Skin { get; private set; }

    public Color Color { get; set; } = Color.White;

    public Bone? RootBone => Bones.Length > 0 ? Bones[0] : null;

    /// <summary>Wears the named skin; "default" wears the default skin alone.</summary>
    public void SetSkin(string skinName)
    {
        Skin skin = Data.FindSkin(skinName)
            ?? throw new ArgumentException($"Skeleton '{Data.Name}' has no skin named '{skinName}'.", nameof(skinName));
        SetSkin(skin);
    }

    /// <summary>
    /// Wears a skin: every slot looks its current attachment name up again, in this skin first and
    /// then in the default skin. Null wears the default skin alone.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin == Data.DefaultSkin ? null : skin;
        for (int i = 0; i < Slots.Length; i++) Slots[i].Attachment = Resolve(i, Slots[i].AttachmentName);
    }

    /// <summary>The attachment a slot would show under a name: the worn skin's, else the default skin's.</summary>
    public Attachment? GetAttachment(int slotIndex, string? name)
    {
        if (name is null) return null;
        return Resolve(slotIndex, name);
    }

    /// <summary>Shows the named attachment on a slot (null shows nothing).</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        Slot slot = FindSlot(slotName)
            ?? throw new ArgumentException($"Skeleton '{Data.Name}' has no slot named '{slotName}'.", nameof(slotName));
        if (attachmentName is not null && Resolve(slot.Data.Index, attachmentName) is null)
            throw new ArgumentException($"Slot '{slotName}' of '{Data.Name}' has no attachment '{attachmentName}' in skin '{Skin?.Name ?? SkeletonData.DefaultSkinName}'.", nameof(attachmentName));
        ShowAttachment(slot, attachmentName);
    }

    public Slot? FindSlot(string name)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Data.Name == name) return Slots[i];
        }
        return null;
    }

    public Bone? FindBone(string name)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Data.Name == name) return Bones[i];
        }
        return null;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        for (int i = 0; i < Bones.Length; i++) Bones[i].SetToSetupPose();
    }

    /// <summary>Every slot back to its setup colour and setup attachment (looked up in the worn skin).</summary>
    public void SetSlotsToSetupPose()
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            Slot slot = Slots[i];
            slot.Color = slot.Data.Color;
            ShowAttachment(slot, slot.Data.AttachmentName);
        }
    }

    /// <summary>Works out every bone's matrix in the skeleton's space from the current local placements.</summary>
    public void UpdateWorldTransform()
    {
        for (int i = 0; i < Bones.Length; i++) Bones[i].UpdateWorldTransform();
    }

    internal void ShowAttachment(Slot slot, string? name)
    {
        slot.AttachmentName = name;
        slot.Attachment = GetAttachment(slot.Data.Index, name);
    }

    private Attachment? Resolve(int slotIndex, string? name)
    {
        if (name is null) return null;
        return Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin.GetAttachment(slotIndex, name);
    }
}
