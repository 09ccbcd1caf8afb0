using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// The stand-in surfaces of the outside services, drawn over the game while they show: the
/// placeholder rewarded advert and the host's interstitial. Each is a panel in the game's own look —
/// a short looping clip of a ninja slicing a slime into candy, the caption and a note that this is a
/// stand-in, the seconds left, a progress bar and, for the advert, a round Skip button. They are
/// modal: while one shows, the game gets no input.
/// </summary>
internal sealed class PlaceholderCards
{
    public const string AdvertTitle = "Advert";
    public const string InterstitialTitle = "Advert break";
    public const string StandInNote = "A stand-in: no real advert plays in this game";
    public const string SkipLabel = "Skip";

    /// <summary>
    /// Alpha 225 of 255 leaves about 12% of the game showing through behind the card.
    /// </summary>
    private static readonly Rgba Backdrop = new(20, 14, 34, 225);
    private static readonly Rgba Panel = new(42, 30, 63, 255);
    private static readonly Rgba PanelRim = new(86, 66, 128, 255);
    /// <summary>
    /// Has the same values as Panel but is declared apart, so recolouring the panel leaves outlines
    /// and eyes as they are.
    /// </summary>
    private static readonly Rgba Ink = new(42, 30, 63, 255);
    private static readonly Rgba White = new(255, 255, 255, 255);
    private static readonly Rgba Muted = new(201, 190, 232, 255);
    private static readonly Rgba Sun = new(255, 201, 60, 255);
    private static readonly Rgba BarBack = new(70, 56, 100, 255);
    private static readonly Rgba Pink = new(255, 92, 141, 255);
    private static readonly Rgba PinkLip = new(190, 52, 98, 255);
    private static readonly Rgba PinkHot = new(255, 130, 170, 255);
    private static readonly Rgba Floor = new(226, 246, 236, 255);
    private static readonly Rgba FloorTile = new(206, 238, 222, 255);
    private static readonly Rgba Cane = new(255, 255, 255, 255);
    private static readonly Rgba CaneStripe = new(235, 70, 90, 255);
    private static readonly Rgba SlimeGreen = new(120, 214, 80, 255);
    private static readonly Rgba SlimeDark = new(70, 150, 50, 255);
    private static readonly Rgba Blade = new(236, 242, 255, 255);
    private static readonly Rgba Shadow = new(40, 90, 70, 45);

    private static readonly Rgba[] CandyColours =
    [
        new(255, 92, 141, 255), new(63, 184, 245, 255), new(255, 201, 60, 255), new(138, 99, 255, 255), new(255, 138, 61, 255),
    ];

    /// <summary>
    /// Triangles in a full circle. Keep it a multiple of 4: Quarter uses a fourth of it, 7, so
    /// corners and whole discs have the same smoothness.
    /// </summary>
    private const int DiscSegments = 28;

    private readonly SecondsLabels seconds = new();

    /// <summary>The advert stand-in when it is showing a clip, else null.</summary>
    public static PlaceholderAdvertising? ShowingAdvert(Ports? ports) =>
        ports?.Ads is PlaceholderAdvertising { IsShowing: true } ads ? ads : null;

    /// <summary>
    /// Null when there are no ports, when the host is of another type, or when its card is not up.
    /// </summary>
    public static LocalHostActivity? ShowingCard(Ports? ports) =>
        ports?.Host is LocalHostActivity { IsCardShowing: true } host ? host : null;

    public static bool AnyShowing(Ports? ports) => ShowingAdvert(ports) is not null || ShowingCard(ports) is not null;

    public void Draw(QuadBatch batch, TextPainter text, uint white, Ports? ports, int width, int height, Vector2 pointer)
    {
        PlaceholderAdvertising? ads = ShowingAdvert(ports);
        // Reduced as a double before the cast, so the float keeps fine steps however long the
        // program has run.
        float clock = (float)(Raylib_cs.Raylib.GetTime() % 1000.0);
        if (ads is not null)
        {
            DrawCard(batch, text, white, CardLayout.Of(width, height), AdvertTitle,
                ads.SecondsLeft, ads.Progress01, withSkip: true, pointer, clock);
            // The advert wins if both are showing, so two cards are never stacked.
            return;
        }
        LocalHostActivity? host = ShowingCard(ports);
        if (host is not null)
        {
            // Turns time left into time done: with a quarter of the seconds left, the bar is at
            // 0.75. The cast forces a fractional division.
            float progress = 1f - host.CardSecondsLeft / (float)LocalHostActivity.CardSeconds;
            DrawCard(batch, text, white, CardLayout.Of(width, height), InterstitialTitle,
                host.CardSecondsLeft, progress, withSkip: false, pointer, clock);
        }
    }

