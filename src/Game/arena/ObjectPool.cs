using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// One named pool: a fixed number of copies of a template, made once under a container object
/// named "[name]". A copy is free while it is not active in the scene; the pool never grows.
/// </summary>
public sealed class ObjectPool
{
    public GameObject? template;
    public int maximumInstances;
    public string poolName = "";
    private List<GameObject> objectList = new();

    public ObjectPool()
    {
    }

    public ObjectPool(string poolName, GameObject template, int maximumInstances)
    {
        this.poolName = poolName;
        this.template = template;
        this.maximumInstances = maximumInstances;
    }

    public int MaximumInstances => maximumInstances;

    public string PoolName
    {
        get => poolName;
        set => poolName = value;
    }

    /// <summary>The copies in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => objectList;

    /// <summary>
    /// Makes the copies under a new root container in <paramref name="scene"/>. The copies are made
    /// while the container is still switched off, so no copy runs a hook until it is first spawned.
    /// </summary>
    public void InitializePool(Scene scene)
    {
        GameObject source = template ?? throw new InvalidOperationException(
            $"The pool \"{poolName}\" has no template.");
        objectList = new List<GameObject>(Math.Max(0, maximumInstances));
        var container = new GameObject("[" + poolName + "]");
        container.SetActive(false);
        scene.Add(container);
        for (int i = 0; i < maximumInstances; i++)
        {
            GameObject copy = scene.Instantiate(source, container.Transform);
            copy.SetActive(false);
            objectList.Add(copy);
        }
        container.SetActive(true);
    }

    /// <summary>The first copy, in list order, that is not active in the scene; null when all are in use.</summary>
    public GameObject? GetNextObject()
    {
        for (int i = 0; i < objectList.Count; i++)
        {
            GameObject copy = objectList[i];
            if (!copy.IsDestroyed && !copy.ActiveInHierarchy) return copy;
        }
        return null;
    }

    /// <summary>Takes an object into this pool (once) and moves it under the pool's container.</summary>
    public void returnToPool(GameObject poolObject)
    {
        if (!objectList.Contains(poolObject)) objectList.Add(poolObject);
        poolObject.Transform.SetParent(objectList[0].Transform.Parent);
    }

    public void removeFromPool(GameObject poolObject) => objectList.Remove(poolObject);
}
