namespace CandyBlades.Services;

/// <summary>A reward a promoted application may grant: what and how much.</summary>
public sealed record Reward
{
    public string? Label { get; init; }
    public int Amount { get; init; }

    /// <summary>The amount, a space and the label, in double quotes: "5 coins" with the quotes.</summary>
    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "\"{0} {1}\"", Amount, Label);

    public bool IsValid() => !string.IsNullOrEmpty(Label) && Amount > 0;
}
