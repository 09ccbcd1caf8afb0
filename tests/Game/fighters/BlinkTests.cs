/*
 * Tests the player's blink and slowdown against simulated time. Started builds a quiet world,
 * starts a match and places the player; each test then triggers an ability, advances the clock
 * with world.Run and reads the ninja's state. Many waits are built from FighterTunables, with
 * small margins so that a check does not fall exactly on a moment of change.
 */
using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// Sharing a collection keeps xUnit from running this class in parallel with the other tests marked
/// "Scene".
/// </summary>
[Collection("Scene")]
public class BlinkTests
{
    private static FighterWorld Started(Vector3 at, Vector2 facing, string? skin = null)
    {
        FighterWorld world = FighterWorld.Create();
        // No bot of the arena may cut a timed blink or slowdown short.
        world.Quiet();
        if (skin is not null) world.Save.SetEquippedSkinName(skin);
        world.StartMatch();
        // Position and facing are set after StartMatch, so that starting the match cannot
        // overwrite them.
        world.Player.Transform.Position = at;
        world.Controller.lastDirection = facing;
        world.Scene.Frames(1);
        return world;
    }

    /// <summary>The after-images of this ninja lying in the arena; the bots' own blinks drop theirs there too.</summary>
    private static int OwnIdleHeads(FighterWorld world, Ninja ninja)
    {
        int count = 0;
        for (int i = 0; i < world.IdleHeads.ChildCount; i++)
        {
            // A child without a HeadShadow yields null here, which does not match the ninja, so it
            // is skipped.
            if (world.IdleHeads.GetChild(i).GameObject.GetComponent<HeadShadow>()?.ownerNinja == ninja) count++;
        }
        return count;
    }

    [Fact]
    public void ABlinkDashesItsDistanceUnhittableThenCoolsDown()
    {
        using FighterWorld world = Started(Vector3.Zero, new Vector2(1f, 0f));
        Ninja ninja = world.Player;
        ninja.blink();
        Assert.True(ninja.isBlinking);
        Assert.False(ninja.bodyCollider.Enabled);
        Assert.Equal(FighterTunables.BlinkCameraDamping, world.Follow.damping);

        world.Run(FighterTunables.BlinkAnimTime + 0.05f);
        Assert.False(ninja.isBlinking);
        Assert.True(ninja.bodyCollider.Enabled);
        Assert.Equal(FighterTunables.BlinkDistance, ninja.Transform.Position.X, 2);
        Assert.Equal(0f, ninja.Transform.Position.Y, 3);

        // A second blink during the cooldown must be refused, so isBlinking stays false.
        ninja.blink();
        Assert.False(ninja.isBlinking);
        world.Run(1f);
        Assert.Equal(0f, world.Follow.damping);
        Assert.False(ninja.canBlink);
        // The waits now add up to InitialBlinkTimer plus the dash and 0.05 s, enough whether the
        // cooldown counts from the start or the end of the dash.
        world.Run(FighterTunables.InitialBlinkTimer - 1f);
        Assert.True(ninja.canBlink);
        Assert.Equal(ninja.initialBlinkTimer, ninja.blinkCooldown);
    }

    [Theory]
    [InlineData("jazz", true)]
    [InlineData("mint", false)]
    public void AfterImagesDropDuringTheMoveAndTwiceAfterItThenFadeBackUnderTheNinja(string skin, bool tinted)
    {
        using FighterWorld world = Started(Vector3.Zero, new Vector2(0f, -1f), skin);
        Ninja ninja = world.Player;
        ninja.blink();
        world.Run(FighterTunables.BlinkAnimTime);
        Assert.Equal(6, OwnIdleHeads(world, ninja));

        world.Run(FighterTunables.BlinkAnimTime);
        Assert.Equal(NinjaTemplates.HeadShadowCount, OwnIdleHeads(world, ninja));
        HeadShadow first = ninja.headShadowList[0];
        SpriteRenderer sprite = first.GetComponent<SpriteRenderer>()!;
        Assert.Same(ninja.equippedSkin!.adPopupImage, sprite.Sprite);
        // The image may be part way through its fade, so its own alpha is put into the expected
        // colour and just the RGB is really compared.
        Assert.Equal((tinted ? ninja.ninjaColor : Color.White).WithAlpha(sprite.Color.A), sprite.Color);
        Assert.Equal(tinted, first.jazzEye.ActiveSelf);
        Assert.InRange(sprite.Color.A, 0f, 0.5f);

        world.Run(FighterTunables.HeadShadowFadeOutTime + 0.1f);
        Assert.Equal(0, OwnIdleHeads(world, ninja));
        // The faded images go back under blinkHeads and are switched off, so none is left behind
        // in the arena.
        Assert.Equal(NinjaTemplates.HeadShadowCount, ninja.blinkHeads.Transform.ChildCount);
        foreach (HeadShadow shadow in ninja.headShadowList) Assert.False(shadow.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABlinkTowardsTheBorderStopsAtTheLastStepInsideTheSquare()
    {
        using FighterWorld world = Started(new Vector3(45.6f, 0f, 0f), new Vector2(1f, 0f));
        Ninja ninja = world.Player;
        ninja.blink();
        world.Run(0.6f);

        // The dash moves in steps of 1/100 s. It must end on the last step not past 46.4, so x
        // lies less than one step below the limit.
        float step = FighterTunables.BlinkDistance / (FighterTunables.BlinkAnimTime * 100f);
        float x = ninja.Transform.Position.X;
        Assert.True(x <= 46.4f, $"x {x} left the square");
        Assert.True(x + step > 46.4f, $"x {x} stopped a step early");
        Assert.False(ninja.isBlinking);
        Assert.True(ninja.isHitBorder(new Vector3(46.41f, 0f, 0f)));
        // The limit itself is still inside: 46.41 hits the border, exactly 46.4 does not, on
        // either axis.
        Assert.False(ninja.isHitBorder(new Vector3(-46.4f, 46.4f, 0f)));
    }

    [Fact]
    public void TwoSlowdownsAddUpAndHalveTheSpeedOnce()
    {
        using FighterWorld world = Started(Vector3.Zero, new Vector2(1f, 0f));
        Ninja ninja = world.Player;
        ninja.slowdown(2f);
        ninja.slowdown(2f);
        Assert.Equal(FighterTunables.InitialMoveSpeed * 0.5f, ninja.movementSpeed);

        // The durations add up to 4 s but the factor stays 0.5, not 0.25: still slow at 3.8 s,
        // normal again by 4.2 s.
        world.Run(3.8f);
        Assert.Equal(FighterTunables.InitialMoveSpeed * 0.5f, ninja.movementSpeed);
        world.Run(0.4f);
        Assert.Equal(FighterTunables.InitialMoveSpeed, ninja.movementSpeed);
        Assert.Equal(Color.White, ninja.bodyAnimation.Skeleton.Color);
    }
}
