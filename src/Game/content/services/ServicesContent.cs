using System.Numerics;
using CandyBlades.Platform;
using CandyBlades.Services;
using T = CandyBlades.Content.Services.ServicesTunables;

namespace CandyBlades.Content.Services;

/// <summary>
/// The services' objects as the main scene holds them. The main-scene builder calls these after it
/// has made the save manager's and the director's objects.
/// </summary>
public static class ServicesContent
{
    /// <summary>The advert manager, on its own object at the root of the scene.</summary>
    public static AdsManager AddAdsManager(Scene scene) =>
        scene.CreateObject("AdsManager").AddComponent<AdsManager>();

    /// <summary>
    /// The screenshot service, on its own object at the root of the scene: the logo and paddings are
    /// given for the reference width of <paramref name="canvas"/>, the interface's canvas.
    /// </summary>
    public static CaptureScreenshot AddScreenshotService(Scene scene, ServicesArt art, Canvas canvas)
    {
        CaptureScreenshot service = scene.CreateObject("CaptureScreenshot").AddComponent<CaptureScreenshot>();
        service.cs = canvas;
        service.iconTexture = art.Logo;
        service.iconPaddingX = T.LogoPaddingX;
        service.iconPaddingY = T.LogoPaddingY;
        return service;
    }

    /// <summary>
    /// The cross-promotion button under a menu's rectangle, anchored to its left edge and resting just
    /// past it, out of sight, until a provider hands it an icon.
    /// </summary>
    public static CrossPromotionButton AddCrossPromotionButton(ServicesArt art, RectTransform menu)
    {
        var anchor = new Vector2(0f, 0.5f);
        GameObject buttonObject = UiObject.Create("CrossPromotionButton", menu, anchor, anchor,
            new Vector2(T.PromotionRestX, T.PromotionY), new Vector2(T.PromotionSize, T.PromotionSize));
        buttonObject.GetRectTransform().Pivot = anchor;
        UiImage face = buttonObject.AddComponent<UiImage>();
        face.Sprite = art.PromotionTile;
        Button button = buttonObject.AddComponent<Button>();

        float inset = T.PromotionSize * 0.14f;
        GameObject iconObject = UiObject.Create("AppIcon", buttonObject.Transform);
        RectTransform iconRect = iconObject.GetRectTransform();
        iconRect.Stretch();
        iconRect.SizeDelta = new Vector2(-inset * 2f, -inset * 2f);
        UiImage icon = iconObject.AddComponent<UiImage>();
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;

        CrossPromotionButton promotion = buttonObject.AddComponent<CrossPromotionButton>();
        promotion.Wire(button, icon);
        return promotion;
    }
}
