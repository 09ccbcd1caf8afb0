using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Persistence;

/// <summary>
/// Which difficulty a best record was set at, and which a skin was unlocked at, kept beside the save
/// record under keys of their own. Normal leaves no mark (a missing or unreadable mark reads as
/// Normal), so the records a player set before difficulties existed read as set at Normal.
/// </summary>
public static class DifficultyMarks
{
    public const string RecordPrefix = "RecordDifficulty";
    public const string SkinPrefix = "SkinUnlockDifficulty";

    public static string RecordKey(GameMode mode, int field) => RecordPrefix + (int)mode + "_" + field;

    public static string SkinKey(string skinName) => SkinPrefix + skinName;

    public static GameDifficulty Read(ISettingsStore store, string key)
    {
        int v = store.GetInt(key, (int)GameDifficulty.Normal);
        return v is >= 0 and <= 2 ? (GameDifficulty)v : GameDifficulty.Normal;
    }

    public static void Write(ISettingsStore store, string key, GameDifficulty d)
    {
        if (d == GameDifficulty.Normal) store.DeleteKey(key);
        else store.SetInt(key, (int)d);
    }

    /// <summary>The short tag a best shows after its number: none at Normal.</summary>
    public static string Tag(GameDifficulty d) => d switch
    {
        GameDifficulty.Relaxed => " R",
        GameDifficulty.Fierce => " F",
        _ => "",
    };
}
