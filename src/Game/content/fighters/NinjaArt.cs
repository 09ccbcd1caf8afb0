using CandyBlades.Content.Skins;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// The ninjas' pictures for one host: each skin's parts, painted the first time the skin is asked
/// for and kept for the run, the skeleton that wears every skin, and the pictures all ninjas share.
/// </summary>
public sealed partial class NinjaArt
{
    private readonly Dictionary<string, Lazy<NinjaLookArt>> looks = new();
    private readonly Lazy<SkeletonData> skeleton;

    // The skeleton wears every look of the catalogue: they are painted side by side on worker threads
    // first (each look whole by one thread, so the pixels are the same as painted one after another).
    public NinjaArt() => skeleton = new(() =>
    {
        Parallel.ForEach(SkinCatalogueData.Looks, look => For(look));
        return NinjaSkeleton.Build(this);
    });

    /// <summary>The ninja's skeleton, with one skin per look of the catalogue.</summary>
    public SkeletonData Skeleton => skeleton.Value;

    public NinjaLookArt For(SkinLook look)
    {
        Lazy<NinjaLookArt>? art;
        lock (looks)
        {
            if (!looks.TryGetValue(look.Name, out art))
            {
                art = new Lazy<NinjaLookArt>(() => Paint(look), LazyThreadSafetyMode.ExecutionAndPublication);
                looks[look.Name] = art;
            }
        }
        return art.Value;
    }

    private NinjaLookArt Paint(SkinLook look) => new()
    {
        Body = PaintBody(look),
        Second = PaintSecond(look),
        Mask = PaintMask(look),
        Eyes = PaintEyes(look),
        Brow = PaintBrow(look),
        Ear = PaintEar(look, -1f),
        Ear2 = PaintEar(look, 1f),
        Leg = PaintLeg(look),
        FlagPole = PaintFlagPole(),
        FlagWalking = PaintFlagCloth(waving: true),
        FlagIdle = PaintFlagCloth(waving: false),
        Accessory = PaintAccessory(look),
        Portrait = PaintPortrait(look),
        Blade = PaintBlade(look),
        Glow = glow.Value,
    };
}

/// <summary>The painted parts of one skin: the skeleton's attachments, the portrait and the sword.</summary>
public sealed class NinjaLookArt
{
    public required Sprite Body { get; init; }
    public required Sprite Second { get; init; }
    public required Sprite Mask { get; init; }
    public required Sprite Eyes { get; init; }
    public required Sprite Brow { get; init; }
    public required Sprite Ear { get; init; }
    public required Sprite Ear2 { get; init; }
    public required Sprite Leg { get; init; }
    public required Sprite FlagPole { get; init; }
    public required Sprite FlagWalking { get; init; }
    public required Sprite FlagIdle { get; init; }

    /// <summary>What the skin wears over the body; none for a bare skin.</summary>
    public Sprite? Accessory { get; init; }

    /// <summary>The head as one picture: the blink's after-image and the skin's card portrait.</summary>
    public required Sprite Portrait { get; init; }
    public required Sprite Blade { get; init; }
    public required Sprite Glow { get; init; }
}
