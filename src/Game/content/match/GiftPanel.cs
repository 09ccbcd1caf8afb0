using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Ui;
using T = CandyBlades.Content.Match.MetaTunables;

namespace CandyBlades.Content.Match;

/// <summary>
/// The gift panel at the top of the match: a present, the count of gifts opened on a pill, and a line
/// of news under it. It pops in when shown and hides itself a few seconds after its count last changed.
/// </summary>
public static class GiftPanel
{
    public static void Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Node("giftAnimation", canvas, UiKit.Top, new Vector2(0f, -220f), T.GiftPanelSize);
        Transform t = panel.Transform;
        UiKit.Image("Card", t, UiKit.Centre, Vector2.Zero, art.Ui.Card((int)T.GiftPanelSize.X, (int)T.GiftPanelSize.Y, UiPalette.Card, 40));
        UiKit.Image("Present", t, UiKit.Centre, new Vector2(-210f, 10f), art.Meta.Gift(150));
        GameObject counter = UiKit.Node("Counter", t, UiKit.Centre, new Vector2(70f, 40f), new Vector2(300f, 90f));
        UiKit.Image("Pill", counter.Transform, UiKit.Centre, Vector2.Zero, art.Ui.Rounded(300, 90, UiPalette.ChristmasRed, 45));
        UiText count = UiKit.Text("giftCounterText", counter.Transform, UiKit.Centre, Vector2.Zero, new Vector2(280f, 86f), "", 64f);
        UiText info = UiKit.Text("giftInfoText", t, UiKit.Centre, new Vector2(70f, -50f), new Vector2(460f, 60f), "", InterfaceTunables.PanelSmallSize,
            UiPalette.Sun, outline: 2f);
        info.GameObject.SetActive(false);

        GiftPanelTimer timer = panel.AddComponent<GiftPanelTimer>();
        timer.counter = count;
        timer.deactivator = panel.AddComponent<Deactivator>();
        timer.showSeconds = T.GiftPanelSeconds;
        panel.SetActive(false);

        gm.giftAnimation = panel.GetRectTransform();
        gm.giftCounterText = count;
        gm.giftInfoText = info;
        gm.giftUnlockedText = MetaTexts.GiftUnlocked;
        gm.allGiftsOpenedText = MetaTexts.AllGiftsOpened;
    }
}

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
