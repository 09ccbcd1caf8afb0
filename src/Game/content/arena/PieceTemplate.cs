/*
 * Builds the template object for one candy piece: a sprite, the list of candy pictures, a light
 * body and a square trigger collider, with sizes and weights taken from ArenaTunables.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>The candy piece the "Piece" pool copies: a sweet on a light, draggy body with a trigger box.</summary>
public static class PieceTemplate
{
    public static GameObject Build(ArenaArt art)
    {
        var root = new GameObject(PoolNames.Piece) { Tag = PoolNames.Piece };
        SpriteRenderer sprite = root.AddComponent<SpriteRenderer>();
        // Indexing the first candy throws on an empty set, so the art must hold at least one
        // picture.
        sprite.Sprite = art.Candy[0];
        sprite.SortingOrder = ArenaTunables.PieceOrder;
        CandyShape shape = root.AddComponent<CandyShape>();
        shape.shapes.AddRange(art.Candy);
        RigidBody body = root.AddComponent<RigidBody>();
        body.Mass = ArenaTunables.PieceMass;
        body.LinearDrag = ArenaTunables.PieceDrag;
        BoxCollider box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(ArenaTunables.PieceColliderSize, ArenaTunables.PieceColliderSize);
        root.AddComponent<Piece>();
        return root;
    }
}
