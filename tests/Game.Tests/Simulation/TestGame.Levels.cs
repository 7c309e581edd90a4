namespace VelvetChair.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>Day 14, by when Maple Street offers all of its services.</summary>
    private const int EverythingOpen = 13;

    private const int SecondsBetweenClients = 4;

    /// <summary>
    /// A level at Maple Street that has just started, with these clients and goals, no upgrades, and diamonds to spare.
    /// </summary>
    /// <param name="queue">The orders of each client.</param>
    /// <param name="arrange">Changes the salon's settings before it is loaded.</param>
    public static TestGame InLevel(
        ProcedureType[][] queue,
        GoalsPlan goals,
        ControlMethod group = ControlMethod.B,
        Action<LocationSettings>? arrange = null) => new TestGame().StartLevel(queue, goals, group, arrange);

    public TestGame StartLevel(ProcedureType[][] queue, GoalsPlan goals, ControlMethod group, Action<LocationSettings>? arrange = null)
    {
        var plan = new LevelPlan
        {
            goals = goals,
            clients =
                [.. queue.Select((orders, position) => new ClientPlan { at = position * SecondsBetweenClients, wants = orders })],
        };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        RunToMain(_ =>
        {
            var settings = Get<GameSettings>();
            settings.locationSettings[0].levels[EverythingOpen] = plan.ToSettings(group);
            settings.queueSettingsContainer.Locations[0].Levels[EverythingOpen] = plan.ToQueue(EverythingOpen);
            arrange?.Invoke(settings.locationSettings[0]);
            Get<LevelDataProvider>().LevelId = EverythingOpen;
            Get<ResourceDataProvider>()[ResourceType.DiamondResource] = 100;
        });
        StartLevel();
        return this;
    }

    /// <summary>Starts the current level as the goals popup does, without the screens and the story before it.</summary>
    public void StartLevel()
    {
        Broker.Publish(FlowEvent.PrepareLevel);
        Broker.Publish(FlowEvent.StartLevel);
        BaseScreen.Screens.GetValueOrDefault(ScreenId.Main)?.Hide();
        Step();
    }
}
