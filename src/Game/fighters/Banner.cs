using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// One of the match interface's banners: a rectangle whose first child shows its picture and whose
/// second child its caption. Fading sets the picture's and the caption's opacity together, the
/// caption's outline with them.
/// </summary>
public sealed class Banner
{
    private readonly float outlineAlpha;

    private Banner(GameObject root, RectTransform rect, UiImage image, UiText text)
    {
        Root = root;
        Rect = rect;
        Image = image;
        Text = text;
        outlineAlpha = text.OutlineColor?.A ?? 1f;
    }

    public GameObject Root { get; }
    public RectTransform Rect { get; }
    public UiImage Image { get; }
    public UiText Text { get; }

    /// <summary>Finds the banner's parts; a banner laid out otherwise is an error of the scene.</summary>
    public static Banner Of(GameObject root)
    {
        RectTransform rect = root.Transform as RectTransform
            ?? throw Broken(root, "is not an interface rectangle");
        if (rect.ChildCount < 2) throw Broken(root, "needs an image on its first child and a text on its second");
        UiImage image = rect.GetChild(0).GameObject.GetComponent<UiImage>() ?? throw Broken(root, "has no image on its first child");
        UiText text = rect.GetChild(1).GameObject.GetComponent<UiText>() ?? throw Broken(root, "has no text on its second child");
        return new Banner(root, rect, image, text);
    }

    public float Y
    {
        get => Rect.AnchoredY;
        set => Rect.AnchoredY = value;
    }

    public float TextAlpha => Text.Color.A;

    public void SetAlpha(float imageAlpha, float textAlpha)
    {
        Image.Color = Image.Color.WithAlpha(imageAlpha);
        Text.Color = Text.Color.WithAlpha(textAlpha);
        if (Text.OutlineColor is Color outline) Text.OutlineColor = outline.WithAlpha(outlineAlpha * Math.Clamp(textAlpha, 0f, 1f));
    }

    public void SetAlpha(float alpha) => SetAlpha(alpha, alpha);

    private static InvalidOperationException Broken(GameObject root, string what) =>
        new($"The banner '{root.Name}' {what}.");
}
