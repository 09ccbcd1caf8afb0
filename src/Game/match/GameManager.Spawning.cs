using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Match;

// Filling the arena once at start-up: the bots with their names and rank cursors, the spawn points,
// and the random candy colours and sprites. Candy, slimes and trees are in GameManager.SpawningArena.cs.
public partial class GameManager
{
    /// <summary>Name of the root object the walking trees are placed under.</summary>
    public const string TreesObjectName = "Trees";

    /// <summary>The name a bot gets when the name list has run out.</summary>
    public const string FallbackNinjaName = "Player";

    /// <summary>World units per font pixel of a ninja's name, which the rank cursor is measured in.</summary>
    private const float NameUnitsPerPixel = 0.019f;

    /// <summary>Multiplies every count of the arena's population; the bench crowds the arena with it.</summary>
    public int populationScale = 1;

    internal Vector3 spawnPosition;
    internal Vector3 tempCursorPosition;
    internal GameObject? tempObj;

    /// <summary>The "Trees" object the walking trees were placed under, once the arena is filled.</summary>
    internal GameObject? treesParent;

    [NotCopied] private WaitSeconds? pieceTimerWait;

    private static PoolManager Pools => PoolManager.Instance
        ?? throw new InvalidOperationException("The main scene needs its pool manager before the director's first frame.");

    private static AIManager Queries => AIManager.Instance
        ?? throw new InvalidOperationException("The main scene needs its AIManager before the director's first frame.");

    private void SpawnNinjas()
    {
        RequireCandyLooks();
        PoolManager pools = Pools;
        int count = NUMBER_OF_NINJAS * populationScale;
        for (int i = 0; i < count; i++)
        {
            spawnPosition = RandomPoint(10f, 1f);
            tempObj = pools.Spawn(PoolNames.Ninja, spawnPosition, Quaternion.Identity, true, true)
                ?? throw new InvalidOperationException($"The \"{PoolNames.Ninja}\" pool holds fewer than the {count} bots the arena needs.");
            Ninja ninja = tempObj.GetComponent<Ninja>()
                ?? throw new InvalidOperationException($"The \"{PoolNames.Ninja}\" pool's copies have no Ninja.");
            ninjas.Add(ninja);
            string name = TakeName();
            ninja.SetName(name);
            ninja.ninjaId = i + 1;
            PlaceRankCursor(ninja, name);
        }
        Queries.ninjas = ninjas;
    }

    /// <summary>A random name that no other bot has; the fallback name once the list is empty.</summary>
    private string TakeName()
    {
        if (pNames.Count == 0) return FallbackNinjaName;
        int i = Random.Range(0, pNames.Count);
        string name = pNames[i];
        pNames.RemoveAt(i);
        return name;
    }

    /// <summary>Puts the crown left of the name by the advances of the name's first half.</summary>
    private void PlaceRankCursor(Ninja ninja, string name)
    {
        TextMesh text = ninja.playerName;
        FontMetrics font = text.Font ?? FontLibrary.Default;
        float size = text.FontSize;
        int half = name.Length / 2;
        float sum = 0f;
        for (int i = 0; i < half; i++)
        {
            if (font.HasGlyph(name[i])) sum += font.Advance(name[i], size) * NameUnitsPerPixel;
        }
        tempCursorPosition = new Vector3(-sum - 0.4f, 0f, 0f);
        ninja.firstRankCursor.Transform.LocalPosition = tempCursorPosition;
    }

    /// <summary>A point drawn inside the bounds less a margin on every side, x before y, at a fixed depth.</summary>
    private Vector3 RandomPoint(float margin, float z)
    {
        float x = Random.Range(min_x_position + margin, max_x_position - margin);
        float y = Random.Range(min_y_position + margin, max_y_position - margin);
        return new Vector3(x, y, z);
    }

    /// <summary>Candy and default-skin bots draw from these lists as soon as they appear.</summary>
    private void RequireCandyLooks()
    {
        if (colorList.Count == 0) throw new InvalidOperationException("The director's colour list is empty: candy and bots need colours.");
        if (activeGameEvent == GameEvent.Halloween && candySpriteList.Count == 0)
        {
            throw new InvalidOperationException("The director has no Halloween candy sprites for the Halloween event.");
        }
    }

    /// <summary>A uniformly random entry of <see cref="colorList"/>.</summary>
    public Color getRandomColor() => colorList[Random.Range(0, colorList.Count)];

    /// <summary>A uniformly random candy sprite of the Halloween event.</summary>
    public Sprite GetRandomCandySprite() => candySpriteList[Random.Range(0, candySpriteList.Count)];
}
