using System.Numerics;
using Raylib_cs;

namespace CandyBlades.Desktop;

/// <summary>
/// Feeds textured quads and triangles, in window pixels (y down), to raylib's batch. Consecutive
/// shapes with the same texture and primitive share one draw; a change of either starts a new one.
/// </summary>
internal sealed class QuadBatch
{
    private const int QuadMode = 0x0007;
    private const int TriangleMode = 0x0004;

    private uint texture;
    private int mode = -1;
    private bool open;

    public void Quad(uint textureId, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, Rgba color)
    {
        Use(textureId, QuadMode);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Put(p0, t0);
        Put(p1, t1);
        Put(p2, t2);
        Put(p3, t3);
    }

    /// <summary>An axis-aligned rectangle in window pixels, for the stand-in cards.</summary>
    public void Rect(uint textureId, float x, float y, float w, float h, Rgba color) =>
        Quad(textureId, new(x, y), new(x, y + h), new(x + w, y + h), new(x + w, y),
            new(0, 0), new(0, 1), new(1, 1), new(1, 0), color);

    /// <summary>One corner of a triangle list; three in a row make a triangle.</summary>
    public void TriangleVertex(uint textureId, Vector2 p, Vector2 uv, Rgba color)
    {
        Use(textureId, TriangleMode);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Put(p, uv);
    }

    /// <summary>Closes the open draw so raylib's own calls (or the end of the frame) can follow.</summary>
    public void Close()
    {
        if (open)
        {
            Rlgl.End();
            open = false;
        }
        Rlgl.SetTexture(0);
        mode = -1;
        texture = 0;
    }

    private void Use(uint textureId, int primitive)
    {
        if (open && textureId == texture && primitive == mode)
        {
            return;
        }
        if (open)
        {
            Rlgl.End();
        }
        // Starting a draw of another primitive resets its texture to the default one, so the
        // texture is set again after Begin; on a draw of the same primitive the second call is free.
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(primitive);
        Rlgl.SetTexture(textureId);
        texture = textureId;
        mode = primitive;
        open = true;
    }

    private static void Put(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
