namespace CandyBlades.Bots;

/// <summary>A duel answer and the range its aim time is drawn from.</summary>
public readonly record struct Reaction(ReactionKind Kind, float MinAim, float MaxAim)
{
    public static Reaction None => default;

    public static Reaction Attack(float min, float max) => new(ReactionKind.Attack, min, max);

    public static Reaction AttackCarrier(float min, float max) => new(ReactionKind.AttackCarrier, min, max);

    public static Reaction Flee(float min, float max) => new(ReactionKind.Flee, min, max);
}
