using CandyBlades.Bots;

namespace CandyBlades.Tests.Game.Bots;

/// <summary>Integer draws given in advance, with a count of how many were taken.</summary>
internal sealed class ScriptedRuns(params int[] runs) : IRunDraw
{
    public int Taken { get; private set; }

    public int DrawRun()
    {
        if (Taken >= runs.Length) throw new InvalidOperationException($"Rule drew more than the {runs.Length} scripted draws.");
        return runs[Taken++];
    }
}
