using CandyBlades.Persistence;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>The cost of one save and of one flush of the settings file, measured on a record that has been played.</summary>
public sealed record SaveResult(double MeanMicros, double WorstMicros, double BytesPerSave, int RecordChars,
    double FlushMeanMicros, double FlushWorstMicros);

/// <summary>
/// One save as the game makes it: the live record to XML, enciphered, stored under "save" in the
/// real file store; then one flush of that store to disk. Run after the play, on the record the
/// play left, so the record holds what ten minutes of matches wrote into it.
/// </summary>
public static class SaveBench
{
    private const int Warmup = 20;
    private const int Saves = 200;
    private const int Flushes = 20;
    private const string FlushKey = "bench.flush";

    public static SaveResult Run(ISettingsStore store)
    {
        SaveState state = (SaveManager.Instance ?? throw new InvalidOperationException("The main scene has no save manager."))
            .state;
        string record = "";
        void Save()
        {
            record = Helper.Encrypt(Helper.Serialize(state));
            store.SetString(SaveManager.SaveKey, record);
        }
        var (mean, worst, bytes) = Measure.Repeat(Warmup, Saves, Save);
        int n = 0;
        var (flushMean, flushWorst, _) = Measure.Repeat(2, Flushes, () =>
        {
            store.SetInt(FlushKey, n++);
            store.Save();
        });
        store.DeleteKey(FlushKey);
        return new SaveResult(mean, worst, bytes, record.Length, flushMean, flushWorst);
    }
}
