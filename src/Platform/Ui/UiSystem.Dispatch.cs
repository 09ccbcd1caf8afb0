using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiSystem
{
    private readonly PointerEvent pointer = new();
    private bool pressing, dragging, clickEligible;
    private Vector2 lastPosition;
    private Component? downHandler, upHandler, clickHandler, dragHandler;
    private GameObject? pressObject, hovered;

    /// <summary>How far, in screen pixels, a press must move before it is a drag and no longer a click.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer is over an element that takes the pointer: gameplay should ignore its clicks.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>This frame's press landed on the interface.</summary>
    public bool PointerDownThisFrameOnUi { get; private set; }

    /// <summary>A press that began on the interface is still held (a joystick drag, a scroll).</summary>
    public bool IsPointerCaptured => pressing && pressObject is not null;

    /// <summary>The object of the element under the pointer, as of this frame's dispatch.</summary>
    public GameObject? HoveredObject => hovered;

    /// <summary>The input field that takes typed characters, if any.</summary>
    public InputField? FocusedField { get; internal set; }

    /// <summary>Routes this frame's pointer: hover, press, drag, release and click, then the mouse wheel.</summary>
    internal void DispatchInput()
    {
        InputState input = scene.Input;
        var position = new Vector2(input.PointerPosition.X, scene.Screen.Height - input.PointerPosition.Y);
        GameObject? hit = Raycast(position)?.GameObject;
        IsPointerOverUi = hit is not null;
        PointerDownThisFrameOnUi = false;
        pointer.Delta = position - lastPosition;
        pointer.Position = position;
        pointer.HoveredObject = hit;
        pointer.ScrollDelta = input.ScrollDelta;
        lastPosition = position;
        UpdateHover(hit);
        if (input.PointerPressed)
        {
            if (pressing) Release(hit);
            Press(hit);
        }
        if (pressing)
        {
            if (input.PointerHeld) Move();
            else Release(hit);
        }
        if (input.ScrollDelta != 0f && hit is not null && Find<IScroll>(hit) is IScroll scroll) scroll.OnScroll(pointer);
    }

    private void Press(GameObject? hit)
    {
        pressing = true;
        dragging = false;
        clickEligible = true;
        pressObject = hit;
        pointer.PressPosition = pointer.Position;
        pointer.PressedObject = hit;
        pointer.UseDragThreshold = true;
        pointer.IsDragging = false;
        PointerDownThisFrameOnUi = hit is not null;
        if (FocusedField is InputField field && (hit is null || !hit.Transform.IsChildOf(field.Transform))) field.EndEdit();
        if (hit is null)
        {
            downHandler = upHandler = clickHandler = dragHandler = null;
            return;
        }
        downHandler = (Component?)Find<IPointerDown>(hit);
        upHandler = (Component?)Find<IPointerUp>(hit);
        clickHandler = (Component?)Find<IPointerClick>(hit);
        dragHandler = (Component?)Find<IDrag>(hit);
        if (downHandler is IPointerDown down) down.OnPointerDown(pointer);
        if (!pointer.UseDragThreshold && dragHandler is not null) BeginDrag();
    }

    private void Move()
    {
        bool beyond = Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold;
        if (beyond) clickEligible = false;
        if (!dragging && dragHandler is not null && (beyond || !pointer.UseDragThreshold)) BeginDrag();
        if (dragging && pointer.Delta != Vector2.Zero && Live(dragHandler) is IDrag drag) drag.OnDrag(pointer);
    }

    private void BeginDrag()
    {
        dragging = true;
        pointer.IsDragging = true;
        if (pressObject is not null && Find<IBeginDrag>(pressObject) is IBeginDrag begin) begin.OnBeginDrag(pointer);
    }

    private void Release(GameObject? hit)
    {
        if (Live(upHandler) is IPointerUp up) up.OnPointerUp(pointer);
        if (clickEligible && hit is not null && Live(clickHandler) is IPointerClick click &&
            ReferenceEquals(Find<IPointerClick>(hit), click))
        {
            click.OnPointerClick(pointer);
        }
        if (dragging && pressObject is not null && Find<IEndDrag>(pressObject) is IEndDrag end) end.OnEndDrag(pointer);
        pressing = dragging = clickEligible = false;
        pointer.IsDragging = false;
        pressObject = null;
        pointer.PressedObject = null;
        downHandler = upHandler = clickHandler = dragHandler = null;
    }
}
