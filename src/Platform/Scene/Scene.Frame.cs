namespace CandyBlades.Platform;

public sealed partial class Scene
{
    /// <summary>
    /// Runs one frame up to the draw: physics steps with their contacts, first-frame hooks, frame
    /// updates, routines, tweens, then prepares what the backend draws. A paused frame keeps game time,
    /// physics, and every update and routine still but for the behaviours that run while paused;
    /// the interface, real-time tweens and the draw go on.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        bool paused = IsPaused;
        Time.BeginFrame(deltaSeconds, frozen: paused);
        Ui.DispatchInput();
        if (!paused) Physics.Simulate(Time.DeltaTime);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates(paused);
        Routines.ResumePhase(paused);
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Render.Prepare();
        Ui.Layout();
    }

    /// <summary>After the frame is drawn: routines waiting for the end of the frame resume.</summary>
    public void EndFrame() => Routines.EndOfFramePhase(IsPaused);
}
