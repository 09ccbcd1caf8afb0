namespace CandyBlades.Platform;

public sealed partial class Scene
{
    /// <summary>
    /// Runs one frame up to the draw: physics steps with their contacts, first-frame hooks, frame
    /// updates, routines, tweens, then prepares what the backend draws.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        Time.BeginFrame(deltaSeconds);
        Ui.DispatchInput();
        Physics.Simulate(Time.DeltaTime);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.ResumePhase();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Render.Prepare();
        Ui.Layout();
    }

    /// <summary>After the frame is drawn: routines waiting for the end of the frame resume.</summary>
    public void EndFrame() => Routines.EndOfFramePhase();
}
