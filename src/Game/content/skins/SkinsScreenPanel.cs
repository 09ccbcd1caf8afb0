using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Ui;
using static CandyBlades.Content.Skins.SkinScreenTunables;

namespace CandyBlades.Content.Skins;

/// <summary>
/// The skins screen: a backdrop, the title, the exit button and a full-width strip of cards, one per
/// skin of the catalogue in catalogue order, scrolled by dragging or the wheel and settling card by card.
/// </summary>
public static class SkinsScreenPanel
{
    public static GameObject Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject screen = UiKit.Fill("skinsScene", canvas);
        Transform t = screen.Transform;
        UiImage backdrop = UiKit.Image("backdrop", t, UiKit.Centre, Vector2.Zero, art.Ui.LoadingBackdrop(960, 540), raycast: true);
        backdrop.RectTransform.Stretch();
        UiKit.Text("title", t, UiKit.Top, new Vector2(0f, -92f), new Vector2(800f, 130f), SkinScreenTexts.Title, 104f, UiPalette.Sun, outline: 6f);
        Button exit = UiKit.RoundButton(art.Ui, "skinsExitButton", t, UiKit.TopLeft, new Vector2(110f, -100f), 124, UiPalette.Pink,
            art.Ui.ArrowIcon(78, right: false), out _);
        exit.OnClick.AddListener(gm.closeSkinsScene);
        gm.skinsExitButton = exit.GameObject;

        BuildStrip(art, t, gm);
        UiText hint = UiKit.Hint(art.Ui, "SkinsHint", t, new Vector2(0f, 52f), 760, SkinScreenTexts.Hint);
        // The hint is about the cards: it goes with them when the advert or try panel takes their place.
        ShownWith follow = screen.AddComponent<ShownWith>();
        follow.target = gm.skinsCards;
        follow.parts = [hint.GameObject, t.Find("SkinsHintPill")!.GameObject];
        screen.SetActive(false);
        return screen;
    }

    private static void BuildStrip(GameArt art, Transform screen, GameManager gm)
    {
        GameObject view = UiObject.Create("skinsScrollView", screen, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), StripCentre,
            new Vector2(0f, StripHeight));
        RectTransform viewRect = view.GetRectTransform();
        // The strip's home is the view's left edge, so a strip at local position zero shows its first card.
        viewRect.Pivot = new Vector2(0f, 0.5f);
        viewRect.AnchoredPosition = StripCentre;
        UiImage catcher = view.AddComponent<UiImage>();
        catcher.Color = new Color(0f, 0f, 0f, 0f);

        GameObject content = UiObject.Create("skinsSlider", view.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero,
            new Vector2(0f, StripHeight));
        RectTransform strip = content.GetRectTransform();
        strip.Pivot = new Vector2(0f, 0.5f);
        strip.AnchoredPosition = Vector2.Zero;
        CardStrip layout = content.AddComponent<CardStrip>();
        layout.cardWidth = CardWidth;
        layout.spacing = CardSpacing;
        layout.padding = StripPadding;

        ScrollView scroll = view.AddComponent<ScrollView>();
        scroll.Content = strip;
        scroll.PageSnapping = true;
        scroll.PageWidth = layout.Step;
        scroll.SnapSpeed = SnapSpeed;
        scroll.FlickSpeed = FlickSpeed;

        Transform skins = gm.skinsParent;
        for (int i = 0; i < skins.ChildCount; i++)
        {
            SkinController skin = skins.GetChild(i).GameObject.GetComponent<SkinController>()
                ?? throw new InvalidOperationException($"Skin card '{skins.GetChild(i).GameObject.Name}' has no SkinController.");
            skin.background ??= art.SkinScreen.UnlockBackground(skin);
            SkinCardView.Build(art, strip, layout, skin);
        }
        layout.Arrange();
        gm.skinsSlider = strip;
        gm.skinsScrollView = scroll;
        gm.skinsCards = view;
    }
}
