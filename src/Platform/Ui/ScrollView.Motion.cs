/*
 * Drags, wheel notches and frame updates all end up as writes to Position here. A drag sets held
 * and measures velocity; its release picks a page through GoToPage or leaves the velocity for
 * Update to spend. Update runs either Snap or Glide in a frame, and neither while held.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class ScrollView
{
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null) return;
        held = true;
        snapping = false;
        velocity = 0f;
        dragStartX = Position;
        // Measured from the press point, so movement made before the drag was recognised still
        // counts.
        pointerStartX = ViewRect.ScreenToLocal(pointer.PressPosition).X;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!held) return;
        float before = Position;
        (float min, float max) = Bounds();
        float wanted = dragStartX + ViewRect.ScreenToLocal(pointer.Position).X - pointerStartX;
        Position = Math.Clamp(wanted, min, max);
        float dt = Time.UnscaledDeltaTime;
        // Blends in 60% of the newest speed: from rest, 10 units in 0.02 s is 500, giving 300. A
        // zero time step would divide by zero.
        if (dt > 0f) velocity = float.Lerp(velocity, (Position - before) / dt, 0.6f);
        draggedThisFrame = true;
        ReportPage();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!held) return;
        held = false;
        if (!PageSnapping) return;
        PageLayout pages = Layout();
        int page = pages.Nearest(Position);
        int current = pages.Nearest(dragStartX);
        // Moving left (negative velocity) reveals the next page. A drag that already reached
        // another page gets no extra step.
        if (MathF.Abs(velocity) > FlickSpeed && page == current) page += velocity < 0f ? 1 : -1;
        GoToPage(page, animate: true);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is null || pointer.ScrollDelta == 0f) return;
        if (PageSnapping)
        {
            // Counting from the snap's target lets quick notches add up while the content is still
            // travelling.
            int from = snapping ? Layout().Nearest(snapTarget) : CurrentPage;
            GoToPage(from + (pointer.ScrollDelta > 0f ? -1 : 1), animate: true);
            return;
        }
        (float min, float max) = Bounds();
        snapping = false;
        velocity = 0f;
        Position = Math.Clamp(Position + pointer.ScrollDelta * WheelStep, min, max);
        ReportPage();
    }

    protected override void Update()
    {
        if (Content is null) return;
        float dt = Time.UnscaledDeltaTime;
        if (held)
        {
            // Holding still before letting go is no flick.
            if (!draggedThisFrame) velocity *= 0.4f;
            draggedThisFrame = false;
            return;
        }
        if (snapping) Snap(dt);
        else if (Inertia && velocity != 0f) Glide(dt);
    }

    private void Snap(float dt)
    {
        float position = Position;
        // The exponential makes the easing independent of frame rate: speed 12 over 1/60 s covers
        // about 18% of the remaining distance.
        float next = position + (snapTarget - position) * (1f - MathF.Exp(-SnapSpeed * dt));
        if (MathF.Abs(snapTarget - next) < 0.5f)
        {
            next = snapTarget;
            snapping = false;
        }
        Position = next;
        ReportPage();
    }

    private void Glide(float dt)
    {
        (float min, float max) = Bounds();
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < 1f) velocity = 0f;
        float next = Math.Clamp(Position + velocity * dt, min, max);
        // Exact comparison works because Clamp returns the bound itself.
        if (next == min || next == max) velocity = 0f;
        Position = next;
        ReportPage();
    }
}
