using System.Text.Json.Nodes;

namespace VelvetChair.Game.Feedback;

/// <summary>App analytics kept on this machine, in "app-analytics.jsonl" of the data folder.</summary>
public sealed class LocalAppAnalytics(Journal journal) : IAppAnalytics
{
    private readonly LocalRecords _records = new(journal);

    // The parameters keep their order, which a JSON object of names would not promise to a reader.
    public void LogEvent(string name, IReadOnlyList<AppParameter> parameters) =>
        _records.Write("event", name, new JsonArray([.. parameters.Select(Parameter)]));

    public void SetUserProperty(string name, string value) => _records.SetUserProperty(name, value);

    private static JsonNode Parameter(AppParameter parameter) =>
        new JsonObject { ["name"] = parameter.Name, ["value"] = LocalRecords.Value(parameter.Value) };
}
