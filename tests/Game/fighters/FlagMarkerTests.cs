using System.Numerics;
using CandyBlades.Content;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

public sealed class MarkerFrameRuleTests
{
    private static readonly RectF Screen = new(0f, 0f, 1000f, 600f);

    // A stick in the lower left corner, 200 wide and 100 tall, and a column of rows down the right side.
    private static readonly RectF[] Interface = [new(0f, 0f, 200f, 100f), new(750f, 200f, 250f, 400f)];

    [Theory]
    [InlineData(500f, 300f, 500f, 300f)]   // on screen and clear: stays
    [InlineData(-900f, 300f, 10f, 300f)]   // off the left edge: pinned to it
    [InlineData(-50f, -50f, 10f, 110f)]    // off the lower left corner: slides up past the stick
    [InlineData(150f, -400f, 210f, 10f)]   // below the stick's right end: slides right, the nearer way out
    [InlineData(2000f, 400f, 990f, 190f)]  // off the right edge by the rows: slides down below them
    [InlineData(900f, 2000f, 740f, 590f)]  // above the rows: slides left of them along the top
    public void TheMarkerGoesToTheNearestFreePointOfTheEdge(float x, float y, float expectedX, float expectedY)
    {
        Vector2 at = MarkerFrame.Place(Screen, 10f, Interface, new Vector2(x, y));
        Assert.Equal(expectedX, at.X, 1.0);
        Assert.Equal(expectedY, at.Y, 1.0);
    }
}

/// <summary>The flag carrier's marker in the real match interface, at the window sizes players use.</summary>
[Collection("Scene")]
public sealed class FlagMarkerTests
{
    private static readonly string[] Interface =
        ["joyStick", "AttackButton", "BlinkButton", "PlayerBoard", "Minimap", "Leaderboard/Backdrop", "takeScreenshotButton/Button"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void TheMarkerStaysOnScreenAndOffEveryInterfaceElementWhereverTheCarrierIs(int width, int height)
    {
        using GameBoot boot = GameBoot.Start(options: new GameOptions { Seed = 1, Headless = true, Mode = "flag" },
            width: width, height: height);
        boot.Director.ClickedPlayButton("test");
        boot.Frames(2);
        PlayerController pc = PlayerController.Instance!;
        Transform panel = boot.Director.inGameScene.Transform;
        var carrier = boot.Scene.CreateObject("carrier");
        pc.SetEnemyTarget(carrier.Transform);

        Vector2 centre = pc.playerNinja.Transform.Position2D;
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            carrier.Transform.Position = new Vector3(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 400f, 0f);
            boot.Frames(1);
            RectTransform marker = pc.targetEnemyIcon!;
            Assert.True(marker.GameObject.ActiveInHierarchy);
            RectF drawn = Swept(marker, pc.targetEnemyArrow!);
            Assert.True(drawn.X >= 0f && drawn.Y >= 0f && drawn.XMax <= width && drawn.YMax <= height,
                $"marker {drawn} leaves the {width}×{height} screen");
            foreach (string path in Interface)
            {
                RectF element = ((RectTransform)panel.Find(path)!).ScreenRect;
                Assert.False(Overlap(drawn, element), $"marker {drawn} covers {path} {element} at {width}×{height}");
            }
            // It keeps to the screen's edge, on the carrier's side of the screen.
            float fromEdge = MathF.Min(MathF.Min(drawn.X, width - drawn.XMax), MathF.Min(drawn.Y, height - drawn.YMax));
            Assert.True(fromEdge < 30f, $"marker {drawn} stands {fromEdge} px in from the edge for angle {i}/16");
            Vector2 towards = marker.Position2D - new Vector2(width, height) * 0.5f;
            Assert.True(Vector2.Dot(towards, new Vector2(MathF.Cos(a), MathF.Sin(a))) > 0f, $"marker at {marker.Position2D} for angle {i}/16");
        }
    }

    /// <summary>The square the arrow sweeps as it turns about the badge: its picture's side, at the canvas scale.</summary>
    private static RectF Swept(RectTransform badge, RectTransform arrow)
    {
        float scale = badge.ScreenRect.Width / badge.Size.X;
        float half = arrow.Size.X * 0.5f * scale;
        Vector2 c = badge.Position2D;
        return new RectF(c.X - half, c.Y - half, 2f * half, 2f * half);
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
