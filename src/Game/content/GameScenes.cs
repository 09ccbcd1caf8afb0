using CandyBlades.Content.Match;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content;

/// <summary>The game's scenes by name: the run opens on "loading", which hands over to "main".</summary>
public static class GameScenes
{
    public const string Loading = "loading";
    public const string Main = "main";

    /// <summary>Registers the scenes of one host, with pictures of its own that its two scenes share.</summary>
    public static void Register(SceneRegistry registry, GameOptions options) => Register(registry, options, new GameArt());

    /// <summary>
    /// Registers the scenes painting with <paramref name="art"/>. Its images never change once painted,
    /// so hosts booted one after another (a test suite's) may share one instead of each painting its own.
    /// </summary>
    public static void Register(SceneRegistry registry, GameOptions options, GameArt art)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(art);
        // A mistyped option fails here, before any window opens, rather than when the main scene loads.
        CandyBlades.Match.GameManager.ParseEventOverride(options.EventOverride);
        MainSceneBuilder.ParseMode(options.Mode);
        MainSceneBuilder.ParseDifficulty(options.Difficulty);
        registry.Add(Loading, scene =>
        {
            // The ninja's looks are the largest part of the main scene's art: they start painting
            // now, beside the loading screen, and the main scene's build picks them up when it needs them.
            _ = Task.Run(() => art.Ninjas.Skeleton);
            LoadingSceneBuilder.Build(scene, art.Ui);
        });
        registry.Add(Main, scene =>
        {
            using (SpriteShelf.PaintInParallel())
            {
                MainSceneBuilder.Build(scene, art, options);
            }
        });
    }
}
