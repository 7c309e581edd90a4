namespace VelvetChair.Tools;

/// <summary>The first 25 seconds of a crowded level in the fully upgraded salon, played by clicking.</summary>
internal sealed class FullSalon : IBenchScene
{
    /// <summary>By this level every service is on offer.</summary>
    private const int Level = 13;
    private const int Clients = 24;
    private const int Seconds = 25;

    private static readonly ProcedureType[][] Orders =
    [
        [ProcedureType.Washing, ProcedureType.Cutting],
        [ProcedureType.Cutting, ProcedureType.Drying],
        [ProcedureType.Manicure],
        [ProcedureType.Drying],
        [ProcedureType.Coffee],
    ];

    public string Name => "salon";

    public HeadlessHost Launch() => new GameDriver();

    public void Play(HeadlessHost host, FrameMeter meter)
    {
        var game = (GameDriver)host;
        game.RunToMain(Crowd);
        game.Run(2);
        Broker.Publish(FlowEvent.PrepareLevel);
        Broker.Publish(FlowEvent.StartLevel);
        BaseScreen.Screens.GetValueOrDefault(ScreenId.Main)?.Hide();
        game.Step();

        meter.Start();
        var end = Time.UnscaledNow + Seconds;
        new SalonPlayer(game).PlayUntil(() => Time.UnscaledNow > end);
    }

    private static void Crowd(GameDriver game)
    {
        var plan = new LevelPlan
        {
            goals = new GoalsPlan { gold = 5000 },
            clients = [.. Enumerable.Range(0, Clients).Select(i => new ClientPlan { at = i, wants = Orders[i % Orders.Length] })],
        };
        var settings = game.Get<GameSettings>();
        var salon = settings.locationSettings[0];
        salon.levels[Level] = plan.ToSettings(StepFlagsExtensions.ControlMethod);
        settings.queueSettingsContainer.Locations[0].Levels[Level] = plan.ToQueue(Level);
        game.Get<LevelDataProvider>().LevelId = Level;

        var storedLevels = new PrefsIntStorage<string>();
        foreach (var item in salon.upgradeGroups.SelectMany(group => group.GetUpgrades()))
            storedLevels[item.Id] = item is UpgradeGroup ? item.Count : item.Count - 1;
    }
}
