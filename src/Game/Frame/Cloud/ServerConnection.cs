using System.Text.RegularExpressions;

namespace VelvetChair.Game.Frame;

/// <summary>Carries envelopes to the game server and answers back, and keeps what signs a player in out of the log.</summary>
internal sealed partial class ServerConnection(Updater updater)
{
    private const float TimeoutSeconds = 30;
    private const string Masked = "***";

    private readonly HashSet<string> _secrets = [];

    /// <summary>Null when no server is set, or when its address would carry a sign-in unencrypted over a network.</summary>
    public static Uri? Endpoint =>
        Uri.TryCreate(Address, UriKind.Absolute, out var host) && IsSafe(host) ? new Uri(host, "/api/v1/") : null;

    public static string Address => Application.Settings["Server"] ?? "";

    public string? CurrentToken
    {
        get;
        set => field = KeepSecret(value);
    }

    public string? KeepSecret(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
            _secrets.Add(secret);
        return secret;
    }

    public void Post<TAnswer>(PostRequest requestBody, Action<TAnswer> handler)
        where TAnswer : class
    {
        if (Endpoint is { } endpoint)
            updater.StartRoutine(Posting(endpoint, requestBody, handler));
        else
            Fail($"POST REQUEST ERROR {requestBody.method} no usable server is set ");
    }

    /// <summary>Ends a sequence of requests, so that nobody waits for it any longer.</summary>
    public void Fail(string reason)
    {
        Log.Error(Mask(reason));
        Broker.Publish(new ServerRequestFailedMessage());
    }

    private static bool IsSafe(Uri host) =>
        host.Scheme == Uri.UriSchemeHttps || (host.Scheme == Uri.UriSchemeHttp && host.IsLoopback);

    // An account's answer also lists the ids of its other providers, which we never held.
    [GeneratedRegex("""("(?:token|(?:facebook|google|apple)_?id)"\s*:\s*")(?:[^"\\]|\\.)*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();

    private string Mask(string text) =>
        _secrets.Aggregate(SecretMember().Replace(text, "${1}" + Masked), (masked, secret) => masked.Replace(secret, Masked));

    private IEnumerator<Wait> Posting<TAnswer>(Uri endpoint, PostRequest requestBody, Action<TAnswer> handler)
        where TAnswer : class
    {
        Dictionary<string, string> headers = new() { ["Content-Type"] = "application/json" };
        if (!string.IsNullOrEmpty(CurrentToken))
            headers["Authorization"] = "Bearer " + CurrentToken;

        var body = ServerJson.Write(requestBody);
        using var request = WebRequest.Post(endpoint, body, headers);
        Log.Info(Mask($"POST REQUEST\n {body} "));

        var deadline = Time.UnscaledNow + TimeoutSeconds;
        yield return Wait.Until(() => request.IsDone || Time.UnscaledNow >= deadline);

        if ((request.IsDone ? request.Error : $"no answer within {TimeoutSeconds} s") is { } error)
            Fail($"POST REQUEST ERROR {requestBody.method} {error} ");
        else
            Answer(requestBody.method, request.Text, handler);
    }

    private void Answer<TAnswer>(string method, string text, Action<TAnswer> handler)
        where TAnswer : class
    {
        // An unreadable text stays out of the log: there is no telling where in it a secret stands.
        if (ServerJson.Read<TAnswer>(text) is not { } answer)
        {
            Fail($"The answer to {method} is unreadable.");
            return;
        }

        if (answer is not AuthResponse)
            Log.Info(Mask(text));
        handler(answer);
    }
}
