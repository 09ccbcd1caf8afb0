using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>One flush of a settings store holding a save-sized record (temp file, sync, rename).</summary>
public static class SettingsBench
{
    public static void Run(ResultTable table)
    {
        using var folder = DataFolder.Temporary();
        var store = SettingsStore.Open(folder, GameLog.InMemory());
        string record = new string('x', 8000);
        int n = 0;
        var (mean, worst, _) = Measure.Repeat(5, 50, () =>
        {
            store.SetString("save", record + n++);
            store.Save();
        });
        table.Add("settings flush (8 KB record, to disk)", $"mean {Measure.Us(mean)}, worst {Measure.Us(worst)}");
    }
}
