using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Where the stand-in advert and interstitial cards put their parts, in window pixels (y down):
/// a centred caption, the seconds left under it, a progress bar, and a Skip button at the lower right.
/// </summary>
public readonly record struct CardLayout(float Width, float Height, float CaptionTop, float CaptionSize,
    float SecondsTop, float SecondsSize, RectF Bar, RectF Skip, float SkipTextSize)
{
    public static CardLayout Of(int width, int height)
    {
        float w = Math.Max(1, width);
        float h = Math.Max(1, height);
        float captionSize = Math.Clamp(h * 0.08f, 20f, 96f);
        float secondsSize = Math.Clamp(h * 0.05f, 16f, 64f);
        float captionTop = h * 0.32f;
        float secondsTop = captionTop + captionSize * 1.4f;
        float barWidth = w * 0.5f;
        float barHeight = Math.Clamp(h * 0.02f, 6f, 24f);
        var bar = new RectF((w - barWidth) / 2f, secondsTop + secondsSize * 1.8f, barWidth, barHeight);

        float skipWidth = Math.Clamp(w * 0.14f, 96f, 260f);
        float skipHeight = Math.Clamp(h * 0.08f, 40f, 96f);
        float margin = Math.Clamp(h * 0.05f, 12f, 48f);
        var skip = new RectF(w - margin - skipWidth, h - margin - skipHeight, skipWidth, skipHeight);
        return new CardLayout(w, h, captionTop, captionSize, secondsTop, secondsSize, bar, skip, skipHeight * 0.5f);
    }

    /// <summary>True when a pointer at this window position is on the Skip button.</summary>
    public bool IsOnSkip(Vector2 pointer) => Skip.Contains(pointer);
}
