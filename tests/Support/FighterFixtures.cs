using CandyBlades.Content.Fighters;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Support;

/// <summary>
/// The real main scene booted headless, with handles on what the fighters' tests look at: the
/// director, the player's ninja (inactive until a test starts it), the camera and its follower.
/// </summary>
public sealed class FighterWorld : IDisposable
{
    public required GameBoot Boot { get; init; }
    public required Scene Scene { get; init; }
    public required GameManager Director { get; init; }
    public required Ninja Player { get; init; }
    public required Camera Camera { get; init; }
    public required Follow2DCamera Follow { get; init; }
    public required Transform IdleHeads { get; init; }

    public PlayerController Controller => Player.pController!;
    public SaveManager Save => Scene.Singletons.Require<SaveManager>();

    /// <summary>Boots the real main scene; <paramref name="beforeStart"/> may change the director or the store first.</summary>
    public static FighterWorld Create(int seed = 1, Action<GameManager, ISettingsStore>? beforeStart = null)
    {
        GameBoot boot = GameBoot.Start(seed, beforeStart: beforeStart);
        GameManager gm = boot.Director;
        Ninja player = gm.player!;
        Camera camera = gm.playerController!.gameCamera!;
        return new FighterWorld
        {
            Boot = boot,
            Scene = boot.Scene,
            Director = gm,
            Player = player,
            Camera = camera,
            Follow = camera.GetComponent<Follow2DCamera>()!,
            IdleHeads = gm.idleBlinkHeadsParent!,
        };
    }

    /// <summary>Switches the player's ninja on, as a match start does.</summary>
    public void StartMatch() => Player.GameObject.SetActive(true);

    /// <summary>Runs frames for about this many seconds of game time at 60 frames a second.</summary>
    public void Run(float seconds) => Scene.Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public void Dispose() => Boot.Dispose();
}
