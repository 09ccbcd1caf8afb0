using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace CandyBlades.Persistence;

/// <summary>Turns the save record into its stored text and back: XML, then Triple DES and Base64.</summary>
public static partial class Helper
{
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Replace,
    };

    // Stored text comes from outside the game: no DTDs, no external entities.
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>The record as indented XML text, declared utf-16 because it is built as a string.</summary>
    public static string Serialize<T>(T toSerialize)
    {
        var text = new StringWriter(new StringBuilder(4096), System.Globalization.CultureInfo.InvariantCulture);
        using (XmlWriter writer = XmlWriter.Create(text, WriterSettings))
        {
            SerializerOf<T>.Instance.Serialize(writer, toSerialize);
        }
        return text.ToString();
    }

    /// <summary>
    /// A new record read from XML text. Throws <see cref="InvalidOperationException"/> when the text
    /// is not XML, holds a DTD, or its root is not the record's element.
    /// </summary>
    public static T Deserialize<T>(string toDeserialize)
    {
        using var text = new StringReader(toDeserialize);
        using XmlReader reader = XmlReader.Create(text, ReaderSettings);
        object? result = SerializerOf<T>.Instance.Deserialize(reader);
        if (result is not T record)
        {
            throw new InvalidOperationException("The XML text holds no " + typeof(T).Name + ".");
        }
        return record;
    }

    /// <summary>Builds the serializer for a record type now; the first build is slow, so do it at start-up.</summary>
    public static void Prepare<T>() => _ = SerializerOf<T>.Instance;

    private static class SerializerOf<T>
    {
        public static readonly XmlSerializer Instance = new(typeof(T));
    }
}