    private void DrawCard(QuadBatch batch, TextPainter text, uint white, CardLayout l, string caption,
        float secondsLeft, float progress, bool withSkip, Vector2 pointer, float clock)
    {
        // Everything from here on is painted back to front, so the order of calls decides what
        // covers what.
        batch.Rect(white, 0, 0, l.Width, l.Height, Backdrop);
        RectF p = l.Panel;
        // A corner of 40 gives a rim of 4.8 pixels; small windows still get 2.
        float rim = Math.Max(2f, l.Corner * 0.12f);
        RoundRect(batch, white, new RectF(p.X, p.Y + rim * 2f, p.Width, p.Height), l.Corner, Shadow);
        RoundRect(batch, white, p, l.Corner, PanelRim);
        // The inner radius shrinks by the rim as well, which keeps both curves concentric and the
        // rim evenly wide. RoundRect clamps the result if it drops below zero.
        RoundRect(batch, white, Shrink(p, rim), l.Corner - rim, Panel);
        Clip(batch, white, l.Clip, l.Corner * 0.7f, clock);

        float cx = p.X + p.Width / 2f;
        Centred(batch, text, caption, cx, l.CaptionTop, l.CaptionSize, White, Ink);
        Centred(batch, text, StandInNote, cx, l.NoteTop, l.NoteSize, Muted, null);
        Centred(batch, text, seconds.For(secondsLeft), cx, l.SecondsTop, l.SecondsSize, Sun, null);

        RectF bar = l.Bar;
        float r = bar.Height / 2f;
        RoundRect(batch, white, bar, r, BarBack);
        // Never narrower than the bar is high, so the fill keeps its round ends. On a 200 by 10
        // bar, progress 0 fills 10 pixels and 0.5 fills 100; values outside 0 to 1 are clamped.
        float filled = Math.Max(bar.Height, bar.Width * Math.Clamp(progress, 0f, 1f));
        RoundRect(batch, white, new RectF(bar.X, bar.Y, filled, bar.Height), r, Sun);

        if (!withSkip)
        {
            return;
        }
        // The round button of the game's interface: a lip under a face, pushed down while pointed at.
        RectF skip = l.Skip;
        float radius = skip.Width / 2f;
        float lip = radius * 0.12f;
        bool hot = l.IsOnSkip(pointer);
        // Raised by half the lip so that face and lip together stay centred in the layout's
        // square. With radius 50 the lip is 6: the face sits 3 above the middle and the lip disc 3
        // below.
        var centre = new Vector2(skip.Center.X, skip.Center.Y - lip / 2f);
        Disc(batch, white, centre + new Vector2(0f, lip), radius, Ink);
        Disc(batch, white, centre + new Vector2(0f, lip), radius - rim, PinkLip);
        // Pointing at the button sinks the face by 70% of the lip, leaving a thin edge visible.
        // The highlight and label are placed from face, so they sink with it.
        Vector2 face = hot ? centre + new Vector2(0f, lip * 0.7f) : centre;
        Disc(batch, white, face, radius - rim, hot ? PinkHot : Pink);
        Disc(batch, white, face + new Vector2(-radius * 0.28f, -radius * 0.32f), radius * 0.16f, new Rgba(255, 255, 255, 90));
        float labelWidth = text.Measure(SkipLabel, l.SkipTextSize);
        float top = face.Y - text.Metrics.LineHeight(l.SkipTextSize) / 2f;
        Outlined(batch, text, SkipLabel, face.X - labelWidth / 2f, top, l.SkipTextSize, White, Ink);
    }

