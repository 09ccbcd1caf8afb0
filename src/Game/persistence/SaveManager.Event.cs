using CandyBlades.Match;

namespace CandyBlades.Persistence;

public partial class SaveManager
{
    /// <summary>Whether the Halloween event runs: the director's event, replaceable in tests.</summary>
    internal Func<bool> halloweenSource = static () =>
        GameManager.Instance?.activeGameEvent == GameManager.GameEvent.Halloween;

    private bool IsHalloween => halloweenSource();
}
