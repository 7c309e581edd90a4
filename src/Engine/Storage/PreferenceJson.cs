using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace VelvetChair.Engine.Storage;

/// <summary>The form of the preference file: one flat JSON object of key to integer or text.</summary>
internal static class PreferenceJson
{
    // Relaxed escaping keeps a text that is itself JSON legible to someone who opens the file.
    private static readonly JsonWriterOptions Form = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Form))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values, or null when the bytes do not have the form.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // Read as a stream, so that a text editor's byte order mark is accepted.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
