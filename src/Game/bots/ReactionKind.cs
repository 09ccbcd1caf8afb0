namespace CandyBlades.Bots;

/// <summary>A bot's answer to the ninja it faces.</summary>
public enum ReactionKind
{
    /// <summary>No answer: the bot keeps its heading.</summary>
    None,

    /// <summary>Turn towards the nearest ninja and swing when the aim ends.</summary>
    Attack,

    /// <summary>Turn towards the flag carrier and swing when the aim ends.</summary>
    AttackCarrier,

    /// <summary>Turn away from the nearest ninja and blink when the blink is ready.</summary>
    Flee,
}
