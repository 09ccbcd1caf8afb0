using System.Numerics;
using CandyBlades.Painting;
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
    private static readonly Lazy<Sprite> PromotionFace = new(PaintPromotionFace, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The advert manager, on its own object at the root of the scene.</summary>
    public static AdsManager AddAdsManager(Scene scene) =>
        scene.CreateObject("AdsManager").AddComponent<AdsManager>();

    /// <summary>
    /// The screenshot service, on its own object at the root of the scene: the logo and paddings are
    /// given for the reference width of <paramref name="canvas"/>, the interface's canvas.
    /// </summary>
    public static CaptureScreenshot AddScreenshotService(Scene scene, Canvas canvas)
    {
        CaptureScreenshot service = scene.CreateObject("CaptureScreenshot").AddComponent<CaptureScreenshot>();
        service.cs = canvas;
        service.iconTexture = LogoArt.Logo;
        service.iconPaddingX = T.LogoPaddingX;
        service.iconPaddingY = T.LogoPaddingY;
        return service;
    }

    /// <summary>
    /// The cross-promotion button under a menu's rectangle, anchored to its left edge and resting just
    /// past it, out of sight, until a provider hands it an icon.
    /// </summary>
    public static CrossPromotionButton AddCrossPromotionButton(RectTransform menu)
    {
        var anchor = new Vector2(0f, 0.5f);
        GameObject buttonObject = UiObject.Create("CrossPromotionButton", menu, anchor, anchor,
            new Vector2(T.PromotionRestX, T.PromotionY), new Vector2(T.PromotionSize, T.PromotionSize));
        buttonObject.GetRectTransform().Pivot = anchor;
        UiImage face = buttonObject.AddComponent<UiImage>();
        face.Sprite = PromotionFace.Value;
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

    /// <summary>A cream rounded tile with the house outline: the frame around a promoted game's icon.</summary>
    private static Sprite PaintPromotionFace()
    {
        int size = (int)T.PromotionSize;
        var image = new Image(size, size);
        var p = new Painter(image);
        var tile = new RoundedRectShape(3f, 3f, size - 6f, size - 6f, size * 0.22f);
        p.DropShadow(tile, 0f, 3f, 4f);
        p.FillOutlined(tile, T.Cream, T.Ink, 4f);
        return new Sprite(image, pixelsPerUnit: 1f, name: "cross promotion tile");
    }
}
