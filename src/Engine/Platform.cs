using Microsoft.Extensions.Configuration;

namespace VelvetChair.Engine;

/// <summary>Everything that a run takes from the outside world. The host fills it in.</summary>
public sealed record Platform
{
    public required ContentFiles Content { get; init; }

    public required TemplateCatalog Templates { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The run flushes it at quit; the host disposes of it.</summary>
    public required PreferenceStore Preferences { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>Where sound goes; with none, the run is silent and synthesises nothing.</summary>
    public AudioOutput? Audio { get; init; }

    /// <summary>The settings of this installation, such as the server and the page addresses.</summary>
    public required IConfiguration Settings { get; init; }

    /// <summary>The folder of the installation's own files, such as its analytics records; with none, they are not kept.</summary>
    public string? Home { get; init; }

    /// <summary>The size in bytes past which a file of records is rolled over.</summary>
    public long RecordsCap { get; init; } = Journal.DefaultCap;

    /// <summary>Receives every log entry, on whichever thread wrote it.</summary>
    public required Action<LogEntry> LogSink { get; init; }

    /// <summary>Made on first use. It follows no redirect, which could carry a request to a host that nobody chose.</summary>
    public Lazy<HttpClient> Http { get; init; } = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }));

    public required int Seed { get; init; }
}
