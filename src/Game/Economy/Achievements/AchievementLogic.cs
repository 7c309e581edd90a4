namespace VelvetChair.Game.Economy;

/// <summary>
/// Counts for one asset of kind <typeparamref name="T"/>. Every value is read from the save document at each use, so a
/// document replaced from the server holds at once.
/// </summary>
public abstract class AchievementLogic<T>(T data) : AchievementLogicBase
    where T : AchievementData
{
    /// <summary>The local date on which the points of daily achievements were counted, shared by all of them.</summary>
    public const string DayInGameKey = "DayInGame";

    protected readonly T _data = data;
    protected CompositeDisposable _disposables = [];
    protected bool isListening;

    private readonly PrefsIntStorage<string> _storage = new("achievement");

    private string Name => _data.AssetName;

    public override void Initialize()
    {
        if (!_data.isLocationSpecific || _data.locationIndex == levelDataProvider.LocationId)
            Subscribe();
        Broker.Receive<LocationLoadedMessage>().Subscribe(OnLocationLoadedMessage);
    }

    public override AchievementData GetAchievementData() => _data;

    public override int GetPoints() => _storage[Name + ".points"];

    public override int GetLevel() => _storage[Name + ".level"];

    public override int GetLastRewardRecievedLevel() => _storage[Name + ".last.reward.received.level"];

    public override AchievementLevel GetCurrentLevelData() => GetLevelData(GetLevel());

    public override AchievementLevel GetLevelToReceiveData() => GetLevelData(GetLastRewardRecievedLevel());

    /// <summary>
    /// Whether its prerequisites are rewarded and the player has come far enough. Progress is the player's, not the current
    /// salon's: a later salon, where fewer levels are won, hides nothing of an earlier one, and a visit back to an earlier
    /// salon hides nothing of a later one.
    /// </summary>
    public override bool IsAvaliableAndVisible()
    {
        foreach (var condition in _data.otherAchievementConditions)
        {
            if (condition.achievement is { } other
                && achievementsProvider.allAchievementLogics[other.AssetName].GetLastRewardRecievedLevel() < condition.level)
                return false;
        }

        return levelDataProvider.HasReached(_data.locationToAppear, _data.levelToAppear);
    }

    public override void ReceiveNextLevel()
    {
        if (!IsWaitingForReward())
            return;

        var rewards = GetLevelToReceiveData().rewards ?? [];
        purchaseReceiver.ReceivePurchases(rewards);
        _storage[Name + ".last.reward.received.level"] = GetLastRewardRecievedLevel() + 1;
        Broker.Publish(new AchievementRewardReceivedMessage(this, rewards));
    }

    public virtual void Subscribe() => isListening = true;

    public virtual void Unsubscribe()
    {
        _disposables.Dispose();
        _disposables = [];
        isListening = false;
    }

    public virtual void OnLocationLoadedMessage(LocationLoadedMessage message)
    {
        if (!_data.isLocationSpecific)
            return;
        if (message.index != _data.locationIndex)
            Unsubscribe();
        else if (!isListening)
            Subscribe();
    }

    /// <summary>The level at this index; past the last one, the last one.</summary>
    public AchievementLevel GetLevelData(int level) => _data.levels[Math.Min(level, _data.levels.Length - 1)];

    public void ResetPoints() => _storage[Name + ".points"] = 0;

    /// <summary>Counts toward the current level, and completes at most one level per call.</summary>
    public void AddPoints(int count)
    {
        if (!IsAvaliableAndVisible() || IsDone())
            return;

        var points = GetPoints() + count;
        _storage[Name + ".points"] = points;
        if (_storage[DayInGameKey] != Today())
            _storage[DayInGameKey] = Today();
        var needed = GetCurrentLevelData().pointsCount;
        if (points < needed)
            return;

        AddLevel();
        if (GetLevel() < _data.levels.Length || _data.isInfinite)
            _storage[Name + ".points"] = points - needed;
        Broker.Publish(new AchievementLevelUpMessage(this));
    }

    /// <summary>Whether the last point of any achievement was earned today, so that the points of daily ones are today's.</summary>
    public bool CheckDateLastEarnedPoint() => _storage[DayInGameKey] == Today();

    public void AddLevel() => _storage[Name + ".level"] = GetLevel() + 1;

    /// <summary>The local date with its year, such as 20261231: a day of the month alone would match a month later.</summary>
    private static int Today()
    {
        var now = WallClock.Now;
        return (now.Year * 100 + now.Month) * 100 + now.Day;
    }
}
