namespace VelvetChair.Engine.Storage;

/// <summary>A folder on the disk, created when it is first written to.</summary>
public sealed class DataFolder(string path) : IDataFolder
{
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(path, name));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    public void WriteFlushed(string name, byte[] bytes) => Change(() =>
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(Path.Combine(path, name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Rename(string from, string to) =>
        Change(() => File.Move(Path.Combine(path, from), Path.Combine(path, to), overwrite: true));

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
