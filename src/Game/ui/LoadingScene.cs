using System.Collections;
using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>
/// Loads the main scene in the background while the loading screen plays, and lets it replace this
/// scene two seconds after the load is ready.
/// </summary>
public class LoadingScene : Behaviour
{
    public const string MainSceneName = "main";

    /// <summary>A load held back for activation reports this much when it is ready.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Seconds the loading screen stays up once the load is ready.</summary>
    public const float HoldSeconds = 2f;

    /// <summary>A progress text the layout may show; nothing writes it.</summary>
    public UiText? progressText;

    [NotCopied] private readonly WaitSeconds hold = new(HoldSeconds);

    /// <summary>The load in progress, once started.</summary>
    public SceneLoadOperation? Operation { get; private set; }

    protected override void OnStart() => StartRoutine(loadScene());

    private IEnumerator loadScene()
    {
        IHostControl host = Scene.Host
            ?? throw new InvalidOperationException("The loading scene runs without a host: nothing can load the main scene.");
        Operation = host.LoadSceneAsync(MainSceneName);
        Operation.AllowSceneActivation = false;
        while (Operation.Progress < ReadyProgress) yield return null;
        yield return hold;
        Operation.AllowSceneActivation = true;
    }
}
