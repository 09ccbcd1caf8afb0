using CandyBlades.Platform;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>A debug log that keeps its lines, each prefixed with its level.</summary>
internal sealed class ListGameLog : IGameLog
{
    public readonly List<string> Lines = new();

    public void Info(string message) => Lines.Add("info: " + message);
    public void Warn(string message) => Lines.Add("warn: " + message);
    public void Error(string message) => Lines.Add("error: " + message);
}
