/*
 * Checks the world values of Transform against matrices rebuilt from the local ones. Chain builds
 * three nested objects and FreshWorld multiplies the local factors up to the root without using
 * any cached world value. Tests read values, change something in the chain and compare again.
 * Others cover the Version number, world rotation and scale under a mirrored parent, and bit
 * equality of an unrotated local matrix.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Scene;

public class TransformTests
{
    /// <summary>The world matrix computed from scratch, factor by factor, up the parent chain.</summary>
    private static Matrix3x2 FreshWorld(Transform t)
    {
        // Vectors multiply from the left, so scale applies first, then rotation, then translation.
        // LocalRotation is in degrees. The results are compared with ==, so regrouping these
        // factors could break the tests through rounding alone.
        Matrix3x2 m = Matrix3x2.CreateScale(t.LocalScale.X, t.LocalScale.Y)
            * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(t.LocalPosition.X, t.LocalPosition.Y);
        return t.Parent is null ? m : m * FreshWorld(t.Parent);
    }

    /// <summary>
    /// The root stays at the origin, so mid at x 2 and leaf 1 further put the leaf at world (3, 0,
    /// 1.5). Depth adds up along the chain as well.
    /// </summary>
    private static (GameObject Root, GameObject Mid, GameObject Leaf) Chain()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.Transform);
        var leaf = new GameObject("leaf", mid.Transform);
        mid.Transform.LocalPosition = new Vector3(2f, 0f, 1f);
        leaf.Transform.LocalPosition = new Vector3(1f, 0f, 0.5f);
        return (root, mid, leaf);
    }

    [Fact]
    public void CachedWorldValuesFollowEveryChangeAboveThem()
    {
        var (root, mid, leaf) = Chain();
        Transform t = leaf.Transform;
        // Read everything once, so every value is cached before each change.
        Assert.Equal(new Vector3(3f, 0f, 1.5f), t.Position);
        _ = (t.LocalToWorld, t.Rotation, t.LossyScale);

        // The changes pile up: each starts from the state the one before it left, so their order
        // matters. The last one, for example, needs the leaf to have been detached first.
        var changes = new (string What, Action Change)[]
        {
            ("grandparent moved", () => root.Transform.LocalPosition = new Vector3(10f, -4f, 2f)),
            ("grandparent turned", () => root.Transform.LocalRotation = 90f),
            ("parent scaled", () => mid.Transform.LocalScale = new Vector3(2f, 3f, 1f)),
            ("parent mirrored", () => mid.Transform.LocalScale = new Vector3(-1f, 1f, 1f)),
            ("parent turned", () => mid.Transform.Rotate(30f)),
            ("own position set in world space", () => t.Position = new Vector3(-5f, 7f, 0f)),
            ("moved to the root", () => t.SetParent(null, worldPositionStays: false)),
            ("moved back under the grandparent", () => t.SetParent(root.Transform, worldPositionStays: true)),
        };
        foreach (var (what, change) in changes)
        {
            change();
            Matrix3x2 fresh = FreshWorld(t);
            Assert.True(fresh == t.LocalToWorld, $"world matrix after: {what}");
            Vector2 p = Vector2.Transform(Vector2.Zero, fresh);
            // Only X and Y are checked, since the 2D matrix carries no depth.
            Assert.True(Math.Abs(p.X - t.Position.X) < 1e-4f && Math.Abs(p.Y - t.Position.Y) < 1e-4f, $"position after: {what}");
            // Fills the caches again, so that a change which fails to invalidate them shows up as
            // a stale value in the next pass.
            _ = (t.LocalToWorld, t.Rotation, t.LossyScale);
        }
    }

    [Fact]
    public void AVersionChangesWithEveryChangeAboveEvenUnreadAndNeverComesBack()
    {
        var (root, mid, leaf) = Chain();
        // Holds each version read so far. Add returns false for a repeat, so a version that
        // returns to an earlier value fails just like one that did not change.
        var seen = new HashSet<long> { leaf.Transform.Version };
        _ = leaf.Transform.Position;
        Action[] changes =
        [
            () => root.Transform.LocalPosition = new Vector3(1f, 1f, 0f),
            () => root.Transform.LocalPosition = new Vector3(2f, 1f, 0f),
            () => mid.Transform.LocalRotation = 10f,
            () => leaf.Transform.LocalScale = new Vector3(2f, 2f, 1f),
            () => root.Transform.LocalRotation = 0f,
        ];
        for (int i = 0; i < changes.Length; i++)
        {
            changes[i]();
            // Every other change is read at once; the ones between go unread, and still count.
            if (i % 2 == 1) continue;
            // Reached after changes 0, 2 and 4. The read after change 2 thus follows two writes,
            // the root's second move and the turn of mid.
            Assert.True(seen.Add(leaf.Transform.Version), $"change {i}");
            Assert.True(FreshWorld(leaf.Transform) == leaf.Transform.LocalToWorld, $"change {i}");
        }
        mid.Transform.LocalPosition = mid.Transform.LocalPosition;
        Assert.True(seen.Add(leaf.Transform.Version), "a write of the same value still counts");
    }

    [Fact]
    public void WorldRotationAndScaleFollowTheParent()
    {
        var (root, mid, leaf) = Chain();
        Assert.Equal(0f, leaf.Transform.Rotation);
        root.Transform.LocalRotation = 40f;
        mid.Transform.LocalRotation = 5f;
        Assert.Equal(45f, leaf.Transform.Rotation);
        mid.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        // Here the scale is the product of the local scales, (1, 1) times (2, 0.5) times (1, 1).
        // The rotations of 40 and 5 degrees do not enter into it.
        Assert.Equal(new Vector3(2f, 0.5f, 1f), leaf.Transform.LossyScale);
        // A mirrored parent turns its children the other way.
        root.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        // The mirror flips the root's 40 degrees but not mid's own 5, which gives -35.
        Assert.Equal(-40f + 5f, mid.Transform.Rotation);
        Assert.Equal(new Vector3(-2f, 0.5f, 1f), leaf.Transform.LossyScale);
    }

    /// <summary>
    /// The rows pair a zero rotation of either sign with negative and zero scales, negative zeros,
    /// and very small and very large offsets. These are inputs where a different way of calculating
    /// would show in the sign bit or the last digits.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 3.5f, -2.25f)]
    [InlineData(-1f, 1f, 0f, 7f, 1e-30f)]
    [InlineData(2f, -0.5f, -0f, -0f, 0f)]
    [InlineData(0f, 3f, 0f, -12.75f, 99.5f)]
    [InlineData(1.3f, 0.7f, -0f, 1e-8f, -1e8f)]
    public void AMatrixWithoutRotationIsBitForBitTheGeneralOne(float sx, float sy, float rotation, float x, float y)
    {
        var go = new GameObject("plain");
        go.Transform.LocalScale = new Vector3(sx, sy, 1f);
        go.Transform.LocalRotation = rotation;
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        Matrix3x2 general = FreshWorld(go.Transform);
        Matrix3x2 local = go.Transform.LocalMatrix;
        float[] a = [general.M11, general.M12, general.M21, general.M22, general.M31, general.M32];
        float[] b = [local.M11, local.M12, local.M21, local.M22, local.M31, local.M32];
        // Bits are compared because 0f == -0f is true, so plain equality would miss a wrong sign
        // on a zero.
        Assert.Equal(a.Select(BitConverter.SingleToInt32Bits), b.Select(BitConverter.SingleToInt32Bits));
        Vector2 right = go.Transform.Right, up = go.Transform.Up;
        float angle = rotation * MathF.PI / 180f;
        // Right is (cos, sin) and Up is (-sin, cos), with no scale in them, so mirrored and
        // zero-scale rows expect unit vectors too. For rotation 0, up.X must be negative zero.
        Assert.Equal(BitConverter.SingleToInt32Bits(MathF.Sin(angle)), BitConverter.SingleToInt32Bits(right.Y));
        Assert.Equal(BitConverter.SingleToInt32Bits(-MathF.Sin(angle)), BitConverter.SingleToInt32Bits(up.X));
        Assert.Equal((MathF.Cos(angle), MathF.Cos(angle)), (right.X, up.Y));
    }
}
