namespace CandyBlades.Platform;

/// <summary>
/// A bone of a skeleton as set up: its parent and its placement in the parent's space (position in
/// world units, rotation in degrees counter-clockwise, scale). Built once by content and shared by
/// every skeleton made from the same data.
/// </summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    public override string ToString() => Name;
}
