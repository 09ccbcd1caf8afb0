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
        framePaused = paused;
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

    /// <summary>
    /// After the frame is drawn: routines waiting for the end of the frame resume. A frame that began
    /// unpaused ends unpaused even when it paused on the way, so the frames of play around a pause are
    /// the frames of the same play without it.
    /// </summary>
    public void EndFrame() => Routines.EndOfFramePhase(framePaused);

    private bool framePaused;
}
