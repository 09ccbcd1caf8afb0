/*
 * Guards painting on worker threads: the result must match painting in turn, and nobody may
 * receive a half-painted picture. The first test builds the main scene both ways, gathers its
 * pictures by walking the object tree, and compares them byte by byte. The second holds one
 * painter still with two events while another thread asks for the same picture.
 */
using CandyBlades.Content;
using CandyBlades.Content.Match;
using CandyBlades.Content.Skins;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Content;

/// <summary>Art painted side by side on worker threads is the art painted one picture after another.</summary>
[Collection("Scene")]
public sealed class ParallelPaintingTests
{
    [Fact]
    public void TheMainSceneIsPaintedPixelForPixelTheSameSideBySideAsOneAfterAnother()
    {
        List<(string Name, Image Image)> inTurn = Pictures(parallel: false);
        List<(string Name, Image Image)> sideBySide = Pictures(parallel: true);

        // Two empty lists would compare as equal, so this makes sure there is something to
        // compare.
        Assert.True(inTurn.Count > 100, $"only {inTurn.Count} pictures were found in the main scene");
        // With the names equal and in the same order, index i below means the same picture in both
        // lists.
        Assert.Equal(inTurn.Select(p => p.Name), sideBySide.Select(p => p.Name));
        for (int i = 0; i < inTurn.Count; i++)
        {
            Image a = inTurn[i].Image;
            Image b = sideBySide[i].Image;
            Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
            Assert.True(a.Pixels.AsSpan().SequenceEqual(b.Pixels), $"'{inTurn[i].Name}' differs");
        }
    }

    [Fact]
    public void AShelfPictureAskedForWhileItIsPaintedElsewhereIsHandedOverFinished()
    {
        var shelf = new SpriteShelf();
        // The first event says that painting has begun, the second lets it end, so the test
        // depends on signals and not on timing.
        using var painting = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        Sprite inScope;
        using (SpriteShelf.PaintInParallel())
        {
            // Get has to return while its painter is still waiting; were it painted on this
            // thread, the test would hang, as release is set only further down.
            inScope = shelf.Get("slow", 4, 4, (p, w, h) =>
            {
                painting.Set();
                release.Wait();
                p.FillRoundedRect(0f, 0f, w, h, 0f, Color.White);
            });
            painting.Wait();
            // Another thread asks while the picture is half done: it gets it only once finished.
            Sprite? got = null;
            Color seen = default;
            var elsewhere = new Thread(() =>
            {
                // This painter must not run: the shelf already has the key, so the throw would
                // expose a second painting.
                got = shelf.Get("slow", 4, 4, (_, _, _) => throw new InvalidOperationException("painted twice"));
                seen = got.Image.GetPixel(2, 2);
            });
            elsewhere.Start();
            // False means that the thread was still waiting after 100 ms, as it should be while
            // the painter is held.
            Assert.False(elsewhere.Join(100));
            release.Set();
            elsewhere.Join();
            Assert.Same(inScope, got);
            // The pixel was read right after Get returned, so white shows that the fill was done
            // by then.
            Assert.Equal(Color.White, seen);
        }
    }

    private static List<(string, Image)> Pictures(bool parallel)
    {
        var art = new GameArt();
        // Both builds use the same seed, so that random choices cannot account for a difference.
        var scene = new global::CandyBlades.Platform.Scene(GameScenes.Main, SceneServices.ForTests(), 7);
        try
        {
            if (parallel)
            {
                // The parallel scope closes before the pictures are collected below.
                using (SpriteShelf.PaintInParallel()) MainSceneBuilder.Build(scene, art, new GameOptions());
            }
            else
            {
                // The ninja's looks one after another before the skeleton would paint them side by side.
                foreach (SkinLook look in SkinCatalogueData.Looks) art.Ninjas.For(look);
                MainSceneBuilder.Build(scene, art, new GameOptions());
            }
            var found = new List<(string, Image)>();
            foreach (Transform root in scene.Roots) Collect(root, found);
            return found;
        }
        finally
        {
            scene.Unload();
        }
    }

    /// <summary>
    /// Visits a parent before its children, so the order follows the tree and is the same for two
    /// equal scenes. The object name is put in front because several objects may show sprites of
    /// the same name.
    /// </summary>
    private static void Collect(Transform t, List<(string, Image)> found)
    {
        string at = t.GameObject.Name;
        if (t.GameObject.GetComponent<UiImage>() is { Sprite: { } ui }) found.Add((at + ":" + ui.Name, ui.Image));
        if (t.GameObject.GetComponent<SpriteRenderer>() is { Sprite: { } world }) found.Add((at + ":" + world.Name, world.Image));
        // The pressed look is not on show in a fresh scene, so it has to be fetched from the
        // button itself.
        if (t.GameObject.GetComponent<Button>() is { SpriteState.Pressed: { } pressed }) found.Add((at + ":pressed:" + pressed.Name, pressed.Image));
        foreach (Transform child in t.Children) Collect(child, found);
    }
}
