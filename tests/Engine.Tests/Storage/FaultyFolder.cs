using System.Text;

namespace VelvetChair.Engine.Tests;

/// <summary>
/// A folder in memory whose writes stop after a given number of steps, as if the power had gone. A rename is lost at a
/// power cut unless the folder was flushed after it.
/// </summary>
internal sealed class FaultyFolder : IDataFolder
{
    private Dictionary<string, byte[]> _files = [];
    private Dictionary<string, byte[]> _onDisk = [];

    public int StepsLeft { get; set; } = int.MaxValue;

    public HashSet<string> Unreadable { get; } = [];

    public string this[string name]
    {
        get => Encoding.UTF8.GetString(_files[name]);
        set => _files[name] = _onDisk[name] = Encoding.UTF8.GetBytes(value);
    }

    public byte[]? Read(string name) =>
        Unreadable.Contains(name) ? throw new IOException("Access denied") : _files.GetValueOrDefault(name);

    public void WriteFlushed(string name, byte[] bytes)
    {
        for (var length = 0; length <= bytes.Length; length++)
        {
            Step();
            _files[name] = _onDisk[name] = bytes[..length];
        }
    }

    public void Rename(string from, string to)
    {
        Step();
        _files[to] = _files[from];
        _files.Remove(from);
    }

    public void FlushFolder()
    {
        Step();
        _onDisk = new(_files);
    }

    /// <summary>Leaves only what had reached the disk, and lets the power come back.</summary>
    public void CutPower()
    {
        _files = new(_onDisk);
        StepsLeft = int.MaxValue;
    }

    private void Step()
    {
        if (StepsLeft == 0)
            throw new IOException("The disk has stopped");
        StepsLeft--;
    }
}
