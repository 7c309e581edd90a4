using System.Text.Json.Nodes;

namespace VelvetChair.Game.Feedback;

/// <summary>Attribution kept on this machine, in "attribution.jsonl" of the data folder.</summary>
public sealed class LocalAttribution(Journal journal) : IAttribution
{
    private readonly LocalRecords _records = new(journal);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _records.Write("event", name, new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))));

    public void ReportActivation() => _records.Write("notice", "activation", null);
}
