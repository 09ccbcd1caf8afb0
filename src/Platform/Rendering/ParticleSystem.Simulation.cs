/*
 * Ages, moves, spawns and draws the particles, which sit packed in the first alive slots of the
 * array. Advance retires and moves existing particles before it spawns, so a new one first moves
 * on the next call. TryGetBounds and Emit share the position and size helpers, which keeps the
 * bounds around the quads drawn.
 */
using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class ParticleSystem
{
    void IRenderStep.Advance(float deltaTime, double now)
    {
        EnsureCapacity();
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                // Dead ones are replaced by the last live one; the moved one is checked next.
                particles[i] = particles[--alive];
                i--;
                continue;
            }
            p.Position += p.Velocity * deltaTime;
        }
        if (!playing || EmissionRate <= 0f) return;
        // The fraction left over carries to the next frame: at 10 a second, a 0.25 s step adds
        // 2.5, spawns two and keeps 0.5.
        emitCarry += EmissionRate * deltaTime;
        while (emitCarry >= 1f)
        {
            emitCarry -= 1f;
            // A full array still uses up the carry, so missed particles do not burst out later.
            if (alive < particles.Length) Spawn();
        }
    }

    /// <summary>
    /// Callers check for a free slot first. The angle is drawn before the speed, and swapping them
    /// changes what a seed replays.
    /// </summary>
    private void Spawn()
    {
        SceneRandom random = Scene.Random;
        // Half the cone goes to each side of up (90 degrees): a spread of 90 gives angles from 45
        // to 135.
        float half = Math.Clamp(SpreadDegrees, 0f, 360f) * 0.5f;
        float degrees = 90f + random.Range(-half, half);
        float speed = random.Range(StartSpeedMin, StartSpeedMax);
        ref Particle p = ref particles[alive++];
        p.Age = 0f;
        // The floor keeps the division in Fraction away from zero.
        p.Lifetime = MathF.Max(Lifetime, 1e-4f);
        // World particles start at the emitter and leave along its rotated up axis; local ones live in its own frame.
        if (SimulateInWorld) degrees += Transform.Rotation;
        float a = degrees * MathF.PI / 180f;
        p.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
        p.Position = SimulateInWorld ? WorldMatrix.Translation : Vector2.Zero;
    }

    private Vector2 WorldPosition(in Particle p) => SimulateInWorld ? p.Position : Vector2.Transform(p.Position, WorldMatrix);

    private float Fraction(in Particle p) => Math.Clamp(p.Age / p.Lifetime, 0f, 1f);

    private float SizeOf(in Particle p) => StartSize + (EndSize - StartSize) * Fraction(p);

    public override bool TryGetBounds(out RectF bounds)
    {
        if (alive == 0)
        {
            bounds = default;
            return false;
        }
        // Starts inverted, so the first particle replaces both corners.
        Vector2 min = Bounds2D.Empty;
        Vector2 max = -Bounds2D.Empty;
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            Bounds2D.Include(ref min, ref max, WorldPosition(p), MathF.Abs(SizeOf(p)) * 0.5f);
        }
        bounds = RectF.FromMinMax(min, max);
        return true;
    }

    /// <summary>One quad per particle, in the order they sit in the array.</summary>
    public override void Emit(DrawList list)
    {
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            float size = SizeOf(p);
            Color c = Color.Lerp(StartColor, EndColor, Fraction(p));
            if (c.A <= 0f || size == 0f) continue;
            Vector2 at = WorldPosition(p);
            Matrix3x2 quad = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(size)
                             * Matrix3x2.CreateTranslation(at);
            list.AddQuad(Sprite, quad, c);
        }
    }
}
