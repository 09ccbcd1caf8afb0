namespace CandyBlades.Persistence;

// The lock state of the catalogue's skins and the equipped skin.
public partial class SaveManager
{
    public void SetEquippedSkinName(string skinName)
    {
        state.equippedSkinName = skinName;
        Save();
    }

    /// <summary>Appends a locked entry; an existing entry of the same name is not looked for.</summary>
    public void AddSkinStatus(string skinName)
    {
        tempSkinStatus = new SaveState.SkinStatus { name = skinName, isLocked = true };
        state.skinsStatus.Add(tempSkinStatus);
        Save();
    }

    /// <summary>Sets the lock of the first entry with this exact name; stores the record either way.</summary>
    public void SetSkinStatus(string skinName, bool isLocked)
    {
        tempSkinStatus = null;
        List<SaveState.SkinStatus> skins = state.skinsStatus;
        for (int i = 0; i < skins.Count; i++)
        {
            if (string.Equals(skins[i].name, skinName, StringComparison.Ordinal))
            {
                tempSkinStatus = skins[i];
                tempSkinStatus.isLocked = isLocked;
                break;
            }
        }
        Save();
    }

    public void UnlockAllSkins()
    {
        List<SaveState.SkinStatus> skins = state.skinsStatus;
        for (int i = 0; i < skins.Count; i++)
        {
            skins[i].isLocked = false;
        }
        Save();
    }

    /// <summary>
    /// Moves the entries of skins the catalogue does not have out of the record, which is stored on
    /// every change, into a copy of their own under <see cref="OtherSkinsKey"/>, stored only when it
    /// changes; entries kept there whose skin the catalogue has again come back. A record made by play
    /// holds only catalogue skins and is left as it is. The director calls this before it reconciles
    /// the catalogue with the record.
    /// </summary>
    public void SetAsideSkinsOutside(IReadOnlySet<string> catalogue)
    {
        List<SaveState.SkinStatus> kept = ReadOtherSkins();
        var present = new HashSet<string>(StringComparer.Ordinal);
        foreach (SaveState.SkinStatus entry in state.skinsStatus)
        {
            if (entry.name is not null) present.Add(entry.name);
        }
        int back = 0;
        for (int i = 0; i < kept.Count; i++)
        {
            string? name = kept[i].name;
            if (name is not null && catalogue.Contains(name) && present.Add(name))
            {
                state.skinsStatus.Add(kept[i]);
                kept.RemoveAt(i--);
                back++;
            }
        }
        int aside = 0;
        List<SaveState.SkinStatus> skins = state.skinsStatus;
        int write = 0;
        for (int i = 0; i < skins.Count; i++)
        {
            SaveState.SkinStatus entry = skins[i];
            if (entry.name is null || !catalogue.Contains(entry.name))
            {
                kept.Add(entry);
                aside++;
            }
            else
            {
                skins[write++] = entry;
            }
        }
        skins.RemoveRange(write, skins.Count - write);
        if (back == 0 && aside == 0)
        {
            return;
        }
        if (kept.Count > 0)
        {
            var copy = new SaveState();
            copy.skinsStatus.AddRange(kept);
            store.SetString(OtherSkinsKey, ownCipher is null ? Helper.EncodeRecord(copy) : Helper.EncodeRecord(copy, ownCipher));
        }
        else
        {
            store.DeleteKey(OtherSkinsKey);
        }
        Save();
        log.Warn($"Skin entries the catalogue does not have: {aside} moved out of the record into \"{OtherSkinsKey}\", {back} brought back.");
    }

    private List<SaveState.SkinStatus> ReadOtherSkins()
    {
        if (!store.HasKey(OtherSkinsKey))
        {
            return new List<SaveState.SkinStatus>();
        }
        string stored = store.GetString(OtherSkinsKey);
        if (Helper.TryDecode(stored, ownCipher, out SaveState? copy, out _))
        {
            copy.skinsStatus.RemoveAll(static entry => entry is null);
            return copy.skinsStatus;
        }
        // Never overwritten while it does not read: the unreadable text is kept aside first.
        store.SetString(FreeBackupKey(stored), stored);
        return new List<SaveState.SkinStatus>();
    }
}
