using System.Numerics;
using CandyBlades.Arena;
using CandyBlades.Fighters;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Arena;

/// <summary>How near a ninja must come for a slime to chase it, and for the chase to become a lunge.</summary>
[Collection("Scene")]
public class SlimeChaseTests
{
    private static LittleGreenPiece StillSlime(ArenaFixture f)
    {
        var slime = f.Spawn<LittleGreenPiece>(PoolNames.LittleGreenPiece, Vector2.Zero);
        slime.idleSpeed = 0f;
        slime.attackSpeed = 6f;
        slime.movementSpeed = 0f;
        return slime;
    }

    [Theory]
    [InlineData(7.9f, true)]
    [InlineData(8f, false)]
    [InlineData(8.1f, false)]
    public void ASlimeChasesANinjaCloserThanEight(float distance, bool chases)
    {
        using var f = new ArenaFixture();
        LittleGreenPiece slime = StillSlime(f);
        Ninja ninja = f.AddNinja(new Vector2(0f, distance));

        f.Seconds(0.15f);

        Assert.Equal(chases ? GreenPiece.AIState.Attacking : GreenPiece.AIState.Idle, slime.state);
        Assert.Same(ninja, slime.nearestNinja);
    }

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3f, false)]
    [InlineData(5f, false)]
    public void AChasingSlimeLungesAtItsPreyCloserThanThree(float distance, bool lunges)
    {
        using var f = new ArenaFixture();
        LittleGreenPiece slime = StillSlime(f);
        f.AddNinja(new Vector2(distance, 0f));

        // The first state step after the slime has sensed its prey turns it towards it.
        for (int frame = 0; frame < 60 && slime.direction != Vector2.UnitX; frame++) f.Scene.Frames(1);

        Assert.Equal(GreenPiece.AIState.Attacking, slime.state);
        Assert.Equal(Vector2.UnitX, slime.direction);
        Assert.Equal(lunges ? 6f : 0f, slime.movementSpeed);
    }
}
