namespace VelvetChair.Game.Economy;

/// <summary>
/// Welcomes back a player who was away for long: a grant at once, then a task of three won levels that ends in a gift. The
/// save holds the UTC time at which the player last left, the task's flag and its wins.
/// </summary>
public sealed class ComeBackRewardController
{
    public const string LastLaunchDatePrefsKey = "last.launch.date";
    public const string FinishedLevelsCountPrefsKey = "comeback.bonus.finished.levels.count";
    public const string IsComebackTaskActivePrefsKey = "is.comeback.task.active";
    public const int LevelsToFinish = 3;

    private readonly PurchaseReceiver _purchaseReceiver;
    private readonly GameSettings _gameSettings;
    private readonly PrefsTimeStorage<string> _times = new();
    private readonly PrefsIntStorage<string> _ints = new();

    public ComeBackRewardController(PurchaseReceiver purchaseReceiver, GameSettings gameSettings, UserData userData)
    {
        (_purchaseReceiver, _gameSettings) = (purchaseReceiver, gameSettings);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.LevelWon).Subscribe(OnLevelWon);
        Broker.Receive<ApplicationPauseMessage>().Where(message => message.pause).Subscribe(Leave);
        Broker.Receive<ApplicationFocusMessage>().Where(message => !message.focus).Subscribe(Leave);

        if (userData.LaunchCount == 1)
            UpdateLastLaunchDate(userData.CurrentLaunchTime);

        // A task left from an earlier absence gives way to the welcome of this one.
        if (IsAwaliableByDate())
            (IsComebackTaskActive, FinishedLevels) = (false, 0);
    }

    public bool IsComebackTaskActive
    {
        get => _ints[IsComebackTaskActivePrefsKey] == 1;
        set => _ints[IsComebackTaskActivePrefsKey] = value ? 1 : 0;
    }

    public int FinishedLevels
    {
        get => _ints[FinishedLevelsCountPrefsKey];
        set => _ints[FinishedLevelsCountPrefsKey] = value;
    }

    public bool IsAwaliableByDate() =>
        _times[LastLaunchDatePrefsKey] is { } left && (WallClock.UtcNow - left).TotalHours >= _gameSettings.passedHours;

    /// <summary>Grants the welcome once per absence and sets the task, with no wins yet.</summary>
    public void OnTaskStarted()
    {
        if (IsComebackTaskActive || !IsAwaliableByDate())
            return;

        using (StorageSynqProvider.Together())
        {
            foreach (var reward in _gameSettings.comeBackRewardsData)
                _purchaseReceiver.ReceivePurchase(reward.resources, reward.timeBoost);
            Broker.Publish(new ComeBackWelcomeReceived(_times[LastLaunchDatePrefsKey]!.Value));
            UpdateLastLaunchDate(WallClock.UtcNow);
            (IsComebackTaskActive, FinishedLevels) = (true, 0);
        }
    }

    /// <summary>Grants the final gift once, when the task is done, and ends the task.</summary>
    public void OnTaskFinished(IEnumerable<PurchasePart> parts)
    {
        if (!IsComebackTaskActive || FinishedLevels < LevelsToFinish)
            return;

        using (StorageSynqProvider.Together())
        {
            _purchaseReceiver.ReceivePurchases(parts);
            Broker.Publish(new ComeBackGiftReceived());
            IsComebackTaskActive = false;
            UpdateLastLaunchDate(WallClock.UtcNow);
        }
    }

    public void UpdateLastLaunchDate(DateTime time) => _times[LastLaunchDatePrefsKey] = time;

    private void Leave() => UpdateLastLaunchDate(WallClock.UtcNow);

    private void OnLevelWon()
    {
        if (IsComebackTaskActive)
            FinishedLevels++;
    }
}

/// <summary>The welcome back has been granted for the absence that began at this UTC time.</summary>
public sealed record ComeBackWelcomeReceived(DateTime AwaySince);

/// <summary>The final gift of the welcome's task has been granted.</summary>
public sealed record ComeBackGiftReceived;
