namespace CandyBlades.Arena;

/// <summary>
/// The names callers ask the pool for. Each is also the tag of the objects it holds, which is what
/// despawning goes by.
/// </summary>
public static class PoolNames
{
    public const string Piece = "Piece";
    public const string Ninja = "Ninja";
    public const string LittleGreenPiece = "LittleGreenPiece";
    public const string BigGreenPiece = "BigGreenPiece";
    public const string ChristmasTree = "ChristmasTree";
}
