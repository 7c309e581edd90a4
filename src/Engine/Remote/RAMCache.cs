namespace VelvetChair.Engine.Remote;

/// <summary>The memory level, which keeps nothing.</summary>
public sealed class RAMCache : ICache
{
    public Task<T?> TryGet<T>(string path) where T : class => Task.FromResult<T?>(null);

    public Task<bool> TrySet<T>(string path, T? data) where T : class => Task.FromResult(false);
}
