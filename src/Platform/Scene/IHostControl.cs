namespace CandyBlades.Platform;

/// <summary>What a running scene may ask of the host that runs it.</summary>
public interface IHostControl
{
    /// <summary>Begins building the named scene in the background; it replaces the current one once allowed.</summary>
    SceneLoadOperation LoadSceneAsync(string name);

    /// <summary>Ends the run after this frame (the back key's double press, a quit button).</summary>
    void Quit();

    bool IsHeadless { get; }
}
