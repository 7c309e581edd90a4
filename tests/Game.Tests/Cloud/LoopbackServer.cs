/*
 * Serves JSON requests over HTTP on a loopback port the system picks, one connection at a time, on
 * a background thread that the constructor starts. A request is recorded in Requests before its
 * answer is chosen: the text in Faults for its method, or else a proper result. The last saved
 * data and the last signed-in user live on between requests, so a save shows up in later lists and
 * merges. Dispose closes the listener, which ends the accept loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VelvetChair.Game.Tests;

/// <summary>A game server for one account, on a bare socket so that it can also answer badly.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string Token = "secret-bearer";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Keeps accepted connections so that those left hanging by an empty fault are closed on
    /// Dispose. The serving thread adds to it and the test's thread reads it.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private string? _savedData;
    private string _user = "";

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new System.Threading.Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<(string[] Head, string Body)> Requests { get; } = [];

    /// <summary>
    /// Whole HTTP answers by method, in place of the proper ones. An empty one hangs. In the body of an answer that is
    /// <see cref="Ok"/>, "{user}" stands for the user id that signed in, as a server's error message might name it.
    /// </summary>
    public Dictionary<string, string> Faults { get; } = [];

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, to match what Answer writes: "é" counts as 2.
    /// </summary>
    public static string Ok(string body) =>
        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test has stopped the server.
        }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        // Latin-1 turns each byte into one character, so the Content-Length below, a count of
        // bytes, also counts characters. The body is decoded again as UTF-8 once it is whole.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var bytes = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
        reader.ReadBlock(bytes);
        var body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(bytes));
        Requests.Enqueue(([.. head], body));

        var request = JsonNode.Parse(body)!;
        var method = (string)request["method"]!;
        // The user id is taken by position, as the last of the parameters.
        if (method == "auth.sign")
            _user = (string)request["params"]!.AsObject().Last().Value!;
        var answer = Faults.TryGetValue(method, out var fault)
            ? NamingTheUser(fault)
            : Ok(JsonSerializer.Serialize(new { id = 11, result = Result(method, request["params"]!) }));
        // The connection stays open with nothing sent, so the caller waits.
        if (answer.Length == 0)
            return;
        client.GetStream().Write(Encoding.UTF8.GetBytes(answer));
        client.Dispose();
    }

    private string NamingTheUser(string answer)
    {
        // Adding 4 skips the blank line after the headers. The body is wrapped anew because the
        // user id changes its length.
        var body = answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        return answer.Contains("{user}", StringComparison.Ordinal) ? Ok(answer[body..].Replace("{user}", _user)) : answer;
    }

    private object Result(string method, JsonNode parameters)
    {
        if (method == "gamestate.save")
            _savedData = (string)parameters["data"]!;

        object[] saves = _savedData is null ? [] : [new { uuid = "save-1", data = _savedData, saveTime = "noon" }];
        var account = new { uuid = "account-1", googleID = _user, appleID = "secret-apple" };
        return method switch
        {
            "auth.sign" => new { token = Token, account },
            "account.find" => account,
            "account.merge" => new { game_states = saves, account },
            "gamestate.list" => saves,
            _ => true,
        };
    }
}
