using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VelvetChair.Game.Frame;

/// <summary>The envelope of every request to the game server.</summary>
public sealed class PostRequest(string method, params (string Name, string Value)[] parameters)
{
    public int id => 11;

    public string method { get; } = method;

    public OrderedDictionary<string, string> @params { get; } =
        new(parameters.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
}

public sealed record Error(int code, string? message);

public sealed record Account(string? uuid);

/// <summary>A save as the server holds it.</summary>
public sealed class Gamesave
{
    public string? data { get; init; }

    public string? saveTime { get; init; }

    public string? uuid { get; init; }

    /// <summary>
    /// The document in <see cref="data"/>, with the device fields of whoever uploaded it; null if there is none.
    /// </summary>
    [JsonIgnore]
    public Storage? Storage => field ??= string.IsNullOrEmpty(data) ? null : Storage.FromJson(data);
}

public sealed record AuthResponse(AuthResponse.Result? result, Error? error)
{
    public sealed record Result(string? token);
}

public sealed record AccountFindResponse(Account? result, Error? error);

public sealed record AccountMergeResponse(AccountMergeResponse.Result? result, Error? error)
{
    public sealed record Result(Gamesave?[]? game_states);
}

public sealed record GamesListResponse(Gamesave?[]? result);

public sealed record GameSaveResponse(Error? error);

internal static class ServerJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(PostRequest request) => JsonSerializer.Serialize(request, Options);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
