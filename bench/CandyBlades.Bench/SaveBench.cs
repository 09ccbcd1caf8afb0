using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>One save as the game makes it: the record to XML, enciphered, stored under "save".</summary>
public static class SaveBench
{
    public static void Run(ResultTable table)
    {
        Helper.Prepare<SaveState>();
        var state = new SaveState();
        for (int i = 0; i < 30; i++) state.skinsStatus.Add(new SaveState.SkinStatus { name = $"skin{i}", isLocked = i % 3 != 0 });
        var store = SettingsStore.InMemory();
        int n = 0;
        var (mean, worst, bytes) = Measure.Repeat(50, 500, () =>
        {
            state.totalKillCount = n++;
            store.SetString("save", Helper.Encrypt(Helper.Serialize(state)));
        });
        table.Add("one save: XML + Triple DES + Base64 + store (30 skins)",
            $"mean {Measure.Us(mean)}, worst {Measure.Us(worst)}, {bytes / 1024:0.#} KB allocated");
    }
}
