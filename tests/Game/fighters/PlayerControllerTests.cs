/*
 * Drives the player through simulated input and checks the controller's response. Except for the
 * pure angle test, each test builds a FighterWorld, starts a match, writes axes, actions or the
 * pointer into the scene's InputState and plays frames, since input takes effect only when a frame
 * runs. Results are read from the controller's velocity and lastDirection, and from the ninja's
 * swing and blink flags.
 */
using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

[Collection("Scene")]
public class PlayerControllerTests
{
    /// <summary>
    /// The angle is the direction's own, counted from 0 to 360, plus 90, and is not wrapped
    /// afterwards: down-right is 315 + 90 = 405, not 45.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(0f, -1f, 360f)]
    [InlineData(0.7071f, -0.7071f, 405f)]
    public void FacingTurnsTheBodyByTheDirection(float x, float y, float angle) =>
        Assert.Equal(angle, PlayerController.FacingAngle(new Vector2(x, y), out _), 2);

    /// <summary>
    /// Only the stick's direction matters: 0.01 gives full speed, and the diagonal (1, 1), about
    /// 1.41 long, gives no more than that.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0f)]
    [InlineData(0f, -0.02f)]
    [InlineData(-0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    public void AnyDeflectionMovesAtFullSpeedAndReleasingKeepsTheFacing(float h, float v)
    {
        using FighterWorld world = FighterWorld.Create();
        world.StartMatch();
        InputState input = world.Scene.Input;
        input.SetAxis(InputState.Horizontal, h);
        input.SetAxis(InputState.Vertical, v);
        world.Scene.Frames(1);

        Vector2 expected = Vector2.Normalize(new Vector2(h, v));
        PlayerController pc = world.Controller;
        Assert.Equal(FighterTunables.InitialMoveSpeed, pc.velocity.Length(), 3);
        Assert.Equal(expected.X, pc.lastDirection.X, 3);
        Assert.Equal(expected.Y, pc.lastDirection.Y, 3);
        // Read before the release, to compare with the body once the stick is back at zero.
        float facing = world.Player.body.Rotation;

        input.SetAxis(InputState.Horizontal, 0f);
        input.SetAxis(InputState.Vertical, 0f);
        world.Scene.Frames(1);
        Assert.Equal(Vector2.Zero, pc.velocity);
        Assert.Equal(expected.X, pc.lastDirection.X, 3);
        Assert.Equal(facing, world.Player.body.Rotation, 3);
    }

    [Fact]
    public void TheStickIsIgnoredWhileSwingingAndTheActionsSwingAndBlink()
    {
        using FighterWorld world = FighterWorld.Create();
        world.StartMatch();
        InputState input = world.Scene.Input;
        input.SetAxis(InputState.Horizontal, -1f);
        // Stick and attack arrive in the same frame. The swing wins, so the leftward push neither
        // moves the ninja nor turns it from facing down.
        input.PulseAction(InputState.Attack);
        world.Scene.Frames(1);
        Assert.True(world.Player.isSwingingSword);
        Assert.Equal(Vector2.Zero, world.Controller.velocity);
        Assert.Equal(new Vector2(0f, -1f), world.Controller.lastDirection);
        Assert.Equal(360f, world.Player.body.Rotation, 3);

        input.BeginFrame();
        // Attack is let go first, so the second frame carries only the blink.
        input.SetAction(InputState.Attack, false);
        input.PulseAction(InputState.Blink);
        world.Scene.Frames(1);
        Assert.True(world.Player.isBlinking);
    }

    [Fact]
    public void SurvivalTimeCountsAndTheBlinkFillFollowsTheCooldown()
    {
        using FighterWorld world = FighterWorld.Create();
        world.StartMatch();
        world.Player.blink();
        world.Run(1f);

        Assert.InRange(world.Director.playerDieTime, 0.98f, 1.02f);
        Assert.Equal(0f, world.Director.playerFlagTime);
        float fill = world.Controller.blinkCooldownImage!.FillAmount;
        Assert.Equal(world.Player.blinkCooldown / world.Player.initialBlinkTimer, fill, 3);
        // A fill strictly between empty and full shows the image tracking a running cooldown,
        // which the ratio alone would not prove at 0 or 1.
        Assert.InRange(fill, 0.3f, 0.5f);
    }
    [Fact]
    public void ThePointerHeldOverTheArenaAttacksButNotOverTheInterface()
    {
        using FighterWorld world = FighterWorld.Create();
        world.Director.startGame();
        world.Run(0.1f);
        InputState input = world.Scene.Input;
        RectF stick = world.Director.joyStick.GameObject.GetRectTransform().ScreenRect;
        // Pointer and ScreenRect measure height from opposite edges, hence the flip: on a 720-high
        // screen a stick centred at 100 is pressed at 620.
        Vector2 centre = new(stick.X + stick.Width * 0.5f, world.Scene.Screen.Height - (stick.Y + stick.Height * 0.5f));
        input.SetPointer(centre, true);
        input.SetAction(InputState.PointerAttack, true);
        world.Scene.Frames(1);
        Assert.False(world.Player.isSwingingSword);

        // Releasing for a frame makes the next press a new one, begun over the arena and not
        // dragged off the stick.
        input.SetPointer(centre, false);
        input.SetAction(InputState.PointerAttack, false);
        world.Scene.Frames(1);
        input.SetPointer(new Vector2(world.Scene.Screen.Width * 0.5f, world.Scene.Screen.Height * 0.3f), true);
        input.SetAction(InputState.PointerAttack, true);
        world.Scene.Frames(1);
        Assert.True(world.Player.isSwingingSword);
    }
}
