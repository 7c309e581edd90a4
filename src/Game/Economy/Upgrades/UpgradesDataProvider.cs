namespace VelvetChair.Game.Economy;

/// <summary>
/// Sells the steps of upgrade groups, times their deliveries, and knows every upgrade level.
/// </summary>
public sealed class UpgradesDataProvider
{
    public const int MinutesToSkipPerGem = 15;

    private readonly PrefsWaitStorage<string> _dueTimes = new("upgrade");
    private readonly CompositeDisposable _timers = [];
    private readonly GameSettings _gameSettings;
    private readonly ResourceDataProvider _wallet;
    private readonly LevelDataProvider _progress;
    private readonly AdvController _videos;
    private readonly UpgradeLevels _levels;
    private readonly DeliveryArrivals _arrivals;

    public UpgradesDataProvider(
        GameSettings gameSettings,
        ResourceDataProvider wallet,
        LevelDataProvider progress,
        AdvController videos,
        FlowStatusProvider flow)
    {
        (_gameSettings, _wallet, _progress, _videos) = (gameSettings, wallet, progress, videos);
        _levels = new UpgradeLevels(gameSettings.UpgradeGroups);
        _arrivals = new DeliveryArrivals(gameSettings, progress, flow);

        Broker.Receive<UpgradeRequest>().Subscribe(OnUpgradeRequest);
        videos.UpgradeBoostProvided += OnBoostProvided;
        RestartTimers();
        Broker.Receive<GetUpgradeProgressInfo>().Subscribe(query => query.isInDelivery = IsPending(query.info.Item.Id));
        Broker.Receive<StorageReplacedMessage>().Subscribe(RestartTimers);
        Broker.Receive<GetRecommendedUpgradeGroup>().Subscribe(query => query.group = GetRecommendedUpgradeGroup());
    }

    /// <summary>A delivery was shortened: its group's id and the time that it has left.</summary>
    public event Action<string, TimeSpan>? UpgradeForced;

    /// <summary>The id of each group whose due delivery waits for its salon to load.</summary>
    public Observable<string> OnDefferedUpgrade => _arrivals.Deferred;

    public int GetLevel(IUpgradable item) => _levels.Of(item);

    public int GetLevel(string id) => _levels.Of(id);

    /// <summary>An upgradable setting at its present level.</summary>
    public T GetValue<T>(Upgradable<T> setting) => setting.Item(GetLevel(setting));

    public UpgradeGroupInfo GetUpgradeGroupInfo(string id, int? levelId = null)
    {
        var group = Group(id);
        var levels = group.upgrades.ToDictionary(item => item.Id, GetLevel);
        return new UpgradeGroupInfo(group, GetLevel(group), levels, levelId ?? _progress.LevelId);
    }

    public IEnumerable<UpgradeGroupInfo> GetUpgradeGroupInfos(int? locationIndex = null) =>
        _gameSettings.locationSettings[locationIndex ?? _progress.LocationId].upgradeGroups
            .Select(group => GetUpgradeGroupInfo(group.Id));

    public UpgradeGroup? GetRecommendedUpgradeGroup() => GetUpgradeGroupInfos()
        .Where(info => !info.IsLocked && !info.IsUpgraded)
        .MinBy(info => info.GetUpgradeData().priority)?.Item;

    /// <summary>Whether the group has a delivery pending, and when it is due, in UTC.</summary>
    public bool GetUpgradeTimer(string id, out DateTime due)
    {
        due = Due(id) ?? default;
        return IsPending(id);
    }

    /// <summary>The due time, in UTC, of every pending group of every salon, in the order of the settings.</summary>
    public OrderedDictionary<string, DateTime> GetUpgradesAndCompletionTime() => new(_gameSettings.UpgradeGroups
        .Where(group => IsPending(group.Id))
        .Select(group => KeyValuePair.Create(group.Id, Due(group.Id)!.Value)));

    public string[] GetFinishedUpgrades() => [.. GetUpgradesAndCompletionTime().Keys.Where(id => TimeLeft(id) <= TimeSpan.Zero)];

