using System.Numerics;
using CandyBlades.Painting;
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena's floor and walls: a seamless floor tile (soft diamonds with scattered marks in the
/// floor's own tones, never the candies' colours, so nothing on the floor reads as a pickup), a
/// candy-cane wall piece, a post for the corners, and the frosting of the cake the arena stands on,
/// beyond the walls. Each has a look per seasonal event: mint and strawberry icing, snow for
/// Christmas, dusk with lanterns for Halloween.
/// </summary>
public static class FloorArt
{
    public const int TilePixels = 512;
    public const float TileUnits = 12f;
    public const int WallPixelsLong = 256;
    public const int WallPixelsShort = 64;

    public static readonly Color FloorBase = Color.FromHex("#DDF5EA");
    public static readonly Color FloorDiamond = Color.FromHex("#CDEFE0");

    /// <summary>The frosting's base in each look (by event): the camera's backdrop past the painted band.</summary>
    public static readonly Color Outside = Color.FromHex("#F5A3C4");
    public static readonly Color SnowOutside = Color.FromHex("#F2F8FF");
    public static readonly Color DuskOutside = Color.FromHex("#3A2760");

    private static readonly Color SnowFloor = Color.FromHex("#EAF3FA");
    private static readonly Color SnowDiamond = Color.FromHex("#DCE9F5");
    private static readonly Color DuskFloor = Color.FromHex("#CFC2E4");
    private static readonly Color DuskDiamond = Color.FromHex("#C2B2DB");

    /// <summary>The camera's backdrop for an event's look (0 none, 1 Halloween, 2 Christmas).</summary>
    public static Color BackdropOf(int look) => look switch { 1 => DuskOutside, 2 => SnowOutside, _ => Outside };

    internal static Sprite PaintFloor() => PaintFloor(0);

