using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena: a floor of tiles over the bounds, candy-cane walls just outside them with a gumdrop
/// post at each corner, and the walls' static colliders.
/// </summary>
public static class ArenaBuilder
{
    public const int FloorOrder = -100;
    public const int WallOrder = -50;
    public const float WallThickness = 2f;

    public static GameObject Build(Scene scene, ArenaArt art, float half)
    {
        GameObject arena = scene.CreateObject("Arena");
        BuildFloor(arena.Transform, art.FloorTile, half);
        BuildWalls(arena.Transform, art, half);
        return arena;
    }

    private static void BuildFloor(Transform parent, Sprite tile, float half)
    {
        var floor = new GameObject("Floor", parent);
        int count = (int)MathF.Ceiling(2f * half / FloorArt.TileUnits);
        float start = -count * FloorArt.TileUnits * 0.5f + FloorArt.TileUnits * 0.5f;
        for (int y = 0; y < count; y++)
        {
            for (int x = 0; x < count; x++)
            {
                var piece = new GameObject("Tile", floor.Transform);
                piece.Transform.LocalPosition = new Vector3(start + x * FloorArt.TileUnits, start + y * FloorArt.TileUnits, 0f);
                SpriteRenderer r = piece.AddComponent<SpriteRenderer>();
                r.Sprite = tile;
                r.SortingOrder = FloorOrder;
            }
        }
    }

    private static void BuildWalls(Transform parent, ArenaArt art, float half)
    {
        var walls = new GameObject("Walls", parent);
        float edge = half + WallThickness * 0.5f;
        Side(walls.Transform, art.WallPiece, "Top", new Vector2(0f, edge), 0f, half);
        Side(walls.Transform, art.WallPiece, "Bottom", new Vector2(0f, -edge), 0f, half);
        Side(walls.Transform, art.WallPiece, "Left", new Vector2(-edge, 0f), 90f, half);
        Side(walls.Transform, art.WallPiece, "Right", new Vector2(edge, 0f), 90f, half);
        Sprite post = art.Post;
        for (int i = 0; i < 4; i++)
        {
            var corner = new GameObject("Post", walls.Transform);
            corner.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -edge : edge, i < 2 ? -edge : edge, 0f);
            SpriteRenderer r = corner.AddComponent<SpriteRenderer>();
            r.Sprite = post;
            r.SortingOrder = WallOrder + 1;
        }
    }

    /// <summary>One wall: candy-cane pieces end to end along the side, and one solid box over its length.</summary>
    private static void Side(Transform parent, Sprite piece, string name, Vector2 centre, float degrees, float half)
    {
        var side = new GameObject(name, parent);
        side.Transform.LocalPosition = new Vector3(centre, 0f);
        side.Transform.LocalRotation = degrees;
        float length = piece.Size.X;
        float span = 2f * (half + WallThickness);
        int count = (int)MathF.Ceiling(span / length);
        float start = -count * length * 0.5f + length * 0.5f;
        for (int i = 0; i < count; i++)
        {
            var part = new GameObject("Piece", side.Transform);
            part.Transform.LocalPosition = new Vector3(start + i * length, 0f, 0f);
            SpriteRenderer r = part.AddComponent<SpriteRenderer>();
            r.Sprite = piece;
            r.SortingOrder = WallOrder;
        }
        BoxCollider wall = side.AddComponent<BoxCollider>();
        wall.Size = new Vector2(span, WallThickness);
    }
}
