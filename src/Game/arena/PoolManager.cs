using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

/// <summary>
/// Where the arena's recurring objects come from. Spawning takes the first free copy of a named
/// pool; despawning goes by the object's tag: a candy piece is put away, while ninjas, slimes and
/// Christmas trees are switched off and straight back on, so they re-place and reset themselves
/// and their numbers never shrink.
/// </summary>
public sealed class PoolManager : Behaviour
{
    public static PoolManager? Instance => SceneSingleton<PoolManager>.Current;

    /// <summary>Transforms of the candy pieces currently out of the pool.</summary>
    public List<Transform> activeList = new();

    /// <summary>The pools, built in list order when the manager is created.</summary>
    public List<ObjectPool> pools = new();

    protected override void OnCreate()
    {
        if (!SceneSingleton<PoolManager>.Claim(this, SecondCopy.RemovesObject)) return;
        Scene.Singletons.Register<IArena>(new CreatureArena(this));
        for (int i = 0; i < pools.Count; i++) pools[i].InitializePool(Scene);
    }

    protected override void OnDestroy() => SceneSingleton<PoolManager>.Release(this);

    /// <summary>Activates and returns the next free copy of the pool; null when the pool is unknown or used up.</summary>
    public GameObject? Spawn(string poolName)
    {
        ObjectPool? pool = GetObjectPool(poolName);
        GameObject? copy = pool?.GetNextObject();
        if (copy is null) return null;
        copy.SetActive(true);
        if (poolName == PoolNames.Piece) activeList.Add(copy.Transform);
        return copy;
    }

    /// <summary>Spawns, then places the copy; its activation hook has already run by then.</summary>
    public GameObject? Spawn(string poolName, Vector3 position, Quaternion rotation, bool setPosition, bool setRotation)
    {
        GameObject? copy = Spawn(poolName);
        if (copy is null) return null;
        if (setPosition) copy.Transform.Position = position;
        if (setRotation) copy.Transform.RotationQuaternion = rotation;
        return copy;
    }

    /// <summary>Spawns at a point drawn uniformly inside the box (x, then y, then z; ends included).</summary>
    public GameObject? Spawn(string poolName, Vector3 minVector, Vector3 maxVector, Quaternion rotation)
    {
        SceneRandom random = Random;
        float x = random.Range(minVector.X, maxVector.X);
        float y = random.Range(minVector.Y, maxVector.Y);
        float z = random.Range(minVector.Z, maxVector.Z);
        return Spawn(poolName, new Vector3(x, y, z), rotation, setPosition: true, setRotation: true);
    }

    public void Despawn(GameObject obj)
    {
        switch (obj.Tag)
        {
            case PoolNames.Piece:
                activeList.Remove(obj.Transform);
                obj.SetActive(false);
                break;
            case PoolNames.Ninja:
            case PoolNames.LittleGreenPiece:
            case PoolNames.BigGreenPiece:
            case PoolNames.ChristmasTree:
                obj.SetActive(false);
                obj.SetActive(true);
                break;
        }
    }

    /// <summary>Hands an object over to the named pool, then despawns it.</summary>
    public void returnObjectToPool(string poolName, GameObject returninObject)
    {
        ObjectPool pool = GetObjectPool(poolName) ?? throw new ArgumentException(
            $"There is no pool named \"{poolName}\".", nameof(poolName));
        pool.returnToPool(returninObject);
        Despawn(returninObject);
    }

    private ObjectPool? GetObjectPool(string poolName)
    {
        for (int i = 0; i < pools.Count; i++)
        {
            if (string.Equals(pools[i].poolName, poolName, StringComparison.Ordinal)) return pools[i];
        }
        return null;
    }
}

/// <summary>
/// The names callers ask the pool for. Each is also the tag of the objects it holds, which is what
/// despawning goes by.
/// </summary>
public static class PoolNames
{
    public const string Piece = "Piece";
    public const string Ninja = "Ninja";
    public const string LittleGreenPiece = "LittleGreenPiece";
    public const string BigGreenPiece = "BigGreenPiece";
    public const string ChristmasTree = "ChristmasTree";
}
