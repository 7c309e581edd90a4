namespace VelvetChair.Game.Frame;

/// <summary>
/// Facts about the player that belong to no mechanic: launches, attempts at each level, store payments. Times are UTC.
/// </summary>
public sealed class UserData
{
    private const string PaymentsCount = "payments.count";
    private const string PaymentsSum = "payments.sum";
    private const string LaunchCountItem = "LaunchCount";

    private readonly PrefsIntStorage<string> _ints = new("user_data_int");
    private readonly PrefsTimeStorage<string> _times = new("user_data_str");
    private readonly PrefsFloatStorage<string> _floats = new("user_data_float");

    public UserData(LevelDataProvider levelDataProvider)
    {
        PreviousLaunchTime = _times["CurrentLaunchTime"];
        CurrentLaunchTime = WallClock.UtcNow;
        if (LaunchCount == 0)
            FirstLaunchTime = CurrentLaunchTime;
        LaunchCount = Increased(LaunchCount);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.PrepareLevel)
            .Subscribe(_ => Count(LaunchesItem(levelDataProvider.LocationId, levelDataProvider.LevelId)));
    }

    /// <summary>Never below 1 once stored: it is written at every launch, so a save that holds one was launched before.</summary>
    public int LaunchCount
    {
        get => _ints.HasKey(LaunchCountItem) ? Math.Max(1, _ints[LaunchCountItem]) : 0;
        set => _ints[LaunchCountItem] = value;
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
    public float MiddlePayment => _floats[PaymentsSum] / Counted(PaymentsCount);

    public int GetLevelLaunchesCount(int locaton, int level) => Counted(LaunchesItem(locaton, level));

    public void AddPayment(string offerName, float usdPrice)
    {
        Count(PaymentsCount);
        _floats[PaymentsSum] += usdPrice;
    }

    // A count that a damaged or foreign save holds below zero starts again from nothing, and none runs over into the negative.
    private static int Increased(int count) => count == int.MaxValue ? count : count + 1;

    private int Counted(string item) => Math.Max(0, _ints[item]);

    private void Count(string item) => _ints[item] = Increased(Counted(item));

    private static string LaunchesItem(int location, int level) =>
        FormattableString.Invariant($"level_launches_count_{location}_{level}");
}
