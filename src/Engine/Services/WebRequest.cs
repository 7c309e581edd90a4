/*
 * Sends one HTTP request on a background task and keeps its outcome for a caller that polls. Get
 * and Post build the message, and the private constructor starts SendAsync at once, so there is no
 * separate send step. Error and Text both read that one task; before IsDone is true, either of
 * them blocks the calling thread until the request ends. Dispose cancels the token shared by the
 * send and the body read, and the task then still completes with an error text.
 */
using System.Text;
using System.Threading;

namespace VelvetChair.Engine.Services;

/// <summary>
/// An HTTP request that runs off the frame's path. A routine waits for <see cref="IsDone"/>; disposing it aborts it.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private readonly Task<(string Text, string? Error)> _outcome;

    private WebRequest(HttpRequestMessage request, IReadOnlyDictionary<string, string> headers)
    {
        var client = Runtime.Current.Platform.Http;
        var abort = _abort.Token;
        // The token is not given to Task.Run, so that SendAsync runs even after an early abort and
        // still disposes the request.
        _outcome = Task.Run(() => SendAsync(client.Value, request, headers, abort));
    }

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>Why it failed: no connection, a cut-off body, an error status. Null on success.</summary>
    public string? Error => _outcome.Result.Error;

    public string Text => _outcome.Result.Text;

    public static WebRequest Get(Uri address, IReadOnlyDictionary<string, string> headers) =>
        new(new HttpRequestMessage(HttpMethod.Get, address), headers);

    /// <summary>Sends the body as UTF-8.</summary>
    public static WebRequest Post(Uri address, string body, IReadOnlyDictionary<string, string> headers) =>
        new(new HttpRequestMessage(HttpMethod.Post, address) { Content = Utf8(body) }, headers);

    public void Dispose() => _abort.Cancel();

    /// <summary>
    /// ByteArrayContent sets no Content-Type of its own, so one among the headers does not clash
    /// with it.
    /// </summary>
    private static ByteArrayContent Utf8(string text) => new(Encoding.UTF8.GetBytes(text));

    private static async Task<(string, string?)> SendAsync(
        HttpClient client, HttpRequestMessage request, IReadOnlyDictionary<string, string> headers, CancellationToken abort)
    {
        try
        {
            foreach (var (name, value) in headers)
            {
                // HttpClient keeps headers that describe the body on the content and rejects them
                // on the request. A GET has no content, so they are dropped there.
                if (name.StartsWith("Content-", StringComparison.Ordinal))
                    request.Content?.Headers.Add(name, value);
                else
                    request.Headers.Add(name, value);
            }

            using var response = await client.SendAsync(request, abort);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort));
            // An error status keeps its body: a 404 gives the server's text and an Error such as
            // "404 Not Found".
            return (text, response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException or FormatException)
        {
            return ("", exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