    /// <summary>
    /// A short looping scene in the arena's look: a floor behind a candy-cane rail, a ninja running in
    /// and slicing a bouncing slime, which bursts into candy that falls and fades.
    /// </summary>
    private static void Clip(QuadBatch batch, uint white, RectF c, float corner, float clock)
    {
        RoundRect(batch, white, c, corner, Floor);
        // The scene's unit, a tenth of the clip's height; sizes and speeds scale with it. It is
        // also the step of the loops below, so the clip must have a positive height for them to
        // advance.
        float u = c.Height / 10f;
        // Floor tiles, as diamonds drifting left with the camera.
        float drift = clock * u * 0.8f % (u * 4f);
        for (float x = c.X + u * 2f - drift; x < c.XMax - u; x += u * 4f)
        {
            // Skips columns that have drifted too near the left edge, as nothing here cuts off
            // drawing at the clip's border.
            if (x < c.X + u) continue;
            for (float y = c.Y + u * 3f; y < c.YMax - u; y += u * 3.5f) Diamond(batch, white, new Vector2(x, y), u * 1.1f, FloorTile);
        }
        // The rail along the top: white with red stripes.
        float railY = c.Y + u * 1.1f;
        batch.Rect(white, c.X + corner, railY - u * 0.35f, c.Width - 2f * corner, u * 0.7f, Cane);
        // The limit leaves 0.4u at the right end, so the last stripe, 0.35u wide, stays on the
        // rail.
        for (float x = c.X + corner + u * 0.3f; x < c.XMax - corner - u * 0.4f; x += u * 1.2f)
        {
            batch.Rect(white, x, railY - u * 0.35f, u * 0.35f, u * 0.7f, CaneStripe);
        }

        const float Loop = 3f;
        // Position in the three-second loop, from 0 up to but not including 1. The slime is whole
        // until 0.45, which is 1.35 seconds in, and is replaced by candy afterwards.
        float t = clock % Loop / Loop;
        var slimeAt = new Vector2(c.X + c.Width * 0.62f, c.Y + c.Height * 0.62f);
        float hit = 0.45f;
        if (t < hit)
        {
            float bounce = MathF.Abs(MathF.Sin(clock * 6f)) * u * 0.6f;
            Blob(batch, white, slimeAt - new Vector2(0f, bounce), u * 1.3f, bounce);
        }
        else
        {
            // Rescales the rest of the loop to 0 to 1 for the burst.
            float k = (t - hit) / (1f - hit);
            for (int i = 0; i < CandyColours.Length * 2; i++)
            {
                float a = i * 0.785f + 0.3f;
                // Pieces leave in steps of about 45 degrees. The square root makes them shoot out
                // fast and then slow, from 1.2u to 3.6u away; the 0.7 flattens the ring, and the k
                // squared term below adds the fall.
                var flyTo = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.7f) * u * (1.2f + 2.4f * MathF.Sqrt(k));
                Rgba colour = CandyColours[i % CandyColours.Length];
                // Fully opaque until k reaches 0.375, then fades evenly to nothing at the loop's
                // end; at k = 0.7 the alpha is 122. The clamp keeps the byte cast in range.
                byte alpha = (byte)(255f * Math.Clamp(1.6f - 1.6f * k, 0f, 1f));
                Disc(batch, white, slimeAt + flyTo + new Vector2(0f, k * k * u * 1.5f), u * 0.32f, colour with { A = alpha });
            }
        }
        // The ninja runs in from the left, swings as it reaches the slime, then stands and turns.
        float run = Math.Clamp(t / hit, 0f, 1f);
        var ninjaAt = new Vector2(c.X + c.Width * (0.16f + 0.3f * run), c.Y + c.Height * 0.6f + MathF.Sin(run * 18f) * u * 0.15f);
        // Angle of the blade in radians; negative points up because y runs down. It is held at
        // -0.9 until t = 0.36, then sweeps to 1.7 by t = 0.48. At the hit, t = 0.45, it has
        // reached 1.05, so the slime bursts in mid-swing.
        float swing = t < hit * 0.8f ? -0.9f : Math.Clamp((t - hit * 0.8f) / 0.12f, 0f, 1f) * 2.6f - 0.9f;
        Ninja(batch, white, ninjaAt, u * 1.25f, swing);
    }

    /// <summary>
    /// Draws the figure around its body centre, with swing as the blade's direction. The blade goes
    /// down before the body and the hand after it, so the hand appears to grip the blade in front.
    /// </summary>
    private static void Ninja(QuadBatch batch, uint white, Vector2 at, float r, float swing)
    {
        Disc(batch, white, at + new Vector2(0f, r * 0.35f), r * 0.95f, Shadow);
        var dir = new Vector2(MathF.Cos(swing), MathF.Sin(swing));
        Vector2 hand = at + dir * r * 0.95f;
        // Perpendicular to the blade, half its width at the hand. The ink quad uses 1.4 times this
        // and the blade quad is laid on top, which leaves a dark edge; both narrow towards the
        // tip.
        Vector2 side = new Vector2(-dir.Y, dir.X) * r * 0.09f;
        Vector2 tip = hand + dir * r * 2.4f;
        batch.Quad(white, hand - side * 1.4f, hand + side * 1.4f, tip + side * 0.4f, tip - side * 0.4f,
            new(0, 0), new(0, 1), new(1, 1), new(1, 0), Ink);
        batch.Quad(white, hand - side, hand + side, tip + side * 0.1f, tip - side * 0.1f,
            new(0, 0), new(0, 1), new(1, 1), new(1, 0), Blade);
        Disc(batch, white, at, r, Ink);
        Disc(batch, white, at, r * 0.9f, Pink);
        // The dark eye band runs from 0.32r above the centre to 0.10r below it, so its middle,
        // 0.11r above, is where the eyes go.
        batch.Rect(white, at.X - r * 0.86f, at.Y - r * 0.32f, r * 1.72f, r * 0.42f, Ink);
        Disc(batch, white, at + new Vector2(-r * 0.32f, -r * 0.11f), r * 0.13f, White);
        Disc(batch, white, at + new Vector2(r * 0.32f, -r * 0.11f), r * 0.13f, White);
        Disc(batch, white, hand, r * 0.26f, Ink);
        Disc(batch, white, hand, r * 0.19f, Pink);
    }

    /// <summary>
    /// The caller has already raised the body by lift; it is passed only for the shadow, which adds
    /// it back to stay on the floor and shrinks as the slime rises. At the top of a bounce, lift
    /// 0.6u with r 1.3u, the shadow's factor falls from 0.95 to about 0.83.
    /// </summary>
    private static void Blob(QuadBatch batch, uint white, Vector2 at, float r, float lift)
    {
        Disc(batch, white, at + new Vector2(0f, r * 0.35f + lift), r * (0.95f - lift / (r * 4f)), Shadow);
        Disc(batch, white, at, r, SlimeDark);
        Disc(batch, white, at, r * 0.88f, SlimeGreen);
        Disc(batch, white, at + new Vector2(-r * 0.3f, -r * 0.15f), r * 0.14f, Ink);
        Disc(batch, white, at + new Vector2(r * 0.3f, -r * 0.15f), r * 0.14f, Ink);
    }

    private static RectF Shrink(RectF r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);

    /// <summary>A rounded rectangle of one opaque colour: three bands and four corner discs.</summary>
    private static void RoundRect(QuadBatch batch, uint white, RectF r, float radius, Rgba colour)
    {
        // Too large a radius becomes half the shorter side, giving a pill, and a negative one
        // becomes 0, giving a plain rectangle. The rectangle's size must not be negative, since
        // Clamp throws when its upper bound is below its lower.
        radius = Math.Clamp(radius, 0f, Math.Min(r.Width, r.Height) / 2f);
        // The bands and quarter discs meet without overlapping, so a translucent colour such as
        // Shadow is not blended twice.
        batch.Rect(white, r.X + radius, r.Y, r.Width - 2f * radius, r.Height, colour);
        batch.Rect(white, r.X, r.Y + radius, radius, r.Height - 2f * radius, colour);
        batch.Rect(white, r.XMax - radius, r.Y + radius, radius, r.Height - 2f * radius, colour);
        // Angles grow clockwise on screen because y runs down: starting at pi covers the top left
        // corner, 1.5 pi the top right, 0 the bottom right and 0.5 pi the bottom left.
        Quarter(batch, white, new Vector2(r.X + radius, r.Y + radius), radius, MathF.PI, colour);
        Quarter(batch, white, new Vector2(r.XMax - radius, r.Y + radius), radius, MathF.PI * 1.5f, colour);
        Quarter(batch, white, new Vector2(r.XMax - radius, r.YMax - radius), radius, 0f, colour);
        Quarter(batch, white, new Vector2(r.X + radius, r.YMax - radius), radius, MathF.PI * 0.5f, colour);
    }

    private static void Quarter(QuadBatch batch, uint white, Vector2 c, float r, float from, Rgba colour) =>
        Fan(batch, white, c, r, from, MathF.PI * 0.5f, DiscSegments / 4, colour);

    private static void Disc(QuadBatch batch, uint white, Vector2 c, float r, Rgba colour) =>
        Fan(batch, white, c, r, 0f, MathF.PI * 2f, DiscSegments, colour);

    /// <summary>
    /// Approximates a circular sector with triangles that share the centre c; segments must be
    /// above zero. A radius of zero or less draws nothing, which callers rely on when an inset uses
    /// up the whole radius.
    /// </summary>
    private static void Fan(QuadBatch batch, uint white, Vector2 c, float r, float from, float sweep, int segments, Rgba colour)
    {
        if (r <= 0f) return;
        float step = sweep / segments;
        for (int i = 0; i < segments; i++)
        {
            float a0 = from + i * step;
            float a1 = a0 + step;
            // Clockwise on screen (y down) keeps the winding raylib draws.
            batch.TriangleVertex(white, c, new Vector2(0.5f, 0.5f), colour);
            batch.TriangleVertex(white, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r, new Vector2(0.5f, 0.5f), colour);
            batch.TriangleVertex(white, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r, new Vector2(0.5f, 0.5f), colour);
        }
    }

    /// <summary>
    /// Here r is the distance from the centre to each tip, so the shape is 2r wide and high.
    /// </summary>
    private static void Diamond(QuadBatch batch, uint white, Vector2 c, float r, Rgba colour) =>
        batch.Quad(white, c + new Vector2(0f, -r), c + new Vector2(-r, 0f), c + new Vector2(0f, r), c + new Vector2(r, 0f),
            new(0, 0), new(0, 1), new(1, 1), new(1, 0), colour);

    /// <summary>
    /// Measures the line to find its left edge; top is the top of the line, not its baseline. A
    /// null outline means one plain draw instead of nine.
    /// </summary>
    private static void Centred(QuadBatch batch, TextPainter text, string line, float centreX, float top, float size, Rgba color, Rgba? outline)
    {
        float w = text.Measure(line, size);
        if (outline is Rgba ink) Outlined(batch, text, line, centreX - w / 2f, top, size, color, ink);
        else text.DrawLine(batch, line, centreX - w / 2f, top, size, color);
    }

    /// <summary>A line with the interface's ink outline: eight copies around it, then the line.</summary>
    private static void Outlined(QuadBatch batch, TextPainter text, string line, float x, float y, float size, Rgba color, Rgba ink)
    {
        // At least 1.5 pixels, so small text keeps a visible outline: size 40 gives 2.4, size 20
        // would give 1.2 and is raised.
        float d = Math.Max(1.5f, size * 0.06f);
        // Diagonal copies move by d over the square root of 2 on each axis, which puts all eight
        // at the same distance from the line.
        float e = d * 0.7071f;
        text.DrawLine(batch, line, x - d, y, size, ink);
        text.DrawLine(batch, line, x + d, y, size, ink);
        text.DrawLine(batch, line, x, y - d, size, ink);
        text.DrawLine(batch, line, x, y + d, size, ink);
        text.DrawLine(batch, line, x - e, y - e, size, ink);
        text.DrawLine(batch, line, x + e, y - e, size, ink);
        text.DrawLine(batch, line, x - e, y + e, size, ink);
        text.DrawLine(batch, line, x + e, y + e, size, ink);
        // Must come last, or the ink copies would cover the line's own colour.
        text.DrawLine(batch, line, x, y, size, color);
    }
}