    /// <summary>The floor tile of an event's look (0 none, 1 Halloween, 2 Christmas).</summary>
    internal static Sprite PaintFloor(int look)
    {
        const int n = TilePixels;
        var image = new Image(n, n);
        var p = new Painter(image);
        (Color floorBase, Color floorDiamond) = look switch
        {
            1 => (DuskFloor, DuskDiamond),
            2 => (SnowFloor, SnowDiamond),
            _ => (FloorBase, FloorDiamond),
        };
        p.Clear(floorBase);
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
                p.FillPolygon(diamond, floorDiamond);
            }
        }
        // Marks in the floor's own tones: a lighter and a deeper shade of it, so no bright speck on
        // the floor is mistaken for candy.
        var random = new System.Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = 30f + (float)random.NextDouble() * (n - 60f);
            float y = 30f + (float)random.NextDouble() * (n - 60f);
            float a = (float)random.NextDouble() * MathF.Tau;
            if (look == 2)
            {
                if (i % 2 == 0) Snowflake(p, new Vector2(x, y), 7f + 3f * (i % 3), a);
                continue;
            }
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9f;
            Color c = i % 2 == 0 ? Palette.Lighten(floorBase, 0.6f) : Palette.Darken(floorDiamond, 0.08f);
            p.FillCapsule(x - d.X, y - d.Y, x + d.X, y + d.Y, 4f, new Color(c.R, c.G, c.B, 0.8f));
        }
        return new Sprite(image, TilePixels / TileUnits, name: "floor" + look);
    }

    /// <summary>A six-armed flake in white with a pale blue rim.</summary>
    private static void Snowflake(Painter p, Vector2 c, float r, float turn)
    {
        var rim = Color.FromHex("#D3E3F2");
        for (int k = 0; k < 3; k++)
        {
            float a = turn + k * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            p.FillCapsule(c.X - d.X, c.Y - d.Y, c.X + d.X, c.Y + d.Y, 2.6f, rim);
        }
        for (int k = 0; k < 3; k++)
        {
            float a = turn + k * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r - 1.5f);
            p.FillCapsule(c.X - d.X, c.Y - d.Y, c.X + d.X, c.Y + d.Y, 1.3f, Color.White);
        }
    }

    /// <summary>
    /// The frosting beyond the walls, one seamless tile of an event's look: strawberry icing piped
    /// with cream pearls, fresh snow with sparkles, or dusk-purple icing with faint stars.
    /// </summary>
    internal static Sprite PaintBeyond(int look)
    {
        const int n = TilePixels;
        var image = new Image(n, n);
        var p = new Painter(image);
        Color baseColour = BackdropOf(look);
        p.Clear(baseColour);
        Color swirl = look switch { 1 => Color.FromHex("#45306F"), 2 => Color.FromHex("#E4EFFA"), _ => Color.FromHex("#F7B3CF") };
        Color pearl = look switch { 1 => Color.FromHex("#6A519C"), 2 => Color.White, _ => Color.FromHex("#FFE6F0") };
        // Soft icing waves across the tile, repeating every quarter so tiles meet without a seam.
        Span<Vector2> wave = stackalloc Vector2[34];
        for (int row = 0; row < 4; row++)
        {
            float y0 = row * n / 4f + n / 8f;
            for (int i = 0; i <= 16; i++)
            {
                float x = i * n / 16f;
                float y = y0 + MathF.Sin(i / 16f * MathF.Tau * 2f) * 10f;
                wave[i] = new Vector2(x, y - 9f);
                wave[33 - i] = new Vector2(x, y + 9f);
            }
            p.FillPolygon(wave, swirl);
        }
        // Pearls on a staggered grid that wraps with the tile.
        for (int gy = 0; gy < 8; gy++)
        {
            for (int gx = 0; gx < 8; gx++)
            {
                float x = gx * n / 8f + (gy % 2 == 0 ? 0f : n / 16f) + n / 32f;
                float y = gy * n / 8f + n / 16f;
                float r = look == 1 ? 4f : 7f;
                p.FillCircle(x, y, r, pearl);
                if (look != 1) p.FillCircle(x - r * 0.3f, y - r * 0.3f, r * 0.35f, new Color(1f, 1f, 1f, 0.7f));
            }
        }
        return new Sprite(image, TilePixels / TileUnits, name: "beyond" + look);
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

    internal static Sprite PaintPost() => PaintPost(0);

    /// <summary>The corner post of an event's look: a gumdrop, a gumdrop under a snow cap, or a glowing pumpkin lantern.</summary>
    internal static Sprite PaintPost(int look)
    {
        if (look == 1) return PaintLantern("post1");
        if (look == 2) return PaintSnowCappedPost();
        var image = new Image(128, 128);
        var p = new Painter(image);
        var drop = new CircleShape(64f, 64f, 54f);
        p.DropShadow(drop, 0f, 6f, 6f);
        p.FillOutlined(drop, Brush.Radial(new Vector2(50, 46), 70f, Color.FromHex("#FFE08A"), Color.FromHex("#FFB020")), Color.FromHex("#B86E00"), 6f);
        p.FillEllipse(50f, 40f, 22f, 12f, new Color(1f, 1f, 1f, 0.5f));
        return new Sprite(image, 128f / 3f, name: "post");
    }

    private static Sprite PaintSnowCappedPost()
    {
        var image = new Image(128, 128);
        var p = new Painter(image);
        var drop = new CircleShape(64f, 64f, 54f);
        p.DropShadow(drop, 0f, 6f, 6f);
        p.FillOutlined(drop, Brush.Radial(new Vector2(50, 46), 70f, Color.FromHex("#FF8FB1"), Color.FromHex("#E8386B")), Color.FromHex("#9E1F47"), 6f);
        var cap = new EllipseShape(64f, 36f, 46f, 26f);
        p.FillOutlined(cap, Color.White, Color.FromHex("#B9D3EA"), 4f);
        p.FillEllipse(52f, 30f, 16f, 7f, new Color(0.85f, 0.93f, 1f));
        return new Sprite(image, 128f / 3f, name: "post2");
    }

    /// <summary>A pumpkin lantern with a carved, glowing face in a soft warm halo: the dusk's light along the walls.</summary>
    internal static Sprite PaintLantern(string name)
    {
        var image = new Image(160, 160);
        var p = new Painter(image);
        p.FillCircle(80f, 80f, 78f, Brush.Radial(new Vector2(80f, 80f), 78f, new Color(1f, 0.78f, 0.35f, 0.55f), new Color(1f, 0.6f, 0.2f, 0f)));
        var body = new EllipseShape(80f, 86f, 46f, 38f);
        p.DropShadow(body, 0f, 5f, 5f);
        p.FillOutlined(body, Brush.Radial(new Vector2(68, 74), 60f, Color.FromHex("#FFB347"), Color.FromHex("#F07A12")), Color.FromHex("#8A3A00"), 5f);
        p.FillCapsule(80f, 50f, 84f, 38f, 6f, Color.FromHex("#4E8A2E"));
        Span<Vector2> eye = stackalloc Vector2[3];
        Color glow = Color.FromHex("#FFE98A");
        eye[0] = new Vector2(62f, 70f); eye[1] = new Vector2(72f, 84f); eye[2] = new Vector2(54f, 84f);
        p.FillPolygon(eye, glow);
        eye[0] = new Vector2(98f, 70f); eye[1] = new Vector2(106f, 84f); eye[2] = new Vector2(88f, 84f);
        p.FillPolygon(eye, glow);
        p.FillRoundedRect(60f, 96f, 40f, 10f, 5f, glow);
        return new Sprite(image, 160f / 3.4f, name: name);
    }

    /// <summary>A drift of snow heaped against the wall.</summary>
    internal static Sprite PaintSnowDrift()
    {
        var image = new Image(192, 96);
        var p = new Painter(image);
        var rim = Color.FromHex("#BFD6EB");
        p.FillOutlined(new EllipseShape(60f, 62f, 52f, 28f), Color.White, rim, 4f);
        p.FillOutlined(new EllipseShape(120f, 56f, 62f, 34f), Color.White, rim, 4f);
        p.FillEllipse(96f, 64f, 70f, 22f, Color.White);
        p.FillEllipse(104f, 42f, 26f, 9f, new Color(0.88f, 0.94f, 1f));
        return new Sprite(image, 192f / 4.5f, name: "snowdrift");
    }
}
