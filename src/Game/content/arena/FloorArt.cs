using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena's floor and walls: a seamless floor tile (soft mint diamonds with scattered sprinkles),
/// a candy-cane wall piece and a gumdrop post for the corners.
/// </summary>
public static class FloorArt
{
    public const int TilePixels = 512;
    public const float TileUnits = 12f;
    public const int WallPixelsLong = 256;
    public const int WallPixelsShort = 64;

    public static readonly Color FloorBase = Color.FromHex("#DDF5EA");
    public static readonly Color FloorDiamond = Color.FromHex("#CDEFE0");
    public static readonly Color Outside = Color.FromHex("#2A1E3F");

    internal static Sprite PaintFloor()
    {
        const int n = TilePixels;
        var image = new Image(n, n);
        var p = new Painter(image);
        p.Clear(FloorBase);
        // Diamonds centred on the tile's corners, edge middles and centre meet across tiles without a seam.
        Span<Vector2> diamond = stackalloc Vector2[4];
        for (int gy = 0; gy <= 2; gy++)
        {
            for (int gx = 0; gx <= 2; gx++)
            {
                if ((gx + gy) % 2 != 0) continue;
                Vector2 c = new(gx * n / 2f, gy * n / 2f);
                float r = n * 0.22f;
                diamond[0] = c + new Vector2(0, -r);
                diamond[1] = c + new Vector2(r, 0);
                diamond[2] = c + new Vector2(0, r);
                diamond[3] = c + new Vector2(-r, 0);
                p.FillPolygon(diamond, FloorDiamond);
            }
        }
        Color[] sprinkles = [Color.FromHex("#FF9EBB"), Color.FromHex("#FFD77A"), Color.FromHex("#8FD3FF"), Color.FromHex("#B9A4FF")];
        var random = new System.Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = 30f + (float)random.NextDouble() * (n - 60f);
            float y = 30f + (float)random.NextDouble() * (n - 60f);
            float a = (float)random.NextDouble() * MathF.Tau;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9f;
            Color c = sprinkles[i % sprinkles.Length];
            p.FillCapsule(x - d.X, y - d.Y, x + d.X, y + d.Y, 4f, new Color(c.R, c.G, c.B, 0.55f));
        }
        return new Sprite(image, TilePixels / TileUnits, name: "floor");
    }

    internal static Sprite PaintWall()
    {
        var image = new Image(WallPixelsLong, WallPixelsShort);
        var p = new Painter(image);
        var body = new RoundedRectShape(0f, 4f, WallPixelsLong, WallPixelsShort - 8f, 0f);
        p.Fill(body, Color.White);
        Span<Vector2> stripe = stackalloc Vector2[4];
        // A stripe every 32 pixels repeats exactly across pieces laid end to end.
        for (int k = -2; k < 8; k++)
        {
            float x = k * 32f;
            stripe[0] = new Vector2(x, 4f);
            stripe[1] = new Vector2(x + 16f, 4f);
            stripe[2] = new Vector2(x + 16f + 40f, WallPixelsShort - 4f);
            stripe[3] = new Vector2(x + 40f, WallPixelsShort - 4f);
            p.FillPolygon(stripe, Color.FromHex("#FF5C8D"));
        }
        p.FillRoundedRect(0f, 8f, WallPixelsLong, 10f, 5f, new Color(1f, 1f, 1f, 0.35f));
        p.FillRoundedRect(0f, 0f, WallPixelsLong, 5f, 0f, Color.FromHex("#B8325F"));
        p.FillRoundedRect(0f, WallPixelsShort - 5f, WallPixelsLong, 5f, 0f, Color.FromHex("#B8325F"));
        return new Sprite(image, WallPixelsShort / 2f, name: "wall");
    }

    internal static Sprite PaintPost()
    {
        var image = new Image(128, 128);
        var p = new Painter(image);
        var drop = new CircleShape(64f, 64f, 54f);
        p.DropShadow(drop, 0f, 6f, 6f);
        p.FillOutlined(drop, Brush.Radial(new Vector2(50, 46), 70f, Color.FromHex("#FFE08A"), Color.FromHex("#FFB020")), Color.FromHex("#B86E00"), 6f);
        p.FillEllipse(50f, 40f, 22f, 12f, new Color(1f, 1f, 1f, 0.5f));
        return new Sprite(image, 128f / 3f, name: "post");
    }
}
