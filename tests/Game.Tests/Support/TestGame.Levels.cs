namespace VelvetChair.Game.Tests;

// Games that stand before, or in, a level made for the test.
internal sealed partial class TestGame
{
    private const int SecondsBetweenClients = 4;

    /// <summary>
    /// A level at a salon, Maple Street unless told, that has just started, with these clients and goals, no upgrades,
    /// and diamonds to spare.
    /// </summary>
    /// <param name="queue">The orders of each client.</param>
    /// <param name="arrange">Changes the salon's settings before it is loaded.</param>
    public static TestGame InLevel(
        ProcedureType[][] queue,
        GoalsPlan goals,
        ControlMethod group = ControlMethod.B,
        Action<LocationSettings>? arrange = null,
        int location = 0) => new TestGame().StartLevel(queue, goals, group, arrange, location);

    /// <summary>Starts such a level without the screens and the story before it.</summary>
    public TestGame StartLevel(
        ProcedureType[][] queue, GoalsPlan goals, ControlMethod group, Action<LocationSettings>? arrange = null, int location = 0)
    {
        BeforeLevel(queue, goals, group, arrange, location).OpenDoors();
        return this;
    }

    /// <summary>Goes to the main screen, with such a level as the next one.</summary>
    public TestGame BeforeLevel(
        ProcedureType[][] queue, GoalsPlan goals, ControlMethod group, Action<LocationSettings>? arrange = null, int location = 0)
    {
        var plan = new LevelPlan
        {
            goals = goals,
            clients = [.. queue.Select((orders, i) => new ClientPlan { at = i * SecondsBetweenClients, wants = orders })],
        };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        RunToMain(_ =>
        {
            this.PlanLevel(Staging.EverythingOpenIn[location], plan, location);
            arrange?.Invoke(Get<GameSettings>().locationSettings[location]);
            Wallet[ResourceType.DiamondResource] = 100;
        });
        return this;
    }
}
