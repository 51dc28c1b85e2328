using System.Buffers;
using System.Text.Json;

namespace Brinvale.Desktop;

/// <summary>The stored form of settings: one JSON object of integers and strings.</summary>
internal static class SettingsJson
{
    /// <summary>None if the bytes are anything else.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            // As a stream, since only then is the byte order mark of a text editor skipped.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
