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
}
