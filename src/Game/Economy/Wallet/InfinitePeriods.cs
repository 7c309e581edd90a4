/*
 * Keeps the end of each resource's unlimited period, in memory for reading and in the save for the
 * next run, and announces its start and its end.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The wallet's periods during which a resource is unlimited. One that was stored by an earlier run ends silently.
/// </summary>
internal sealed class InfinitePeriods
{
    private readonly PrefsTimeStorage<ResourceType> _storedEnds = new("infinite.activation");
    private readonly Dictionary<ResourceType, DateTime> _ends;
    private readonly Dictionary<ResourceType, IDisposable> _endTimers = [];

    public InfinitePeriods() =>
        _ends = Enum.GetValues<ResourceType>().ToDictionary(type => type, type => _storedEnds[type] ?? DateTime.MinValue);

    public TimeSpan TimeLeft(ResourceType type) => (_ends[type] - WallClock.UtcNow).NotNegative();

    public void Add(ResourceType type, TimeSpan time)
    {
        var left = TimeLeft(type);
        // Added to what is left, so 60 seconds on top of 10 end 70 from now, while a period
        // already over counts as zero.
        _storedEnds[type] = _ends[type] = WallClock.UtcNow + left + time;
        if (left == TimeSpan.Zero)
            Broker.Publish(new ResourceInfiniteOnMessage(type));

        // Left running, the earlier timer would announce the end while the extended period still
        // lasts.
        _endTimers.GetValueOrDefault(type)?.Dispose();
        _endTimers[type] = Frames.After((left + time).TotalSeconds)
            .Subscribe(_ => Broker.Publish(new ResourceInfiniteOffMessage(type)));
    }
}
