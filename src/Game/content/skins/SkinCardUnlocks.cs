/*
 * Reads a skin's unlock flags and gives its card the matching parts, storing each one in the
 * skin's own fields. Build always makes the progress panel, then tests each flag separately.
 * Social and WatchButton both start from CardButton, which fixes the place and the hidden state,
 * and add their own click action and captions. Every part starts inactive, so the skin's state has
 * to decide later which ones appear.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Skins;
using static CandyBlades.Content.Skins.SkinScreenTunables;

namespace CandyBlades.Content.Skins;

/// <summary>
/// A card's unlock parts: the progress panel (what the skin asks, and "12 / 50" for lifetime
/// counts), the social or watch button of its kind, the try button and the note an event skin shows
/// outside its event. Only the parts a skin can use are made.
/// </summary>
public static class SkinCardUnlocks
{
    private static readonly Vector2 ProgressCentre = new(0f, -150f);

    /// <summary>
    /// The skin's flags and adWatchCount must be final before this call, since a part whose
    /// condition fails is not made and its field is left as it was.
    /// </summary>
    public static void Build(GameArt art, Transform card, SkinController skin)
    {
        BuildProgress(art, card, skin);
        // The conditions don't exclude one another: a skin with two of these flags gets two
        // buttons on the same spot, as CardButton gives them all one position.
        if (skin.isLikeFacebookSkin) skin.facebookButton = Social(art, card, skin, "facebookButton", Color.FromHex("#3B6FD8"), SkinScreenTexts.Like);
        if (skin.isFollowTwitterSkin) skin.twitterButton = Social(art, card, skin, "twitterButton", Color.FromHex("#1DA1F2"), SkinScreenTexts.Follow);
        if (skin.isYoutubeSkin) skin.youtubeButton = Social(art, card, skin, "youtubeButton", Color.FromHex("#E83A3A"), SkinScreenTexts.Subscribe);
        if (skin.isInstagramSkin) skin.instagramButton = Social(art, card, skin, "instagramButton", Color.FromHex("#D3418F"), SkinScreenTexts.Follow);
        // A count alone is enough. A skin with adWatchCount 3 but no isWatchAdSkin gets this
        // button and also keeps the goal text in its progress panel.
        if (skin.isWatchAdSkin || skin.adWatchCount > 0) skin.adWatchButton = WatchButton(art, card, skin);
        if (!skin.isDefaultSkin) skin.tryButton = TryButton(art, card, skin);
        if (skin.isHalloweenEventSkin || skin.isChristmasEventSkin)
        {
            // If both event flags are set, the Halloween colour wins.
            UiText note = UiKit.Text("eventLockDescription", card, UiKit.Centre, new Vector2(0f, -190f), new Vector2(340f, 120f),
                UnlockText.EventNote(skin), 40f, skin.isHalloweenEventSkin ? UiPalette.HalloweenOrange : UiPalette.ChristmasGreen);
            note.GameObject.SetActive(false);
            skin.eventLockDescription = note.GameObject;
        }
    }

    private static void BuildProgress(GameArt art, Transform card, SkinController skin)
    {
        GameObject panel = UiKit.Node("progressPanel", card, UiKit.Centre, ProgressCentre, new Vector2(340f, 180f));
        Transform t = panel.Transform;
        // Skins with a social or watch flag carry their request as a caption over the button, so
        // repeating it here would show it twice. A new kind of captioned button needs its flag in
        // this list.
        bool asksInText = !(skin.isLikeFacebookSkin || skin.isFollowTwitterSkin || skin.isYoutubeSkin || skin.isInstagramSkin || skin.isWatchAdSkin);
        if (asksInText)
        {
            UiKit.Text("goal", t, UiKit.Centre, new Vector2(0f, 22f), new Vector2(340f, 90f), UnlockText.For(skin), 34f,
                UiPalette.Cream, outline: 0f);
        }
        // Placed from the panel's centre, so it lies at -150 - 108 = -258 on the card. It is made
        // before the count, which is drawn over it 4 units higher.
        UiImage bar = UiKit.Image("progressBackground", t, UiKit.Centre, new Vector2(0f, -108f), art.Ui.Card(260, 64, UiPalette.Ink, 30));
        skin.progressBackground = bar.GameObject;
        skin.progressText = UiKit.Text("progressText", t, UiKit.Centre, new Vector2(0f, -104f), new Vector2(260f, 60f), "", 38f, UiPalette.Sun);
        // Hides the goal, bar and count together. The bar also has its own field on the skin, so
        // it can be switched apart from the panel.
        panel.SetActive(false);
        skin.progressPanel = panel;
    }

    private static GameObject Social(GameArt art, Transform card, SkinController skin, string name, Color colour, string label)
    {
        Button button = CardButton(art, card, name, colour, label);
        // Social buttons call doSkinActionWeb, while the watch button calls doSkinAction; swapping
        // them would run the wrong action for the skin.
        button.OnClick.AddListener(skin.doSkinActionWeb);
        Caption(button.Transform, UnlockText.For(skin));
        return button.GameObject;
    }

    private static GameObject WatchButton(GameArt art, Transform card, SkinController skin)
    {
        Button button = CardButton(art, card, "adWatchButton", UiPalette.Sky, SkinScreenTexts.Watch);
        UiKit.Image("play", button.Transform, UiKit.Centre, new Vector2(-CardButtonWidth * 0.5f + 46f, UiArt.Depth * 0.5f + 2f),
            art.SkinScreen.Play(54));
        button.OnClick.AddListener(skin.doSkinAction);
        // UnlockText can return an empty string for a skin that reaches this method, and the fixed
        // wording then keeps the caption from being blank.
        string ask = UnlockText.For(skin) == "" ? "Watch videos" : UnlockText.For(skin);
        UiKit.Text("caption", button.Transform, UiKit.Centre, new Vector2(0f, 128f), new Vector2(340f, 44f), ask, 34f, UiPalette.Cream, outline: 0f);
        // Starts empty and is kept on the skin to be filled in. Its 56-unit box is centred at 78,
        // so its top, at 106, just meets the bottom of the caption's box.
        skin.adWatchStatusText = UiKit.Text("watchStatus", button.Transform, UiKit.Centre, new Vector2(0f, 78f), new Vector2(340f, 56f), "",
            26f, UiPalette.Sun, outline: 0f);
        return button.GameObject;
    }

    private static GameObject TryButton(GameArt art, Transform card, SkinController skin)
    {
        // Sets the button 18 units in from the card's right edge, with its centre 52 above the
        // preview's lower edge. On a card 400 wide, a button 100 wide would get x = 200 - 50 - 18
        // = 132.
        var position = new Vector2(CardWidth * 0.5f - TryButtonWidth * 0.5f - 18f, PreviewCentre.Y - PreviewSize.Y * 0.5f + 52f);
        Button button = UiKit.Button(art.Ui, "tryButton", card, UiKit.Centre, position, TryButtonWidth, TryButtonHeight, UiPalette.Sky,
            SkinScreenTexts.Try, 36f);
        button.OnClick.AddListener(skin.GetTrySkinPanel);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static Button CardButton(GameArt art, Transform card, string name, Color colour, string label)
    {
        Button button = UiKit.Button(art.Ui, name, card, UiKit.Centre, new Vector2(0f, CardButtonY), CardButtonWidth, CardButtonHeight,
            colour, label, CardButtonLabel);
        // Hidden here once for all the social and watch buttons, so the methods that call this
        // don't repeat it.
        button.GameObject.SetActive(false);
        return button;
    }

    /// <summary>What the button does, in two lines above it.</summary>
    private static void Caption(Transform button, string text) =>
        UiKit.Text("caption", button, UiKit.Centre, new Vector2(0f, 112f), new Vector2(340f, 90f), text, 34f, UiPalette.Cream, outline: 0f);
}
