using System.Threading;

namespace VelvetChair.Desktop;

/// <summary>Writes the log to the console and to the data folder, where the previous run's is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long LargestSize = 8 << 20;

    private readonly Lock _writing = new();
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            _file = new StreamWriter(path) { AutoFlush = true };
        });
    }

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}";
        lock (_writing)
        {
            (entry.IsError ? Console.Error : Console.Out).WriteLine(line);
            if (_file?.BaseStream.Position < LargestSize)
                Try(() => _file.WriteLine(line));
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Console.Error.WriteLine($"The log goes to the console only: {exception.Message}");
        }
    }
}
