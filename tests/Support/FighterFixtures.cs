using CandyBlades.Content.Fighters;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Support;

/// <summary>
/// A small arena for the fighters: the save manager, a director with the fighters' tunables and the
/// skin catalogue, a camera that follows, and the real player's ninja (inactive until a test starts
/// it). No bots, no interface beyond what the ninja's reset touches.
/// </summary>
public sealed class FighterWorld : IDisposable
{
    public required Scene Scene { get; init; }
    public required GameManager Director { get; init; }
    public required Ninja Player { get; init; }
    public required Camera Camera { get; init; }
    public required Follow2DCamera Follow { get; init; }
    public required Transform IdleHeads { get; init; }

    public PlayerController Controller => Player.pController!;
    public SaveManager Save => SaveManager.Instance!;

    /// <summary>Builds and starts the arena; <paramref name="beforeStart"/> may change the director or the store first.</summary>
    public static FighterWorld Create(int seed = 1, Action<GameManager, ISettingsStore>? beforeStart = null)
    {
        var scene = new Scene("fighters", SceneServices.ForTests(), seed);
        scene.CreateObject("save").AddComponent<SaveManager>();
        GameObject directorObject = scene.CreateObject("director");
        GameManager gm = directorObject.AddComponent<GameManager>();
        FighterTunables.ApplyTo(gm);
        GameObject skins = scene.CreateObject("skins");
        SkinCatalogueContent.Build(skins.Transform);
        gm.skinsParent = skins.Transform;
        scene.CreateObject("registrar").AddComponent<CatalogueRegistrar>();
        GameObject idle = scene.CreateObject("idleBlinkHeads");
        gm.idleBlinkHeadsParent = idle.Transform;
        gm.multiKill = scene.CreateUiObject("multiKill");
        gm.gameOverText = scene.CreateObject("gameOverText");
        GameObject cameraObject = scene.CreateObject("camera");
        Camera camera = cameraObject.AddComponent<Camera>();
        Follow2DCamera follow = cameraObject.AddComponent<Follow2DCamera>();
        Ninja player = NinjaTemplates.BuildPlayerNinja(scene, null, camera);
        follow.target = player.Transform;
        gm.player = player;
        gm.playerController = player.pController!;
        gm.ninjas.Add(player);
        player.pController!.blinkCooldownImage = scene.CreateUiObject("blinkFill").AddComponent<UiImage>();
        beforeStart?.Invoke(gm, scene.Settings);
        scene.Start();
        scene.Frames(1);
        return new FighterWorld { Scene = scene, Director = gm, Player = player, Camera = camera, Follow = follow, IdleHeads = idle.Transform };
    }

    /// <summary>Switches the player's ninja on, as a match start does.</summary>
    public void StartMatch() => Player.GameObject.SetActive(true);

    /// <summary>Runs frames for about this many seconds of game time at 60 frames a second.</summary>
    public void Run(float seconds) => Scene.Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public void Dispose() => Scene.Unload();

    /// <summary>Registers the catalogue when the director's own creation has not (it runs right after the director).</summary>
    private sealed class CatalogueRegistrar : Behaviour
    {
        protected override void OnCreate()
        {
            GameManager gm = GameManager.Instance!;
            if (gm.skinsList.Count == 0) gm.RegisterSkinCatalogue();
        }
    }
}
