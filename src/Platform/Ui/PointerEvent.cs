using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// The pointer as the interface's handlers see it. Positions are screen pixels with the origin at
/// the bottom-left and y up, like the interface's drawing. One instance is reused for every event.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Mouse-wheel movement this frame (positive away from the player).</summary>
    public float ScrollDelta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// A press handler may clear this so a drag starts at once instead of after the dispatcher's
    /// drag threshold (the on-screen joystick does). Reset to true at every press.
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>The object whose element the press landed on.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object whose element is under the pointer now.</summary>
    public GameObject? HoveredObject { get; internal set; }
}
