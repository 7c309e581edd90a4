namespace VelvetChair.Tools;

/// <summary>
/// One player's campaign up to the first lost level, with no store, video or booster. The keen player goes from a fresh
/// save through every salon in turn; the others stay in one salon, from a save in which the salons before it are won and
/// none of their coins are left.
/// </summary>
internal sealed class CampaignRun(ControlMethod group, Temper temper, int seed, int salon = 0)
{
    private const float HesitationSeconds = 0.4f;

    /// <summary>The days that the tutorial leads a newcomer through.</summary>
    public const int NewcomerDays = 3;

    public ControlMethod Group => group;

    public Temper Temper => temper;

    /// <summary>The salon that the run starts in, counted from 0.</summary>
    public int Salon => salon;

    public List<LevelResult> Results { get; } = [];

    public ClickWatch Pace { get; } = new();

    /// <summary>A logged error, or a screen that the player could not get past.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The time that the run took on this machine.</summary>
    public TimeSpan Runtime { get; private set; }

    /// <summary>By salon counted from 1, the time that its levels and the menus before them took on this machine.</summary>
    public Dictionary<int, TimeSpan> TimeIn { get; } = [];

    /// <summary>The levels of every salon together: the campaign that the keen player wins.</summary>
    public int CampaignLength { get; private set; }

    public void Play()
    {
        var started = DateTime.UtcNow;
        var machine = new HeadlessMachine { Seed = seed };
        machine.Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        if (salon > 0)
            StartIn(machine);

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

        Runtime = DateTime.UtcNow - started;
    }

    public override string ToString() =>
        $"{temper} player, group {group}, seed {seed}" + (salon > 0 ? $", from salon {salon + 1}" : "");

    /// <summary>A save in which every level of the salons before this one is won, and the step tutorial with them.</summary>
    private void StartIn(HeadlessMachine machine)
    {
        var won = Enumerable.Range(0, salon).Select(before =>
            $"\"T__loc_{before}_level_id_\": {Content.ReadData<LevelPlans>(machine.Content, $"Settings/Locations/{before}/Levels").levels.Length}");
        machine.Preferences.SetString(
            StorageSynqProvider.PreferenceKey,
            $"{{ \"intValues\": {{ \"T__location_id_\": {salon}, {string.Join(", ", won)} }} }}");
        machine.Preferences.SetInt(Game.Story.Tutorial.TutorialController.SkipKey, 1);
    }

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

        var progress = game.Get<LevelDataProvider>();
        CampaignLength = Enumerable.Range(0, game.Get<GameSettings>().GetLocationsCount()).Sum(progress.GetLevelsCount);
        while (Results.All(row => row.IsWon) && NextSalon(progress) is { } next)
        {
            var started = DateTime.UtcNow;
            menus.MoveTo(next);
            if (temper == Temper.Keen)
                menus.BuyUpgrades();
            menus.StartLevel();
            Results.Add(PlayLevel(game));
            menus.ReturnToMain();
            TimeIn[next + 1] = TimeIn.GetValueOrDefault(next + 1) + (DateTime.UtcNow - started);
        }
    }

    /// <summary>The salon to play on in, if any: the keen player moves on once a salon is completed.</summary>
    private int? NextSalon(LevelDataProvider progress)
    {
        if (!progress.IsCurrentLocationCompleted)
            return progress.LocationId;

        var next = progress.LocationId + 1;
        return temper == Temper.Keen && progress.IsLocationUnlocked(next) ? next : null;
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
        var (location, level, goal) = (progress.LocationId, progress.LevelId, progress.GetCurrentLevelSettings().GoldResourceGoal.count);
        var upgrades = game.Get<UpgradesDataProvider>().GetUpgradeGroupInfos().Sum(info => info.CurrentLevel);
        var (gold, lost) = (0, 0);
        using var payments = Broker.Receive<ClientPayment>().Subscribe(payment => gold += payment.Count);
        using var losses = Broker.Receive<GameplayEvent>().IsEqual(GameplayEvent.ClientLost).Subscribe(_ => lost++);

        play();

        var length = TimeSpan.FromSeconds(Time.Now - flow.LastLevelStartTime);
        return new LevelResult(location + 1, level + 1, progress.GetLastLevel(location) > level, length, gold, goal, lost, upgrades);
    }
}
