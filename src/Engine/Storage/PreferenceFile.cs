namespace VelvetChair.Engine.Storage;

/// <summary>The preference file and its previous good copy; wherever a write stops, a whole file remains.</summary>
internal sealed class PreferenceFile(IDataFolder folder, Action<LogEntry> report)
{
    private const string MainName = "preferences.json";
    private const string CopyName = "preferences.previous.json";
    private const string TemporaryName = "preferences.tmp";

    private string? _target = MainName;
    private byte[]? _lastGood;
    private bool _keepsCopy;

    /// <summary>The values to start from, those of the previous good copy, and the entries of another kind left out.</summary>
    public (Dictionary<string, object> Current, Dictionary<string, object> Previous, Dictionary<string, string> Dropped) Load()
    {
        var main = Read(MainName);
        var copy = Read(CopyName);
        _lastGood = main.Bytes;

        // What could not be read may be the only record of the player's progress, so nothing is saved over it.
        if (main.Values is null && copy.MustBeLeftAlone)
            _target = null;
        else if (main.MustBeLeftAlone)
            _target = CopyName;
        _keepsCopy = _target == MainName && !copy.MustBeLeftAlone;

        if (_target != MainName)
            Fault(_target is null ? "Progress will not be saved in this run." : $"Progress is saved to {CopyName} only in this run.");

        var (used, name) = main.Values is null ? (copy, CopyName) : (main, MainName);
        foreach (var key in used.Dropped?.Keys ?? Enumerable.Empty<string>())
            report(new LogEntry(LogType.Warning, $"{name}: \"{key}\" holds neither a whole number nor a text, and is left out."));
        return (main.Values ?? new(copy.Values ?? []), copy.Values ?? [], used.Dropped ?? []);
    }

    public void Save(byte[] bytes)
    {
        if (_target is null)
            return;
        if (_keepsCopy && _lastGood is not null)
            Replace(CopyName, _lastGood);
        Replace(_target, bytes);
        _lastGood = bytes;
    }

    private void Replace(string name, byte[] bytes)
    {
        folder.WriteFlushed(TemporaryName, bytes);
        folder.Rename(TemporaryName, name);

        // Until the folder itself is on the disk, a power cut may bring back the file of the old name.
        folder.FlushFolder();
    }

    private void Fault(string text) => report(new LogEntry(LogType.Error, text));

    private Reading Read(string name)
    {
        try
        {
            if (folder.Read(name) is not { } bytes)
                return default;
            if (PreferenceJson.Read(bytes, out var dropped) is { } values)
                return new Reading(bytes, values, dropped);
            Fault($"{name} is damaged and was kept aside as {KeepAside(name)}.");
            return default;
        }
        catch (IOException e)
        {
            Fault($"{name} cannot be read and is left as it is: {e.Message}");
            return new Reading(MustBeLeftAlone: true);
        }
    }

    private string KeepAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json").First(free => folder.Read(free) is null);
        folder.Rename(name, aside);
        folder.FlushFolder();
        return aside;
    }

    private readonly record struct Reading(
        byte[]? Bytes = null,
        Dictionary<string, object>? Values = null,
        Dictionary<string, string>? Dropped = null,
        bool MustBeLeftAlone = false);
}
