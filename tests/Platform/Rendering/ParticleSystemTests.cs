/*
 * Runs a particle system inside a rendered scene and judges it by its particle count, its flags
 * and the items it adds to the draw list. The shared Emitter helper builds the scene and a green
 * emitter that shrinks in alpha and grows in size; tests then step frames of a sixtieth of a
 * second. They cover steady emission, bursts, motion, repeatability and switching the object off
 * and on.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class ParticleSystemTests
{
    private static (RenderFixture, ParticleSystem) Emitter(bool play = true)
    {
        var f = new RenderFixture();
        var go = new GameObject("particles");
        var p = go.AddComponent<ParticleSystem>();
        // Set before the object joins the scene, because adding it is what enables the component
        // and starts play.
        p.PlayOnEnable = play;
        p.EmissionRate = 30f;
        p.Lifetime = 0.5f;
        p.StartSpeedMin = 1f;
        p.StartSpeedMax = 2f;
        p.StartSize = 0.2f;
        p.EndSize = 1f;
        p.StartColor = Color.Green;
        p.EndColor = Color.Green.WithAlpha(0);
        f.Scene.Add(go);
        return (f, p);
    }

    [Fact]
    public void PlayingEmitsAtTheRateAndParticlesExpireAfterTheirLifetime()
    {
        (RenderFixture f, ParticleSystem p) = Emitter();
        Assert.True(p.IsPlaying);
        f.Frames(60);
        // 30 a second living half a second: about 15 out at any time.
        Assert.InRange(p.ParticleCount, 14, 16);
        Assert.True(p.IsVisible);
        // Each live particle is one draw item, and nothing else in this scene draws.
        Assert.Equal(p.ParticleCount, f.Scene.Render.DrawList.Count);

        p.Stop();
        Assert.False(p.IsPlaying);
        Assert.True(p.IsAlive);
        // Stop ends emission but lets the living finish: after 20 frames (0.33 s) some remain,
        // after 35 (0.58 s) all have passed their 0.5 s.
        f.Frames(20);
        Assert.True(p.ParticleCount > 0);
        f.Frames(15);
        Assert.Equal(0, p.ParticleCount);
        Assert.False(p.IsAlive);
        Assert.False(p.IsVisible);
    }

    [Fact]
    public void BurstsRespectTheCapacityAndClearRemovesEverything()
    {
        (RenderFixture f, ParticleSystem p) = Emitter(play: false);
        p.MaxParticles = 20;
        p.Emit(12);
        // 12 and 12 would make 24; the surplus over 20 is dropped.
        p.Emit(12);
        Assert.Equal(20, p.ParticleCount);
        f.Frames(1);
        Assert.Equal(20, f.Scene.Render.DrawList.Count);
        p.Clear();
        f.Frames(1);
        Assert.Equal(0, p.ParticleCount);
        Assert.Equal(0, f.Scene.Render.DrawList.Count);
    }

    [Fact]
    public void ParticlesMoveOutwardGrowAndFadeOverTheirLife()
    {
        (RenderFixture f, ParticleSystem p) = Emitter(play: false);
        p.Lifetime = 1f;
        p.Transform.Position = new Vector3(2, -1, 0);
        p.Emit(10);
        f.Frames(30);
        var center = new Vector2(2, -1);
        foreach (DrawItem item in f.Scene.Render.DrawList.Items)
        {
            // The item's transform maps the unit square onto the drawn quad, so (0.5, 0.5) is its
            // centre and (1, 1) a corner. Twice the distance between them in X is the full width.
            Vector2 mid = Vector2.Transform(new Vector2(0.5f, 0.5f), item.Transform);
            Vector2 corner = Vector2.Transform(Vector2.One, item.Transform);
            // Half a second at 1 to 2 units a second; halfway from size 0.2 to 1; alpha half gone.
            Assert.InRange(Vector2.Distance(mid, center), 0.45f, 1.05f);
            Assert.Equal(0.6f, (corner - mid).X * 2, 1);
            Assert.Equal(0.5f, item.Color.A, 1);
        }
    }

    [Fact]
    public void TheSameSeedReplaysTheSameParticles()
    {
        // Each run builds its own scene and sets no seed, so the default must be the same for
        // both. The lists are compared position by position, in draw order.
        Assert.Equal(Run(), Run());

        static List<Vector2> Run()
        {
            (RenderFixture f, ParticleSystem _) = Emitter();
            f.Frames(40);
            var at = new List<Vector2>();
            foreach (DrawItem item in f.Scene.Render.DrawList.Items) at.Add(item.Transform.Translation);
            return at;
        }
    }

    [Fact]
    public void SwitchingTheObjectOffClearsAndOnPlaysAgainWhenAsked()
    {
        (RenderFixture f, ParticleSystem p) = Emitter();
        f.Frames(10);
        p.GameObject.SetActive(false);
        // Cleared at once, without waiting for a frame.
        Assert.Equal(0, p.ParticleCount);
        Assert.False(p.IsPlaying);
        p.GameObject.SetActive(true);
        Assert.True(p.IsPlaying);

        // As the flag particles do: switch on, stop at once, play later.
        p.Stop();
        f.Frames(10);
        // Still zero because Stop came before any frame could emit.
        Assert.Equal(0, p.ParticleCount);
        p.Play();
        f.Frames(10);
        Assert.True(p.ParticleCount > 0);
    }
}
