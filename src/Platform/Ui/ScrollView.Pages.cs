using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class ScrollView
{
    /// <summary>The pages, the first one at the content's start; the last one may be a short step to the end.</summary>
    public int PageCount => Layout().Count;

    /// <summary>The page nearest to the content's position now.</summary>
    public int CurrentPage => Layout().Nearest(Position);

    /// <summary>The content position that shows a page; the last pages stop at the content's end.</summary>
    public float PagePosition(int page) => Layout().PositionOf(page);

    /// <summary>Shows a page: at once, or gliding there when animated.</summary>
    public void GoToPage(int page, bool animate)
    {
        float target = PagePosition(page);
        held = false;
        velocity = 0f;
        if (animate)
        {
            snapping = true;
            snapTarget = target;
            return;
        }
        snapping = false;
        Position = target;
        ReportPage();
    }

    private PageLayout Layout()
    {
        (float min, float max) = Bounds();
        float step = PageWidth > 0f ? PageWidth : MathF.Max(1f, ViewRect.Rect.Width);
        return new PageLayout(min, max, step);
    }

    /// <summary>
    /// The range of the content's anchored x: from its left edge at the viewport's left (the largest
    /// value) to its right edge at the viewport's right (the smallest). Content narrower than the
    /// viewport has the single position of its left edge at the viewport's left.
    /// </summary>
    private (float Min, float Max) Bounds()
    {
        if (Content is not RectTransform content) return (0f, 0f);
        RectF view = ViewRect.Rect;
        Matrix3x2.Invert(ViewRect.LocalToScreen, out Matrix3x2 screenToView);
        RectF strip = RectTransform.Bounds(content.Rect, content.LocalToScreen * screenToView);
        float max = content.AnchoredX + (view.X - strip.X);
        float min = max - MathF.Max(0f, strip.Width - view.Width);
        return (min, max);
    }

    private void ReportPage()
    {
        int page = CurrentPage;
        if (page == reportedPage) return;
        reportedPage = page;
        OnPageChanged.Invoke(page);
    }
}
