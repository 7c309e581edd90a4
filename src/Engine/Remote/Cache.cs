namespace VelvetChair.Engine.Remote;

/// <summary>A memory level in front of a disk level, with no expiry.</summary>
public sealed class Cache : ICache
{
    private readonly DiskCache _diskCache = new();
    private readonly RAMCache _ramCache = new();

    public async Task<T?> TryGet<T>(string path) where T : class =>
        await _ramCache.TryGet<T>(path) ?? await _diskCache.TryGet<T>(path);

    public async Task<bool> TrySet<T>(string path, T? data) where T : class
    {
        await _diskCache.TrySet(path, data);
        await _ramCache.TrySet(path, data);
        return true;
    }
}
