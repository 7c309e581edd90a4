namespace VelvetChair.Game.Economy;

/// <summary>
/// Lives: a level takes one, a win gives it back, and time restores them up to a maximum, also while the game is closed.
/// </summary>
public sealed class LifesDataProvider
{
    private const string PointItem = "last_life_resurrection_time";

    private readonly PrefsWaitStorage<string> _times = new();
    private readonly LifesSettings _settings;
    private readonly ResourceDataProvider _wallet;
    private IDisposable? _countdown;
    private IDisposable? _infiniteEnd;

    public LifesDataProvider(GameSettings gameSettings, ResourceDataProvider wallet)
    {
        _settings = gameSettings.lifesSettings;
        _wallet = wallet;
        CatchUp();

        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.LevelWon).Subscribe(_ => ForceAddLifes(1));
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(OnStartLevel);
        Broker.Receive<ResourceEarnedMessage>().Where(message => message.type == ResourceType.Lives).Subscribe(OnCountChanged);
        Broker.Receive<ResourceWastedMessage>().Where(message => message.type == ResourceType.Lives).Subscribe(OnCountChanged);
        Broker.Receive<ResourceInfiniteOnMessage>().Where(message => message.type == ResourceType.Lives).Subscribe(CatchUp);
        Broker.Receive<StorageReplacedMessage>().Subscribe(CatchUp);
        Log.Info($"_resourceDataProvider[ResourceType.Lives] {LifesCount}");
    }

    public int LifesCount
    {
        get => _wallet[ResourceType.Lives];
        set => _wallet[ResourceType.Lives] = Math.Clamp(value, 0, MaxLifes);
    }

    public int MaxLifes => _settings.maxLifes;

    public bool IsLifeAwaliable => LifesCount > 0;

    public bool IsFull => LifesCount >= MaxLifes;

    public bool IsInifinite => _wallet.IsItemInfinite(ResourceType.Lives);

    /// <summary>The UTC time from which the next life is counted.</summary>
    public DateTime LifesResurrectionTimePoint
    {
        get => _times.Start(PointItem) ?? DateTime.MinValue;
        set => _times[PointItem] = value;
    }

    public TimeSpan TimeLeftToResurrection => IsFull ? TimeSpan.Zero : (Period - Elapsed).NotNegative();

    private TimeSpan Period => TimeSpan.FromSeconds(_settings.lifeResurrectionTime);

    private TimeSpan Elapsed => WallClock.UtcNow - LifesResurrectionTimePoint;

    public TimeSpan GetInifiniteTimeLeft() => _wallet.GetItemInfiniteTimeLeft(ResourceType.Lives);

    public void ForceAddLifes(int count) => LifesCount = int.CreateSaturating((long)LifesCount + count);

    private void CatchUp()
    {
        _infiniteEnd?.Dispose();
        if (IsInifinite)
            _infiniteEnd = GetInifiniteTimeLeft().WhenOver(CatchUp);
        else
            AddMissedLifes(atLeast: 0);
        RefreshCountdown();
    }

    /// <summary>Gives a life for each whole period since the point, and moves the point by as many.</summary>
    /// <param name="atLeast">The countdown is over, though frame time may have run a hair ahead of the clock.</param>
    private void AddMissedLifes(int atLeast)
    {
        var periods = Math.Max(atLeast, (int)Math.Min(Elapsed / Period, MaxLifes));
        var missed = Math.Min(periods, Math.Max(0, MaxLifes - LifesCount));
        if (missed == 0)
            return;

        // The point moves first, because a change of the count arms the countdown from it. The part of a period that
        // has passed beyond the whole ones stays earned.
        var point = LifesResurrectionTimePoint + (missed * Period);
        LifesResurrectionTimePoint = point < WallClock.UtcNow ? point : WallClock.UtcNow;
        ForceAddLifes(missed);
    }

    private void RefreshCountdown()
    {
        if (IsFull)
        {
            _countdown?.Dispose();
            _countdown = null;
        }
        else if (_countdown is null)
        {
            _countdown = TimeLeftToResurrection.WhenOver(Regenerate);
        }
    }

    private void Regenerate()
    {
        // More than one is due when the machine has slept.
        _countdown = null;
        AddMissedLifes(atLeast: 1);
    }

    private void OnStartLevel()
    {
        if (LifesCount == MaxLifes)
            LifesResurrectionTimePoint = WallClock.UtcNow;
        if (!IsInifinite)
            LifesCount--;
    }

    private void OnCountChanged()
    {
        // A reward may have gone straight into the wallet, past the maximum.
        LifesCount = Math.Min(LifesCount, MaxLifes);
        RefreshCountdown();
        Broker.Publish(new LifesCountChangedMessage());
    }
}
