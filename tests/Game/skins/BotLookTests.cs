/*
 * Spawns a row of bots in a seeded arena and counts how many distinct looks they wear, so a draw
 * that favours a few skins too strongly fails here. The fixed seed keeps the result repeatable.
 */
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Tests.Game.Fighters;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

/// <summary>Bots drawn from the real main scene's pool.</summary>
[Collection("Scene")]
public class BotLookTests
{
    [Fact]
    public void ABotCrowdWearsManyDifferentLooks()
    {
        using FighterWorld world = CombatRig.Arena(seed: 3);
        var looks = new HashSet<string>();
        for (int i = 0; i < 27; i++)
        {
            Ninja bot = world.Bot(new System.Numerics.Vector2(i - 13f, 20f));
            string skin = bot.equippedSkin!.skinName;
            // Bots in the default skin differ by colour, so each colour is a look of its own;
            // another skin counts once whatever the colour.
            looks.Add(skin == SkinCatalogueData.DefaultSkinName ? skin + bot.ninjaColor : skin);
        }
        Assert.True(looks.Count >= 12, $"only {looks.Count} looks among 27 bots");
    }
}
