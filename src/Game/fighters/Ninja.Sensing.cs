namespace CandyBlades.Fighters;

// The three sensing routines, each waking every 0.1 s. A bot's brain acts on what they find; the
// player's ninja runs them too but they change nothing for it. Their steps for bots come with the
// bots' brain and the query service.
public partial class Ninja
{
    private IEnumerator<object?> getNearestNinja()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) SenseNearestNinja();
        }
    }

    private IEnumerator<object?> getNearestGreenPiece()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) SenseNearestGreenPiece();
        }
    }

    private IEnumerator<object?> getNearestTree()
    {
        while (true)
        {
            yield return waitSense;
            if (pController is null) SenseNearestTree();
        }
    }

    partial void SenseNearestNinja();

    partial void SenseNearestGreenPiece();

    partial void SenseNearestTree();
}
