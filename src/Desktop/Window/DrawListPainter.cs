/*
 * Turns a recorded list of draw items into calls on a shared quad batch. For each item, Draw
 * combines the item's transform with the list's, then hands it to the method for its kind, which
 * skips invisible or empty items and submits geometry already in window pixels. Items go out in
 * list order, so later ones cover earlier ones. Nothing here flushes the batch; that is left to
 * its owner.
 */
using System.Numerics;
using CandyBlades.Platform;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>Draws a <see cref="DrawList"/> in order: quads, text and triangle lists, batched by texture.</summary>
internal sealed class DrawListPainter
{
    private readonly QuadBatch batch;
    private readonly TextureCache textures;
    private readonly TextPainter text;
    private uint white;

    public DrawListPainter(QuadBatch batch, TextureCache textures, TextPainter text)
    {
        this.batch = batch;
        this.textures = textures;
        this.text = text;
    }

    /// <summary>Draws every item through <paramref name="listToWindow"/> (the list's space to window pixels, y down).</summary>
    public void Draw(DrawList list, Matrix3x2 listToWindow)
    {
        // Must be set before any item is drawn, because TextureOf falls back to it for items
        // without a sprite.
        white = Rlgl.GetTextureIdDefault();
        ReadOnlySpan<DrawItem> items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            // Row-vector order: the item's own transform applies first, then the list's. Swapping
            // the operands would move items wrongly.
            Matrix3x2 m = item.Transform * listToWindow;
            switch (item.Kind)
            {
                case DrawKind.Quad:
                    Quad(in item, m);
                    break;
                case DrawKind.Text:
                    Text(list, in item, m);
                    break;
                case DrawKind.Triangles:
                    Triangles(list, in item, m);
                    break;
            }
        }
    }

    private uint TextureOf(Sprite? sprite) => sprite is null ? white : textures.Get(sprite.Image);

    private void Quad(in DrawItem item, Matrix3x2 m)
    {
        if (item.Color.A <= 0f)
        {
            return;
        }
        Sprite? s = item.Sprite;
        RectF uv = item.Uv;
        // The item is the unit square pushed through m, so size and position come from the
        // transform alone. Positions and texture corners are listed in the same order, (0,1),
        // (0,0), (1,0), (1,1), and must stay paired.
        batch.Quad(TextureOf(s),
            Vector2.Transform(new Vector2(0, 1), m), Vector2.Transform(new Vector2(0, 0), m),
            Vector2.Transform(new Vector2(1, 0), m), Vector2.Transform(new Vector2(1, 1), m),
            SpriteUv.Corner(s, uv, 0, 1), SpriteUv.Corner(s, uv, 0, 0),
            SpriteUv.Corner(s, uv, 1, 0), SpriteUv.Corner(s, uv, 1, 1),
            Rgba.From(item.Color));
    }

    private void Text(DrawList list, in DrawItem item, Matrix3x2 m)
    {
        if (item.Color.A <= 0f || item.GlyphCount == 0)
        {
            return;
        }
        // A view of the list's own storage, not a copy, so the list must not grow while it is in
        // use.
        ReadOnlySpan<DrawGlyph> glyphs = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Glyphs)
            .Slice(item.GlyphStart, item.GlyphCount);
        text.Draw(batch, glyphs, item.FontSize, m, Rgba.From(item.Color));
    }

    private void Triangles(DrawList list, in DrawItem item, Matrix3x2 m)
    {
        // Drops a trailing incomplete triangle: 8 vertices give 6, and 2 give 0, which draws
        // nothing.
        int count = item.VertexCount - item.VertexCount % 3;
        if (item.Color.A <= 0f || count == 0)
        {
            return;
        }
        Sprite? s = item.Sprite;
        uint texture = TextureOf(s);
        ReadOnlySpan<DrawVertex> vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Vertices)
            .Slice(item.VertexStart, count);
        foreach (DrawVertex v in vertices)
        {
            batch.TriangleVertex(texture, Vector2.Transform(v.Position, m), SpriteUv.ToTexture(s, v.Uv.X, v.Uv.Y),
                Rgba.From(v.Color, item.Color));
        }
    }
}
