namespace VelvetChair.Tools;

/// <summary>One player's campaign, up to the first lost level, with no store, video or booster.</summary>
internal sealed class CampaignRun(ControlMethod group, Temper temper, int seed)
{
    private const float HesitationSeconds = 0.4f;

    /// <summary>The days that the tutorial leads a newcomer through.</summary>
    public const int NewcomerDays = 3;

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
        // The pace is the player's from the terms on.
        menus.Launch();
        Pace.Watch(game);
        if (temper == Temper.Newcomer)
        {
            PlayAsNewcomer(game);
            return;
        }

        while (!game.Get<LevelDataProvider>().IsCurrentLocationCompleted && Results.All(row => row.IsWon))
        {
            if (temper == Temper.Keen)
                menus.BuyUpgrades();
            menus.StartLevel();
            Results.Add(PlayLevel(game));
            menus.ReturnToMain();
        }
    }

    // From the main screen on, only what the tutorial, a presentation or an idle hint points at.
    private void PlayAsNewcomer(GameDriver game)
    {
        var newcomer = new Newcomer(game);
        var flow = game.Get<FlowStatusProvider>();
        while (Results.Count < NewcomerDays && Results.All(row => row.IsWon))
        {
            newcomer.PlayUntil(() => flow.IsLevelRunning.Value);
            Results.Add(PlayLevel(game, () => newcomer.PlayUntil(() => !flow.IsLevelRunning.Value || game.IsShown(ScreenId.ReviveGoals))));
        }
    }

    private LevelResult PlayLevel(GameDriver game) => PlayLevel(game, () =>
        new SalonPlayer(game) { Hesitation = HesitationSeconds, Ignores = _ => temper == Temper.Idle }.PlayLevel());

    private LevelResult PlayLevel(GameDriver game, Action play)
    {
        var progress = game.Get<LevelDataProvider>();
        var flow = game.Get<FlowStatusProvider>();
        var (level, goal) = (progress.LevelId, progress.GetCurrentLevelSettings().GoldResourceGoal.count);
        var upgrades = game.Get<UpgradesDataProvider>().GetUpgradeGroupInfos().Sum(info => info.CurrentLevel);
        var (gold, lost) = (0, 0);
        using var payments = Broker.Receive<ClientPayment>().Subscribe(payment => gold += payment.Count);
        using var losses = Broker.Receive<GameplayEvent>().IsEqual(GameplayEvent.ClientLost).Subscribe(_ => lost++);

        play();

        var length = TimeSpan.FromSeconds(Time.Now - flow.LastLevelStartTime);
        return new LevelResult(level + 1, progress.LevelId > level, length, gold, goal, lost, upgrades);
    }
}
