using System.Text.Json;

namespace VelvetChair.Engine.Remote;

/// <summary>
/// One file of fixed length per value: its JSON, padded with zeros. The caller names the type; a file never can.
/// </summary>
public sealed class DiskCache : ICache
{
    private const int FileLength = 1000;

    /// <summary>Fails when the file holds no value.</summary>
    public async Task<T?> TryGet<T>(string path) where T : class
    {
        var buffer = new byte[FileLength];
        await using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Read);
        await file.ReadAtLeastAsync(buffer, FileLength, throwOnEndOfStream: false);
        return JsonSerializer.Deserialize<T>(buffer.AsSpan().TrimEnd((byte)0));
    }

    /// <summary>Fails, leaving the file as it was, when the value does not fit.</summary>
    public async Task<bool> TrySet<T>(string path, T? data) where T : class
    {
        if (data is null)
            return false;

        var buffer = new byte[FileLength];
        if (!JsonSerializer.SerializeToUtf8Bytes(data).AsSpan().TryCopyTo(buffer))
            throw new ArgumentException($"The value takes more than {FileLength} bytes.", nameof(data));
        await File.WriteAllBytesAsync(path, buffer);
        return true;
    }
}
