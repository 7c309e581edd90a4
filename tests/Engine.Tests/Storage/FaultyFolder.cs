using System.Text;

namespace VelvetChair.Engine.Tests;

/// <summary>A folder in memory whose writes stop after a given number of steps, as if the power had gone.</summary>
internal sealed class FaultyFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    public int StepsLeft { get; set; } = int.MaxValue;

    public HashSet<string> Unreadable { get; } = [];

    public string this[string name]
    {
        get => Encoding.UTF8.GetString(_files[name]);
        set => _files[name] = Encoding.UTF8.GetBytes(value);
    }

    public byte[]? Read(string name) =>
        Unreadable.Contains(name) ? throw new IOException("Access denied") : _files.GetValueOrDefault(name);

    public void WriteFlushed(string name, byte[] bytes)
    {
        for (var length = 0; length <= bytes.Length; length++)
        {
            Step();
            _files[name] = bytes[..length];
        }
    }

    public void Rename(string from, string to)
    {
        Step();
        _files[to] = _files[from];
        _files.Remove(from);
    }

    private void Step()
    {
        if (StepsLeft == 0)
            throw new IOException("The disk has stopped");
        StepsLeft--;
    }
}
