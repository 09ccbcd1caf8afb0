using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>Finds the match a scene's fighters play in, with a clear message when the scene has none.</summary>
public static class FighterMatch
{
    public static IFighterMatch? Find(Scene scene) => scene.Singletons.Get<IFighterMatch>();

    public static IFighterMatch Of(Scene scene) => Find(scene)
        ?? throw new InvalidOperationException("The fighters need the match director in their scene.");
}
