namespace VelvetChair.Game.Economy;

/// <summary>
/// Lives: a level takes one, a win gives it back, and time restores them up to a maximum, also while the game is closed.
/// </summary>
public sealed class LifesDataProvider
{
    private const string PointItem = "last_life_resurrection_time";

    private readonly PrefsTimeStorage<string> _times = new();
    private readonly LifesSettings _settings;
    private readonly ResourceDataProvider _wallet;
    private IDisposable? _countdown;
    private IDisposable? _infiniteEnd;
    private DateTime _nextLifeUtc;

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

    /// <summary>The local time from which the next life is counted.</summary>
    public DateTime LifesResurrectionTimePoint
    {
        get => _times[PointItem] ?? DateTime.MinValue;
        set => _times[PointItem] = value;
    }

    public TimeSpan TimeLeftToResurrection =>
        IsFull ? TimeSpan.Zero : TimeSpan.FromTicks(Math.Clamp((_nextLifeUtc - WallClock.UtcNow).Ticks, 0, Period.Ticks));

    private TimeSpan Period => TimeSpan.FromSeconds(_settings.lifeResurrectionTime);

    /// <summary>Never negative: a clock set back, or a journey westwards, restarts the period and no more.</summary>
    private TimeSpan Elapsed => (WallClock.Now - LifesResurrectionTimePoint).NotNegative();

    public TimeSpan GetInifiniteTimeLeft() => _wallet.GetItemInfiniteTimeLeft(ResourceType.Lives);

    public void ForceAddLifes(int count) => LifesCount = int.CreateSaturating((long)LifesCount + count);

    private void CatchUp()
    {
        _infiniteEnd?.Dispose();
        if (IsInifinite)
            _infiniteEnd = GetInifiniteTimeLeft().WhenOver(CatchUp);
        else
            AddMissedLifes();
        RefreshCountdown();
    }

    private void AddMissedLifes()
    {
        var elapsed = Elapsed;
        var missed = Math.Min((int)(elapsed / Period), Math.Max(0, MaxLifes - LifesCount));

        // The point moves first, because a change of the count arms the countdown from it.
        LifesResurrectionTimePoint = elapsed == TimeSpan.Zero ? WallClock.Now : LifesResurrectionTimePoint + (missed * Period);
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
            var wait = (Period - Elapsed).NotNegative();
            _nextLifeUtc = WallClock.UtcNow + wait;
            _countdown = wait.WhenOver(Regenerate);
        }
    }

    private void Regenerate()
    {
        // More than one is due when the machine has slept.
        var due = 1 + (int)((WallClock.UtcNow - _nextLifeUtc).NotNegative() / Period);
        _countdown = null;
        LifesResurrectionTimePoint = WallClock.Now;
        ForceAddLifes(due);
    }

    private void OnStartLevel()
    {
        if (LifesCount == MaxLifes)
            LifesResurrectionTimePoint = WallClock.Now;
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
