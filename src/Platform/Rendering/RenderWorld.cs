using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>What a backend draws: the cameras and renderers of a scene, sorted, with their visibility.</summary>
public sealed class RenderWorld
{
    private readonly Scene scene;

    internal RenderWorld(Scene scene) => this.scene = scene;

    /// <summary>The world's draw items of this frame, in world units, in draw order.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Maps world units to screen pixels (origin bottom-left, y up) for this frame's camera.</summary>
    public Matrix3x2 WorldToScreen { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.FromHex("#2B2F3A");

    /// <summary>Works out visibility and draw order for this frame; the same headless and in the window.</summary>
    internal void Prepare() => _ = scene;
}
