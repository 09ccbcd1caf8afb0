using System.Numerics;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Ui;
using static CandyBlades.Content.Skins.SkinScreenTunables;

namespace CandyBlades.Content.Skins;

/// <summary>
/// One skin's card in the strip: a name band in the skin's colour, the animated preview with its
/// sword, the locked look (a shadowed portrait with a padlock), the equip button or the equipped
/// mark, and the unlock parts of a locked card. The parts are handed to the skin's controller.
/// </summary>
public static class SkinCardView
{
    public static SkinCard Build(GameArt art, Transform strip, CardStrip layout, SkinController skin)
    {
        GameObject root = UiKit.Node("card_" + skin.skinName, strip, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight));
        Transform t = root.Transform;
        Color tint = CardTint(skin);
        skin.equippedArea = UiKit.Image("equippedArea", t, UiKit.Centre, Vector2.Zero,
            art.SkinScreen.Frame(CardWidth + 36, CardHeight + 36, 10f)).GameObject;
        skin.equippedArea.GetComponent<UiImage>()!.Color = UiPalette.Sun;
        UiKit.Image("back", t, UiKit.Centre, new Vector2(0f, -UiArt.Depth * 0.5f), art.Ui.Card(CardWidth, CardHeight, UiPalette.Card));
        UiImage band = UiKit.Image("band", t, UiKit.Top, new Vector2(0f, -52f), art.SkinScreen.HeaderBand(CardWidth - 12, 92));
        band.Color = tint;
        UiKit.Text("header", t, UiKit.Top, new Vector2(0f, -50f), new Vector2(CardWidth, 80f), skin.header, 48f);

        skin.bodyImage = BuildPreview(art, t, skin, tint);
        skin.lockedPanel = BuildLockedLook(art, t, skin);
        Button equip = UiKit.Button(art.Ui, "equipButton", t, UiKit.Centre, new Vector2(0f, CardButtonY), CardButtonWidth, CardButtonHeight,
            UiPalette.Mint, SkinScreenTexts.Equip, CardButtonLabel);
        equip.OnClick.AddListener(skin.equipSkin);
        skin.equipButton = equip.GameObject;
        skin.equippedTextImage = BuildEquippedMark(art, t);
        if (skin.isDefaultSkin) skin.chooseColorPanel = ColourPickerView.Build(art, t, skin);
        SkinCardUnlocks.Build(art, t, skin);
        if (skin.isHalloweenEventSkin || skin.isChristmasEventSkin) NewBadge(art, t, skin);

        SkinCard card = root.AddComponent<SkinCard>();
        card.strip = layout;
        card.Attach(skin);
        return card;
    }

    /// <summary>The band's colour: the skin's own, or the grape of the interface for the colourable default skin.</summary>
    public static Color CardTint(SkinController skin) => skin.isDefaultSkin ? UiPalette.Grape : skin.skinColor;

    private static GameObject BuildPreview(GameArt art, Transform card, SkinController skin, Color tint)
    {
        GameObject area = UiKit.Node("bodyImage", card, UiKit.Centre, PreviewCentre, PreviewSize);
        Transform t = area.Transform;
        UiImage glow = UiKit.Image("spotlight", t, UiKit.Centre, new Vector2(0f, -10f), art.SkinScreen.Glow(300));
        glow.Color = tint.WithAlpha(0.55f);
        // The ninja stands right of the middle so the sword in its left hand, held as in the arena, fits the card.
        var origin = new Vector2(0.6f, 0.5f);
        var body = new Vector2((origin.X - 0.5f) * PreviewSize.X, 0f);
        GameObject preview = UiKit.Fill("bodyAnimation", t);
        SkeletonGraphic graphic = preview.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = art.Ninjas.Skeleton;
        graphic.InitialSkin = skin.skinName;
        graphic.InitialAnimation = NinjaSkeleton.Idle;
        graphic.Scale = PreviewScale;
        graphic.Origin = origin;
        // After the ninja, so the blade and hand lie over the body as they do in the arena.
        SwordView.Build(art, t, skin, body, PreviewScale, PreviewSwordLength);
        skin.bodyAnimation = graphic;
        return area;
    }

    private static GameObject BuildLockedLook(GameArt art, Transform card, SkinController skin)
    {
        GameObject panel = UiKit.Node("lockedPanel", card, UiKit.Centre, PreviewCentre, PreviewSize);
        Transform t = panel.Transform;
        if (skin.adPopupImage is Sprite portrait)
        {
            UiImage shade = UiKit.Image("silhouette", t, UiKit.Centre, new Vector2(0f, 10f), portrait);
            shade.RectTransform.SetSize(portrait.Size * PreviewScale);
            // Dimmed towards the card's ink, yet still the skin: its colours and accessories read behind the lock.
            shade.Color = new Color(0.58f, 0.54f, 0.7f, 0.85f);
        }
        UiKit.Image("lock", t, UiKit.Centre, new Vector2(0f, -40f), art.SkinScreen.Lock(110));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A "new" pill on the card's top corner for an event skin, gone once it has been seen.</summary>
    private static void NewBadge(GameArt art, Transform card, SkinController skin)
    {
        UiImage badge = UiKit.Image("newIcon", card, UiKit.TopRight, new Vector2(-40f, -8f), art.Ui.Button(104, 52, UiPalette.Pink));
        UiKit.Text("label", badge.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), new Vector2(104f, 52f), SkinScreenTexts.New, 32f);
        NewIconScript icon = badge.GameObject.AddComponent<NewIconScript>();
        icon.thisSkin = skin;
        icon.uniqId = SkinScreenTexts.NewBadgeKeyPrefix + skin.skinName;
    }

    private static GameObject BuildEquippedMark(GameArt art, Transform card)
    {
        UiImage pill = UiKit.Image("equippedTextImage", card, UiKit.Centre, new Vector2(0f, CardButtonY),
            art.Ui.Card(CardButtonWidth, CardButtonHeight - 8, UiPalette.Ink, 40));
        UiKit.Text("label", pill.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), pill.RectTransform.Size,
            SkinScreenTexts.Equipped, 40f, UiPalette.Sun);
        pill.GameObject.SetActive(false);
        return pill.GameObject;
    }
}
