/*
 * Drives the player's ninja in a small fighter world and checks the sword: swing timing, growth,
 * the blink that interrupts a swing, and the glow after a kill. The tests build their own world,
 * start a match, call the ninja's methods directly, then step time with Run or Frames and read the
 * resulting state. Those calls change state at once, while rotation, hit box and glow move only as
 * frames pass, so a check made before stepping differs in meaning from one made after.
 */
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

[Collection("Scene")]
public class SwordTests
{
    [Fact]
    public void ASwingOf045SecondsSweepsRestsWithTheHitBoxLiveAndEndsAfterAbout075Seconds()
    {
        using FighterWorld world = FighterWorld.Create();
        Ninja ninja = world.Player;
        world.StartMatch();
        world.Run(0.1f);
        // Times below are measured from this moment, so the 0.1 s already run does not count.
        double start = world.Scene.Time.Now;
        ninja.swingSword();
        Assert.True(ninja.isSwingingSword && !ninja.canSwingSword);
        Assert.True(ninja.swordCollider.Enabled);

        // -1 means not seen yet. A step that does not happen leaves its time at -1, which falls
        // outside the ranges below and fails the test.
        double sweepEnd = -1, boxClosed = -1, end = -1;
        // The cap of 120 frames keeps a swing that never ends from hanging the test.
        for (int i = 0; i < 120 && end < 0; i++)
        {
            world.Scene.Frames(1);
            double t = world.Scene.Time.Now - start;
            // Only the first frame past 270 degrees is kept. The hand later returns to its rest
            // near 100, so the largest angle has to be caught on the way.
            if (sweepEnd < 0 && ninja.handContainer.LocalRotation > 270f) sweepEnd = t;
            // The box closes about 0.3 s after the sweep ends, so the resting sword can still hit,
            // and about 0.15 s before a new swing is allowed.
            if (boxClosed < 0 && !ninja.swordCollider.Enabled) boxClosed = t;
            if (ninja.canSwingSword) end = t;
        }
        Assert.InRange(sweepEnd, 0.28, 0.34);
        Assert.InRange(boxClosed, 0.58, 0.64);
        Assert.InRange(end, 0.73, 0.79);
        Assert.InRange(ninja.handContainer.LocalRotation, 100f, 106f);
        Assert.False(ninja.swordTrail.GameObject.ActiveSelf);
    }

    [Fact]
    public void GrowthIsCappedAtTheLongestSwordAndWidensTheView()
    {
        using FighterWorld world = FighterWorld.Create();
        Ninja ninja = world.Player;
        world.StartMatch();

        ninja.growSword(10f);
        // Growth is a twentieth of the amount passed in: 10 gives 0.5, and 20 gives 1 in the next
        // test.
        Assert.Equal(FighterTunables.MinSwordSize + 0.5f, ninja.swordSize, 4);
        ninja.growSword(10_000f);
        // A further call at the cap must change nothing, so the exact comparisons below also rule
        // out creeping past it.
        ninja.growSword(10f);

        Assert.Equal(FighterTunables.MaxSwordSize, ninja.swordSize);
        Assert.Equal(FighterTunables.MaxSwordSize, ninja.swordSprite.DrawSize.Y);
        Assert.Equal(FighterTunables.MaxSwordSize, world.Director.playerSwordSize);
        // The view widens one for one with the sword, so at the cap it has grown by the full span
        // between the shortest and longest sword.
        float zoom = FighterTunables.InitialZoomFactorLandscape + FighterTunables.MaxSwordSize - FighterTunables.MinSwordSize;
        Assert.Equal(zoom, world.Controller.cameraSizeLandscape, 4);
    }

    [Fact]
    public void GrowthDuringASwingShowsOnlyWhenTheSwingEnds()
    {
        using FighterWorld world = FighterWorld.Create();
        Ninja ninja = world.Player;
        world.StartMatch();
        // The drawn length is noted before the swing, as growth during it must reach swordSize but
        // not yet the sprite.
        float before = ninja.swordSprite.DrawSize.Y;
        ninja.swingSword();
        ninja.growSword(20f);

        Assert.Equal(FighterTunables.MinSwordSize + 1f, ninja.swordSize, 4);
        Assert.Equal(before, ninja.swordSprite.DrawSize.Y);
        // 0.85 s is longer than a whole swing of about 0.75 s, so the delayed growth has been
        // applied by now. The hit box follows too, shorter than the sword by a fixed offset.
        world.Run(0.85f);
        Assert.Equal(ninja.swordSize, ninja.swordSprite.DrawSize.Y, 4);
        Assert.Equal(ninja.swordSize - FighterTunables.SwordColliderOffset, ninja.swordCollider.Size.Y, 4);
    }

    [Fact]
    public void ABlinkCutsASwingShortAndASwingIsRefusedWhileBlinking()
    {
        using FighterWorld world = FighterWorld.Create();
        Ninja ninja = world.Player;
        world.StartMatch();
        ninja.swingSword();
        // 0.1 s leaves the swing well inside its sweep, which takes about 0.3 s, so the blink
        // really interrupts it.
        world.Run(0.1f);
        ninja.blink();

        Assert.False(ninja.isSwingingSword);
        Assert.True(ninja.canSwingSword);
        // The hand is back at its rest angle at once, with no frame run since the blink.
        Assert.Equal(100f, ninja.handContainer.LocalRotation, 3);
        ninja.swingSword();
        Assert.False(ninja.isSwingingSword);
    }

    [Fact]
    public void TheGlowFadesWithTheStreakWindowASecondKillLightsItAgainAndItGoesOutWithTheWindow()
    {
        using FighterWorld world = FighterWorld.Create();
        world.Quiet();
        Ninja ninja = world.Player;
        world.StartMatch();
        world.Run(0.1f);
        SpriteRenderer glow = ninja.swordGlowSprite;
        Assert.False(glow.GameObject.ActiveSelf);

        // A 3 s window: half-way through it the glow is about half gone.
        ninja.gainScore(2f, true, 0);
        Assert.True(glow.GameObject.ActiveSelf);
        world.Run(1.5f);
        Assert.InRange(glow.Color.A, 0.4f, 0.6f);

        // This comes 1.5 s into the first window. It must restart the window in full and not
        // merely add brightness, so the alpha is back near 1 at once.
        ninja.gainScore(2f, true, 0);
        Assert.InRange(glow.Color.A, 0.99f, 1f);
        // Now 3 s have passed since the first kill but only 1.5 s since the second. A window that
        // had not been restarted would have put the glow out here.
        world.Run(1.5f);
        Assert.True(glow.GameObject.ActiveSelf);
        Assert.InRange(glow.Color.A, 0.4f, 0.6f);

        // 3.1 s after the second kill the window is over, so the glow object is off and its alpha
        // is exactly 0.
        world.Run(1.6f);
        Assert.False(glow.GameObject.ActiveSelf);
        Assert.Equal(0f, glow.Color.A);
    }
}
