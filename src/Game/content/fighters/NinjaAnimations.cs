/*
 * Adds two looping animations, idle and walk, to the skeleton data passed to Add. Each moving
 * timeline ends on the value it starts with, so the loop joins without a jump. Both animations key
 * both flag slots at time 0, so switching between them also switches which cloth shows.
 */
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// The ninja's two loops: "idle" breathes and twitches its ears with the flag hanging; "walk"
/// pads its feet, bobs and leans into the step with the flag waving.
/// </summary>
internal static class NinjaAnimations
{
    private const float IdleTime = 1.2f;
    private const float WalkTime = 0.36f;

    public static void Add(SkeletonData data, NinjaSlots s, BoneData body, BoneData ear, BoneData ear2,
        BoneData leg, BoneData leg2, BoneData flagTop)
    {
        AnimationData idle = data.AddAnimation(NinjaSkeleton.Idle, IdleTime);
        idle.ScaleBone(body).Key(0f, 1f, 1f, CurveKind.Smooth).Key(IdleTime * 0.5f, 1.035f, 0.97f, CurveKind.Smooth).Key(IdleTime, 1f, 1f);
        // The ear rests until 0.7 s, flicks to 9 degrees and is back by 0.9 s; the other ear
        // follows 0.05 s later, turned the opposite way.
        idle.RotateBone(ear).Key(0f, 0f).Key(0.7f, 0f, CurveKind.Smooth).Key(0.8f, 9f, CurveKind.Smooth).Key(0.9f, 0f).Key(IdleTime, 0f);
        idle.RotateBone(ear2).Key(0f, 0f).Key(0.75f, 0f, CurveKind.Smooth).Key(0.85f, -9f, CurveKind.Smooth).Key(0.95f, 0f).Key(IdleTime, 0f);
        // One zero key per foot holds it at its rest position throughout idle, where walk moves it
        // up and down.
        idle.TranslateBone(leg).Key(0f, 0f, 0f);
        idle.TranslateBone(leg2).Key(0f, 0f, 0f);
        idle.RotateBone(flagTop).Key(0f, 0f, CurveKind.Smooth).Key(IdleTime * 0.5f, 6f, CurveKind.Smooth).Key(IdleTime, 0f);
        idle.SwapAttachment(s.FlagWalking).Key(0f, null);
        idle.SwapAttachment(s.FlagIdle).Key(0f, s.FlagIdle.Name);

        AnimationData walk = data.AddAnimation(NinjaSkeleton.Walk, WalkTime);
        float half = WalkTime * 0.5f;
        // The feet run half a cycle apart: one is at its lowest while the other is at its highest.
        walk.TranslateBone(leg).Key(0f, 0f, -0.12f, CurveKind.Smooth).Key(half, 0f, 0.1f, CurveKind.Smooth).Key(WalkTime, 0f, -0.12f);
        walk.TranslateBone(leg2).Key(0f, 0f, 0.1f, CurveKind.Smooth).Key(half, 0f, -0.12f, CurveKind.Smooth).Key(WalkTime, 0f, 0.1f);
        // The body dips twice per loop, once for each step: half is 0.18 s, so the dips fall at
        // 0.09 s and 0.27 s.
        walk.TranslateBone(body).Key(0f, 0f, 0f, CurveKind.Smooth).Key(half * 0.5f, 0f, -0.05f, CurveKind.Smooth)
            .Key(half, 0f, 0f, CurveKind.Smooth).Key(half * 1.5f, 0f, -0.05f, CurveKind.Smooth).Key(WalkTime, 0f, 0f);
        walk.RotateBone(body).Key(0f, -4f, CurveKind.Smooth).Key(half, 4f, CurveKind.Smooth).Key(WalkTime, -4f);
        walk.RotateBone(ear).Key(0f, 5f, CurveKind.Smooth).Key(half, -3f, CurveKind.Smooth).Key(WalkTime, 5f);
        walk.RotateBone(ear2).Key(0f, 3f, CurveKind.Smooth).Key(half, -5f, CurveKind.Smooth).Key(WalkTime, 3f);
        walk.ScaleBone(flagTop).Key(0f, 1f, 1f, CurveKind.Smooth).Key(half, 0.9f, 1.05f, CurveKind.Smooth).Key(WalkTime, 1f, 1f);
        walk.SwapAttachment(s.FlagWalking).Key(0f, s.FlagWalking.Name);
        walk.SwapAttachment(s.FlagIdle).Key(0f, null);
    }
}
