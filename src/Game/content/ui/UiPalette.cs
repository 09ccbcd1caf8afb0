using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>The interface's colours: bright candy fills, a deep ink for outlines and cards, cream for text fields.</summary>
public static class UiPalette
{
    public static readonly Color Pink = Color.FromHex("#FF5C8D");
    public static readonly Color Mint = Color.FromHex("#37D39A");
    public static readonly Color Sky = Color.FromHex("#3FB8F5");
    public static readonly Color Sun = Color.FromHex("#FFC93C");
    public static readonly Color Grape = Color.FromHex("#8A63FF");
    public static readonly Color Orange = Color.FromHex("#FF8A3D");
    public static readonly Color Cream = Color.FromHex("#FFF6E6");
    public static readonly Color Ink = Color.FromHex("#2A1E3F");
    public static readonly Color White = Color.White;

    /// <summary>
    /// Ink behind groups of text over the arena, opaque: no bot, name, sword or health bar passing
    /// under a panel reads through its numbers.
    /// </summary>
    public static readonly Color Card = new(Ink.R, Ink.G, Ink.B, 1f);

    /// <summary>Soft text on cards: labels and hints.</summary>
    public static readonly Color Muted = Color.FromHex("#C9BEE8");

    /// <summary>The text outline and shadow that keep white text readable on any floor.</summary>
    public static readonly Color TextOutline = Ink;
    public static readonly Color TextShadow = new(0f, 0f, 0f, 0.35f);

    /// <summary>The dimmed screen behind a full-screen panel, and the nearly opaque ink of the card on it.</summary>
    public static readonly Color Dim = new(0.08f, 0.05f, 0.14f, 0.72f);
    public static readonly Color Panel = new(0.165f, 0.118f, 0.247f, 0.96f);

    public static readonly Color HalloweenPurple = Color.FromHex("#7A3FD1");
    public static readonly Color HalloweenOrange = Color.FromHex("#FF7A1A");
    public static readonly Color ChristmasRed = Color.FromHex("#E63946");
    public static readonly Color ChristmasGreen = Color.FromHex("#2DBE6C");
}
