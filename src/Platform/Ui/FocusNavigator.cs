using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// Moves the interface's focus with the keyboard and the gamepad and shows it with a ring: arrows or
/// the D-pad go to the nearest element that way, Tab and Shift+Tab step through the screen in reading
/// order, Enter or A submits, left and right step a slider or a cycler. Only elements a press at
/// their centre would land on take part, so whatever panel is on top is the one navigated. Moving
/// the pointer hands control back to the mouse and hides the ring. Runs while the scene is paused.
/// </summary>
public sealed class FocusNavigator : Behaviour
{
    /// <summary>Rows closer than this, in screen pixels, count as one line for the reading order.</summary>
    private const float RowTolerance = 24f;

    /// <summary>Added to the cost of an element out of line, so any element in line wins.</summary>
    private const float OutOfLine = 1e6f;

    /// <summary>Off while nothing should be navigated (a match being played, where the arrows move).</summary>
    public bool Active { get; set; } = true;

    /// <summary>The four bars of the ring (top, bottom, left, right), on this object's canvas.</summary>
    public UiImage[] RingBars { get; set; } = [];

    /// <summary>The ring's thickness and its gap around the element, in screen pixels.</summary>
    public float RingThickness { get; set; } = 6f;
    public float RingGap { get; set; } = 6f;

    [NotCopied] private IFocusable? focused;
    [NotCopied] private bool navigating;
    [NotCopied] private Vector2 lastPointer;
    [NotCopied] private readonly List<IFocusable> candidates = new();

    // After the focus scrolled a strip of pages, where it was: the element nearest that spot takes it.
    [NotCopied] private bool scrolled;
    [NotCopied] private Vector2 scrolledFrom;

    public IFocusable? Focused => focused;

    /// <summary>The last input came from keys or the gamepad: the ring shows and follows new screens.</summary>
    public bool IsNavigating => navigating;

    protected override bool RunsWhilePaused => true;

    /// <summary>Puts the focus on an element (a screen that opens may choose its first).</summary>
    public void Focus(IFocusable? element) => focused = element;

    protected override void OnDisable() => ShowRing(false);

    protected override void Update()
    {
        InputState input = Input;
        if (input.PointerPosition != lastPointer || input.PointerPressed)
        {
            lastPointer = input.PointerPosition;
            navigating = false;
            focused = null;
        }
        UiSystem ui = Scene.Ui;
        if (!Active || ui.TypingOrJustTyped)
        {
            ShowRing(false);
            return;
        }
        int dx = (input.GetActionDown(InputState.UiRight) ? 1 : 0) - (input.GetActionDown(InputState.UiLeft) ? 1 : 0);
        int dy = (input.GetActionDown(InputState.UiUp) ? 1 : 0) - (input.GetActionDown(InputState.UiDown) ? 1 : 0);
        bool next = input.GetActionDown(InputState.UiNext);
        bool previous = input.GetActionDown(InputState.UiPrevious);
        bool submit = input.GetActionDown(InputState.UiSubmit);
        bool pressed = dx != 0 || dy != 0 || next || previous || submit;
        // With the mouse in charge there is nothing to look for until a key or button asks.
        if (!navigating && !pressed)
        {
            ShowRing(false);
            return;
        }
        Gather(ui);
        if (focused is not null && !candidates.Contains(focused))
        {
            if (scrolled) focused = Nearest(scrolledFrom);
            else focused = null;
        }
        if (ui.CapturingKey)
        {
            ShowRing(navigating && focused is not null);
            return;
        }
        if (pressed)
        {
            bool hadFocus = focused is not null;
            navigating = true;
            scrolled = false;
            if (!hadFocus) focused = Default();
            else if (submit) focused!.Submit();
            else if (next || previous) focused = Step(focused!, previous ? -1 : 1);
            else if (dy == 0 && focused!.Adjust(dx)) { }
            else focused = Toward(focused!, new Vector2(dx, dy)) ?? Scroll(focused!, dx);
        }
        else if (navigating && focused is null)
        {
            // A new screen came up while the keys are in charge: the ring goes straight to it.
            focused = Default();
        }
        ShowRing(navigating && focused is not null);
    }

    private void Gather(UiSystem ui)
    {
        candidates.Clear();
        IReadOnlyList<IFocusable> all = ui.Focusables;
        for (int i = 0; i < all.Count; i++)
        {
            IFocusable f = all[i];
            if (f.CanFocus && ui.IsReachable(f)) candidates.Add(f);
        }
    }

    /// <summary>
    /// Left or right with nothing more that way inside a strip of pages turns the page; the focus stays
    /// until the page slides it away, then goes to whatever comes nearest its place.
    /// </summary>
    private IFocusable Scroll(IFocusable from, int dx)
    {
        scrolled = false;
        if (dx == 0 || ((Component)from).GetComponentInParent<ScrollView>() is not ScrollView strip) return from;
        int page = strip.CurrentPage + dx;
        if (page < 0 || page >= strip.PageCount) return from;
        strip.GoToPage(page, animate: true);
        scrolled = true;
        scrolledFrom = from.FocusRect.ScreenRect.Center;
        return from;
    }