    public bool IsLocationWaitingForRecieve(int locationId) =>
        GetFinishedUpgrades().Any(id => _gameSettings.GetUpgradeGroupLocationID(id) == locationId);

    /// <summary>The diamonds that finish the delivery now; none or fewer once it is due.</summary>
    public ResourceData GetUpgradeAccelerationCost(string id) =>
        new(ResourceType.DiamondResource, (int)Math.Ceiling(TimeLeft(id).TotalMinutes / MinutesToSkipPerGem));

    /// <summary>Finishes the delivery for diamonds.</summary>
    public void ForceUpgrade(string id)
    {
        var price = GetUpgradeAccelerationCost(id);
        if (price.Count <= 0)
            return;

        _wallet.DrawResourceAndDo([price], Finish, () => Broker.Publish(new FailedToPurchaceUpgradeSpeedUpMessage()), () => IsPending(id));

        void Finish()
        {
            // Rounded up, so that a fraction of a second cannot keep it from being due.
            DoForceUpgrade(id, Math.Max((int)NextStep(id).timeSeconds, TimeLeft(id).WholeSeconds()));
            Broker.Publish(new UpgradeSpeedUpPurchacedMessage(price));
        }
    }

    public void ForceUpgradeByAdv(string id) => _videos.ShowBoostAdv(id);

    private UpgradeGroup Group(string id) => _gameSettings.UpgradeGroups.First(group => group.Id == id);

    private UpgradeData NextStep(string id) => GetUpgradeGroupInfo(id).GetUpgradeData();

    private bool IsPending(string id) => _dueTimes[id] is not null;

    private TimeSpan TimeLeft(string id) => Due(id) - WallClock.UtcNow ?? TimeSpan.Zero;

    private DateTime? Due(string id) => _dueTimes.End(id, NextStep(id).UpgradeTimeSeconds);

    private void OnUpgradeRequest(UpgradeRequest request)
    {
        var info = GetUpgradeGroupInfo(request.Id);
        if (info.IsUpgraded || IsPending(request.Id))
            return;

        var step = info.GetUpgradeData();
        var price = step.requirements.Group();
        _wallet.DrawResourceAndDo(price, StartUpgrade, () => Broker.Publish(new FailedToPurchaceUpgradeMessage()), IsStillDue);

        // A payment completed later, through the bank, must not start a step that has started or finished meanwhile.
        bool IsStillDue() => GetUpgradeGroupInfo(request.Id).CurrentLevel == info.CurrentLevel && !IsPending(request.Id);

        void StartUpgrade()
        {
            _dueTimes[request.Id] = WallClock.UtcNow + step.UpgradeTimeSeconds;
            StartTimer(request.Id);
            Broker.Publish(new UpgradeStarted(request.Id, info.CurrentLevel, info.Item.AssetName, price));
            request.Callback?.Invoke();
        }
    }

    private void OnBoostProvided(string id)
    {
        if (IsPending(id))
            DoForceUpgrade(id, NextStep(id).speedUpParams.timeSeconds);
    }

    private void DoForceUpgrade(string id, int seconds)
    {
        if (Due(id) is not { } due)
            return;
        _dueTimes[id] = due.AddSeconds(-seconds);
        RestartTimers();
        UpgradeForced?.Invoke(id, TimeLeft(id));
    }

    private void RestartTimers()
    {
        _timers.Clear();
        foreach (var id in GetUpgradesAndCompletionTime().Keys)
            StartTimer(id);
    }

    private void StartTimer(string id)
    {
        var left = TimeLeft(id);
        if (left > TimeSpan.Zero)
            _timers.Add(left.WhenOver(() => DoUpgrade(id)));
        else
            DoUpgrade(id);
    }

    private void DoUpgrade(string id) => _arrivals.HandOver(id, () => CompleteUpgrade(id));

    private void CompleteUpgrade(string id)
    {
        // Restarting the timers can leave several waits for one delivery.
        if (!IsPending(id))
            return;
        var group = Group(id);
        _levels.Raise(group);
        _dueTimes[id] = null;
        Broker.Publish(new UpgradeReady(id, GetLevel(group), group.AssetName));
    }
}
