namespace CandyBlades.Platform;

/// <summary>
/// A slot as set up: the bone it hangs on, its colour, the attachment it shows (looked up by name in
/// the skin) and its place in the draw order (lower draws first).
/// </summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
        DrawOrder = index;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The attachment shown in the setup pose; null shows nothing.</summary>
    public string? AttachmentName { get; set; }

    /// <summary>Defaults to the order the slots were added in.</summary>
    public int DrawOrder { get; set; }

    public override string ToString() => Name;
}
