using System.Text.Json.Nodes;

namespace VelvetChair.Game.Feedback;

/// <summary>Product analytics kept on this machine, in "product-analytics.jsonl" of the data folder.</summary>
public sealed class LocalProductAnalytics(Journal journal) : IProductAnalytics
{
    private readonly LocalRecords _records = new(journal);

    // Only whether a key was configured is written: the key itself stays out of every file.
    public void Initialize(string apiKey) =>
        _records.Write("notice", "initialized", new JsonObject { ["keyed"] = apiKey.Length > 0 });

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? values = null) =>
        _records.Write("event", name, values is null ? null : new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, LocalRecords.Value(pair.Value)))));

    public void SetUserProperty(string name, string value) => _records.SetUserProperty(name, value);

    public void LogRevenue(string productId, int quantity, double price) =>
        _records.Write("revenue", productId, new JsonObject { ["quantity"] = quantity, ["price"] = price, ["converted"] = true });

    public void LogUnconvertedRevenue(string productId, int quantity, string price, string currency) =>
        _records.Write("revenue", productId, new JsonObject
        {
            ["quantity"] = quantity,
            ["price"] = price,
            ["currency"] = currency,
            ["converted"] = false,
        });

    public void UploadEvents() => _records.Flush();
}
