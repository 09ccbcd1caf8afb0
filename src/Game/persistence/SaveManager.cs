using System.Security.Cryptography;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Persistence;

/// <summary>
/// Holds the one save record in memory and stores the whole of it under "save" after every change.
/// Other code reads <see cref="state"/> directly and changes it only through these operations.
/// </summary>
public partial class SaveManager : Behaviour
{
    public const string SaveKey = "save";

    /// <summary>Where a stored record that could not be read is kept, so nothing is lost.</summary>
    public const string UnreadableSaveKey = "save.unreadable";

    public const string NoSaveMessage = "No save file found, creating a new one!";

    public SaveState state = new();

    /// <summary>The seasonal event, as the director told it when it fixed it at start-up; collected pieces count as candy during Halloween.</summary>
    public GameEvent activeGameEvent;

    [NotCopied] private SaveState.SkinStatus? tempSkinStatus;
    [NotCopied] private ISettingsStore store = null!;
    [NotCopied] private IGameLog log = null!;

    public static SaveManager? Instance => SceneSingleton<SaveManager>.Current;

    private bool IsHalloween => activeGameEvent == GameEvent.Halloween;

    /// <summary>Registers the one manager and loads the record before the director's creation hook reads it.</summary>
    protected override void OnCreate()
    {
        if (!SceneSingleton<SaveManager>.Claim(this, SecondCopy.RemovesComponent)) return;
        // The passphrase may come from the data folder's config; the environment still wins.
        Helper.UsePassphrase(SavePassphrase.Resolve(Scene.Ports.Config.GetString(GameConfig.SavePassphraseKey)));
        UseStorage(Scene.Settings, Scene.Log);
        Load();
    }

    protected override void OnDestroy() => SceneSingleton<SaveManager>.Release(this);

    /// <summary>Gives the manager its settings store and debug log; the creation hook does this.</summary>
    internal void UseStorage(ISettingsStore settings, IGameLog gameLog)
    {
        store = settings;
        log = gameLog;
    }

    public void Load()
    {
        if (!store.HasKey(SaveKey))
        {
            state = new SaveState();
            Save();
            log.Info(NoSaveMessage);
            return;
        }
        string stored = store.GetString(SaveKey);
        try
        {
            state = Helper.Deserialize<SaveState>(Helper.Decrypt(stored));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidOperationException)
        {
            StartOverKeeping(stored, error);
            return;
        }
        // A hand-edited record can hold empty entries; the catalogue looks every entry up by name.
        state.skinsStatus.RemoveAll(static entry => entry is null);
    }

    public void Save() => store.SetString(SaveKey, Helper.Encrypt(Helper.Serialize(state)));

    /// <summary>Removes the stored copy only; the next change stores the in-memory record again.</summary>
    public void ResetSave() => store.DeleteKey(SaveKey);

    private void StartOverKeeping(string stored, Exception error)
    {
        string backupKey = FreeBackupKey(stored);
        store.SetString(backupKey, stored);
        state = new SaveState();
        Save();
        log.Error("The save record could not be read (" + error.GetType().Name + ": " + error.Message +
            "); it is kept under \"" + backupKey + "\" and a new record was started.");
    }

    /// <summary>The backup key for this text: an earlier, different backup is never overwritten.</summary>
    private string FreeBackupKey(string stored)
    {
        string key = UnreadableSaveKey;
        for (int n = 2; store.HasKey(key) && store.GetString(key) != stored; n++)
        {
            key = UnreadableSaveKey + "." + n;
        }
        return key;
    }
}
