using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Bots;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Services;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Match;

/// <summary>
/// The main scene, in the order its creation hooks must run: the save manager, the director (its text
/// assets beside it, rooted where the options say), the nearest-target service, the object pools, the
/// arena, the camera, the player's ninja (with the autopilot's brain when asked), the skin catalogue,
/// the after-image parent, the interface, then the advert and screenshot services.
/// </summary>
public static class MainSceneBuilder
{
    public const float CameraDepth = -10f;

    /// <param name="art">The host's pictures and skeletons, shared with its other scenes.</param>
    /// <param name="populationScale">Multiplies the arena's bots, slimes, trees and pools; 1 plays the game as designed.</param>
    public static void Build(Scene scene, GameArt art, GameOptions options, int populationScale = 1)
    {
        scene.CreateObject("SaveManager").AddComponent<SaveManager>();
        scene.CreateObject("SoundSettings").AddComponent<SoundSettings>();
        GameManager gm = scene.CreateObject("GameManager").AddComponent<GameManager>();
        gm.GameObject.AddComponent<TextAssets>().Root = options.TextRoot;
        gm.GameObject.AddComponent<PaletteWatch>();
        MatchTunables.ApplyTo(gm);
        FighterTunables.ApplyTo(gm);
        gm.eventOverride = GameManager.ParseEventOverride(options.EventOverride);
        gm.modeOverride = ParseMode(options.Mode);
        if (ParseDifficulty(options.Difficulty) is GameDifficulty difficulty) PlayerSettings.Of(scene.Settings).Difficulty = difficulty;
        gm.populationScale = populationScale;
        scene.CreateObject("AIManager").AddComponent<AIManager>();
        ArenaPools.Build(scene, art.Arena, BotTemplate.Build(art.Ninjas), populationScale);
        ArenaPools.ApplyTo(gm, art.Arena);

        GameObject arena = ArenaBuilder.Build(scene, art.Arena, MatchTunables.ArenaHalfSize);
        Camera camera = BuildCamera(scene);
        arena.GetComponent<ArenaLook>()!.gameCamera = camera;
        Ninja player = NinjaTemplates.BuildPlayerNinja(scene, art.Ninjas, null, camera);
        if (options.Autopilot) Brain.AttachPilot(player, BotTemplate.MovementDecisionRate, BotTemplate.PilotDifficulty);
        gm.player = player;
        gm.playerController = player.GetComponent<PlayerController>()
            ?? throw new InvalidOperationException("The player's ninja was built without its controller.");
        GameObject skins = scene.CreateObject("Skins");
        SkinCatalogueContent.Build(art.Ninjas, skins.Transform);
        gm.skinsParent = skins.Transform;
        gm.idleBlinkHeadsParent = scene.CreateObject("IdleBlinkHeads").Transform;

        InGameControls controls = InterfaceCanvas.Build(scene, art, gm);
        MetaPanels.Build(scene, art, gm);
        SkinScreenContent.Build(art, gm);
        PausePanel.Build(scene, art, gm);
        WireControls(gm.playerController, player, controls);
        ServicesContent.AddAdsManager(scene);
        ServicesContent.AddScreenshotService(scene, art.Services, gm.UICanvasLandscape.GetComponent<Canvas>()!);
        if (options.Autopilot)
        {
            GameObject pilot = scene.CreateObject("Autopilot");
            pilot.AddComponent<Autopilot>();
            pilot.AddComponent<AutopilotTally>();
        }
    }

    /// <summary>The main scene with pictures of its own, for a host that registers it by hand (the bench).</summary>
    internal static void Build(Scene scene, GameOptions options, int populationScale = 1) =>
        Build(scene, new GameArt(), options, populationScale);

    private static Camera BuildCamera(Scene scene)
    {
        GameObject go = scene.CreateObject("Main Camera");
        go.Transform.LocalPosition = new Vector3(0f, 0f, CameraDepth);
        Camera camera = go.AddComponent<Camera>();
        camera.IsMain = true;
        camera.BackgroundColor = FloorArt.Outside;
        go.AddComponent<Follow2DCamera>();
        return camera;
    }

    private static void WireControls(PlayerController controller, Ninja player, InGameControls controls)
    {
        controller.blinkCooldownImage = controls.BlinkCooldown;
        controller.blinkIcon = controls.BlinkIcon;
        controller.shootButton = controls.Attack;
        controller.targetEnemyIcon = controls.FlagMarker;
        controller.targetEnemyArrow = controls.FlagMarkerArrow;
        controller.markerClearOf = controls.Interface;
        controls.AttackPress.OnPress.AddListener(player.swingSword);
        controls.BlinkPress.OnPress.AddListener(player.blink);
    }

    /// <summary>"classic", "flag" or "team" as the command line gives it; null or empty keeps the saved mode.</summary>
    public static GameDifficulty? ParseDifficulty(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        return name.Trim().ToLowerInvariant() switch
        {
            "relaxed" => GameDifficulty.Relaxed,
            "normal" => GameDifficulty.Normal,
            "fierce" => GameDifficulty.Fierce,
            _ => throw new ArgumentException($"Unknown difficulty '{name}': use relaxed, normal or fierce.", nameof(name)),
        };
    }

    public static GameMode? ParseMode(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        return name.Trim().ToLowerInvariant() switch
        {
            "classic" => GameMode.CLASSIC,
            "flag" => GameMode.HOLD_THE_FLAG,
            "team" => GameMode.TEAM,
            _ => throw new ArgumentException($"Unknown mode '{name}': use classic, flag or team.", nameof(name)),
        };
    }
}
