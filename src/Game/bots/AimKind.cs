namespace CandyBlades.Bots;

/// <summary>What an aiming routine checks when its aim ends, or a plain delayed swing.</summary>
internal enum AimKind
{
    /// <summary>Swing if the nearest ninja is within 5.5.</summary>
    Ninja,

    /// <summary>Swing if the nearest slime is within 5.5.</summary>
    Slime,

    /// <summary>Swing if the nearest tree is within 4.</summary>
    Tree,

    /// <summary>Swing after the wait, whatever is near; the state machine keeps running.</summary>
    Swing,
}
