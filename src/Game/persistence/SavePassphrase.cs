namespace CandyBlades.Persistence;

/// <summary>
/// Where the save passphrase comes from: the environment variable, else the data folder's config,
/// else the built-in value. The passphrase is never written to the log.
/// </summary>
public static class SavePassphrase
{
    public const string EnvironmentVariable = "CANDYBLADES_SAVE_PASSPHRASE";
    public const string ConfigKey = "SavePassphrase";

    /// <summary>The built-in passphrase; every record stored without a setting uses it.</summary>
    public const string Default = "Sw33t-Bl4des#2018";

    /// <summary>The passphrase to use, given the config's "SavePassphrase" value (null when unset).</summary>
    public static string Resolve(string? fromConfig) =>
        Resolve(Environment.GetEnvironmentVariable(EnvironmentVariable), fromConfig);

    internal static string Resolve(string? fromEnvironment, string? fromConfig)
    {
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }
        return string.IsNullOrEmpty(fromConfig) ? Default : fromConfig;
    }
}
