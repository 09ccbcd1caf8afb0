using System.Numerics;

namespace CandyBlades.Content.Skins;

/// <summary>The skins screen's measures, in canvas units of the 1920×1080 layout.</summary>
public static class SkinScreenTunables
{
    public const int CardWidth = 380;
    public const int CardHeight = 640;
    public const float CardSpacing = 44f;
    public const float StripPadding = 120f;
    public const float StripHeight = 760f;
    public static readonly Vector2 StripCentre = new(0f, -40f);

    /// <summary>Canvas units per world unit of the card's ninja preview.</summary>
    public const float PreviewScale = 150f;

    /// <summary>The card preview's blade, in canvas units: shorter than the arena's, to stay on the card.</summary>
    public const float PreviewSwordLength = 118f;
    public static readonly Vector2 PreviewCentre = new(0f, 70f);
    public static readonly Vector2 PreviewSize = new(340f, 330f);

    public const int CardButtonWidth = 280;
    public const int CardButtonHeight = 92;
    public const float CardButtonY = -252f;
    public const float CardButtonLabel = 44f;
    public const int TryButtonWidth = 150;
    public const int TryButtonHeight = 66;

    /// <summary>Snap speed of the strip and the speed above which a release flicks to the next card.</summary>
    public const float SnapSpeed = 10f;
    public const float FlickSpeed = 700f;

    public const float UnlockPreviewScale = 270f;
    public const float ButtonPreviewScale = 84f;

    public const int AdButtonWidth = 380;
    public const int AdButtonHeight = 130;
}
