/*
 * Invoke calls a pooled copy of the listeners in the order they were added, so a listener can
 * change the list during the call.
 */
using System.Buffers;

namespace CandyBlades.Platform;

/// <summary>A list of listeners called with a value (a field's text, a page number); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        int count = listeners.Count;
        if (count == 0) return;
        // The rented array may be longer than asked, so count bounds the loop.
        Action<T>[] snapshot = ArrayPool<Action<T>>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++) snapshot[i](value);
        }
        finally
        {
            // Clearing keeps the shared pool from holding listeners alive, even after one throws.
            Array.Clear(snapshot, 0, count);
            ArrayPool<Action<T>>.Shared.Return(snapshot);
        }
    }
}
