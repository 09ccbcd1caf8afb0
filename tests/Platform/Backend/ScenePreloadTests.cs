/*
 * Loads a second scene in the background, holds it back from activation and checks which images
 * the host passes to the backend's Preload meanwhile. The scene has three renderers but two
 * images, and the backend logs repeats too, so a count of 2 proves that a shared image is handed
 * over once.
 */
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Backend;

/// <summary>A scene built in the background hands its pictures to the window while it waits, not on its first frame.</summary>
public sealed class ScenePreloadTests
{
    [Fact]
    public void AWaitingSceneHandsItsPicturesOverOnceEachBeforeItIsShown()
    {
        var shared = new Sprite(new Image(4, 4));
        var backend = new RecordingBackend();
        var registry = new SceneRegistry()
            .Add("first", _ => { })
            .Add("next", scene =>
            {
                GameObject root = scene.CreateObject("root");
                root.AddComponent<SpriteRenderer>().Sprite = shared;
                GameObject child = scene.CreateObject("child");
                // Puts one picture on a nested object, so the search has to reach below the root
                // objects.
                child.Transform.SetParent(root.Transform);
                child.AddComponent<SpriteRenderer>().Sprite = new Sprite(new Image(2, 2));
                scene.CreateObject("again").AddComponent<SpriteRenderer>().Sprite = shared;
            });
        using var host = new GameHost(backend, registry, SceneServices.ForTests());
        host.LoadNow("first");
        SceneLoadOperation load = host.LoadSceneAsync("next");
        load.AllowSceneActivation = false;
        // The build runs beside the test, so the loop sleeps and polls. The limit of 1000 turns
        // makes a stuck load fail the checks below instead of hanging.
        for (int i = 0; i < 1000 && load.Progress < 0.9f; i++)
        {
            Thread.Sleep(2);
            host.RunFrame();
        }
        host.RunFrame();
        Assert.Equal(2, backend.Preloaded.Count);
        Assert.Contains(shared.Image, backend.Preloaded);
        // The waiting scene has handed over its pictures while the first one is still current.
        Assert.Equal("first", host.Current!.Name);

        load.AllowSceneActivation = true;
        host.RunFrame();
        Assert.Equal("next", host.Current!.Name);
        // Activation must add no further entries.
        Assert.Equal(2, backend.Preloaded.Count);
    }

    private sealed class RecordingBackend : IBackend
    {
        public readonly List<Image> Preloaded = new();
        public bool IsHeadless => false;
        public bool CloseRequested => false;
        public float BeginFrame(InputState input, ScreenInfo screen) => 1f / 60f;
        public void Draw(global::CandyBlades.Platform.Scene scene) { }
        public void Preload(Image image) => Preloaded.Add(image);
        public Image? CaptureFrame(Image? reuse = null) => null;
        public void Dispose() { }
    }
}
