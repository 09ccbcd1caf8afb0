/*
 * Follows candy pieces from the pool to their end in a running arena: collected by a ninja, put
 * away after a time, stopped at the rim, or coloured for the current event. Each test builds its
 * own fixture, spawns pieces, advances the scene by frames and reads the result from the piece,
 * the director and the pool manager. Ninjas are added first and given a frame before candy is laid
 * beside them. Times are counted in frames, sixty to the second.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Arena;

// The arena fixture registers the director and the save and pool managers.
[Collection("Scene")]
public class PieceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACollectedPieceCountsOnlyForThePlayer(bool byPlayer)
    {
        using var f = new ArenaFixture();
        Ninja collector = f.AddNinja(new Vector2(3, 3), isPlayer: byPlayer);
        // The collector is a bot in this case, so the player must be someone else, placed too far
        // away to touch the piece.
        if (!byPlayer) f.Director.player = f.AddNinja(new Vector2(-20, -20));
        f.Scene.Frames(1);
        GameObject piece = f.Pools.Spawn(PoolNames.Piece, new Vector3(3.2f, 3, 0), Quaternion.Identity, true, false)!;

        f.Scene.Frames(3);

        Assert.False(piece.ActiveInHierarchy);
        Assert.Equal(0, f.ActivePieces);
        Assert.Equal(PieceWorth(f), collector.score);
        Assert.True(collector.swordSize > f.Director.minSwordSize);
        // Score and sword growth go to whichever ninja collects, but the director's count and the
        // saved progress move only for the player.
        Assert.Equal(byPlayer ? 1 : 0, f.Director.playerCollectPieceCount);
        Assert.Equal(byPlayer ? 1 : 0, f.Save.state.collectPieceProgressCount);
        // The copy will be spawned again, so its age must not carry over into the next use.
        Assert.Equal(0f, piece.GetComponent<Piece>()!.timer);
    }

    [Fact]
    public void TwoNinjasOnOnePieceShareNothing()
    {
        using var f = new ArenaFixture();
        Ninja a = f.AddNinja(new Vector2(3, 3));
        Ninja b = f.AddNinja(new Vector2(3.4f, 3));
        f.Scene.Frames(1);
        f.Pools.Spawn(PoolNames.Piece, new Vector3(3.2f, 3, 0), Quaternion.Identity, true, false);
        f.Scene.Frames(3);
        // Both ninjas stand 0.2 from the piece. The sum shows it was paid out once without fixing
        // which of them gets it; a double collection would give twice the worth.
        Assert.Equal(PieceWorth(f), a.score + b.score);
        Assert.Equal(0, f.ActivePieces);
    }

    // ⌊m × 0.625⌋ in the game's own single-precision arithmetic.
    private static int PieceWorth(ArenaFixture f) => (int)(f.Director.minSwordSize / 40f * 0.5f * 50f);

    [Fact]
    public void ADeadNinjaLeavesThePieceLying()
    {
        using var f = new ArenaFixture();
        Ninja ninja = f.AddNinja(new Vector2(3, 3), isPlayer: true);
        f.Scene.Frames(1);
        // The ninja stays in the scene at the very spot of the piece, so only the flag can keep it
        // from collecting.
        ninja.isDead = true;
        GameObject piece = f.Pools.Spawn(PoolNames.Piece, new Vector3(3, 3, 0), Quaternion.Identity, true, false)!;
        f.Scene.Frames(3);
        Assert.True(piece.ActiveInHierarchy);
        Assert.Equal(0, f.Director.playerCollectPieceCount);
    }

    [Fact]
    public void AnUnseenPieceIsPutAwayAfterTenSecondsAndASeenOneOnlyOnceOutOfView()
    {
        using var f = new ArenaFixture();
        GameObject cameraObject = f.Scene.CreateObject("camera");
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.IsMain = true;
        cameraObject.Transform.Position = new Vector3(20, 20, -10);
        GameObject seen = f.Pools.Spawn(PoolNames.Piece, new Vector3(20, 20, 0), Quaternion.Identity, true, false)!;
        GameObject unseen = f.Pools.Spawn(PoolNames.Piece, new Vector3(-20, -20, 0), Quaternion.Identity, true, false)!;

        // 595 frames are about 9.92 seconds, just short of the limit; the ten that follow bring it
        // to about 10.08.
        f.Scene.Frames(595);
        Assert.True(unseen.ActiveInHierarchy);
        f.Scene.Frames(10);
        Assert.False(unseen.ActiveInHierarchy);
        Assert.Equal(new[] { seen.Transform }, f.Pools.activeList);

        // The seen piece is now 725 frames old, well past ten seconds, and stays only because the
        // camera still shows it.
        f.Scene.Frames(120);
        Assert.True(seen.ActiveInHierarchy);
        // Moving the camera 50 units aside takes the overdue piece out of view, and two frames are
        // enough to put it away.
        cameraObject.Transform.Position = new Vector3(-30, 20, -10);
        f.Scene.Frames(2);
        Assert.False(seen.ActiveInHierarchy);
        Assert.Equal(0f, seen.GetComponent<Piece>()!.timer);
    }

    [Fact]
    public void APieceThrownPastTheRimStopsThereAndCanStillBeCollected()
    {
        using var f = new ArenaFixture();
        GameObject piece = f.Pools.Spawn(PoolNames.Piece, new Vector3(46.5f, 0, 0), Quaternion.Identity, true, false)!;
        var body = piece.GetComponent<RigidBody>()!;
        body.Velocity = new Vector2(5, 0);
        // Two frames at speed 5 carry the piece at most about 0.17, to 46.67. It is therefore
        // stopped a little before the arena's limit of 47.
        f.Scene.Frames(2);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.True(piece.Transform.Position.X > 46f);

        // Being stopped must not end the piece's life as candy: a ninja at the same place still
        // collects it.
        f.AddNinja(new Vector2(piece.Transform.Position.X, 0), isPlayer: true);
        f.Scene.Frames(3);
        Assert.False(piece.ActiveInHierarchy);
        Assert.Equal(1, f.Director.playerCollectPieceCount);
    }

    [Theory]
    [InlineData(GameEvent.None)]
    [InlineData(GameEvent.Halloween)]
    public void ColourOrHalloweenCandy(GameEvent gameEvent)
    {
        using var f = new ArenaFixture(gameEvent: gameEvent);
        var tint = new Color(0.2f, 0.4f, 0.6f);
        // Looks may be drawn at random, so one piece would prove little; twenty still fit in the
        // fixture's pool of 60.
        for (int i = 0; i < 20; i++)
        {
            Piece piece = f.Spawn<Piece>(PoolNames.Piece, new Vector2(i, 0));
            piece.SetColor(tint);
            if (gameEvent == GameEvent.None)
            {
                // The ninja's dusky blue, lifted to a bright candy blue of the same hue.
                AssertColour(new Color(0.2833f, 0.5667f, 0.85f), piece.Sprite.Color);
                Assert.Contains(piece.Sprite.Sprite!, TestArt.Shared.Arena.Candy);
                Assert.Equal(Vector3.One, piece.Transform.LocalScale);
                Assert.Equal(0f, piece.Transform.Rotation);
            }
            else
            {
                Assert.Equal(Color.White, piece.Sprite.Color);
                Assert.Contains(piece.Sprite.Sprite!, TestArt.Shared.Arena.HalloweenCandy);
                // The Halloween sprites keep their own colours, so the tint is dropped and variety
                // comes from size and rotation instead.
                Assert.InRange(piece.Transform.LocalScale.X, 1f, f.Director.maxCandyScale);
                Assert.InRange(piece.Transform.Rotation, 0f, 180f);
            }
        }
    }

    /// <summary>
    /// The rows fit a least brightness of 0.85 and a least saturation of 0.45. The dusky blue is
    /// multiplied by 0.85 / 0.6, so 0.2 becomes 0.2833. The grey keeps its hue, and its lowest
    /// channels become 0.85 × 0.55 = 0.4675. Marshmallow keeps its brightness of 0.96 with a lowest
    /// channel of 0.528, but takes on a new hue.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.36f, 0.55f, 1f, 0.36f, 0.55f)]       // a bright pink stays as it is
    [InlineData(0.2f, 0.4f, 0.6f, 0.2833f, 0.5667f, 0.85f)] // a dusky blue is lifted, hue kept
    [InlineData(0.17f, 0.17f, 0.21f, 0.4675f, 0.4675f, 0.85f)] // licorice's bluish grey becomes periwinkle
    [InlineData(0.96f, 0.95f, 0.92f, 0.78f, 0.528f, 0.96f)]    // marshmallow, all but hueless, becomes lilac
    public void CandyIsAlwaysBrightWhateverTheNinjasColour(float r, float g, float b, float er, float eg, float eb) =>
        AssertColour(new Color(er, eg, eb), CandyTint.Of(new Color(r, g, b)));

    /// <summary>
    /// The last argument is a float and so a tolerance, not a number of decimals. Alpha is not
    /// compared.
    /// </summary>
    private static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 0.01f);
        Assert.Equal(expected.G, actual.G, 0.01f);
        Assert.Equal(expected.B, actual.B, 0.01f);
    }
}
