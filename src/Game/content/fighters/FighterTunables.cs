using System.Collections.Immutable;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>
/// How the ninjas play: speeds, sword lengths, swing and blink timing, camera framing and the
/// palettes. The main scene's builder hands these to the director with <see cref="ApplyTo"/>.
/// </summary>
public static class FighterTunables
{
    public const float InitialMoveSpeed = 7.5f;
    public const float SwordSwingTime = 0.45f;
    public const float BlinkAnimTime = 0.2f;
    public const float HeadShadowFadeOutTime = 0.5f;
    public const float BlinkCameraDamping = 0.18f;
    public const float DampingReverseTime = 0.35f;
    public const float MinSwordSize = 1.6f;
    public const float MaxSwordSize = 5.2f;
    public const float SwordColliderOffset = 0.3f;
    public const float InitialMultiKillTimer = 3f;
    public const float FlagCooldown = 2f;
    public const float FlagScore = 1f;
    public const float FlagTextFadeOutTime = 1.5f;

    // Per ninja (set on the ninja and its controller).
    public const float InitialBlinkTimer = 2.5f;
    public const float BlinkDistance = 6.5f;
    public const float InitialZoomFactorLandscape = 7.5f;

    /// <summary>Default-skin tints and candy tints: bright, distinct, readable on the floor.</summary>
    public static readonly ImmutableArray<string> ColorList =
    [
        "#FF5A7A", "#FF9F1C", "#FFD23F", "#7BD94E", "#2EC4B6", "#3FA7FF", "#7B6CFF", "#C86BFA",
        "#FF7BC5", "#48E08F",
    ];

    /// <summary>Team colour pairings; entry i of both lists is pairing i (four pairings).</summary>
    public static readonly ImmutableArray<string> Team1ColorList = ["#FF4D5E", "#FF9F1C", "#FF6FB5", "#8E6CFF"];

    public static readonly ImmutableArray<string> Team2ColorList = ["#3F8CFF", "#22C7B8", "#59D45A", "#FFC53D"];

    /// <summary>
    /// The colour-safe pair, orange and sky blue: they stay apart in lightness and hue under every
    /// common colour-vision deficiency. The flag then is always the badge's sun yellow.
    /// </summary>
    public const string Team1SafeColor = "#E69F00";
    public const string Team2SafeColor = "#56B4E9";
    public const string FlagSafeColor = "#FFC93C";

    public static void ApplyTo(GameManager gm)
    {
        gm.initialMoveSpeed = InitialMoveSpeed;
        gm.swordSwingTime = SwordSwingTime;
        gm.blinkAnimTime = BlinkAnimTime;
        gm.headShadowFadeOutTime = HeadShadowFadeOutTime;
        gm.blinkCameraDamping = BlinkCameraDamping;
        gm.dampingReverseTime = DampingReverseTime;
        gm.minSwordSize = MinSwordSize;
        gm.maxSwordSize = MaxSwordSize;
        gm.swordColliderOffset = SwordColliderOffset;
        gm.initialMultiKillTimer = InitialMultiKillTimer;
        gm.flagCooldown = FlagCooldown;
        gm.flagScore = FlagScore;
        gm.flagTextFadeOutTime = FlagTextFadeOutTime;
        Fill(gm.colorList, ColorList);
        Fill(gm.team1ColorList, Team1ColorList);
        Fill(gm.team2ColorList, Team2ColorList);
        gm.team1SafeColor = Color.FromHex(Team1SafeColor);
        gm.team2SafeColor = Color.FromHex(Team2SafeColor);
        gm.flagSafeColor = Color.FromHex(FlagSafeColor);
    }

    private static void Fill(List<Color> into, ImmutableArray<string> hex)
    {
        into.Clear();
        foreach (string h in hex) into.Add(Color.FromHex(h));
    }
}
