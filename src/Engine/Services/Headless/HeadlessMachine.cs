namespace VelvetChair.Engine.Services;

/// <summary>What outlasts a headless run: quit one host, start another on the same machine, and it is a relaunch.</summary>
public sealed class HeadlessMachine
{
    public ManualClock Clock { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public Dictionary<string, string?> Settings { get; } = [];

    /// <summary>A folder of the run's own files; none unless a test gives one.</summary>
    public string? Home { get; set; }

    /// <summary>The size in bytes past which a file of records is rolled over; small, it shows the rolling in a short run.</summary>
    public long RecordsCap { get; set; } = Journal.DefaultCap;

    public PreferenceStore Preferences { get; set; } = new();

    public ContentFiles Content { get; set; } = ContentFiles.Shipped;

    /// <summary>Gives each run a <see cref="Platform.Audio"/> to record from.</summary>
    public bool HasSpeakers { get; set; }

    public int Seed { get; set; } = 1;
}
