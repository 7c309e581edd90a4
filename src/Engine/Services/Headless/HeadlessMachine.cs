namespace VelvetChair.Engine.Services;

/// <summary>What outlasts a headless run: quit one host, start another on the same machine, and it is a relaunch.</summary>
public sealed class HeadlessMachine
{
    public ManualClock Clock { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public Dictionary<string, string?> Settings { get; } = [];

    public PreferenceStore Preferences { get; set; } = new();

    public ContentFiles Content { get; set; } = ContentFiles.Shipped;

    public int Seed { get; set; } = 1;
}
