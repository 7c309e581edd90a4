using System.Text;

namespace VelvetChair.Engine.Services;

/// <summary>
/// A file of text lines that a player can read, bounded: a line that would take it past its cap first turns the lines so far
/// into the previous file, replacing the one before, so that at most two caps of disk are ever held.
/// </summary>
public sealed class Journal(string? folder, string name, long cap = Journal.DefaultCap)
{
    public const long DefaultCap = 1 << 20;

    private bool _warned;

    public string? Path => folder is null ? null : System.IO.Path.Combine(folder, name + ".jsonl");

    public string? PreviousPath => folder is null ? null : System.IO.Path.Combine(folder, name + ".previous.jsonl");

    /// <summary>Adds one line; a line break inside it would split a record, so the caller writes it on one line.</summary>
    public void Append(string line)
    {
        if (Path is not { } path || PreviousPath is not { } previous)
            return;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        Keep(() =>
        {
            Directory.CreateDirectory(folder!);
            if (File.Exists(path) && new FileInfo(path).Length + bytes.Length > cap)
                File.Move(path, previous, overwrite: true);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(bytes);
        });
    }

    /// <summary>Returns once the lines so far are on the disk.</summary>
    public void Flush()
    {
        if (Path is not { } path)
            return;

        Keep(() =>
        {
            if (!File.Exists(path))
                return;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            file.Flush(flushToDisk: true);
        });
    }

    // A record that cannot be kept costs the game nothing; one warning says so, and play goes on.
    private void Keep(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_warned)
                Log.Warning($"The records of {name} cannot be kept: {e.Message}");
            _warned = true;
        }
    }
}
