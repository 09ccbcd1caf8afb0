namespace CandyBlades.Platform;

/// <summary>Clips the drawing and the pointer hits of this element's subtree to its rectangle (upright parts exactly).</summary>
public sealed class RectMask : Behaviour
{
    [NotCopied] private RectTransform? clipped;

    protected override void OnEnable()
    {
        clipped = GameObject.GetRectTransform();
        clipped.ClipRequests++;
    }

    protected override void OnDisable()
    {
        if (clipped is not null) clipped.ClipRequests--;
        clipped = null;
    }
}
