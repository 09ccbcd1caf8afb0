namespace CandyBlades.Platform;

/// <summary>The scenes a game can load, by name: each builds its objects into a fresh scene.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action<Scene> Get(string name) =>
        builders.TryGetValue(name, out Action<Scene>? b) ? b : throw new InvalidOperationException($"No scene named '{name}' is registered.");
}
