/*
 * Checks what a ninja looks like right after its GameObject becomes active. Player tests go
 * through FighterWorld: they set up the save or the name first, call StartMatch, then read the
 * state that the activation left behind. The bot test instead instantiates a template, checks that
 * the first activation leaves its placement alone, and then raises the director's mode-change
 * callback to see the bot renamed and moved.
 */
using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Skins;
using CandyBlades.Fighters;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Fighters;

[Collection("Scene")]
public class NinjaActivationTests
{
    [Fact]
    public void EveryActivationPutsThePlayerBackToTheStartOfALife()
    {
        using FighterWorld world = FighterWorld.Create();
        Ninja ninja = world.Player;
        world.StartMatch();
        world.Run(0.1f);
        // Each of these spoils something the assertions below read back: score, blade size, blink
        // state and cooldown, death and speed. Without them the reset could pass merely because
        // nothing had changed.
        ninja.score = 900;
        ninja.growSword(1000f);
        ninja.blink();
        ninja.isDead = true;
        ninja.movementSpeed = 0f;
        // Switching the player off is what gives the second StartMatch a new activation to
        // perform.
        ninja.GameObject.SetActive(false);

        world.StartMatch();

        Assert.False(ninja.isDead);
        Assert.Equal(0, ninja.score);
        Assert.True(ninja.canSwingSword && ninja.canBlink);
        Assert.False(ninja.isSwingingSword || ninja.isBlinking);
        Assert.Equal(FighterTunables.MinSwordSize, ninja.swordSize);
        Assert.Equal(FighterTunables.InitialMoveSpeed, ninja.movementSpeed);
        Assert.Equal(ninja.initialBlinkTimer, ninja.blinkCooldown);
        Assert.False(ninja.swordCollider.Enabled);
        Assert.True(ninja.bodyCollider.Enabled && ninja.bodyCollider.GameObject.ActiveSelf);
        Assert.False(ninja.swordTrail.GameObject.ActiveSelf);
        Assert.False(ninja.blinkHeads.ActiveSelf);
        Assert.InRange(ninja.handContainer.LocalRotation, 100f, 101f);
        Assert.Equal(Color.Black, ninja.playerName.Color);
        Assert.Equal(0f, world.Follow.damping);
        Vector3 p = ninja.Transform.Position;
        // Spawn points keep 10 units inside the arena's bounds on both axes.
        Assert.InRange(p.X, world.Director.min_x_position + 10, world.Director.max_x_position - 10);
        Assert.InRange(p.Y, world.Director.min_y_position + 10, world.Director.max_y_position - 10);
    }

    /// <summary>
    /// A missing name and an unknown one both fall back to the default skin, while a known name is
    /// worn as saved.
    /// </summary>
    [Theory]
    [InlineData(null, "jazz")]
    [InlineData("mint", "mint")]
    [InlineData("no-such-skin", "jazz")]
    public void ThePlayerWearsTheSavedSkinOrTheTintedDefault(string? saved, string expected)
    {
        using FighterWorld world = FighterWorld.Create();
        // The save has to be filled before StartMatch, because the skin is chosen during that
        // activation.
        if (saved is not null) world.Save.SetEquippedSkinName(saved);
        world.Save.SetDefaultSkinColor(3);
        world.StartMatch();

        Ninja ninja = world.Player;
        Assert.Equal(expected, ninja.equippedSkin!.skinName);
        Assert.Equal(expected, ninja.bodyAnimation.Skeleton.Skin!.Name);
        bool isDefault = expected == SkinCatalogueData.DefaultSkinName;
        // Only the default skin takes the saved colour index; another skin brings its own colour
        // and leaves the body slot white. The sword trail follows the ninja's colour in both
        // cases.
        Color colour = isDefault ? world.Director.colorList[3] : ninja.equippedSkin.skinColor;
        Assert.Equal(colour, ninja.ninjaColor);
        Assert.Equal(isDefault, ninja.handSprite.GameObject.ActiveSelf);
        Assert.Equal(isDefault ? colour : Color.White, ninja.bodyAnimation.Skeleton.FindSlot("body")!.Color);
        Assert.Equal(colour, ninja.swordTrail.StartColor);
    }

    [Fact]
    public void TheRankCursorSitsLeftOfTheNameByTheAdvancesOfItsFirstHalf()
    {
        using FighterWorld world = FighterWorld.Create();
        world.Player.SetName("Player");
        world.StartMatch();

        FontMetrics font = FontLibrary.Default;
        float size = world.Player.playerName.FontSize;
        // Half of the six letters in "Player" is three, so only P, l and a count towards the
        // offset. The cursor then sits 0.019 of their summed advance, plus a 0.4 gap, to the left.
        float sum = font.Advance('P', size) + font.Advance('l', size) + font.Advance('a', size);
        Vector3 cursor = world.Player.firstRankCursor.Transform.LocalPosition;
        Assert.Equal(-sum * 0.019f - 0.4f, cursor.X, 4);
        Assert.Equal("Player", world.Player.GameObject.Name);
        Assert.Equal("Player", world.Player.playerName.Text);
    }

    [Fact]
    public void ABotsFirstActivationKeepsItsTemplateStateAndAModeChangeRecyclesIt()
    {
        using FighterWorld world = FighterWorld.Create();
        // Every bot of the arena takes a name at a mode change too (and a recycled one now and then a
        // second): plenty of names, so none is left without.
        List<string> names = world.Director.pNames;
        names.Clear();
        int bots = world.Director.ninjas.Count;
        for (int i = 0; i < 3 * bots; i++) names.Add("Name" + i);
        // The copy is needed because taking a name removes it from the director's own list.
        string[] given = names.ToArray();
        GameObject template = NinjaTemplates.BuildBotTemplate(TestArt.Shared.Ninjas);
        template.Transform.LocalPosition = new Vector3(3f, 4f, 0f);
        Ninja bot = world.Scene.Instantiate(template).GetComponent<Ninja>()!;
        bot.ninjaId = 1;
        // The bot must be in the director's list to be counted among the arena's ninjas. The count
        // in bots was read earlier and leaves it out.
        world.Director.ninjas.Insert(0, bot);

        Assert.Equal(new Vector3(3f, 4f, 0f), bot.Transform.Position);
        Assert.False(bot.isDead);
        Assert.Equal(FighterTunables.MinSwordSize, bot.swordSize);
        Assert.Equal(0, bot.score);

        world.StartMatch();
        world.Director.OnChangeGameMode!.Invoke();

        Assert.True(bot.GameObject.ActiveSelf);
        Assert.Contains(bot.ninjaName, given);
        Assert.DoesNotContain(bot.ninjaName, names);
        // With 10 ninjas counted, 30 names are handed out and at most 20 may remain.
        Assert.True(names.Count <= given.Length - bots, "each bot, this one too, took a name of its own");
        Vector3 p = bot.Transform.Position;
        Vector3 player = world.Player.Transform.Position;
        // The bot fails only when it is near on both axes; 15 units away on either one is enough.
        Assert.False(MathF.Abs(p.X - player.X) < 15 && MathF.Abs(p.Y - player.Y) < 15);
    }
}
