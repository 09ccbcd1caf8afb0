using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A bone of one skeleton: its current local placement (set by animations) and the world matrix
/// worked out by <see cref="Skeleton.UpdateWorldTransform"/>, in the skeleton's own space.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>Maps the bone's space into the skeleton's space.</summary>
    public Matrix3x2 WorldMatrix { get; private set; } = Matrix3x2.Identity;

    public Vector2 WorldPosition => WorldMatrix.Translation;

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    internal void UpdateWorldTransform()
    {
        Matrix3x2 local = Matrix3x2.CreateScale(ScaleX, ScaleY)
            * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(X, Y);
        WorldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
    }

    public override string ToString() => Name;
}
