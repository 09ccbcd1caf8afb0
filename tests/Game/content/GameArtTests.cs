/*
 * Checks that pictures are painted once and then reused, first on a single SpriteShelf and then
 * across whole game hosts. The shelf test counts calls to its paint method. The host test loads
 * real scenes and compares the sprites found on them by identity and by pixels.
 */
using CandyBlades.Content;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content;

public sealed class SpriteShelfTests
{
    /// <summary>
    /// The key alone decides reuse: "dot:big" has the same size and painter as "dot" but is painted
    /// anew. A sprite takes its key as its name unless one is given.
    /// </summary>
    [Fact]
    public void AKeyIsPaintedOnceAndKeepsItsSpriteWhileOtherKeysPaintTheirOwn()
    {
        var shelf = new SpriteShelf();
        int paints = 0;
        void Paint(CandyBlades.Painting.Painter p, int w, int h) { paints++; p.FillCircle(w * 0.5f, h * 0.5f, 3f, Color.White); }

        Sprite first = shelf.Get("dot", 8, 6, Paint);
        Sprite again = shelf.Get("dot", 8, 6, Paint);
        Sprite named = shelf.Get("dot:big", 8, 6, Paint, name: "a bigger dot");

        Assert.Same(first, again);
        Assert.NotSame(first, named);
        Assert.Equal(2, paints);
        Assert.Equal(("dot", "a bigger dot"), (first.Name, named.Name));
        Assert.Equal((8, 6, 1f), (first.Image.Width, first.Image.Height, first.PixelsPerUnit));
        Assert.Equal(Color.White, first.Image.GetPixel(4, 3));
    }
}

/// <summary>Each host paints its own pictures once and shares them between its scenes.</summary>
[Collection("Scene")]
public sealed class GameArtTests
{
    /// <summary>
    /// Sprites are kept past the disposal of their host so that they can be compared afterwards.
    /// </summary>
    [Fact]
    public void TheLoadingAndMainScenesOfAHostShareAPictureAndASecondHostPaintsItsOwnAlike()
    {
        Sprite loadingBackdrop, skinsBackdrop;
        using (GameHost first = Host())
        {
            loadingBackdrop = Backdrop(first.LoadNow(GameScenes.Loading), "LoadingCanvas/Backdrop");
            skinsBackdrop = Backdrop(first.LoadNow(GameScenes.Main), "UICanvasLandscape/skinsScene/backdrop");
        }
        Sprite otherHosts;
        using (GameHost second = Host())
        {
            otherHosts = Backdrop(second.LoadNow(GameScenes.Main), "UICanvasLandscape/skinsScene/backdrop");
        }

        Assert.Same(loadingBackdrop, skinsBackdrop);
        // Different image objects with equal pixels show that the second host painted again and
        // got the same result.
        Assert.NotSame(skinsBackdrop.Image, otherHosts.Image);
        Assert.Equal(skinsBackdrop.Image.Pixels, otherHosts.Image.Pixels);
    }

    /// <summary>
    /// The options and the host both get seed 3, so that two hosts differ in nothing that could
    /// change a picture.
    /// </summary>
    private static GameHost Host()
    {
        var registry = new SceneRegistry();
        GameScenes.Register(registry, new GameOptions { Seed = 3, Headless = true });
        return new GameHost(new HeadlessBackend(), registry, SceneServices.ForTests(), 3);
    }

    /// <summary>
    /// Throws with the path when the object, its image or its sprite is absent, so a renamed object
    /// is easy to trace.
    /// </summary>
    private static Sprite Backdrop(Scene scene, string path) =>
        scene.Find(path)?.GetComponent<UiImage>()?.Sprite ?? throw new InvalidOperationException($"No picture at {path}.");
}
