using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelvetChair.Game.Frame;

/// <summary>The save document. Its members' names and order are the stored form, which the game server holds too.</summary>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
public sealed class Storage
{
    private static readonly StorageJson Json = new(new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public Dictionary<string, int> intValues { get; } = [];

    public Dictionary<string, float> floatValues { get; } = [];

    public Dictionary<string, string> stringValues { get; } = [];

    // A null in the text counts as absent, as the member would.
    public string deviceModel { get; set => field = value ?? Application.Device.Model; } = Application.Device.Model;

    public string deviceId { get; set => field = value ?? ThisDeviceId; } = ThisDeviceId;

    public static string ThisDeviceId => Application.Device.Id + "_2";

    /// <summary>The document in a text, or null when the text is not one.</summary>
    public static Storage? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Json.Storage)?.WithoutInfinities();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json.Storage);

    // Such a number is read, so that one of them spoils nothing else, but never written again: the server takes none.
    private Storage WithoutInfinities()
    {
        foreach (var (key, value) in floatValues.Where(entry => !float.IsFinite(entry.Value)).ToArray())
        {
            Log.Warning($"The saved number {key} is {value} and counts as not set.");
            floatValues.Remove(key);
        }

        return this;
    }
}

/// <summary>Generated at build time, which spares the start-up a reflection pass.</summary>
[JsonSerializable(typeof(Storage))]
internal sealed partial class StorageJson : JsonSerializerContext;
