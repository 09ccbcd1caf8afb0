using System.Collections;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>
/// The default skin's colour picker on its card: two arrows step through the director's palette,
/// wrapping at both ends, and every step is stored at once and shown on the preview and its images.
/// </summary>
public sealed class ColorSelector : Behaviour
{
    private int colorId;
    public UiImage? bodyColor;
    public UiImage? swordTiltColor;
    public UiImage? handColor;
    public SkeletonGraphic? jazzAnimation;

    [NotCopied] private Slot? jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg2, jazzLeg;
    [NotCopied] private WaitWhile? skeletonMissing;

    /// <summary>The palette index shown now.</summary>
    public int ColorId => colorId;

    protected override void OnEnable() => StartRoutine(starter());

    private IEnumerator starter()
    {
        if (jazzAnimation is not null)
        {
            yield return skeletonMissing ??= new WaitWhile(() => jazzAnimation.Skeleton is null);
            DefaultSkinTint.FindBodySlots(jazzAnimation.Skeleton!, out jazzEar, out jazzEar2, out jazzEyebrow,
                out jazzSecondColor, out jazzBody, out jazzLeg, out jazzLeg2);
        }
        List<Color> palette = Palette;
        int saved = Save.state.defaultSkinColorId;
        // A stored index from a longer palette starts over at the first colour.
        colorId = (uint)saved < (uint)palette.Count ? saved : 0;
        Paint(DefaultSkinTint.At(palette, saved));
    }

    /// <summary>The next colour of the palette, the first after the last.</summary>
    public void getNextColor()
    {
        int count = Palette.Count;
        if (count == 0) return;
        colorId = colorId + 1 == count ? 0 : colorId + 1;
        Choose();
    }

    /// <summary>The previous colour of the palette, the last before the first.</summary>
    public void getPrevColor()
    {
        int count = Palette.Count;
        if (count == 0) return;
        colorId = (colorId == 0 ? count : colorId) - 1;
        Choose();
    }

    private void Choose()
    {
        Save.SetDefaultSkinColor(colorId);
        Paint(Palette[colorId]);
    }

    private void Paint(Color color)
    {
        DefaultSkinTint.Paint(color, jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg, jazzLeg2);
        if (bodyColor is not null) bodyColor.Color = color;
        if (swordTiltColor is not null) swordTiltColor.Color = color;
        if (handColor is not null) handColor.Color = color;
    }

    private List<Color> Palette => SkinMatch.Of(Scene, "The colour picker").colorList;

    private static SaveManager Save => SaveManager.Instance
        ?? throw new InvalidOperationException("The colour picker stores its choice through the save manager; none is in the scene.");
}
