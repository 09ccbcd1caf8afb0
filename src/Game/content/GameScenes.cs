using CandyBlades.Content.Match;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content;

/// <summary>The game's scenes by name: the run opens on "loading", which hands over to "main".</summary>
public static class GameScenes
{
    public const string Loading = "loading";
    public const string Main = "main";

    public static void Register(SceneRegistry registry, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // A mistyped option fails here, before any window opens, rather than when the main scene loads.
        CandyBlades.Match.GameManager.ParseEventOverride(options.EventOverride);
        MainSceneBuilder.ParseMode(options.Mode);
        registry.Add(Loading, LoadingSceneBuilder.Build);
        registry.Add(Main, scene => MainSceneBuilder.Build(scene, options));
    }
}
