using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>Turns its own rectangle at a steady rate: the loading screen's spinner.</summary>
public class LoadingCircle : Behaviour
{
    private RectTransform? rectComponent;
    private float rotateSpeed = 400f;

    protected override void OnStart() => rectComponent = GameObject.GetRectTransform();

    protected override void Update()
    {
        if (rectComponent is null) return;
        // Kept within one turn so the angle never loses precision on a long wait.
        rectComponent.LocalRotation = (rectComponent.LocalRotation + rotateSpeed * Time.DeltaTime) % 360f;
    }
}
