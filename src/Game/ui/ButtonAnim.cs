using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>
/// Pulses a control's scale up to <see cref="scaleFactor"/> times its own and back, at
/// <see cref="speed"/> per second, for as long as it is shown; each showing starts from its own scale.
/// </summary>
public class ButtonAnim : Behaviour
{
    /// <summary>Scale change per second.</summary>
    public float speed = 0.2f;

    /// <summary>Largest scale, as a multiple of the control's own.</summary>
    public float scaleFactor = 1.1f;

    private bool isActive;
    private bool isRising;
    private Vector3 tempScale;
    private Vector3 initialScale;
    private Vector3 endScale;

    protected override void OnCreate()
    {
        initialScale = Transform.LocalScale;
        endScale = initialScale * scaleFactor;
    }

    protected override void OnEnable()
    {
        isActive = true;
        isRising = true;
        tempScale = initialScale;
        Transform.LocalScale = tempScale;
    }

    protected override void OnDisable()
    {
        isActive = false;
        isRising = true;
    }

    protected override void Update()
    {
        if (!isActive) return;
        float step = Time.DeltaTime * speed;
        if (isRising)
        {
            if (tempScale.X < endScale.X) Grow(step);
            else isRising = false;
        }
        else
        {
            if (tempScale.X > initialScale.X) Grow(-step);
            else isRising = true;
        }
        Transform.LocalScale = new Vector3(tempScale.X, tempScale.Y, initialScale.Z);
    }

    private void Grow(float by)
    {
        tempScale.X += by;
        tempScale.Y += by;
    }
}
