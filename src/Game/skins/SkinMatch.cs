using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>Finds the match a scene's skin cards belong to, with a clear message where one is required.</summary>
public static class SkinMatch
{
    public static ISkinMatch? Find(Scene scene) => scene.Singletons.Get<ISkinMatch>();

    public static ISkinMatch Of(Scene scene, string who) => Find(scene)
        ?? throw new InvalidOperationException($"{who} needs the match director in its scene.");
}
