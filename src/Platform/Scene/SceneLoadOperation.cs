namespace CandyBlades.Platform;

/// <summary>A background scene load. Progress stops at 0.9 until activation is allowed, then the scene switches.</summary>
public sealed class SceneLoadOperation
{
    public string SceneName { get; init; } = "";
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    internal Scene? Built;
    internal Task? Work;
    internal Exception? Failure;
}
