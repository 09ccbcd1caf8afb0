using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Ui;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>
/// The gift panel's animation: it pops up to the scale it was shown at, and switches itself off
/// <see cref="showSeconds"/> after its count last changed, so a later kill keeps it up.
/// </summary>
public sealed class GiftPanelTimer : Behaviour
{
    public UiText? counter;
    public Deactivator? deactivator;
    public float showSeconds = 3f;

    private float remaining;
    private string? shownCount;

    protected override void OnEnable()
    {
        remaining = showSeconds;
        shownCount = counter?.Text;
        Vector3 scale = Transform.LocalScale;
        Transform.LocalScale = scale * T.GiftPopFrom;
        Scene.Tweens.Scale(Transform, scale, T.GiftPopSeconds).SetEase(Ease.OutBack);
    }

    protected override void Update()
    {
        string? now = counter?.Text;
        if (!ReferenceEquals(now, shownCount))
        {
            shownCount = now;
            remaining = showSeconds;
        }
        remaining -= Time.DeltaTime;
        if (remaining > 0f) return;
        if (deactivator is not null) deactivator.Deactivate();
        else GameObject.SetActive(false);
    }
}
