using System.Globalization;

namespace CandyBlades.Platform;

/// <summary>
/// Decides what the store starts from: settings.json, else its backup, else nothing. An unreadable
/// file is renamed aside with a time stamp (kept for inspection, never deleted) and logged.
/// </summary>
internal static class SettingsRecovery
{
    /// <summary>Fills <paramref name="values"/>; returns true when they came from the backup.</summary>
    public static bool Load(DataFolder folder, IGameLog log, Dictionary<string, SettingValue> values)
    {
        foreach (string tmp in SettingsFile.TempFiles(folder.SettingsFile))
        {
            if (File.Exists(tmp))
            {
                // A flush was cut short before its rename; settings.json still holds the last whole state.
                log.Info($"Ignoring {Path.GetFileName(tmp)} left by an interrupted save.");
                SettingsFile.TryDelete(tmp);
            }
        }
        if (Directory.Exists(folder.SettingsFile))
        {
            log.Warn("A folder named settings.json is in the data folder; the settings are read from and saved to settings.json.bak.");
        }

        switch (SettingsFile.Read(folder.SettingsFile, values, out string problem))
        {
            case SettingsReadResult.Loaded:
                return false;
            case SettingsReadResult.Unreadable:
                string aside = MoveAside(folder.SettingsFile, log);
                log.Warn($"settings.json is unreadable ({problem}); kept as {aside}. Trying settings.json.bak.");
                break;
            default:
                if (!File.Exists(folder.BackupFile))
                {
                    return false;
                }
                log.Warn("settings.json is missing; trying settings.json.bak.");
                break;
        }

        switch (SettingsFile.Read(folder.BackupFile, values, out string backupProblem))
        {
            case SettingsReadResult.Loaded:
                log.Warn($"Settings restored from settings.json.bak ({values.Count} keys).");
                return true;
            case SettingsReadResult.Unreadable:
                string aside = MoveAside(folder.BackupFile, log);
                log.Warn($"settings.json.bak is unreadable too ({backupProblem}); kept as {aside}. Starting with empty settings.");
                return false;
            default:
                log.Warn("No settings.json.bak either; starting with empty settings.");
                return false;
        }
    }

    /// <summary>Renames <paramref name="path"/> to "&lt;name&gt;.corrupt-yyyyMMdd-HHmmss" (with a counter if taken).</summary>
    private static string MoveAside(string path, IGameLog log)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }
        try
        {
            File.Move(path, target);
            return Path.GetFileName(target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not rename {Path.GetFileName(path)} aside ({e.Message}); it stays in place.");
            return Path.GetFileName(path);
        }
    }
}
