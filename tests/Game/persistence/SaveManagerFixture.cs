using CandyBlades.Persistence;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>A loaded save manager over an in-memory store, and a way to read back what it stored.</summary>
internal sealed class SaveManagerFixture
{
    public readonly MemoryStore Store = new();
    public readonly ListLog Log = new();

    public SaveManager NewManager()
    {
        var manager = new SaveManager();
        manager.UseStorage(Store, Log);
        manager.Load();
        return manager;
    }

    public string StoredXml => Helper.Decrypt(Store.GetString(SaveManager.SaveKey));

    public SaveState StoredRecord => Helper.Deserialize<SaveState>(StoredXml);
}
