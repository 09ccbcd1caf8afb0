/*
 * Assembles the skeleton and single animation of a slime's burst from its splash and droplet
 * sprites. Build hangs one bone and slot for the ring and one pair per droplet from a common root,
 * then keys their scale, position and colour over Duration.
 */
using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// A slime's burst: a splash ring that widens and fades while droplets fly outwards and shrink.
/// One animation, "animation", a little shorter than the burst's 0.6 s on screen.
/// </summary>
public static class SlimeBurstSkeleton
{
    public const int Droplets = 7;
    public const float Duration = 0.5f;

    internal static SkeletonData Build(string name, SlimeSprites sprites, float reach)
    {
        var data = new SkeletonData(name);
        BoneData root = data.AddBone("root");
        BoneData splashBone = data.AddBone("splash", root, scaleX: 0.3f, scaleY: 0.3f);
        SlotData splash = data.AddSlot("splash", splashBone, "splash");
        data.DefaultSkin.SetAttachment(splash, new Attachment("splash", sprites.Splash));
        AnimationData burst = data.AddAnimation(GreenBurstName, Duration);
        burst.ScaleBone(splashBone).Key(0f, 1f, 1f).Key(Duration, 4.5f, 4.5f, CurveKind.Smooth);
        burst.ColorSlot(splash).Key(0f, Color.White).Key(Duration, Color.White.WithAlpha(0f));
        for (int i = 0; i < Droplets; i++)
        {
            float a = i / (float)Droplets * MathF.Tau + 0.3f;
            // The distance cycles through 0.9, 1.15 and 1.4 times reach by index, so the droplets
            // do not all end on one circle.
            float r = reach * (0.9f + (i % 3) * 0.25f);
            BoneData bone = data.AddBone("drop" + i, root);
            SlotData slot = data.AddSlot("drop" + i, bone, "drop");
            data.DefaultSkin.SetAttachment(slot, new Attachment("drop", sprites.Droplet));
            burst.TranslateBone(bone).Key(0f, 0f, 0f).Key(Duration, MathF.Cos(a) * r, MathF.Sin(a) * r, CurveKind.Smooth);
            burst.ScaleBone(bone).Key(0f, 1.2f, 1.2f).Key(Duration, 0.3f, 0.3f);
            // The first colour key sits at 0.3 s, so the fade takes only the last 0.2 s of the
            // flight.
            burst.ColorSlot(slot).Key(Duration * 0.6f, Color.White).Key(Duration, Color.White.WithAlpha(0f));
        }
        return data;
    }

    /// <summary>
    /// Taken from GreenPiece, so the name built here and the one declared there cannot drift apart.
    /// </summary>
    private const string GreenBurstName = CandyBlades.Arena.GreenPiece.BurstAnimation;
}
