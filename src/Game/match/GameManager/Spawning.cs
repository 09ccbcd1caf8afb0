using System.Collections;
using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Match;

// Filling the arena once at the first frame: the bots with their names and rank cursors, the candy
// pieces and the piece that keeps coming every 0.4 s, the small and big slimes and the training trees,
// all at random points inside the bounds; and the random candy colours and sprites.
public partial class GameManager
{
    /// <summary>Name of the root object the walking trees are placed under.</summary>
    public const string TreesObjectName = "Trees";

    /// <summary>The name a bot gets when the name list has run out.</summary>
    public const string FallbackNinjaName = "Player";

    /// <summary>World units per font pixel of a ninja's name, which the rank cursor is measured in.</summary>
    private const float NameUnitsPerPixel = 0.019f;

    /// <summary>The arena's bounds in world units.</summary>
    public float max_x_position;
    public float max_y_position;
    public float min_x_position;
    public float min_y_position;

    /// <summary>Largest random scale of a candy piece.</summary>
    public float maxCandyScale;

    /// <summary>Tints of the default skin and of candy.</summary>
    public List<Color> colorList = new();

    /// <summary>Candy sprites of the Halloween event.</summary>
    public List<Sprite> candySpriteList = new();

    /// <summary>The walking training tree the arena copies.</summary>
    public GameObject? treeTemplate;

    public List<GameObject> greenPieces = new();

    /// <summary>Bot names not yet given out.</summary>
    public List<string> pNames = new();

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

    private void SpawnPieces(int spawnCount)
    {
        PoolManager pools = Pools;
        for (int i = 0; i < spawnCount; i++) SpawnOnePiece(pools);
    }

    /// <summary>One piece now and one every <paramref name="time"/> seconds, for as long as the scene runs.</summary>
    private IEnumerator SpawnPieceTimer(float time)
    {
        pieceTimerWait ??= new WaitSeconds(time);
        pieceTimerWait.Seconds = time;
        while (true)
        {
            SpawnOnePiece(Pools);
            yield return pieceTimerWait;
        }
    }

    /// <summary>A piece keeps the random turn its activation gives it; a used-up pool simply yields none.</summary>
    private void SpawnOnePiece(PoolManager pools) =>
        pools.Spawn(PoolNames.Piece, RandomPoint(7f, 0f), Quaternion.Identity, true, false);

    private void SpawnLittleGreenPiece() =>
        SpawnSlimes(PoolNames.LittleGreenPiece, NUMBER_OF_LITTLE_GREENPIECES * populationScale);

    private void SpawnBigGreenPiece() =>
        SpawnSlimes(PoolNames.BigGreenPiece, NUMBER_OF_BIG_GREENPIECES * populationScale);

    /// <summary>Slimes go into both lists, the director's and the query service's, in spawn order.</summary>
    private void SpawnSlimes(string pool, int count)
    {
        PoolManager pools = Pools;
        AIManager queries = Queries;
        for (int i = 0; i < count; i++)
        {
            tempObj = pools.Spawn(pool, RandomPoint(7f, 1f), Quaternion.Identity, true, true)
                ?? throw new InvalidOperationException($"The \"{pool}\" pool holds fewer than the {count} slimes the arena needs.");
            greenPieces.Add(tempObj);
            queries.greenPieces.Add(tempObj);
        }
    }

    /// <summary>Walking trees copied under "Trees", or during the Christmas event pooled Christmas trees.</summary>
    private void SpawnTree()
    {
        treesParent = Scene.CreateObject(TreesObjectName);
        AIManager queries = Queries;
        int count = NUMBER_OF_SPAWNINGTREE * populationScale;
        for (int i = 0; i < count; i++)
        {
            Vector3 at = RandomPoint(15f, 1f);
            if (activeGameEvent == GameEvent.Christmas)
            {
                tempObj = Pools.Spawn(PoolNames.ChristmasTree, at, Quaternion.Identity, true, true)
                    ?? throw new InvalidOperationException($"The \"{PoolNames.ChristmasTree}\" pool holds fewer than the {count} trees the arena needs.");
            }
            else
            {
                GameObject template = treeTemplate
                    ?? throw new InvalidOperationException("The director has no walking-tree template to copy.");
                tempObj = Scene.Instantiate(template, treesParent.Transform);
                tempObj.Transform.Position = at;
                tempObj.Transform.RotationQuaternion = Quaternion.Identity;
            }
            WalkingTree tree = tempObj.GetComponent<WalkingTree>()
                ?? throw new InvalidOperationException($"The training tree '{tempObj.Name}' has no WalkingTree.");
            queries.trees.Add(tree);
        }
    }
}
