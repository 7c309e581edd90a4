namespace VelvetChair.Engine.Remote;

// An asynchronous storage and network layer. Nothing in the game installs it: the save has its own store and server client.

public interface IStorage
{
    Task<T?> Get<T>(string path) where T : class;

    Task<bool> Set<T>(string path, T value) where T : class;
}

public interface ICache
{
    Task<T?> TryGet<T>(string path) where T : class;

    Task<bool> TrySet<T>(string path, T? data) where T : class;
}

public interface INetwork
{
    Task<string> Get(string uri);

    Task<bool> Set(string uri, string data);
}
