using System.Numerics;
using CandyBlades.Bots;
using CandyBlades.Fighters;
using CandyBlades.Shared;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Bots;

/// <summary>A bot that meets a swinging ninja turns its back, aims without striking and blinks away.</summary>
[Collection("Scene")]
public class FleeTests
{
    private static (BotArena Arena, Brain Bot, Ninja Foe) Meeting(GameMode mode)
    {
        var arena = new BotArena(mode);
        Brain bot = arena.AddBot(new Vector2(0f, 0f), "Bot");
        Brain foeBrain = arena.AddBot(new Vector2(3f, 4f), "Foe");
        arena.Scene.Frames(1);
        bot.ownerNinja.StopAllRoutines();
        foeBrain.Enabled = false;
        Ninja foe = foeBrain.ownerNinja;
        foe.StopAllRoutines();
        bot.ownerNinja.nearestNinja = foe;
        bot.isRotating = false;
        // A swinging foe is always fled, whatever the draw.
        foe.isSwingingSword = true;
        return (arena, bot, foe);
    }

    [Theory]
    [InlineData(GameMode.CLASSIC, true)]
    [InlineData(GameMode.CLASSIC, false)]
    [InlineData(GameMode.TEAM, true)]
    public void AFleeingBotTurnsAwayAimsWithoutStrikingAndBlinksWhenItCan(GameMode mode, bool canBlink)
    {
        (BotArena arena, Brain bot, Ninja foe) = Meeting(mode);
        using BotArena _ = arena;
        bot.ownerNinja.canBlink = canBlink;

        bot.TargetAI(foe.Transform.Position2D - bot.Transform.Position2D);

        Assert.True(Vector2.Distance(new Vector2(-0.6f, -0.8f), bot.newDirection) < 1e-4f, $"heading {bot.newDirection}");
        Assert.True(bot.isRotating);
        Assert.Equal(canBlink, bot.ownerNinja.isBlinking);
        Assert.False(bot.ownerNinja.canBlink);

        // The flee's aim lasts 0.3 to 0.9 s and ends without a swing, the foe within reach or not.
        foe.isSwingingSword = false;
        arena.Seconds(0.25f);
        Assert.True(bot.isRotating);
        arena.Seconds(0.7f);
        Assert.False(bot.isRotating);
        Assert.False(bot.ownerNinja.isSwingingSword);
    }
}
