namespace CandyBlades.Platform;

/// <summary>
/// The reusable runs of one routine of one component. <see cref="Take"/> hands out a run that is free
/// again and makes a new one only while every kept run is busy, so in steady play starting allocates nothing.
/// </summary>
public sealed class RoutineSet<T> where T : StepRoutine, new()
{
    private readonly List<T> runs = new(1);

    /// <summary>Keeps one run ready from the start, so the first start in play allocates nothing either.</summary>
    public RoutineSet() => runs.Add(new T());

    /// <summary>Runs kept so far (the most that were ever busy at once).</summary>
    public int Count => runs.Count;

    /// <summary>A run whose last start has ended, or a new one.</summary>
    public T Take()
    {
        for (int i = 0; i < runs.Count; i++)
        {
            if (runs[i].IsFree) return runs[i];
        }
        var made = new T();
        runs.Add(made);
        return made;
    }
}
