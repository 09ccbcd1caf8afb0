namespace CandyBlades.Persistence;

// Starting the progress over at the player's asking: the record as stored is kept aside first, so a
// reset can always be undone by hand.
public partial class SaveManager
{
    /// <summary>Where the record stood before the player reset the progress; a later reset never overwrites an earlier copy.</summary>
    public const string ResetBackupKey = "save.beforereset";

    /// <summary>Keeps the stored record under a free backup key and starts a fresh one; returns that key (null when nothing was stored).</summary>
    public string? ResetProgress()
    {
        string? backupKey = null;
        if (store.HasKey(SaveKey))
        {
            string stored = store.GetString(SaveKey);
            backupKey = ResetBackupKey;
            for (int n = 2; store.HasKey(backupKey); n++) backupKey = ResetBackupKey + "." + n;
            store.SetString(backupKey, stored);
        }
        state = new SaveState();
        Save();
        log.Info(backupKey is null ? "Progress reset." : "Progress reset; the old record is kept under \"" + backupKey + "\".");
        return backupKey;
    }
}
