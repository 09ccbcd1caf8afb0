using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Bots;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>
/// The real main scene with its arena quietened for fights set up by hand: the arena's own bots,
/// slimes and trees are switched off (so none wanders into a test), bots are taken from the "Ninja"
/// pool with their brains off and placed, and the swords' contact hook is called directly.
/// </summary>
internal static class CombatRig
{
    /// <summary>The real main scene with the arena's pools (added when the scene does not build its own), quietened.</summary>
    public static FighterWorld Arena(int seed = 1)
    {
        FighterWorld world = FighterWorld.Create(seed, static (gm, _) =>
        {
            if (gm.Scene.Find("PoolManager") is not null) return;
            ArenaPools.Build(gm.Scene, TestArt.Shared.Arena, NinjaTemplates.BuildBotTemplate(TestArt.Shared.Ninjas));
            ArenaPools.ApplyTo(gm, TestArt.Shared.Arena);
        });
        world.Quiet();
        return world;
    }

    /// <summary>Switches off the arena's population: every bot, slime and walking tree.</summary>
    public static void Quiet(this FighterWorld world)
    {
        GameManager gm = world.Director;
        foreach (Ninja ninja in gm.ninjas)
        {
            if (ninja != gm.player) ninja.GameObject.SetActive(false);
        }
        foreach (GameObject slime in gm.greenPieces) slime.SetActive(false);
        world.Scene.Find("Trees")?.SetActive(false);
    }

    /// <summary>A living bot from the "Ninja" pool standing still at a point, with the given score and sword.</summary>
    public static Ninja Bot(this FighterWorld world, Vector2 at, int score = 0, float swordSize = 0f)
    {
        GameObject copy = PoolManager.Instance!.Spawn(PoolNames.Ninja, new Vector3(at, 0f), Quaternion.Identity, true, false)
            ?? throw new InvalidOperationException("The ninja pool is used up.");
        if (copy.GetComponent<Brain>() is Brain brain) brain.Enabled = false;
        Ninja bot = copy.GetComponent<Ninja>()!;
        // A respawn may come with a head start; the test decides the score and sword.
        bot.score = score;
        bot.swordSize = swordSize > 0f ? swordSize : FighterTunables.MinSwordSize;
        bot.updateSword();
        return bot;
    }

    public static Sword SwordOf(Ninja ninja) => ninja.swordSprite.GetComponent<Sword>()!;

    /// <summary>What the physics delivers when the ninja's live hit box meets <paramref name="other"/>.</summary>
    public static void Touch(this Ninja attacker, Collider other) => SwordOf(attacker).CallTrigger(other);
}
