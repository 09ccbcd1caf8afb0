namespace CandyBlades.Platform;

/// <summary>What a second copy of a one-per-scene component does when it is created while the first is live.</summary>
public enum SecondCopy
{
    /// <summary>Only the second component goes; its object and the object's other components stay.</summary>
    RemovesComponent,

    /// <summary>The second component's whole object goes, children and all.</summary>
    RemovesObject,
}

/// <summary>
/// The live copy of a one-per-scene component type, behind that type's static accessor. The creation
/// hook claims it, the destroy hook releases it, and unloading the copy's scene releases it too. The
/// copy is also served by its scene's <see cref="Scene.Singletons"/> under <typeparamref name="T"/>.
/// Like the accessor it backs, the slot is process-wide: two hosts in one process share it.
/// </summary>
public static class SceneSingleton<T> where T : Behaviour
{
    private static readonly Action<object> ReleaseHeld = held => Release((T)held);

    public static T? Current { get; private set; }

    /// <summary>
    /// Registers <paramref name="candidate"/> unless another live copy already is registered: then removes
    /// the candidate as <paramref name="second"/> says and returns false, and the creation hook stops.
    /// </summary>
    public static bool Claim(T candidate, SecondCopy second)
    {
        if (RemoveIfSecondCopy(candidate, second)) return false;
        Register(candidate);
        return true;
    }

    /// <summary>The first half of <see cref="Claim"/>, for a creation hook that checks its content before it registers.</summary>
    public static bool RemoveIfSecondCopy(T candidate, SecondCopy second)
    {
        if (Current is not { } live || live == candidate || live.IsDestroyed) return false;
        if (second == SecondCopy.RemovesObject) Component.Destroy(candidate.GameObject);
        else Component.Destroy(candidate);
        return true;
    }

    /// <summary>
    /// Makes <paramref name="instance"/> the live copy, whatever held it before, and serves it in its
    /// scene (if it is in one) until that scene unloads. An object never switched on gets no destroy
    /// hook, so for such a copy the unload is what releases it.
    /// </summary>
    public static void Register(T instance)
    {
        Current = instance;
        instance.GameObject.Scene?.Singletons.Hold(instance, ReleaseHeld);
    }

    /// <summary>Releases <paramref name="instance"/> if it is the live copy; true when it was.</summary>
    public static bool Release(T instance)
    {
        if (Current != instance) return false;
        Current = null;
        instance.GameObject.Scene?.Singletons.Remove(instance);
        return true;
    }
}
