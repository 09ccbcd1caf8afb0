using CandyBlades.Bots;

namespace CandyBlades.Fighters;

// A bot's sensing routines wake every 0.1 s; each step is the brain's, which owns the state it switches.
public partial class Ninja
{
    partial void SenseNearestNinja() => GetComponent<Brain>()?.SenseNearestNinja();

    partial void SenseNearestGreenPiece() => GetComponent<Brain>()?.SenseNearestGreenPiece();

    partial void SenseNearestTree() => GetComponent<Brain>()?.SenseNearestTree();
}
