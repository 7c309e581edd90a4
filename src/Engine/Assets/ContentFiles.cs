using System.Collections.Concurrent;

namespace VelvetChair.Engine.Assets;

/// <summary>The files of one or more content folders, a later folder lying over an earlier one. Runs may share it.</summary>
public sealed class ContentFiles
{
    private static readonly Lazy<ContentFiles> ShippedFiles = new(() => new ContentFiles(ShippedFolder));

    private readonly SortedDictionary<string, Func<string>> _readers = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(string, Type), Lazy<object>> _parsed = new();

    public ContentFiles(params string[] folders)
    {
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                _readers[Path.GetRelativePath(folder, file).Replace('\\', '/')] = () => File.ReadAllText(file);
        }
    }

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static ContentFiles Shipped => ShippedFiles.Value;

    /// <summary>Every file, with its extension, in a stable order.</summary>
    public IEnumerable<string> All => _readers.Keys;

    /// <summary>A copy with some files added or replaced.</summary>
    public ContentFiles With(params (string File, string Text)[] files)
    {
        var copy = new ContentFiles();
        foreach (var (file, reader) in _readers)
            copy._readers[file] = reader;
        foreach (var (file, text) in files)
            copy._readers[file] = () => text;
        return copy;
    }

    public bool Exists(string file) => _readers.ContainsKey(file);

    public string ReadText(string file) =>
        _readers.TryGetValue(file, out var read) ? read() : throw new ContentException($"there is no file '{file}'");

    /// <summary>
    /// Parses a file once for all runs; the result must never be changed. A thread that asks for a file that another is
    /// parsing waits for that one, and a file that cannot be parsed gives the same fault every time.
    /// </summary>
    public T Parse<T>(string file, Func<string, T> parse) where T : notnull =>
        (T)_parsed.GetOrAdd((file, typeof(T)), _ => new Lazy<object>(() => parse(ReadText(file)))).Value;

    /// <summary>The files, with their extensions, in a folder and the folders below it.</summary>
    public IEnumerable<string> Below(string folder) => All.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>The paths, without the extension, of such files directly in a folder.</summary>
    public IEnumerable<string> List(string folder, string extension) => All
        .Where(file => file.EndsWith(extension, StringComparison.Ordinal) && ContentPath.FolderOf(file) == folder)
        .Select(file => file[..^extension.Length]);
}
