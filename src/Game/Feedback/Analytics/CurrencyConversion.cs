using System.Globalization;
using System.Text.Json;

namespace VelvetChair.Game.Feedback;

/// <summary>
/// Turns a price in another currency into dollars through the conversion service of the settings, one request per purchase.
/// The service's address and key are settings; neither reaches the log.
/// </summary>
public sealed class CurrencyConversion(Updater updater)
{
    public const string Path = "/v2/currency/convert";

    public static string Address => Application.Settings["CurrencyConversion"] ?? "";

    private static string Key => Application.Settings["CurrencyConversionKey"] ?? "";

    /// <summary>Whether a request can be made at all: an address and a key are both set.</summary>
    public static bool IsConfigured => Endpoint is not null && Key.Length > 0;

    // Only an encrypted address, or one on this machine, may carry the key.
    private static Uri? Endpoint =>
        Uri.TryCreate(Address, UriKind.Absolute, out var host)
        && (host.Scheme == Uri.UriSchemeHttps || (host.Scheme == Uri.UriSchemeHttp && host.IsLoopback))
            ? new Uri(host, Path)
            : null;

    /// <summary>Asks for the dollars of a price text; the answer comes later, as the dollar text of the reply.</summary>
    public void Convert(string currency, string price, Action<string> converted) =>
        updater.StartRoutine(Converting(currency, price, converted));

    public static Uri Request(Uri endpoint, string key, string currency, string price) =>
        new($"{endpoint}?api_key={Uri.EscapeDataString(key)}&from={Uri.EscapeDataString(currency)}&to=USD" +
            $"&amount={Uri.EscapeDataString(price)}&format=json");

    /// <summary>The member "rates", in it "USD", in it "rate_for_amount"; a JSON text stands as it is, a number as written.</summary>
    public static string? RateForAmount(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var rate = document.RootElement.GetProperty("rates").GetProperty("USD").GetProperty("rate_for_amount");
            return rate.ValueKind switch
            {
                JsonValueKind.String => rate.GetString(),
                JsonValueKind.Number => rate.GetDouble().ToString(CultureInfo.InvariantCulture),
                _ => null,
            };
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> Converting(string currency, string price, Action<string> converted)
    {
        using var request = WebRequest.Get(Request(Endpoint!, Key, currency, price), new Dictionary<string, string>());
        yield return Wait.Until(() => request.IsDone);

        // The error says what went wrong and never where: the address carries the key.
        if (request.Error is { } error)
            Log.Error("Curreny exchange HTTP Error: " + error.Replace(Key, "***", StringComparison.Ordinal));
        else if (RateForAmount(request.Text) is { } dollars)
            converted(dollars);
        else
            Log.Error("Curreny exchange answer has no rate for the amount.");
    }
}
