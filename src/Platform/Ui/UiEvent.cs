using System.Buffers;

namespace CandyBlades.Platform;

/// <summary>
/// A list of listeners an element calls (a button's click). Listeners may add or remove listeners
/// while it runs; those changes apply from the next call. A template copy starts with no listeners.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        int count = listeners.Count;
        if (count == 0) return;
        Action[] snapshot = ArrayPool<Action>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++) snapshot[i]();
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Action>.Shared.Return(snapshot);
        }
    }
}
