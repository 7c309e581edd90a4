namespace VelvetChair.Engine.Remote;

/// <summary>Values by name, shared by all pools of the same type in a run.</summary>
public class Pool<T>
{
    private readonly Objects _objects = Runtime.Local<Objects>();

    public bool TryGet(string name, out T value) => _objects.TryGetValue(name, out value!);

    public void Insert(string name, T value) => _objects[name] = value;

    private sealed class Objects : Dictionary<string, T>;
}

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
