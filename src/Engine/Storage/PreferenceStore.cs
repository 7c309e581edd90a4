using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Threading;

namespace VelvetChair.Engine.Storage;

/// <summary>Integers and texts by key that outlive a run; a timer's thread saves each change within a second.</summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // Two locks, so that a frame never waits for the disk.
    private readonly Lock _valuesLock = new();
    private readonly Lock _fileLock = new();
    private readonly ConcurrentQueue<LogEntry> _faults = new();
    private readonly Dictionary<string, object> _values = [];
    private readonly Dictionary<string, object> _previous = [];
    private readonly Dictionary<string, string> _dropped = [];
    private readonly PreferenceFile? _file;
    private ITimer? _saveTimer;
    private bool _unsaved;
    private string? _lastWriteFault;

    /// <summary>A store that lives in memory only; hand it to the next run to relaunch on the same values.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>Opens the store kept in a folder.</summary>
    public PreferenceStore(IDataFolder folder, TimeProvider clock)
    {
        _file = new PreferenceFile(folder, _faults.Enqueue);
        (_values, _previous, _dropped) = _file.Load();
        _saveTimer = clock.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The text that the previous good copy held at start-up, for an owner that finds the current one unusable.</summary>
    public string GetPreviousString(string key) => _previous.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// What the key holds when it is not a text, in JSON: an integer's digits, or a value of another kind that the file held
    /// at start-up and that every other read leaves out. Null for a text or nothing.
    /// </summary>
    public string? GetNonText(string key) => _values.GetValueOrDefault(key) switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        string => null,
        _ => _dropped.GetValueOrDefault(key),
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        lock (_valuesLock)
        {
            _values.Clear();
            _dropped.Clear();
            ScheduleSave(SaveDelay);
        }
    }

    /// <summary>Saves any change now and waits for the disk.</summary>
    public void Flush()
    {
        lock (_fileLock)
        {
            if (_file is null || TakeUnsaved() is not { } values)
                return;
            try
            {
                _file.Save(PreferenceJson.Write(values));
                _lastWriteFault = null;
            }
            catch (IOException e)
            {
                OnWriteFailed(e.Message);
            }
        }
    }

    /// <summary>Hands over the next fault to be logged; faults wait here because they arise off the main thread.</summary>
    public bool TryTakeFault([NotNullWhen(true)] out LogEntry? fault) => _faults.TryDequeue(out fault);

    /// <summary>Saves any change and stops saving in the background.</summary>
    public void Dispose()
    {
        lock (_valuesLock)
        {
            _saveTimer?.Dispose();
            _saveTimer = null;
        }

        Flush();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        lock (_valuesLock)
        {
            _values[key] = value;
            ScheduleSave(SaveDelay);
        }
    }

    private Dictionary<string, object>? TakeUnsaved()
    {
        lock (_valuesLock)
        {
            if (!_unsaved)
                return null;
            _unsaved = false;
            return new(_values);
        }
    }

    private void OnWriteFailed(string cause)
    {
        // A full disk is reported once, not at every try.
        if (cause != _lastWriteFault)
            _faults.Enqueue(new LogEntry(LogType.Error, $"The preferences could not be saved and will be tried again: {cause}"));
        _lastWriteFault = cause;
        lock (_valuesLock)
            ScheduleSave(RetryDelay);
    }

    private void ScheduleSave(TimeSpan delay)
    {
        // Counted from the first unsaved change, so that a stream of changes cannot put the save off.
        if (!_unsaved)
            _saveTimer?.Change(delay, Timeout.InfiniteTimeSpan);
        _unsaved = true;
    }
}
