using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Vell;

/// <summary>Records to XML and back, in the serializer's standard form.</summary>
public static class XmlText
{
    /// <summary>The form that gets enciphered. Its declaration says "utf-16" whatever bytes later carry it.</summary>
    public static string Write<T>(T record)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true }))
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        return text.ToString();
    }

    /// <summary>The form of a plain file: UTF-8 without a byte-order mark.</summary>
    public static byte[] WriteUtf8<T>(T record)
    {
        using var bytes = new MemoryStream();
        using (
            var writer = XmlWriter.Create(
                bytes,
                new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) }
            )
        )
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        return bytes.ToArray();
    }

    /// <summary>Makes the serializer of a type, which is slow to make and which the runtime keeps for every later use.</summary>
    public static void Prepare<T>() => _ = new XmlSerializer(typeof(T));

    /// <summary>Parses from a string, so the declared encoding does not matter.</summary>
    /// <exception cref="InvalidOperationException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        new XmlSerializer(typeof(T)).Deserialize(new StringReader(text.TrimStart('\uFEFF'))) is T record
            ? record
            : throw new InvalidOperationException($"The document holds no {typeof(T).Name}.");
}
