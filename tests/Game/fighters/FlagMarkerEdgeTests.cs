using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// The flag carrier's marker at the screen's edge: hidden while the carrier is on screen or only just
/// past an edge (7 % of the width, 11 % of the height), else pinned inside the edge and pointing out
/// at the carrier.
/// </summary>
[Collection("Scene")]
public class FlagMarkerEdgeTests
{
    private sealed record Carried(FighterWorld World, Ninja Carrier, GameObject Marker, RectTransform Icon, RectTransform Arrow);

    private static Carried HoldTheFlag()
    {
        FighterWorld world = FighterWorld.Create();
        world.Director.ChangeGameMode(GameMode.HOLD_THE_FLAG);
        world.Director.startGame();
        world.Run(0.2f);
        Ninja carrier = world.Director.ninjaWithFlag!;
        // The carrier stands where the test puts it.
        carrier.GetComponent<CandyBlades.Bots.Brain>()!.Enabled = false;
        RectTransform icon = world.Controller.targetEnemyIcon!;
        return new Carried(world, carrier, icon.GameObject, icon, world.Controller.targetEnemyArrow!);
    }

    /// <summary>Puts the carrier under a screen point given as shares of the screen, and plays frames.</summary>
    private static Vector2 PutCarrierAt(Carried c, float sx, float sy, int frames)
    {
        ScreenInfo screen = c.World.Scene.Screen;
        Vector2 p = new(sx * screen.Width, sy * screen.Height);
        for (int i = 0; i < frames; i++)
        {
            c.Carrier.Transform.Position = c.World.Camera.ScreenToWorldPoint(p);
            c.Carrier.GetComponent<RigidBody>()!.Velocity = Vector2.Zero;
            c.World.Scene.Frames(1);
        }
        return p;
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.05f, 0.5f)]
    [InlineData(-0.05f, 0.5f)]
    [InlineData(0.5f, 1.09f)]
    [InlineData(0.5f, -0.10f)]
    [InlineData(1.06f, 1.10f)]
    public void ACarrierOnScreenOrJustPastTheEdgeHidesTheMarker(float sx, float sy)
    {
        Carried c = HoldTheFlag();
        using FighterWorld world = c.World;
        PutCarrierAt(c, 1.5f, 0.5f, 2);
        Assert.True(c.Marker.ActiveSelf);

        PutCarrierAt(c, sx, sy, 1);

        Assert.False(c.Marker.ActiveSelf);
    }

    // Where along the edge the marker sits is the interface's to say (it keeps clear of the stick, the
    // buttons and the panels); here it is shown on the carrier's side and points at the carrier.
    [Theory]
    [InlineData(1.08f, 0.5f)]
    [InlineData(-0.08f, 0.5f)]
    [InlineData(0.5f, 1.12f)]
    [InlineData(0.3f, -0.12f)]
    [InlineData(2f, 3f)]
    [InlineData(-1f, -2f)]
    public void ACarrierFurtherOffIsMarkedOnItsSideWithTheArrowPointingAtIt(float sx, float sy)
    {
        Carried c = HoldTheFlag();
        using FighterWorld world = c.World;
        ScreenInfo screen = world.Scene.Screen;

        Vector2 p = PutCarrierAt(c, sx, sy, 2);

        Assert.True(c.Marker.ActiveSelf);
        Vector2 at = c.Icon.Position2D;
        Assert.InRange(at.X, 0f, screen.Width);
        Assert.InRange(at.Y, 0f, screen.Height);
        var centre = new Vector2(screen.Width, screen.Height) * 0.5f;
        Assert.True(Vector2.Dot(at - centre, p - centre) > 0f, $"marker at {at} for a carrier at {p}");
        Vector2 d = p - at;
        float expected = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        Assert.InRange(c.Arrow.LocalRotation, expected - 1f, expected + 1f);
    }

    [Fact]
    public void ADeadPlayerSeesNoMarker()
    {
        Carried c = HoldTheFlag();
        using FighterWorld world = c.World;
        PutCarrierAt(c, 1.5f, 0.5f, 2);
        Assert.True(c.Marker.ActiveSelf);

        world.Player.isDead = true;
        PutCarrierAt(c, 1.5f, 0.5f, 1);

        Assert.False(c.Marker.ActiveSelf);
    }
}
