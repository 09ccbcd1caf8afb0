using System.Numerics;

namespace CandyBlades.Platform;

public enum DrawKind { Quad, Text, Triangles }

/// <summary>One glyph to draw: its code point and its baseline-left position in the item's local space (pixels of the font size).</summary>
public readonly record struct DrawGlyph(int Codepoint, float X, float Y);

/// <summary>A vertex of a triangle list: position in the item's space, texture coordinate (0..1 of the sprite's rectangle), colour.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// One thing to draw. Quads map the unit square (0,0)-(1,1), y up, through <see cref="Transform"/>
/// and show <see cref="Uv"/> of the sprite (0..1 of its rectangle, v up). Text draws glyphs
/// [GlyphStart, GlyphStart+GlyphCount) of the list at <see cref="FontSize"/> pixels through the
/// transform (glyph y grows downward in font pixels; the transform maps them). Triangles draw
/// vertices [VertexStart, VertexStart+VertexCount) of the list, three per triangle.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public Matrix3x2 Transform;
    public Color Color;
    public RectF Uv;
    public float FontSize;
    public int GlyphStart;
    public int GlyphCount;
    public int VertexStart;
    public int VertexCount;
}

/// <summary>
/// An ordered list of draw items that the world and the interface fill each frame and a backend
/// draws in order. Reused every frame: clearing keeps the capacity, so steady frames allocate nothing.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];
    private readonly List<DrawGlyph> glyphs = new(1024);
    private readonly List<DrawVertex> vertices = new(1024);

    public int Count { get; private set; }
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);
    public List<DrawGlyph> Glyphs => glyphs;
    public List<DrawVertex> Vertices => vertices;

    public void Clear()
    {
        Count = 0;
        glyphs.Clear();
        vertices.Clear();
    }

    public ref DrawItem Add(DrawKind kind)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref DrawItem item = ref items[Count++];
        item = default;
        item.Kind = kind;
        return ref item;
    }

    public void AddQuad(Sprite? sprite, Matrix3x2 transform, Color color)
    {
        ref DrawItem item = ref Add(DrawKind.Quad);
        item.Sprite = sprite;
        item.Transform = transform;
        item.Color = color;
        item.Uv = new RectF(0, 0, 1, 1);
    }

    /// <summary>Starts a text item; add its glyphs with <see cref="AddGlyph"/> right after.</summary>
    public ref DrawItem BeginText(Matrix3x2 transform, float fontSize, Color color)
    {
        ref DrawItem item = ref Add(DrawKind.Text);
        item.Transform = transform;
        item.FontSize = fontSize;
        item.Color = color;
        item.GlyphStart = glyphs.Count;
        return ref item;
    }

    public void AddGlyph(ref DrawItem text, DrawGlyph glyph)
    {
        glyphs.Add(glyph);
        text.GlyphCount++;
    }

    /// <summary>Starts a triangle item; add its vertices with <see cref="AddVertex"/> right after.</summary>
    public ref DrawItem BeginTriangles(Sprite? sprite, Matrix3x2 transform, Color color)
    {
        ref DrawItem item = ref Add(DrawKind.Triangles);
        item.Sprite = sprite;
        item.Transform = transform;
        item.Color = color;
        item.VertexStart = vertices.Count;
        return ref item;
    }

    public void AddVertex(ref DrawItem tris, DrawVertex v)
    {
        vertices.Add(v);
        tris.VertexCount++;
    }
}
