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

    /// <summary>
    /// The values, or null when the bytes are not one JSON object. An entry that is neither an integer nor a text goes to
    /// <paramref name="dropped"/> as its JSON instead: one odd value must not cost the player all the others.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] bytes, out Dictionary<string, string> dropped)
    {
        dropped = [];
        try
        {
            // Read as a stream, so that a text editor's byte order mark is accepted.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    dropped[member.Name] = member.Value.GetRawText();
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };
}
