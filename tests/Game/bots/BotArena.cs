using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;
using CandyBlades.Shared;

namespace CandyBlades.Tests.Game.Bots;

/// <summary>
/// A running arena for the bots: the save manager, a director holding the arena's bounds and mode
/// (its object stays off, so its menus are not needed; the arena registers it), the skin catalogue,
/// the query service, a camera and the real player's ninja (off until <see cref="StartPlayer"/>).
/// Bots are the real bot template with a brain, placed by hand; slimes are plain objects, trees real.
/// </summary>
public sealed class BotArena : IDisposable
{
    public const float Half = 47f;
    public const float DecisionRate = 0.25f;

    public readonly Scene Scene;
    public GameManager Director { get; private set; } = null!;
    public AIManager Ai { get; private set; } = null!;
    public Ninja Player { get; private set; } = null!;

    private static readonly Lazy<GameObject> BotTemplate = new(BuildBotTemplate);
    private static readonly Lazy<GameObject> TreeTemplate = new(() => TreeTemplates.BuildWalkingTree(TestArt.Shared.Arena));

    /// <summary>The pilot brain on the player's ninja, when the arena was built with one.</summary>
    public Brain? Pilot { get; private set; }

    public BotArena(GameMode mode = GameMode.CLASSIC, int seed = 7, bool pilot = false)
    {
        Scene = new Scene("bots", SceneServices.ForTests(), seed);
        try
        {
            Build(mode, pilot);
        }
        catch
        {
            // A failed build must not leave this arena's singletons to the next test.
            Dispose();
            throw;
        }
    }

    private void Build(GameMode mode, bool pilot)
    {
        Scene.CreateObject("save").AddComponent<SaveManager>();
        GameObject directorObject = Scene.CreateObject("director");
        directorObject.SetActive(false);
        Director = directorObject.AddComponent<GameManager>();
        FighterTunables.ApplyTo(Director);
        Director.min_x_position = -Half;
        Director.max_x_position = Half;
        Director.min_y_position = -Half;
        Director.max_y_position = Half;
        Director.gameMode = mode;
        // The director registers itself in its creation hook, which needs the whole interface; here its
        // object stays off and the arena registers it, until the scene unloads.
        Director.RegisterWithoutHooks();
        GameObject skins = Scene.CreateObject("skins");
        SkinCatalogueContent.Build(TestArt.Shared.Ninjas, skins.Transform);
        Director.skinsParent = skins.Transform;
        Scene.CreateObject("registrar").AddComponent<CatalogueRegistrar>();
        Director.idleBlinkHeadsParent = Scene.CreateObject("idleBlinkHeads").Transform;
        Director.multiKill = Scene.CreateUiObject("multiKill");
        Director.gameOverText = Scene.CreateObject("gameOverText");
        Ai = Scene.CreateObject("AIManager").AddComponent<AIManager>();
        Ai.ninjas = Director.ninjas;
        Camera camera = Scene.CreateObject("camera").AddComponent<Camera>();
        Player = NinjaTemplates.BuildPlayerNinja(Scene, TestArt.Shared.Ninjas, null, camera);
        Player.SetName("Hero");
        Director.player = Player;
        Director.playerController = Player.GetComponent<PlayerController>()!;
        if (pilot) Pilot = Brain.AttachPilot(Player, DecisionRate, AIDifficulty.Hard);
        Scene.Start();
        Scene.Frames(1);
    }

    /// <summary>A living bot with a brain at a point, appended to the ninja list.</summary>
    public Brain AddBot(Vector2 at, string name, int teamId = 0)
    {
        GameObject copy = Scene.Instantiate(BotTemplate.Value);
        copy.Transform.Position = new Vector3(at, 0f);
        Ninja ninja = copy.GetComponent<Ninja>()!;
        ninja.SetName(name);
        ninja.teamId = teamId;
        Director.ninjas.Add(ninja);
        return copy.GetComponent<Brain>()!;
    }

    /// <summary>Switches the player's ninja on, as a match start does, and puts it at a point; it joins the list last.</summary>
    public Ninja StartPlayer(Vector2 at, int teamId = 0)
    {
        Player.GameObject.SetActive(true);
        Player.Transform.Position = new Vector3(at, 0f);
        Player.teamId = teamId;
        if (!Director.ninjas.Contains(Player)) Director.ninjas.Add(Player);
        return Player;
    }

    public GameObject AddSlime(Vector2 at)
    {
        GameObject slime = Scene.CreateObject("slime");
        slime.Transform.Position = new Vector3(at, 0f);
        Director.greenPieces.Add(slime);
        Ai.greenPieces.Add(slime);
        return slime;
    }

    /// <summary>A real walking tree, held still so distances stay as placed.</summary>
    public WalkingTree AddTree(Vector2 at)
    {
        GameObject copy = Scene.Instantiate(TreeTemplate.Value);
        copy.Transform.Position = new Vector3(at, 0f);
        WalkingTree tree = copy.GetComponent<WalkingTree>()!;
        tree.Enabled = false;
        copy.GetComponent<RigidBody>()!.Velocity = Vector2.Zero;
        Ai.trees.Add(tree);
        return tree;
    }

    public void Seconds(float seconds) => Scene.Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public void Dispose()
    {
        Scene.Unload();
        // A build that failed before the scene started has no unload to release the director.
        Director?.UnregisterWithoutHooks();
    }

    private static GameObject BuildBotTemplate()
    {
        GameObject template = NinjaTemplates.BuildBotTemplate(TestArt.Shared.Ninjas);
        Brain brain = template.AddComponent<Brain>();
        brain.movementDecisionRate = DecisionRate;
        brain.difficulty = AIDifficulty.Normal;
        return template;
    }

    /// <summary>Registers the skin catalogue once the save record has loaded, as the director's creation would.</summary>
    private sealed class CatalogueRegistrar : Behaviour
    {
        protected override void OnCreate() => GameManager.Instance!.RegisterSkinCatalogue();
    }
}
