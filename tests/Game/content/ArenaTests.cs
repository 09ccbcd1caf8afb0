/*
 * Starts the game and measures its built arena: the floor tiles must span the bounds, and four
 * solid walls must stand outside them. Both tile and wall extents are compared with
 * MatchTunables.ArenaHalfSize.
 */
using CandyBlades.Content.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Content;

[Collection("Scene")]
public sealed class ArenaTests
{
    [Fact]
    public void TheFloorCoversTheBoundsAndSolidWallsCloseThemIn()
    {
        using GameBoot boot = GameBoot.Start();
        GameObject arena = boot.Scene.Find("Arena")!;
        var tiles = new List<SpriteRenderer>();
        arena.Transform.Find("Floor")!.GameObject.GetComponentsInChildren(tiles);
        float half = MatchTunables.ArenaHalfSize;
        // Starting from the opposite extremes means that finding no tiles fails the check below
        // instead of passing it.
        float min = float.MaxValue, max = float.MinValue;
        foreach (SpriteRenderer tile in tiles)
        {
            min = MathF.Min(min, tile.Bounds.X);
            max = MathF.Max(max, tile.Bounds.X + tile.Bounds.Width);
        }
        Assert.True(min <= -half && max >= half, $"floor spans {min}..{max}");

        var walls = new List<BoxCollider>();
        arena.Transform.Find("Walls")!.GameObject.GetComponentsInChildren(walls);
        Assert.Equal(4, walls.Count);
        foreach (BoxCollider wall in walls)
        {
            // The walls must block rather than only report contact, and must belong to no body.
            Assert.False(wall.IsTrigger);
            Assert.Null(wall.AttachedBody);
            RectF box = wall.WorldBounds;
            // Being past one side is enough; the 0.01 allows for rounding.
            bool outside = box.X >= half - 0.01f || box.X + box.Width <= -half + 0.01f ||
                           box.Y >= half - 0.01f || box.Y + box.Height <= -half + 0.01f;
            Assert.True(outside, $"wall {box} reaches into the arena");
        }
    }
}
