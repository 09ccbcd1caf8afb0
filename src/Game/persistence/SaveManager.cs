using System.Diagnostics.CodeAnalysis;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Persistence;

/// <summary>
/// Holds the one save record in memory and stores the whole of it under "save": every change marks
/// it, and the store asks for the stored text once, so several changes in a frame cost one save.
/// Other code reads <see cref="state"/> directly and changes it only through these operations.
/// </summary>
public partial class SaveManager : Behaviour, IDeferredSetting
{
    public const string SaveKey = "save";

    /// <summary>Where a stored record that could not be read is kept, so nothing is lost.</summary>
    public const string UnreadableSaveKey = "save.unreadable";

    /// <summary>
    /// The key (not the passphrase) the record was last stored under, when it is not the built-in one:
    /// enough to read the record after the passphrase changes, without keeping the passphrase in clear.
    /// </summary>
    public const string PreviousKeyKey = "save.previousKey";

    /// <summary>Where the entries of skins the catalogue does not have are kept, out of the record.</summary>
    public const string OtherSkinsKey = "save.otherSkins";

    public const string NoSaveMessage = "No save file found, creating a new one!";

    public SaveState state = new();

    /// <summary>The seasonal event, as the director told it when it fixed it at start-up; collected pieces count as candy during Halloween.</summary>
    public GameEvent activeGameEvent;

    [NotCopied] private SaveState.SkinStatus? tempSkinStatus;
    [NotCopied] private ISettingsStore store = null!;
    [NotCopied] private bool changed;
    // Null: the passphrase Helper holds for the whole game; tests give a manager one of its own.
    [NotCopied] private SaveCipher? ownCipher;
    [NotCopied] private string? ownPassphrase;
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
        // A change still pending was the old store's to ask for.
        changed = false;
    }

    /// <summary>Enciphers this manager's record with <paramref name="passphrase"/> instead of the game's.</summary>
    internal void UsePassphrase(string passphrase)
    {
        ownCipher?.Dispose();
        ownCipher = new SaveCipher(passphrase);
        ownPassphrase = passphrase;
    }

    private string Passphrase => ownPassphrase ?? Helper.Passphrase;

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
        if (TryDecode(stored, out SaveState? record, out bool foreignKey, out Exception? error))
        {
            Use(record);
            if (foreignKey)
            {
                Save();
                log.Info("The save record was enciphered under an earlier passphrase; it was moved over to the current one.");
            }
            RememberPassphrase();
            return;
        }
        // The previous good copy of the store may still hold a record that reads.
        if (store.TryGetBackupString(SaveKey, out string backupText) && backupText != stored &&
            TryDecode(backupText, out SaveState? backupRecord, out _, out _))
        {
            string aside = KeepAside(stored);
            Use(backupRecord);
            Save();
            RememberPassphrase();
            log.Error("The save record could not be read (" + Describe(error) + "); it is kept under \"" + aside +
                "\" and the record of settings.json.bak is used instead.");
            return;
        }
        StartOverKeeping(stored, error, backupText != stored ? backupText : "");
    }

    /// <summary>Marks the record changed; the store asks for its stored text once, at the end of the frame or when it is read.</summary>
    public void Save()
    {
        if (changed)
        {
            return;
        }
        changed = true;
        store.Defer(SaveKey, this);
    }

    void IDeferredSetting.Commit()
    {
        if (!changed)
        {
            return;
        }
        changed = false;
        store.SetString(SaveKey, ownCipher is null ? Helper.EncodeRecord(state) : Helper.EncodeRecord(state, ownCipher));
    }

    /// <summary>Removes the stored copy only; the next change stores the in-memory record again.</summary>
    public void ResetSave() => store.DeleteKey(SaveKey);

    private void Use(SaveState record)
    {
        state = record;
        // A hand-edited record can hold empty entries; the catalogue looks every entry up by name.
        state.skinsStatus.RemoveAll(static entry => entry is null);
        string? repaired = SaveRecordRepair.BringIntoRange(state);
        if (repaired is not null)
        {
            Save();
            log.Warn("The save record held values no play can give; brought into range: " + repaired + ".");
        }
    }

    /// <summary>
    /// Reads <paramref name="stored"/> under the current passphrase, else under the built-in one or the
    /// one the record was last stored under; <paramref name="foreignKey"/> tells it was one of those.
    /// </summary>
    private bool TryDecode(string stored, [NotNullWhen(true)] out SaveState? record, out bool foreignKey, out Exception? error)
    {
        foreignKey = false;
        if (Helper.TryDecode(stored, ownCipher, out record, out error))
        {
            return true;
        }
        string current = Passphrase;
        byte[] currentKey = SaveCipher.KeyFor(current);
        byte[]? previous = StoredKey(store.GetString(PreviousKeyKey));
        foreach (byte[]? other in (ReadOnlySpan<byte[]?>)[SaveCipher.KeyFor(SavePassphrase.Default), previous])
        {
            if (other is null || other.AsSpan().SequenceEqual(currentKey))
            {
                continue;
            }
            using var cipher = new SaveCipher(other);
            if (Helper.TryDecode(stored, cipher, out record, out _))
            {
                foreignKey = true;
                return true;
            }
        }
        return false;
    }

    /// <summary>A key kept under <see cref="PreviousKeyKey"/>, or null when none is kept or the text is not one.</summary>
    private static byte[]? StoredKey(string text)
    {
        if (text.Length == 0) return null;
        var key = new byte[24];
        return Convert.TryFromBase64String(text, key, out int written) && written == key.Length ? key : null;
    }

    /// <summary>
    /// Keeps the key the record is now stored under, so a later change of passphrase can still read
    /// the record; the built-in one is always tried and is not kept.
    /// </summary>
    private void RememberPassphrase()
    {
        string current = Passphrase;
        if (current == SavePassphrase.Default)
        {
            if (store.HasKey(PreviousKeyKey))
            {
                store.DeleteKey(PreviousKeyKey);
            }
            return;
        }
        string key = Convert.ToBase64String(SaveCipher.KeyFor(current));
        if (store.GetString(PreviousKeyKey) != key)
        {
            store.SetString(PreviousKeyKey, key);
        }
    }

    private static string Describe(Exception? error) =>
        error is null ? "unknown error" : error.GetType().Name + ": " + error.Message;

    private string KeepAside(string stored)
    {
        string key = FreeBackupKey(stored);
        store.SetString(key, stored);
        return key;
    }

    private void StartOverKeeping(string stored, Exception? error, string backupText)
    {
        string backupKey = KeepAside(stored);
        string also = "";
        if (backupText.Length > 0)
        {
            also = " (the unreadable record of settings.json.bak is kept under \"" + KeepAside(backupText) + "\")";
        }
        state = new SaveState();
        Save();
        RememberPassphrase();
        log.Error("The save record could not be read (" + Describe(error) +
            "); it is kept under \"" + backupKey + "\"" + also + " and a new record was started.");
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
