namespace CandyBlades.Content.Fighters;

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
