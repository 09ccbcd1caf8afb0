namespace CandyBlades.Platform;

/// <summary>
/// The one folder the game keeps everything in: the settings store, its backup, the config,
/// the logs and the screenshots. The folder is created when it is missing.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string DefaultFolderName = "CandyBlades";

    private readonly bool temporary;

    /// <summary>Uses <paramref name="path"/> (relative paths resolve against the working directory).</summary>
    /// <exception cref="ArgumentException">The path is empty or only white space.</exception>
    public DataFolder(string path)
        : this(path, temporary: false)
    {
    }

    private DataFolder(string path, bool temporary)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new ArgumentException(
                "The data folder path is empty; give a folder name (for example --data-dir ./save).", nameof(path));
        }
        Root = Path.GetFullPath(path);
        Directory.CreateDirectory(Root);
        this.temporary = temporary;
    }

    public string Root { get; }
    public string SettingsFile => Path.Combine(Root, "settings.json");
    public string BackupFile => Path.Combine(Root, "settings.json.bak");
    public string ConfigFile => Path.Combine(Root, "config.json");
    public string LogFile => Path.Combine(Root, "game.log");
    public string AnalyticsFile => Path.Combine(Root, "analytics.log");

    /// <summary>The screenshots folder; created the first time it is asked for.</summary>
    public string ScreenshotsDir
    {
        get
        {
            string dir = Path.Combine(Root, "screenshots");
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    /// <summary>
    /// The folder named on the command line, or the game's folder under the user's application data
    /// when none was named.
    /// </summary>
    /// <exception cref="ArgumentException">An explicit path was given but is empty or white space.</exception>
    /// <exception cref="InvalidOperationException">No path was given and the system has no application-data folder.</exception>
    public static DataFolder Resolve(string? explicitPath)
    {
        if (explicitPath is not null)
        {
            return new DataFolder(explicitPath);
        }
        return new DataFolder(DefaultRoot());
    }

    /// <summary>A fresh, empty folder under the temp directory; disposing it deletes it.</summary>
    public static DataFolder Temporary() =>
        new(Directory.CreateTempSubdirectory("CandyBlades-").FullName, temporary: true);

    internal static string DefaultRoot() => DefaultRoot(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The game's folder under the user's application data. On Unix that is $XDG_CONFIG_HOME (when it
    /// is an absolute path), else ~/.config, created when a new account does not have it yet.
    /// </summary>
    internal static string DefaultRoot(Func<string, string?> environment)
    {
        string appData;
        if (OperatingSystem.IsWindows())
        {
            appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        }
        else
        {
            string? xdg = environment("XDG_CONFIG_HOME");
            string? home = environment("HOME");
            appData = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
                : !string.IsNullOrWhiteSpace(home) ? Path.Combine(home, ".config")
                : "";
        }
        // An empty answer (no HOME on a bare Unix account) would otherwise land in the working directory.
        if (string.IsNullOrWhiteSpace(appData))
        {
            throw new InvalidOperationException(
                "This system reports no application-data folder; start the game with --data-dir DIR.");
        }
        return Path.Combine(appData, DefaultFolderName);
    }

    /// <summary>Deletes the folder if it was made by <see cref="Temporary"/>; a real data folder is never touched.</summary>
    public void Dispose()
    {
        if (temporary && Directory.Exists(Root))
        {
            try
            {
                Directory.Delete(Root, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file still open elsewhere; the temp directory is cleaned up by the system later.
            }
        }
    }

    public override string ToString() => Root;
}
