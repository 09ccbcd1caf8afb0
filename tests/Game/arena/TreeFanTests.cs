/*
 * Hits a walking tree 30 times from each of three directions and measures the force waiting on
 * every shed piece. The tree's list of last pieces gives the order, the piece count selects the
 * expected spacing, and the angles are taken relative to the blow. The strengths of all the hits
 * are gathered and judged together at the end.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

/// <summary>
/// The fan a hit tree sheds its candy in: n pieces, 80 ÷ (n + 1) whole degrees apart, alternately
/// to either side of the blow (0, −b, +2b, −3b …), each pushed with 600 × a boost in [1.2, 1.5].
/// </summary>
[Collection("Scene")]
public class TreeFanTests
{
    /// <summary>
    /// Keyed by piece count. The division drops the fraction, so 80 ÷ 9 and 80 ÷ 10 both give 8,
    /// and eight and nine pieces share a spacing.
    /// </summary>
    private static readonly Dictionary<int, int> BaseDegrees = new()
    {
        [4] = 16, [5] = 13, [6] = 11, [7] = 10, [8] = 8, [9] = 8, [10] = 7,
    };

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.6f, -0.8f)]
    public void EachHitFansItsPiecesAroundTheBlowAndPushesThemWithSixHundredTimesABoost(float bx, float by)
    {
        using var f = new ArenaFixture(pieces: 600);
        Ninja player = f.AddNinja(new Vector2(-30, -30), isPlayer: true);
        GameObject copy = f.Scene.Instantiate(f.Director.treeTemplate!);
        copy.Transform.Position = new Vector3(0f, 0f, 1f);
        WalkingTree tree = copy.GetComponent<WalkingTree>()!;
        f.Scene.Frames(1);
        var blow = new Vector2(bx, by);
        float blowAngle = MathF.Atan2(by, bx) * 180f / MathF.PI;
        var boosts = new List<float>();

        for (int hit = 0; hit < 30; hit++)
        {
            tree.TakeDamage(new Vector3(blow, 0f), player);
            ReadOnlySpan<GameObject?> pieces = tree.LastPieces;
            int b = BaseDegrees[pieces.Length];
            for (int i = 0; i < pieces.Length; i++)
            {
                // The force is read before the next frame runs, while it is still pending on the
                // body.
                Vector2 force = pieces[i]!.GetComponent<RigidBody>()!.PendingForce;
                float turn = i % 2 == 0 ? i * b : -i * b;
                float angle = MathF.Atan2(force.Y, force.X) * 180f / MathF.PI - blowAngle;
                // Brings the difference into −180 to 180. With a blow at −126.87° and a force at
                // 170.13°, the raw 297° becomes −63°, the turn expected of the tenth of ten
                // pieces.
                angle = (angle % 360f + 540f) % 360f - 180f;
                Assert.Equal(turn, angle, 1);
                boosts.Add(force.Length() / 600f);
            }
            f.Scene.Frames(1);
        }

        Assert.All(boosts, boost => Assert.InRange(boost, 1.2f - 1e-4f, 1.5f + 1e-4f));
        // The range check alone would accept one constant boost, so values close to both ends must
        // also have come up.
        Assert.True(boosts.Min() < 1.22f && boosts.Max() > 1.48f, $"boosts spread over {boosts.Min()}..{boosts.Max()}");
    }
}
