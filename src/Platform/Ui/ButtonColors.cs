namespace CandyBlades.Platform;

/// <summary>The tints a button puts over its image in each state that has no picture of its own.</summary>
public record struct ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ButtonColors Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
