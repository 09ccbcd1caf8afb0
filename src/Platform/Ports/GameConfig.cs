using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace CandyBlades.Platform;

/// <summary>
/// The player's optional config.json: one JSON object of overrides. A missing or unreadable file,
/// or a value of the wrong kind, gives the defaults (and a line in the log), never a crash.
/// Values are never logged, since the file may hold the save passphrase.
/// </summary>
public sealed class GameConfig
{
    public const string AdvertReadyKey = "AdvertReady";
    public const string AdCountTimeKey = "AdCountTime";
    public const string SavePassphraseKey = "SavePassphrase";
    public const string OnlineKey = "Online";

    private readonly Dictionary<string, JsonElement> values;
    private readonly IGameLog log;
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    private GameConfig(Dictionary<string, JsonElement> values, IGameLog log)
    {
        this.values = values;
        this.log = log;
    }

    /// <summary>Reads the folder's config.json, if there is one.</summary>
    public static GameConfig Load(DataFolder folder, IGameLog log)
    {
        string path = folder.ConfigFile;
        try
        {
            if (!File.Exists(path))
            {
                log.Info("No config.json; using the default settings.");
                return Empty(log);
            }
            return Parse(File.ReadAllText(path), log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"config.json cannot be read ({e.Message}); using the default settings.");
            return Empty(log);
        }
    }

    /// <summary>A config from JSON text; text that is not a JSON object gives the defaults.</summary>
    public static GameConfig Parse(string json, IGameLog log)
    {
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn("config.json is not a JSON object; using the default settings.");
                return Empty(log);
            }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                values[p.Name] = p.Value.Clone();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            log.Warn($"config.json is not valid JSON ({e.Message}); using the default settings.");
            values.Clear();
        }
        return new GameConfig(values, log);
    }

    public static GameConfig Empty(IGameLog? log = null) => new(new(StringComparer.Ordinal), log ?? GameLog.InMemory());

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue)
    {
        if (values.TryGetValue(key, out JsonElement v))
        {
            if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i))
            {
                return i;
            }
            WarnOnce(key, "a whole number");
        }
        return defaultValue;
    }

    public bool GetBool(string key, bool defaultValue)
    {
        if (values.TryGetValue(key, out JsonElement v))
        {
            if (v.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                return v.GetBoolean();
            }
            WarnOnce(key, "true or false");
        }
        return defaultValue;
    }

    /// <summary>The flag under <paramref name="key"/>, or null when it is absent or not true/false.</summary>
    public bool? GetOptionalBool(string key)
    {
        if (!values.TryGetValue(key, out JsonElement v))
        {
            return null;
        }
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return v.GetBoolean();
        }
        WarnOnce(key, "true or false");
        return null;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null)
    {
        if (values.TryGetValue(key, out JsonElement v))
        {
            if (v.ValueKind == JsonValueKind.String)
            {
                try
                {
                    return v.GetString();
                }
                catch (InvalidOperationException)
                {
                    // Invalid UTF-8 or half a surrogate pair: no text can be made of it.
                    WarnOnce(key, "a text of whole characters");
                    return defaultValue;
                }
            }
            WarnOnce(key, "a text in quotes");
        }
        return defaultValue;
    }

    private void WarnOnce(string key, string expected)
    {
        bool first;
        lock (warned)
        {
            first = warned.Add(key);
        }
        if (first)
        {
            log.Warn($"config.json \"{key}\" should be {expected}; using the default.");
        }
    }
}
