namespace CandyBlades.Platform;

/// <summary>One stored value: an integer or a text.</summary>
internal readonly record struct SettingValue(int Int, string? Text)
{
    public bool IsText => Text is not null;

    public static SettingValue Of(int value) => new(value, null);

    public static SettingValue Of(string value) => new(0, value);
}
