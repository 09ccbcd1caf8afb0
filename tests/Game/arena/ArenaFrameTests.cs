/*
 * Guards the arena's creatures and candy against per-frame allocation. It fills a fixture scene
 * with slimes, trees and pieces, runs it until first-time work is over, then measures further
 * frames and demands zero.
 */
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

// The arena fixture registers the director and the save and pool managers.
[Collection("Scene")]
public class ArenaFrameTests
{
    [Fact]
    public void SlimesTreesAndCandyAllocateNothingFrameToFrame()
    {
        using var f = new ArenaFixture(pieces: 80);
        GameObject cameraObject = f.Scene.CreateObject("camera");
        // Pieces behave differently in and out of view, so a main camera brings that check into
        // the measured frames.
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 9f;
        camera.IsMain = true;
        for (int i = 0; i < 2; i++)
        {
            f.Pools.Spawn(PoolNames.LittleGreenPiece, new Vector3(-10 + i * 4, 5, 1), Quaternion.Identity, true, true);
            f.Pools.Spawn(PoolNames.BigGreenPiece, new Vector3(-10 + i * 4, -5, 1), Quaternion.Identity, true, true);
        }
        f.Pools.Spawn(PoolNames.ChristmasTree, new Vector3(6, 0, 1), Quaternion.Identity, true, true);
        // This tree is cloned from the director's template and takes nothing from the pools.
        f.Scene.Instantiate(f.Director.treeTemplate!).Transform.Position = new Vector3(-6, 0, 1);
        for (int i = 0; i < 60; i++) f.Pools.Spawn(PoolNames.Piece, new Vector3(-30, -30, 0), new Vector3(30, 30, 0), Quaternion.Identity);
        // Warm-up of 120 frames, kept outside the measurement.
        f.Scene.Frames(120);

        Assert.Equal(0, Allocation.Steady(() => f.Scene.Frames(240)));
    }
}
