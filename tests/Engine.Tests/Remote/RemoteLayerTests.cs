/*
 * Checks that a value is kept in a file on disk and that a field bound to such storage changes
 * when the network accepts the value. Both tests use one temporary file, whose path serves as the
 * key too. The second joins network, cache and scene storage, then reads the file back through a
 * separate cache object.
 */
using VelvetChair.Engine.Remote;

namespace VelvetChair.Engine.Tests;

public sealed class RemoteLayerTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public async Task The_disk_keeps_a_value_and_refuses_one_that_does_not_fit()
    {
        var cache = new Cache();
        await cache.TrySet(_file, "a longer first value");
        // A shorter value follows a longer one, so leftovers of the first would show in the
        // result.
        await cache.TrySet(_file, "kept");

        await Assert.ThrowsAsync<ArgumentException>(() => cache.TrySet(_file, new string('x', 1000)));

        // The file is 1000 bytes long even with a four-letter value, and the refused write has
        // harmed neither length nor content.
        Assert.Equal(("kept", 1000), (await cache.TryGet<string>(_file), new FileInfo(_file).Length));
    }

    [Fact]
    public async Task A_field_changes_only_when_the_network_took_the_value()
    {
        var storage = new SyncronizedLocalStorage(new PickyNetwork(), new Cache(), new SceneStorage(new Node()));
        var field = new StoragedReactiveField<string>(_file, storage);
        List<string?> heard = [];
        field.Subscribe(heard.Add);

        foreach (var value in new[] { "yes", "yes", "no" })
            await field.SetValue(value);

        // The null comes at subscription. An accepted value is announced even if it equals the
        // last one, while the refused one is neither heard nor stored.
        Assert.Equal([null, "yes", "yes"], heard);
        Assert.Equal("yes", await new DiskCache().TryGet<string>(_file));
    }

    private sealed class PickyNetwork : INetwork
    {
        public Task<string> Get(string uri) => throw new NotSupportedException();

        /// <summary>
        /// The value arrives as JSON, so its quotes are part of the text compared.
        /// </summary>
        public Task<bool> Set(string uri, string data) => Task.FromResult(data == "\"yes\"");
    }
}
