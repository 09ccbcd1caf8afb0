using System.Numerics;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// Where the parts of a ninja sit, in world units of its body (facing down, towards -y, is the
/// unturned pose): the bones of the skeleton stand at these anchors.
/// </summary>
public static class NinjaShape
{
    public const float BodyRadius = 0.72f;
    public static readonly Vector2 Face = new(0f, -0.25f);
    public static readonly Vector2 Ear = new(-0.44f, 0.5f);
    public static readonly Vector2 Ear2 = new(0.44f, 0.5f);
    public static readonly Vector2 Leg = new(-0.34f, -0.56f);
    public static readonly Vector2 Leg2 = new(0.34f, -0.56f);
    public static readonly Vector2 FlagBase = new(0.08f, 0.38f);
    public const float FlagPoleLength = 1.05f;

    /// <summary>Distance from the body's centre to the hand along the hand container's up axis.</summary>
    public const float HandReach = 0.66f;
    public const float HandRadius = 0.16f;
    public const float BladeWidth = 0.22f;
    public const float GlowWidth = 0.5f;
}

/// <summary>Drawing order of a ninja's pieces: shadow, after-images, trail, body, blade, guard, hand, texts.</summary>
internal static class Orders
{
    public const int Ground = 1;
    public const int AfterImage = 2;
    public const int AfterImageEye = 3;
    public const int Trail = 4;
    public const int Body = 5;
    public const int Blade = 6;
    public const int Glow = 7;
    public const int Guard = 8;
    public const int Hand = 9;
    public const int DieEffect = 11;
    public const int Texts = 12;
}
