namespace VelvetChair.Game.Frame;

/// <summary>
/// Facts about the player that belong to no mechanic: launches, attempts at each level, store payments. Times are UTC.
/// </summary>
public sealed class UserData
{
    private const string PaymentsCount = "payments.count";
    private const string PaymentsSum = "payments.sum";

    private readonly PrefsIntStorage<string> _ints = new("user_data_int");
    private readonly PrefsTimeStorage<string> _times = new("user_data_str");
    private readonly PrefsFloatStorage<string> _floats = new("user_data_float");

    public UserData(LevelDataProvider levelDataProvider)
    {
        PreviousLaunchTime = _times["CurrentLaunchTime"];
        CurrentLaunchTime = WallClock.UtcNow;
        if (LaunchCount == 0)
            FirstLaunchTime = CurrentLaunchTime;
        LaunchCount++;
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.PrepareLevel)
            .Subscribe(_ => _ints[LaunchesItem(levelDataProvider.LocationId, levelDataProvider.LevelId)]++);
    }

    public int LaunchCount
    {
        get => _ints["LaunchCount"];
        set => _ints["LaunchCount"] = value;
    }

    public DateTime FirstLaunchTime
    {
        get => _times["FirstLaunchTime"] ?? WallClock.UtcNow;
        set => _times["FirstLaunchTime"] = value;
    }

    /// <summary>Null in the first run.</summary>
    public DateTime? PreviousLaunchTime
    {
        get => _times["PreviousLaunchTime"];
        set => _times["PreviousLaunchTime"] = value;
    }

    /// <summary>The start of this run, also after the save document was replaced.</summary>
    public DateTime CurrentLaunchTime
    {
        get;
        set => _times["CurrentLaunchTime"] = field = value;
    }

    public double DaysPlaying => Math.Max(0, (WallClock.UtcNow - FirstLaunchTime).TotalDays);

    /// <summary>The mean payment in US dollars; not a number before the first, so that every comparison with it fails.</summary>
    public float MiddlePayment => _floats[PaymentsSum] / _ints[PaymentsCount];

    public int GetLevelLaunchesCount(int locaton, int level) => _ints[LaunchesItem(locaton, level)];

    public void AddPayment(string offerName, float usdPrice)
    {
        _ints[PaymentsCount]++;
        _floats[PaymentsSum] += usdPrice;
    }

    private static string LaunchesItem(int location, int level) =>
        FormattableString.Invariant($"level_launches_count_{location}_{level}");
}
