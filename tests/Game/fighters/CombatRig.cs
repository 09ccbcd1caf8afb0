using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

/// <summary>Bots taken from the real main scene's pool and placed by hand, and the swords' contact hook.</summary>
internal static class CombatRig
{
    /// <summary>The real main scene with the arena's pools, adding them when the scene does not build its own.</summary>
    public static FighterWorld Arena(int seed = 1) => FighterWorld.Create(seed, static (gm, _) =>
    {
        if (gm.Scene.Find("PoolManager") is not null) return;
        ArenaPools.Build(gm.Scene, NinjaTemplates.BuildBotTemplate());
        ArenaPools.ApplyTo(gm);
    });

    /// <summary>A living bot from the "Ninja" pool standing at a point.</summary>
    public static Ninja Bot(this FighterWorld world, Vector2 at, int score = 0, float swordSize = 0f)
    {
        GameObject copy = PoolManager.Instance!.Spawn(PoolNames.Ninja, new Vector3(at, 0f), Quaternion.Identity, true, false)
            ?? throw new InvalidOperationException("The ninja pool is used up.");
        Ninja bot = copy.GetComponent<Ninja>()!;
        bot.score = score;
        if (swordSize > 0f) bot.swordSize = swordSize;
        return bot;
    }

    public static Sword SwordOf(Ninja ninja) => ninja.swordSprite.GetComponent<Sword>()!;

    /// <summary>What the physics delivers when the ninja's live hit box meets <paramref name="other"/>.</summary>
    public static void Touch(this Ninja attacker, Collider other) => SwordOf(attacker).CallTrigger(other);
}