    private IFocusable? Nearest(Vector2 spot)
    {
        IFocusable? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            float d = Vector2.DistanceSquared(candidates[i].FocusRect.ScreenRect.Center, spot);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = candidates[i];
            }
        }
        return best;
    }

    /// <summary>The preferred element of the screen, else the first in reading order.</summary>
    private IFocusable? Default()
    {
        IFocusable? best = null;
        for (int i = 0; i < candidates.Count; i++)
        {
            IFocusable c = candidates[i];
            if (best is null || (c.PreferredFocus && !best.PreferredFocus)
                || (c.PreferredFocus == best.PreferredFocus && ReadsBefore(c, best))) best = c;
        }
        return best;
    }

    /// <summary>The next (or previous) element in reading order, wrapping round.</summary>
    private IFocusable Step(IFocusable from, int way)
    {
        IFocusable? nearest = null, wrap = null;
        for (int i = 0; i < candidates.Count; i++)
        {
            IFocusable c = candidates[i];
            if (c == from) continue;
            bool ahead = way > 0 ? ReadsBefore(from, c) : ReadsBefore(c, from);
            if (ahead && (nearest is null || (way > 0 ? ReadsBefore(c, nearest) : ReadsBefore(nearest, c)))) nearest = c;
            if (wrap is null || (way > 0 ? ReadsBefore(c, wrap) : ReadsBefore(wrap, c))) wrap = c;
        }
        return nearest ?? wrap ?? from;
    }

    /// <summary>
    /// The element that way. Up and down go to the nearest row ahead, and in it to the element least
    /// off to the side; left and right go first to elements in line with this one (their rectangles
    /// overlap across the way), then to the rest, straight lines favoured over diagonals.
    /// </summary>
    private IFocusable? Toward(IFocusable from, Vector2 way)
    {
        RectF own = from.FocusRect.ScreenRect;
        Vector2 origin = own.Center;
        return way.Y != 0f ? NextRow(from, origin, way) : InLine(from, own, origin, way);
    }

    private IFocusable? NextRow(IFocusable from, Vector2 origin, Vector2 way)
    {
        float nearest = float.MaxValue, rowHeight = 0f;
        for (int i = 0; i < candidates.Count; i++)
        {
            IFocusable c = candidates[i];
            if (c == from) continue;
            RectF r = c.FocusRect.ScreenRect;
            float along = (r.Center.Y - origin.Y) * way.Y;
            if (along > 1f && along < nearest)
            {
                nearest = along;
                rowHeight = r.Height;
            }
        }
        IFocusable? best = null;
        float bestAcross = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            IFocusable c = candidates[i];
            if (c == from) continue;
            Vector2 centre = c.FocusRect.ScreenRect.Center;
            float along = (centre.Y - origin.Y) * way.Y;
            if (along <= 1f || along > nearest + rowHeight * 0.5f) continue;
            float across = MathF.Abs(centre.X - origin.X);
            if (across < bestAcross)
            {
                bestAcross = across;
                best = c;
            }
        }
        return best;
    }

    private IFocusable? InLine(IFocusable from, RectF own, Vector2 origin, Vector2 way)
    {
        IFocusable? best = null;
        float bestCost = float.MaxValue;
        for (int i = 0; i < candidates.Count; i++)
        {
            IFocusable c = candidates[i];
            if (c == from) continue;
            RectF other = c.FocusRect.ScreenRect;
            Vector2 d = other.Center - origin;
            float along = d.X * way.X;
            if (along <= 1f) continue;
            float across = MathF.Abs(d.Y);
            float cost = across < (own.Height + other.Height) * 0.5f ? along + 0.5f * across : OutOfLine + along + 2f * across;
            if (cost < bestCost)
            {
                bestCost = cost;
                best = c;
            }
        }
        return best;
    }

    /// <summary>Top to bottom, then left to right (screen y points up).</summary>
    private static bool ReadsBefore(IFocusable a, IFocusable b)
    {
        Vector2 pa = a.FocusRect.ScreenRect.Center, pb = b.FocusRect.ScreenRect.Center;
        if (MathF.Abs(pa.Y - pb.Y) > RowTolerance) return pa.Y > pb.Y;
        return pa.X < pb.X;
    }

    private void ShowRing(bool show)
    {
        if (RingBars.Length < 4) return;
        if (!show || focused is null)
        {
            for (int i = 0; i < 4; i++) if (RingBars[i].GameObject.ActiveSelf) RingBars[i].GameObject.SetActive(false);
            return;
        }
        Canvas? canvas = GetComponent<Canvas>();
        if (canvas is null) return;
        RectF r = focused.FocusRect.ScreenRect;
        float g = RingGap, t = RingThickness;
        float x0 = r.X - g - t, x1 = r.XMax + g + t, y0 = r.Y - g - t, y1 = r.YMax + g + t;
        Place(canvas, RingBars[0], new RectF(x0, y1 - t, x1 - x0, t));
        Place(canvas, RingBars[1], new RectF(x0, y0, x1 - x0, t));
        Place(canvas, RingBars[2], new RectF(x0, y0, t, y1 - y0));
        Place(canvas, RingBars[3], new RectF(x1 - t, y0, t, y1 - y0));
    }

    private static void Place(Canvas canvas, UiImage bar, RectF screen)
    {
        if (!bar.GameObject.ActiveSelf) bar.GameObject.SetActive(true);
        RectTransform rt = bar.GameObject.GetRectTransform();
        float s = MathF.Max(0.0001f, canvas.ScaleFactor);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = canvas.ScreenToCanvas(screen.Center);
        rt.SizeDelta = screen.Size / s;
    }
}
