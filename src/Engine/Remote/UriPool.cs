namespace VelvetChair.Engine.Remote;

/// <summary>Full addresses, each joined once to the base address that was last given to any such pool.</summary>
public sealed class UriPool : Pool<string>
{
    private readonly BaseAddress _server = Runtime.Local<BaseAddress>();

    public UriPool(string serverURI) => _server.Uri = serverURI;

    public string Get(string uri)
    {
        if (!TryGet(uri, out var address))
            Insert(uri, address = $"{_server.Uri.TrimEnd('/')}/{uri.TrimStart('/')}");
        return address;
    }

    private sealed class BaseAddress
    {
        public string Uri { get; set; } = "";
    }
}
