namespace VelvetChair.Game.Tests;

internal sealed partial class TestGame
{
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

    public TestGame StartLevel(ProcedureType[][] queue, GoalsPlan goals, ControlMethod group, Action<LocationSettings>? arrange = null) =>
        BeforeLevel(queue, goals, group, arrange).StartLevel();

    /// <summary>Goes to the main screen, with such a level as the next one.</summary>
    public TestGame BeforeLevel(ProcedureType[][] queue, GoalsPlan goals, ControlMethod group, Action<LocationSettings>? arrange = null)
    {
        var plan = new LevelPlan
        {
            goals = goals,
            clients = [.. queue.Select((orders, position) => new ClientPlan { at = position * SecondsBetweenClients, wants = orders })],
        };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        RunToMain(_ =>
        {
            this.PlanLevel(Staging.EverythingOpen, plan);
            arrange?.Invoke(Get<GameSettings>().locationSettings[0]);
            Get<ResourceDataProvider>()[ResourceType.DiamondResource] = 100;
        });
        return this;
    }

    /// <summary>Starts the current level without the screens and the story before it.</summary>
    public TestGame StartLevel()
    {
        this.OpenDoors();
        return this;
    }
}
