using System.Globalization;
using System.Text.Json.Nodes;

namespace VelvetChair.Game.Feedback;

/// <summary>
/// Writes one JSON object a line: when, which event, its values, and the user properties that hold at that moment.
/// </summary>
public sealed class LocalRecords(Journal journal)
{
    private readonly SortedDictionary<string, string> _userProperties = new(StringComparer.Ordinal);

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void Write(string kind, string name, JsonNode? values)
    {
        var line = new JsonObject
        {
            ["time"] = WallClock.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            [kind] = name,
        };
        if (values is not null)
            line["parameters"] = values;
        if (_userProperties.Count > 0)
            line["user"] = new JsonObject(_userProperties.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        journal.Append(line.ToJsonString());
    }

    public void Flush() => journal.Flush();

    /// <summary>A value as a JSON token: numbers with '.', truth values as literals, enumeration members and spans as text.</summary>
    public static JsonNode? Value(object value) => value switch
    {
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        float number => JsonValue.Create(number),
        double number => JsonValue.Create(number),
        bool truth => JsonValue.Create(truth),
        TimeSpan span => JsonValue.Create(span.ToString("c", CultureInfo.InvariantCulture)),
        Enum member => JsonValue.Create(member.ToString()),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}
