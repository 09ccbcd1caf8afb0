using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Desktop;

/// <summary>
/// Where the stand-in advert and interstitial cards put their parts, in window pixels (y down): a
/// rounded panel in the middle with a short clip at its top, the caption and a stand-in note under it,
/// the seconds left, a progress bar, and a round Skip button at the panel's lower right.
/// </summary>
public readonly record struct CardLayout(float Width, float Height, RectF Panel, RectF Clip, float Corner,
    float CaptionTop, float CaptionSize, float NoteTop, float NoteSize, float SecondsTop, float SecondsSize,
    RectF Bar, RectF Skip, float SkipTextSize)
{
    public static CardLayout Of(int width, int height)
    {
        float w = Math.Max(1, width);
        float h = Math.Max(1, height);
        float panelWidth = Math.Min(w * 0.72f, h * 1.15f);
        float panelHeight = Math.Min(h * 0.88f, panelWidth * 0.82f);
        var panel = new RectF((w - panelWidth) / 2f, (h - panelHeight) / 2f, panelWidth, panelHeight);
        float pad = panelHeight * 0.045f;
        float corner = Math.Clamp(panelHeight * 0.06f, 8f, 48f);
        var clip = new RectF(panel.X + pad, panel.Y + pad, panelWidth - 2f * pad, panelHeight * 0.44f);

        float captionSize = Math.Clamp(panelHeight * 0.085f, 14f, 80f);
        float captionTop = clip.YMax + pad * 0.6f;
        float noteSize = captionSize * 0.42f;
        float noteTop = captionTop + captionSize * 1.05f;
        float secondsSize = captionSize * 0.55f;
        float secondsTop = noteTop + noteSize * 1.5f;
        float barHeight = Math.Clamp(panelHeight * 0.025f, 5f, 20f);
        var bar = new RectF(panel.X + panelWidth * 0.2f, secondsTop + secondsSize * 1.45f, panelWidth * 0.6f, barHeight);

        float skipSize = Math.Clamp(panelHeight * 0.16f, 36f, 140f);
        float skipTop = Math.Max(bar.YMax + pad * 0.4f, panel.YMax - pad * 0.6f - skipSize);
        var skip = new RectF(panel.XMax - pad - skipSize, skipTop, skipSize, skipSize);
        return new CardLayout(w, h, panel, clip, corner, captionTop, captionSize, noteTop, noteSize,
            secondsTop, secondsSize, bar, skip, skipSize * 0.3f);
    }

    /// <summary>True when a pointer at this window position is on the round Skip button.</summary>
    public bool IsOnSkip(Vector2 pointer) => Vector2.Distance(pointer, Skip.Center) <= Skip.Width * 0.5f;
}
