namespace VelvetChair.Game.Economy;

/// <summary>
/// Once a calendar day, a series of rewarded videos that pay the rewards of a fixed list one after another. The save holds
/// how many of today's were watched, whether the series is open and the local time at which it opened.
/// </summary>
public sealed class DailyRewardedVideosController
{
    public const string WatchedCountItem = "daily.reward.video.watched.count";
    public const string ActivatedItem = "daily.reward.video.activated";
    public const string ActivatedTimePrefix = "daily.video.reward.activated.time";

    private readonly PurchaseReceiver _purchaseReceiver;
    private readonly AdvController _advController;
    private readonly RewardedVideosOfferConfig _config;
    private readonly PrefsIntStorage<string> _ints = new();
    private readonly PrefsTimeStorage<string> _activatedTime = new(ActivatedTimePrefix);

    public DailyRewardedVideosController(GameSettings gameSettings, PurchaseReceiver purchaseReceiver, AdvController advController)
    {
        (_purchaseReceiver, _advController, _config) = (purchaseReceiver, advController, gameSettings.rewardedVideosOfferConfig);
        Broker.Receive<ShowScreenMessage>()
            .Where(message => message.screenId == ScreenId.Main && message.active)
            .Subscribe(CheckActivation);
        CheckActivation();
    }

    public int WatchedCount
    {
        get => _ints[WatchedCountItem];
        set => _ints[WatchedCountItem] = value;
    }

    public bool IsActivated
    {
        get => _ints[ActivatedItem] == 1;
        set => _ints[ActivatedItem] = value ? 1 : 0;
    }

    public int RewardsCount => _config.rewards.Length;

    public bool IsAwaliable() => IsActivated && Application.Device.IsOnline && _advController.IsAvailable;

    /// <summary>
    /// Opens a new series on the first check of a new local date, whether or not the last one was finished. The date is
    /// compared with its year, so the same day a year later is a new day.
    /// </summary>
    public void CheckActivation()
    {
        if (_activatedTime[""] is { } activated && activated.Date == WallClock.Now.Date)
            return;

        using (StorageSynqProvider.Together())
        {
            (WatchedCount, IsActivated) = (0, true);
            _activatedTime[""] = WallClock.Now;
        }

        Broker.Publish(new DailyRewardedVideosActivated());
    }

    /// <summary>Grants the next reward of the series; a notice past the last reward grants nothing.</summary>
    public void ReceiveNext()
    {
        if (WatchedCount >= RewardsCount)
        {
            Log.Warning($"A daily video reward arrived after all {RewardsCount} of today's were granted; nothing was granted.");
            return;
        }

        var line = _config.rewards[WatchedCount];
        using (StorageSynqProvider.Together())
        {
            _purchaseReceiver.ReceivePurchase(line.item, line.Count);
            WatchedCount++;
            if (WatchedCount >= RewardsCount)
                IsActivated = false;
        }

        if (!IsActivated)
            Broker.Publish(new DailyRewardedVideosDeactivated());
    }
}

/// <summary>Today's series of rewarded videos has opened.</summary>
public sealed record DailyRewardedVideosActivated;

/// <summary>Today's series of rewarded videos has been watched to its end.</summary>
public sealed record DailyRewardedVideosDeactivated;
