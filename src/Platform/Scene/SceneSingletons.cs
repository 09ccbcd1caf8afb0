namespace CandyBlades.Platform;

/// <summary>
/// The one-per-scene objects of a scene, looked up by the type they serve (a class or an interface it
/// implements). Each registers itself in its creation hook; unloading the scene clears them all, so
/// a later scene, or another host in the same process, never sees this scene's.
/// </summary>
public sealed class SceneSingletons
{
    private readonly Dictionary<Type, object> byType = new();

    // The copies behind a static accessor (see SceneSingleton), with what releases each when the scene unloads.
    private readonly List<(object Instance, Action<object> Release)> held = new();

    /// <summary>Serves <paramref name="instance"/> as <typeparamref name="T"/>; a second registration replaces the first.</summary>
    public void Register<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        byType[typeof(T)] = instance;
    }

    /// <summary>What serves <typeparamref name="T"/> in this scene, or null when nothing does.</summary>
    public T? Get<T>() where T : class => byType.TryGetValue(typeof(T), out object? found) ? (T)found : null;

    /// <summary>What serves <typeparamref name="T"/>; a scene without it is a fault of the scene's content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}: the scene's content must provide one.");

    /// <summary>Stops serving <typeparamref name="T"/> if <paramref name="instance"/> is what serves it.</summary>
    public void Remove<T>(T instance) where T : class
    {
        if (byType.TryGetValue(typeof(T), out object? found) && ReferenceEquals(found, instance)) byType.Remove(typeof(T));
    }

    /// <summary>Serves <paramref name="instance"/> as <typeparamref name="T"/> and runs <paramref name="release"/> on it when the scene unloads.</summary>
    internal void Hold<T>(T instance, Action<object> release) where T : class
    {
        Register(instance);
        held.Add((instance, release));
    }

    internal void Clear()
    {
        byType.Clear();
        foreach ((object instance, Action<object> release) in held) release(instance);
        held.Clear();
    }
}
