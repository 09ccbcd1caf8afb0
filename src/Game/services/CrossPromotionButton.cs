using System.Collections;
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>
/// A menu button advertising another game. When a promoted game's icon arrives from a
/// cross-promotion provider, the button shows it, slides in from its resting place and pulses the
/// icon every 10 s. Nothing in the game sends icons: a provider calls the two handlers, and without
/// one the button stays at rest.
/// </summary>
public sealed class CrossPromotionButton : Behaviour
{
    public const float EndX = 22f;
    public const float SlideSeconds = 0.5f;
    public const float PulseEvery = 10f;
    public const float PulseScale = 1.1f;
    public const float PulseSeconds = 0.3f;

    internal Button? button;
    internal UiImage? appIcon;
    private RectTransform? buttonRect;
    private Vector2 startPosition;
    private Vector2 endPosition;

    [NotCopied] private readonly WaitSeconds wfs = new(PulseEvery);
    [NotCopied] private readonly object wfef = Wait.EndOfFrame;

    /// <summary>The button whose rectangle slides, and the image that shows the promoted game's icon.</summary>
    public void Wire(Button promotedButton, UiImage icon)
    {
        button = promotedButton;
        appIcon = icon;
    }

    protected override void OnCreate()
    {
        if (button is null || appIcon is null)
        {
            throw new InvalidOperationException($"CrossPromotionButton on '{GameObject.Name}' needs its button and icon image.");
        }
        buttonRect = button.GameObject.GetRectTransform();
        startPosition = buttonRect.AnchoredPosition;
        endPosition = new Vector2(EndX, startPosition.Y);
    }

    /// <summary>The provider's result: the promoted game's icon, or none.</summary>
    public void CrossPromotionHandler_OnCrossPromotionSuccess(Image? resultTexture)
    {
        if (resultTexture is null)
        {
            buttonRect!.AnchoredPosition = startPosition;
            return;
        }
        // A second icon restarts the slide and the pulse rather than running two of each against each other.
        StopAllRoutines();
        appIcon!.Transform.LocalScale = Vector3.One;
        // The old icon is simply let go; the new one shows whole, pivoted at its lower-left corner.
        appIcon.Sprite = new Sprite(resultTexture, pivot: Vector2.Zero, rect: new RectF(0, 0, resultTexture.Width, resultTexture.Height), name: "promoted icon");
        StartRoutine(MoveOverSeconds(startPosition, endPosition, SlideSeconds));
        StartRoutine(ScaleUpDown());
    }

    /// <summary>The provider's second handler: back to rest, sliding and pulsing stopped.</summary>
    public void OnSessionCountChanged()
    {
        buttonRect!.AnchoredPosition = startPosition;
        StopAllRoutines();
    }

    private IEnumerator MoveOverSeconds(Vector2 start, Vector2 end, float seconds)
    {
        float elapsed = 0f;
        while (elapsed <= seconds)
        {
            buttonRect!.AnchoredPosition = Vector2.Lerp(start, end, Math.Clamp(elapsed / seconds, 0f, 1f));
            elapsed += Time.DeltaTime;
            yield return wfef;
        }
        buttonRect!.AnchoredPosition = end;
    }

    private IEnumerator ScaleOverSeconds(float end, float seconds)
    {
        float elapsed = 0f;
        float s0 = appIcon!.Transform.LocalScale.X;
        while (elapsed <= seconds)
        {
            float scale = float.Lerp(s0, end, Math.Clamp(elapsed / seconds, 0f, 1f));
            appIcon.Transform.LocalScale = new Vector3(scale, scale, scale);
            elapsed += Time.DeltaTime;
            yield return wfef;
        }
        appIcon.Transform.LocalScale = new Vector3(end, end, end);
    }

    private IEnumerator ScaleUpDown()
    {
        while (true)
        {
            yield return wfs;
            yield return ScaleOverSeconds(PulseScale, PulseSeconds);
            yield return ScaleOverSeconds(1f, PulseSeconds);
        }
    }
}

/// <summary>A reward a promoted application may grant: what and how much.</summary>
public sealed record Reward
{
    public string? Label { get; init; }
    public int Amount { get; init; }

    /// <summary>The amount, a space and the label, in double quotes: "5 coins" with the quotes.</summary>
    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "\"{0} {1}\"", Amount, Label);

    public bool IsValid() => !string.IsNullOrEmpty(Label) && Amount > 0;
}
