/*
 * Holds fixed colours for the panel pictures, which painting code such as the follow icons reads
 * directly. Entries taken from UiPalette follow changes made there; the others are set here.
 */
using CandyBlades.Content.Ui;
using CandyBlades.Platform;

namespace CandyBlades.Content.Match;

/// <summary>The colours of the meta panels' pictures; shared hues come from the interface's own palette.</summary>
public static class MetaPalette
{
    public static readonly Color IconRim = UiPalette.Ink;
    /// <summary>
    /// An alpha of 0.35 lets the button's colour tint the rim, unlike the ink of IconRim.
    /// </summary>
    public static readonly Color IconSoftRim = new(0.16f, 0.12f, 0.25f, 0.35f);
    public static readonly Color GiftRed = UiPalette.ChristmasRed;
    public static readonly Color GiftRibbon = UiPalette.Sun;
    public static readonly Color Pumpkin = UiPalette.HalloweenOrange;
    public static readonly Color PumpkinLight = Color.FromHex("#FF9A45");
    public static readonly Color PumpkinRidge = Color.FromHex("#D85F0C");
    public static readonly Color Stem = Color.FromHex("#3E7A3A");
    public static readonly Color Facebook = Color.FromHex("#4E7BEF");
    public static readonly Color Twitter = UiPalette.Sky;
    public static readonly Color Youtube = Color.FromHex("#FF4D5E");
    public static readonly Color Instagram = Color.FromHex("#B24FE0");
}
