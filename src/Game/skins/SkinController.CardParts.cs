using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

// The pieces of the skin's card in the skins screen, handed over by the screen's builder. A skin
// without a card (a catalogue built for a test, say) has none of them and draws nothing.
public partial class SkinController
{
    public GameObject? lockedPanel;
    public GameObject? lockedPanelWeb;
    public GameObject? equipButton;
    public GameObject? equippedArea;
    public GameObject? equippedTextImage;
    public GameObject? progressPanel;
    public GameObject? progressBackground;
    public GameObject? facebookButton;
    public GameObject? twitterButton;
    public GameObject? youtubeButton;
    public GameObject? adWatchButton;
    public GameObject? bodyImage;
    public GameObject? chooseColorPanel;
    public GameObject? tryButton;
    public GameObject? instagramButton;
    public GameObject? eventLockDescription;

    /// <summary>The default skin's hand and tilted sword on its card, tinted with the chosen colour.</summary>
    public UiImage? jazzHand;
    public UiImage? jazzSwordTilt;

    /// <summary>Shows the lifetime progress towards the threshold, as "12 / 50".</summary>
    public UiText? progressText;

    /// <summary>The card's animated preview of the skin.</summary>
    public SkeletonGraphic? bodyAnimation;

    // The default skin's colourable slots and the flag's slots, in the card's preview.
    [NotCopied] private Slot? jazzEar, jazzEar2, jazzEyebrow, jazzSecondColor, jazzBody, jazzLeg2, jazzLeg;
    [NotCopied] private Slot? flagPoleSlot, flagSlot, flag2Slot;

    [NotCopied] private SaveState.SkinStatus? skinStatus;

    /// <summary>The card's rectangle in the skins screen's strip.</summary>
    [NotCopied] private RectTransform? rectTransform;

    /// <summary>The card's scale while the skin is equipped.</summary>
    private readonly Vector3 selectedScale = new(1.1f, 1.1f, 1f);

    [NotCopied] private GameObject? _currentLockedPanel;

    /// <summary>The panel a locked card shows; the plain locked panel, chosen once.</summary>
    private GameObject? CurrentLockedPanel => _currentLockedPanel ??= lockedPanel;

    /// <summary>The card's view in the skins screen, or none.</summary>
    [NotCopied] private SkinCard? card;

    internal SkinCard? Card => card;
}
