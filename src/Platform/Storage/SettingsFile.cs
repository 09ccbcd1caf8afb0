using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace CandyBlades.Platform;

/// <summary>
/// The on-disk form of the settings store: one JSON object whose values are JSON numbers
/// (32-bit integers) or JSON strings. Anything else makes the whole file unreadable.
/// </summary>
internal static class SettingsFile
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is never embedded in a web page; this keeps Base64 '+' readable instead of \u002B.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Reads <paramref name="path"/> into <paramref name="into"/> (cleared first).</summary>
    public static SettingsReadResult Read(string path, Dictionary<string, SettingValue> into, out string problem)
    {
        into.Clear();
        problem = "";
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return SettingsReadResult.Missing;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return SettingsReadResult.Unreadable;
        }

        try
        {
            Parse(bytes, into);
            return SettingsReadResult.Loaded;
        }
        // Text that is not UTF-8, or an escape that is half a surrogate pair, cannot become a string.
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            into.Clear();
            problem = e.Message;
            return SettingsReadResult.Unreadable;
        }
    }

    private static void Parse(byte[] bytes, Dictionary<string, SettingValue> into)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF)
        {
            json = json[3..];
        }
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"the top level is a {doc.RootElement.ValueKind}, not an object");
        }
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            into[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.String => SettingValue.Of(TextOf(p.Value)),
                JsonValueKind.Number when p.Value.TryGetInt32(out int i) => SettingValue.Of(i),
                _ => throw new FormatException($"\"{p.Name}\" holds {p.Value.ValueKind} {p.Value.GetRawText()}, not an integer or a text"),
            };
        }
    }

    /// <summary>
    /// The text of a JSON string. Half a surrogate pair, which the store writes as a \\u escape so any
    /// text comes back exactly, is read by hand; text that is not UTF-8 throws as the reader does.
    /// </summary>
    private static string TextOf(JsonElement value)
    {
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Throws again when the bytes themselves are not UTF-8.
            return Unescape(value.GetRawText());
        }
    }

    private static string Unescape(string literal)
    {
        var text = new StringBuilder(literal.Length);
        for (int i = 1; i < literal.Length - 1; i++)
        {
            char c = literal[i];
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            c = literal[++i];
            text.Append(c switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)int.Parse(literal.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture),
                _ => c,
            });
            if (c == 'u')
            {
                i += 4;
            }
        }
        return text.ToString();
    }

    /// <summary>The route of an ordinary save, as <see cref="Write"/> reports it.</summary>
    public const string UsualRoute = "settings.json is saved the usual way again.";

    /// <summary>The temp files a save writes before its rename; the second serves when a folder holds the first's name.</summary>
    public static string[] TempFiles(string path) => [path + ".tmp", path + ".tmp2"];

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/> so that a kill at any moment
    /// leaves either the old or the new file whole: write a temp file, force it to disk, keep the
    /// current file as the backup, then rename the temp file over it. A folder standing where one of
    /// these files must go is stepped round where that is possible; the answer says how it was saved.
    /// </summary>
    public static string Write(string path, string backupPath, ReadOnlySpan<byte> bytes)
    {
        string route = UsualRoute;
        string tmp = path + ".tmp";
        if (Directory.Exists(tmp))
        {
            tmp = path + ".tmp2";
            route = "A folder named settings.json.tmp is in the data folder; saving through settings.json.tmp2 instead.";
        }
        bool mainIsFolder = Directory.Exists(path);
        bool backupIsFolder = Directory.Exists(backupPath);
        if (mainIsFolder && backupIsFolder)
        {
            throw new IOException("folders named settings.json and settings.json.bak are in the data folder; remove them so the game can save");
        }
        try
        {
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (mainIsFolder)
            {
                // The next start finds no settings.json and reads the backup, so that is where the values go.
                File.Move(tmp, backupPath, overwrite: true);
                return "A folder named settings.json is in the data folder; saving to settings.json.bak instead.";
            }
            if (backupIsFolder)
            {
                // The rename alone still leaves a whole settings.json at every moment; only the backup is lost.
                File.Move(tmp, path, overwrite: true);
                return "A folder named settings.json.bak is in the data folder; saving settings.json without a backup.";
            }
            if (File.Exists(path))
            {
                File.Replace(tmp, path, backupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(tmp, path, overwrite: true);
            }
            return route;
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>Fills <paramref name="keys"/> with the keys of <paramref name="values"/> in the order the file lists them.</summary>
    public static void SortKeys(Dictionary<string, SettingValue> values, List<string> keys)
    {
        // Sorted keys keep the file stable from one flush to the next, which makes it easy to compare.
        keys.Clear();
        foreach (string key in values.Keys)
        {
            keys.Add(key);
        }
        keys.Sort(StringComparer.Ordinal);
    }

    /// <summary>Writes <paramref name="values"/> as the file's JSON object, in the order of <paramref name="keys"/>.</summary>
    public static void WriteObject(Utf8JsonWriter writer, Dictionary<string, SettingValue> values, List<string> keys)
    {
        writer.WriteStartObject();
        foreach (string key in keys)
        {
            SettingValue v = values[key];
            if (v.IsText && HasHalfPair(v.Text!))
            {
                // The writer would put U+FFFD for half a surrogate pair; the escape keeps the text exact.
                writer.WritePropertyName(key);
                writer.WriteRawValue(Literal(v.Text!), skipInputValidation: true);
            }
            else if (v.IsText)
            {
                writer.WriteString(key, v.Text);
            }
            else
            {
                writer.WriteNumber(key, v.Int);
            }
        }
        writer.WriteEndObject();
        writer.Flush();
    }

    private static bool HasHalfPair(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A JSON string literal of <paramref name="text"/> in ASCII, every other character escaped.</summary>
    private static string Literal(string text)
    {
        var json = new StringBuilder(text.Length + 2).Append('"');
        foreach (char c in text)
        {
            if (c == '"' || c == '\\')
            {
                json.Append('\\').Append(c);
            }
            else if (c >= ' ' && c < 0x7F)
            {
                json.Append(c);
            }
            else
            {
                json.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
        }
        return json.Append('"').ToString();
    }

    public static JsonWriterOptions Options => WriterOptions;

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next start ignores a stray temp file.
        }
    }
}
