using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// The stand-in surfaces of the outside services, drawn over the game while they show: the
/// placeholder rewarded advert (caption, seconds left, progress, a Skip button) and the host's
/// interstitial card. They are modal: while one shows, the game gets no input.
/// </summary>
internal sealed class PlaceholderCards
{
    public const string InterstitialCaption = "Interstitial (placeholder)";
    public const string SkipLabel = "Skip";

    private static readonly Rgba Backdrop = new(24, 20, 38, 245);
    private static readonly Rgba Ink = new(255, 244, 250, 255);
    private static readonly Rgba Dim = new(190, 176, 205, 255);
    private static readonly Rgba BarBack = new(70, 60, 92, 255);
    private static readonly Rgba BarFill = new(255, 122, 182, 255);
    private static readonly Rgba Button = new(255, 122, 182, 255);
    private static readonly Rgba ButtonHot = new(255, 160, 204, 255);
    private static readonly Rgba ButtonInk = new(40, 20, 40, 255);

    private readonly SecondsLabels seconds = new();

    /// <summary>The advert stand-in when it is showing a clip, else null.</summary>
    public static PlaceholderAdvertising? ShowingAdvert(Ports? ports) =>
        ports?.Ads is PlaceholderAdvertising { IsShowing: true } ads ? ads : null;

    public static LocalHostActivity? ShowingCard(Ports? ports) =>
        ports?.Host is LocalHostActivity { IsCardShowing: true } host ? host : null;

    public static bool AnyShowing(Ports? ports) => ShowingAdvert(ports) is not null || ShowingCard(ports) is not null;

    public void Draw(QuadBatch batch, TextPainter text, uint white, Ports? ports, int width, int height, Vector2 pointer)
    {
        PlaceholderAdvertising? ads = ShowingAdvert(ports);
        if (ads is not null)
        {
            DrawCard(batch, text, white, CardLayout.Of(width, height), PlaceholderAdvertising.Caption,
                ads.SecondsLeft, ads.Progress01, withSkip: true, pointer);
            return;
        }
        LocalHostActivity? host = ShowingCard(ports);
        if (host is not null)
        {
            float progress = 1f - host.CardSecondsLeft / (float)LocalHostActivity.CardSeconds;
            DrawCard(batch, text, white, CardLayout.Of(width, height), InterstitialCaption,
                host.CardSecondsLeft, progress, withSkip: false, pointer);
        }
    }

    private void DrawCard(QuadBatch batch, TextPainter text, uint white, CardLayout l, string caption,
        float secondsLeft, float progress, bool withSkip, Vector2 pointer)
    {
        batch.Rect(white, 0, 0, l.Width, l.Height, Backdrop);
        Centred(batch, text, caption, l.Width, l.CaptionTop, l.CaptionSize, Ink);
        Centred(batch, text, seconds.For(secondsLeft), l.Width, l.SecondsTop, l.SecondsSize, Dim);

        RectF bar = l.Bar;
        batch.Rect(white, bar.X, bar.Y, bar.Width, bar.Height, BarBack);
        batch.Rect(white, bar.X, bar.Y, bar.Width * Math.Clamp(progress, 0f, 1f), bar.Height, BarFill);

        if (!withSkip)
        {
            return;
        }
        RectF skip = l.Skip;
        batch.Rect(white, skip.X, skip.Y, skip.Width, skip.Height, l.IsOnSkip(pointer) ? ButtonHot : Button);
        float labelWidth = text.Measure(SkipLabel, l.SkipTextSize);
        float top = skip.Y + (skip.Height - text.Metrics.LineHeight(l.SkipTextSize)) / 2f;
        text.DrawLine(batch, SkipLabel, skip.X + (skip.Width - labelWidth) / 2f, top, l.SkipTextSize, ButtonInk);
    }

    private static void Centred(QuadBatch batch, TextPainter text, string line, float width, float top, float size, Rgba color)
    {
        float w = text.Measure(line, size);
        text.DrawLine(batch, line, (width - w) / 2f, top, size, color);
    }
}
