using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena: a floor of tiles over the bounds, candy-cane walls just outside them with a post at
/// each corner, the walls' static colliders, and beyond them a wide band of frosting (the cake the
/// arena stands on) so no view near a wall looks into nothing. The look dresses it all for the
/// seasonal event; the lanterns and snow drifts along the walls are its decorations.
/// </summary>
public static class ArenaBuilder
{
    public const int FloorOrder = -100;
    public const int WallOrder = -50;
    public const float WallThickness = 2f;
    public const int BeyondOrder = FloorOrder - 1;
    public const int DecorationOrder = WallOrder + 2;

    /// <summary>Tiles of frosting laid beyond the floor on every side: wider than the widest view.</summary>
    public const int BeyondTiles = 4;

    /// <summary>World units between the lanterns (and the snow drifts) along a wall.</summary>
    public const float DecorationSpacing = 15f;

    public static GameObject Build(Scene scene, ArenaArt art, float half)
    {
        GameObject arena = scene.CreateObject("Arena");
        ArenaLook look = arena.AddComponent<ArenaLook>();
        look.floor = BuildTiles(arena.Transform, "Floor", art.FloorTile, half, 0, FloorOrder);
        look.beyond = BuildTiles(arena.Transform, "Beyond", art.BeyondLooks[0], half, BeyondTiles, BeyondOrder);
        look.posts = BuildWalls(arena.Transform, art, half);
        look.floorLooks = art.FloorLooks;
        look.beyondLooks = art.BeyondLooks;
        look.postLooks = art.PostLooks;
        look.backdrops = [FloorArt.BackdropOf(0), FloorArt.BackdropOf(1), FloorArt.BackdropOf(2)];
        look.decorations = [null, AlongWalls(arena.Transform, "Lanterns", art.Lantern, half, 2.2f),
            AlongWalls(arena.Transform, "SnowDrifts", art.SnowDrift, half, 1.6f)];
        return arena;
    }

    /// <summary>
    /// Square tiles over the floor (ring 0: the floor itself) or, with a ring of n, the n tiles beyond
    /// it on every side and not the floor's own.
    /// </summary>
    private static SpriteRenderer[] BuildTiles(Transform parent, string name, Sprite tile, float half, int ring, int order)
    {
        var group = new GameObject(name, parent);
        int inner = (int)MathF.Ceiling(2f * half / FloorArt.TileUnits);
        int count = inner + 2 * ring;
        float start = -count * FloorArt.TileUnits * 0.5f + FloorArt.TileUnits * 0.5f;
        var renderers = new List<SpriteRenderer>(count * count);
        for (int y = 0; y < count; y++)
        {
            for (int x = 0; x < count; x++)
            {
                bool onFloor = x >= ring && x < ring + inner && y >= ring && y < ring + inner;
                if (ring > 0 && onFloor) continue;
                var piece = new GameObject("Tile", group.Transform);
                piece.Transform.LocalPosition = new Vector3(start + x * FloorArt.TileUnits, start + y * FloorArt.TileUnits, 0f);
                SpriteRenderer r = piece.AddComponent<SpriteRenderer>();
                r.Sprite = tile;
                r.SortingOrder = order;
                renderers.Add(r);
            }
        }
        return renderers.ToArray();
    }

    /// <summary>A decoration every few units just outside each wall, on the frosting; off until its event.</summary>
    private static GameObject AlongWalls(Transform parent, string name, Sprite sprite, float half, float outside)
    {
        var group = new GameObject(name, parent);
        float edge = half + WallThickness + outside;
        int count = (int)MathF.Floor(2f * half / DecorationSpacing);
        float start = -(count - 1) * DecorationSpacing * 0.5f;
        for (int side = 0; side < 4; side++)
        {
            for (int i = 0; i < count; i++)
            {
                float along = start + i * DecorationSpacing;
                Vector2 at = side switch
                {
                    0 => new Vector2(along, edge),
                    1 => new Vector2(along, -edge),
                    2 => new Vector2(-edge, along),
                    _ => new Vector2(edge, along),
                };
                var piece = new GameObject("Decoration", group.Transform);
                piece.Transform.LocalPosition = new Vector3(at, 0f);
                SpriteRenderer r = piece.AddComponent<SpriteRenderer>();
                r.Sprite = sprite;
                r.SortingOrder = DecorationOrder;
            }
        }
        group.SetActive(false);
        return group;
    }

    private static SpriteRenderer[] BuildWalls(Transform parent, ArenaArt art, float half)
    {
        var walls = new GameObject("Walls", parent);
        float edge = half + WallThickness * 0.5f;
        Side(walls.Transform, art.WallPiece, "Top", new Vector2(0f, edge), 0f, half);
        Side(walls.Transform, art.WallPiece, "Bottom", new Vector2(0f, -edge), 0f, half);
        Side(walls.Transform, art.WallPiece, "Left", new Vector2(-edge, 0f), 90f, half);
        Side(walls.Transform, art.WallPiece, "Right", new Vector2(edge, 0f), 90f, half);
        Sprite post = art.Post;
        var posts = new SpriteRenderer[4];
        for (int i = 0; i < 4; i++)
        {
            var corner = new GameObject("Post", walls.Transform);
            corner.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -edge : edge, i < 2 ? -edge : edge, 0f);
            SpriteRenderer r = corner.AddComponent<SpriteRenderer>();
            r.Sprite = post;
            r.SortingOrder = WallOrder + 1;
            posts[i] = r;
        }
        return posts;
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
