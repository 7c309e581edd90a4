using System.Text.Json.Nodes;

namespace VelvetChair.Game.Tests;

/// <summary>A fresh data folder for one test, with the analytics settings of a configured build, and its records read back.</summary>
internal sealed class AnalyticsRecords : IDisposable
{
    public const string ProductKey = "0123456789abcdef0123456789abcdef";
    public const string DebugKey = "fedcba9876543210fedcba9876543210";
    public const string ConversionKey = "00112233445566778899aabbccddeeff00112233";

    public AnalyticsRecords()
    {
        Directory.CreateDirectory(Home);
        Machine.Home = Home;
        Machine.Settings["ProductAnalyticsKey"] = ProductKey;
        Machine.Settings["ProductAnalyticsDebugKey"] = DebugKey;
        Machine.Settings["CurrencyConversionKey"] = ConversionKey;
    }

    public string Home { get; } = Path.Combine(Path.GetTempPath(), "velvet-analytics-" + Path.GetRandomFileName());

    public HeadlessMachine Machine { get; } = new();

    /// <summary>Each line as "kind name parameters", the parameters in their JSON, so that a list of them reads at a glance.</summary>
    public string[] Lines(string file) =>
        File.Exists(Path.Combine(Home, file + ".jsonl"))
            ? [.. File.ReadAllLines(Path.Combine(Home, file + ".jsonl")).Select(Summary)]
            : [];

    /// <summary>
    /// The lines as <see cref="Lines"/> gives them, with "~" for the values that count the time of play and for the store's
    /// transaction ids, so that a sitting reads the same however long each of its moments took.
    /// </summary>
    public string[] Moments(string file) =>
        File.Exists(Path.Combine(Home, file + ".jsonl"))
            ? [.. File.ReadAllLines(Path.Combine(Home, file + ".jsonl")).Select(line => Summary(Masked(line)))]
            : [];

    public JsonObject Last(string file) =>
        JsonNode.Parse(File.ReadAllLines(Path.Combine(Home, file + ".jsonl"))[^1])!.AsObject();

    /// <summary>Every byte of every file in the data folder, for a search for what must not be there.</summary>
    public string Everything() =>
        string.Concat(Directory.EnumerateFiles(Home, "*", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>Fails if a key, or the address that would carry one, is in any file of the data folder or in the log.</summary>
    public void AssertNoKeyKept(TestGame game)
    {
        var kept = Everything() + string.Join('\n', game.Logged.Select(entry => entry.Text));
        foreach (var key in new[] { ProductKey, DebugKey, ConversionKey })
            Assert.DoesNotContain(key, kept, StringComparison.Ordinal);
        Assert.DoesNotContain("/v2/currency", kept, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(Home, recursive: true);

    private static readonly string[] Timed =
        ["real_day_playing", "loading_time", "fact_time", "af_content_id", "af_receipt_id", "af_order_id"];

    private static string Masked(string line)
    {
        var record = JsonNode.Parse(line)!.AsObject();
        switch (record["parameters"])
        {
            case JsonObject values:
                foreach (var name in Timed.Where(values.ContainsKey))
                    values[name] = "~";
                break;
            case JsonArray parameters:
                foreach (var parameter in parameters.OfType<JsonObject>().Where(each => Timed.Contains((string?)each["name"])))
                    parameter["value"] = "~";
                break;
        }
        return record.ToJsonString();
    }

    private static string Summary(string line)
    {
        var record = JsonNode.Parse(line)!.AsObject();
        var (kind, name) = record.Where(pair => pair.Key is "event" or "notice" or "revenue")
            .Select(pair => (pair.Key, (string)pair.Value!)).Single();
        return record["parameters"] is { } parameters ? $"{kind} {name} {parameters.ToJsonString()}" : $"{kind} {name}";
    }
}
