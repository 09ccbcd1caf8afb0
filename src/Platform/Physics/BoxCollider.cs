using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A box in its object's local space (offset and size in local units). Its world shape follows the
/// object's rotation and scale, the parents' included, so a hit box on a turning hand turns with it.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector2 offset;
    private Vector2 size = Vector2.One;

    /// <summary>Centre of the box relative to the object's origin, in local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            MarkShapeDirty();
        }
    }

    /// <summary>Full width and height of the box in local units; negative values are taken as their size.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeDirty();
        }
    }

    internal override void LocalBox(out Vector2 center, out Vector2 boxSize)
    {
        center = offset;
        boxSize = Vector2.Abs(size);
    }
}
