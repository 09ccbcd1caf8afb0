namespace CandyBlades.Platform;

/// <summary>
/// Rotation, position or scale of one bone, keyed relative to its setup pose so an animation plays
/// the same on any skeleton of the data and returns to setup when its keys are zero (or one, for scale).
/// </summary>
public sealed class BoneTimeline : CurveTimeline
{
    internal BoneTimeline(BoneData bone, BoneProperty property) : base(property == BoneProperty.Rotate ? 1 : 2)
    {
        Bone = bone;
        Property = property;
    }

    public BoneData Bone { get; }
    public BoneProperty Property { get; }

    /// <summary>A rotation key in degrees (raw, not wrapped: 0 to 360 is a full turn).</summary>
    public BoneTimeline Key(float time, float degrees, CurveKind curve = CurveKind.Linear)
    {
        if (Property != BoneProperty.Rotate) throw new InvalidOperationException($"A {Property} key of bone '{Bone.Name}' needs x and y.");
        AddKey(time, curve, degrees);
        return this;
    }

    /// <summary>A translate key (offset) or a scale key (factors).</summary>
    public BoneTimeline Key(float time, float x, float y, CurveKind curve = CurveKind.Linear)
    {
        if (Property == BoneProperty.Rotate) throw new InvalidOperationException($"A rotate key of bone '{Bone.Name}' takes one angle.");
        AddKey(time, curve, x, y);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time)
    {
        Span<float> v = stackalloc float[2];
        if (!Evaluate(time, v)) return;
        Bone bone = skeleton.Bones[Bone.Index];
        switch (Property)
        {
            case BoneProperty.Rotate:
                bone.Rotation = Bone.Rotation + v[0];
                break;
            case BoneProperty.Translate:
                bone.X = Bone.X + v[0];
                bone.Y = Bone.Y + v[1];
                break;
            default:
                bone.ScaleX = Bone.ScaleX * v[0];
                bone.ScaleY = Bone.ScaleY * v[1];
                break;
        }
    }
}
