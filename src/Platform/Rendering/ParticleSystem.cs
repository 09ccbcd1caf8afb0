using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A simple emitter: while playing it emits <see cref="EmissionRate"/> particles a second (and
/// <see cref="Emit"/> adds a burst at any time). Each particle leaves the emitter in a random
/// direction within <see cref="SpreadDegrees"/> of the object's up axis at a random speed in
/// [<see cref="StartSpeedMin"/>, <see cref="StartSpeedMax"/>], moves in a straight line with no
/// gravity, grows or shrinks from <see cref="StartSize"/> to <see cref="EndSize"/> and changes from
/// <see cref="StartColor"/> to <see cref="EndColor"/> over its <see cref="Lifetime"/>. Particles
/// live in a fixed array of <see cref="MaxParticles"/>; when it is full, new ones are not made.
/// Draws come from the scene's seeded random source, so a seed replays the same particles.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IRenderStep
{
    [NotCopied] private Particle[] particles = new Particle[128];
    [NotCopied] private int alive;
    [NotCopied] private float emitCarry;
    [NotCopied] private bool playing;
    private int maxParticles = 128;

    public float EmissionRate { get; set; } = 10f;
    public float Lifetime { get; set; } = 1f;
    public float StartSpeedMin { get; set; } = 1f;
    public float StartSpeedMax { get; set; } = 2f;
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>The picture of each particle, drawn square at the particle's size; null draws plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Width of the cone particles leave in, around the object's up axis; 360 sends them every way.</summary>
    public float SpreadDegrees { get; set; } = 360f;

    /// <summary>True: particles stay where they were emitted when the emitter moves. False: they move with it.</summary>
    public bool SimulateInWorld { get; set; } = true;

    /// <summary>Start playing each time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Capacity of the particle array; changing it clears the live particles.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set => maxParticles = Math.Max(1, value);
    }

    /// <summary>Whether the emitter emits over time (particles already out live on after <see cref="Stop"/>).</summary>
    public bool IsPlaying => playing;

    public int ParticleCount => alive;

    /// <summary>True while playing or while any particle is still out.</summary>
    public bool IsAlive => playing || alive > 0;

    public void Play() => playing = true;

    /// <summary>Stops emitting; particles already out finish their lives.</summary>
    public void Stop()
    {
        playing = false;
        emitCarry = 0f;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear()
    {
        alive = 0;
        emitCarry = 0f;
    }

    /// <summary>Emits a burst of particles now, playing or not; as many as fit.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count && alive < particles.Length; i++) Spawn();
    }

    private protected override void Activated()
    {
        if (PlayOnEnable) Play();
    }

    private protected override void Deactivated()
    {
        Stop();
        Clear();
    }

    private void EnsureCapacity()
    {
        if (particles.Length == maxParticles) return;
        particles = new Particle[maxParticles];
        alive = 0;
    }
}
