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
        catch (Exception e) when (e is JsonException or FormatException)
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
                JsonValueKind.String => SettingValue.Of(p.Value.GetString()!),
                JsonValueKind.Number when p.Value.TryGetInt32(out int i) => SettingValue.Of(i),
                _ => throw new FormatException($"\"{p.Name}\" holds {p.Value.ValueKind} {p.Value.GetRawText()}, not an integer or a text"),
            };
        }
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="values"/> so that a kill at any moment
    /// leaves either the old or the new file whole: write a temp file, force it to disk, keep the
    /// current file as the backup, then rename the temp file over it.
    /// </summary>
    public static void Write(string path, string backupPath, Dictionary<string, SettingValue> values, List<string> keyBuffer)
    {
        string tmp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, WriterOptions))
                {
                    WriteObject(writer, values, keyBuffer);
                }
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
            {
                File.Replace(tmp, path, backupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(tmp, path, overwrite: true);
            }
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, Dictionary<string, SettingValue> values, List<string> keys)
    {
        // Sorted keys keep the file stable from one flush to the next, which makes it easy to compare.
        keys.Clear();
        foreach (string key in values.Keys)
        {
            keys.Add(key);
        }
        keys.Sort(StringComparer.Ordinal);
        writer.WriteStartObject();
        foreach (string key in keys)
        {
            SettingValue v = values[key];
            if (v.IsText)
            {
                writer.WriteString(key, v.Text);
            }
            else
            {
                writer.WriteNumber(key, v.Int);
            }
        }
        writer.WriteEndObject();
    }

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
