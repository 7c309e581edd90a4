namespace VelvetChair.Tools;

/// <summary>One player's campaign, up to the first lost level, with no store, video or booster.</summary>
internal sealed class CampaignRun(ControlMethod group, Temper temper, int seed)
{
    private const float HesitationSeconds = 0.4f;

    public ControlMethod Group => group;

    public Temper Temper => temper;

    public List<LevelResult> Results { get; } = [];

    public ClickWatch Pace { get; } = new();

    /// <summary>A logged error, or a screen that the player could not get past.</summary>
    public Exception? Failure { get; private set; }

    public void Play()
    {
        var machine = new HeadlessMachine { Seed = seed };
        machine.Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);

        // A salon seeds the random numbers again from the clock's milliseconds as it loads.
        machine.Clock.Advance(TimeSpan.FromMilliseconds(seed));
        try
        {
            using var game = new GameDriver(machine);
            Pace.Watch(game);
            Play(game, new MenuPlayer(game));
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            Failure = exception;
        }
    }

    public override string ToString() => $"{temper} player, group {group}, seed {seed}";

    private void Play(GameDriver game, MenuPlayer menus)
    {
        menus.Launch();
        while (!game.Get<LevelDataProvider>().IsCurrentLocationCompleted && Results.All(row => row.IsWon))
        {
            if (temper == Temper.Keen)
                menus.BuyUpgrades();
            menus.StartLevel();
            Results.Add(PlayLevel(game));
            menus.ReturnToMain();
        }
    }

    private LevelResult PlayLevel(GameDriver game)
    {
        var progress = game.Get<LevelDataProvider>();
        var flow = game.Get<FlowStatusProvider>();
        var (level, goal) = (progress.LevelId, progress.GetCurrentLevelSettings().GoldResourceGoal.count);
        var upgrades = game.Get<UpgradesDataProvider>().GetUpgradeGroupInfos().Sum(info => info.CurrentLevel);
        var (gold, lost) = (0, 0);
        using var payments = Broker.Receive<ClientPayment>().Subscribe(payment => gold += payment.Count);
        using var losses = Broker.Receive<GameplayEvent>().IsEqual(GameplayEvent.ClientLost).Subscribe(_ => lost++);

        new SalonPlayer(game) { Hesitation = HesitationSeconds, Ignores = _ => temper == Temper.Idle }.PlayLevel();

        var length = TimeSpan.FromSeconds(Time.Now - flow.LastLevelStartTime);
        return new LevelResult(level + 1, progress.LevelId > level, length, gold, goal, lost, upgrades);
    }
}
