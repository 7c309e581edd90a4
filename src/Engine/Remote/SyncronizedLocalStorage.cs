using System.Text.Json;

namespace VelvetChair.Engine.Remote;

/// <summary>Sends plain values to the network and caches those it took; engine objects go to the scene.</summary>
public sealed class SyncronizedLocalStorage(INetwork network, ICache cache, SceneStorage sceneStorage) : IStorage
{
    /// <summary>Plain values are never read back.</summary>
    public Task<T?> Get<T>(string path) where T : class =>
        SceneStorage.Holds<T>() ? sceneStorage.Get<T>(path) : Task.FromResult<T?>(null);

    public async Task<bool> Set<T>(string path, T value) where T : class
    {
        if (SceneStorage.Holds<T>())
            return await sceneStorage.Set(path, value);
        if (!await network.Set(path, JsonSerializer.Serialize(value)))
            return false;

        await cache.TrySet(path, value);
        return true;
    }
}
