namespace VelvetChair.Game.Feedback;

/// <summary>Named events with named values, user properties, revenue, and an upload of what is queued.</summary>
public interface IProductAnalytics
{
    /// <summary>Starts the client with its key; the key is held for the service and never written down.</summary>
    void Initialize(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? values = null);

    void SetUserProperty(string name, string value);

    void LogRevenue(string productId, int quantity, double price);

    /// <summary>A purchase whose price could not be turned into dollars: the price as the store gave it.</summary>
    void LogUnconvertedRevenue(string productId, int quantity, string price, string currency);

    void UploadEvents();
}

/// <summary>Named events with a list of typed parameters, and user properties.</summary>
public interface IAppAnalytics
{
    void LogEvent(string name, IReadOnlyList<AppParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Named events with text values, and the app's activation.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void ReportActivation();
}

/// <summary>One parameter of an app-analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct AppParameter(string Name, object Value)
{
    public static AppParameter Of(string name, string value) => new(name, value);

    public static AppParameter Of(string name, long value) => new(name, value);

    public static AppParameter Of(string name, double value) => new(name, value);

    public static AppParameter Of(string name, bool value) => new(name, value ? "True" : "False");
}
