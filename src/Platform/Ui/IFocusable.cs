namespace CandyBlades.Platform;

/// <summary>
/// An element the keyboard and the gamepad can reach: the focus ring sits on its rectangle, Enter or
/// the gamepad's A submits it, left and right adjust it when it has a value to step.
/// </summary>
public interface IFocusable
{
    RectTransform FocusRect { get; }

    /// <summary>Active, enabled and interactable now.</summary>
    bool CanFocus { get; }

    /// <summary>Where the focus goes first when a screen comes up (a play or resume button).</summary>
    bool PreferredFocus { get; }

    void Submit();

    /// <summary>Left (-1) or right (+1) on the focused element; false when it has nothing to step and the focus should move.</summary>
    bool Adjust(int step);
}
