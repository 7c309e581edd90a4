/*
 * Follows the client with the id "-10", whom the tutorial brings in for its lessons. A scripted
 * newcomer plays along with the guidance until a given step, while Heard collects the steps shown.
 * The first test restarts the level in the middle of a lesson and compares the figures on stage
 * with the clients in the spawner's data; the second starts from a prepared save and watches one
 * machine lesson from her arrival to the end of her service.
 */
using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Game.Tests;

public sealed class LessonClientTests
{
    /// <summary>
    /// The control group is stored before RunToMain, so the start-up already finds it. The caller
    /// owns the returned game and disposes of it.
    /// </summary>
    private static TestGame Newcomer(ControlMethod group)
    {
        var game = new TestGame { PlaysGuidance = true };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        return game;
    }

    private static string[] LiveFigures() =>
        [.. Scene.FindAll<ClientView>().Where(view => view.Node.IsLive).Select(view => view.Id).Order()];

    /// <summary>
    /// Clients with the status Default or Exited are left out, as they should have no figure. The
    /// ids are sorted like those of LiveFigures, so the two lists can be compared directly.
    /// </summary>
    private static string[] SpawnedClients(TestGame game) => [.. game.Get<ClientsSpawner>().ClientsData
        .Where(client => client.Status.Value is not (Status.Default or Status.Exited))
        .Select(client => client.Id)
        .Order()];

    [Theory]
    [MemberData(nameof(Salon.Groups), MemberType = typeof(Salon))]
    public void The_lessons_own_client_is_taught_on_gone_with_a_restart_and_never_brought_twice(ControlMethod group)
    {
        using var game = Newcomer(group);
        var newcomer = new Newcomer(game);
        var taught = Heard<TutorialHintData>();
        newcomer.PlayUntil(() => game.IsLevelRunning && taught.Any(step => step.TextKey == "Tutorial.Step.TapBasin"));
        Assert.Contains("-10", LiveFigures());
        Assert.Equal("-10", game.Get<SessionDataStorage>().SelectedClient.Value);

        game.Press("Pause", "Restart", "Confirm");
        game.Run(1);
        Assert.Empty(LiveFigures());

        newcomer.PlayUntil(() => game.IsLevelRunning && BaseScreen.IsScreenActive(ScreenId.TutorialOverlay));
        // A figure without a client and a client brought twice both fail here: a second "-10" on
        // stage would make one list longer than the other.
        Assert.Equal(SpawnedClients(game), LiveFigures());
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));
        Assert.DoesNotContain(LiveFigures(), id => id.StartsWith('-'));

    }

    [Theory]
    [InlineData(ControlMethod.A, new[] { "Tutorial.Step.PickShampoo", "Tutorial.Step.DeliverShampoo" })]
    [InlineData(ControlMethod.B, new[] { "Tutorial.Step.MachineMakes" })]
    public void The_first_machine_lesson_seats_its_client_at_the_basin_and_she_is_served_her_shampoo(ControlMethod group, string[] lesson)
    {
        var game = new TestGame { PlaysGuidance = true };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain(driver =>
        {
            // Every group but FirstMachine is marked as finished, later ones included, so this
            // lesson is the only one left to play.
            driver.Get<LevelDataProvider>().SetLastLevel(0, 6);
            var finished = new PrefsIntStorage<string>(TutorialController.StatusPrefix);
            foreach (var earlier in Content.Load<TutorialSettings>($"{TutorialController.GroupsFolder}/{group}").groups.Where(each => each.name != "FirstMachine"))
                finished[earlier.Key] = 1;
        });
        using var _ = game;
        var newcomer = new Newcomer(game);
        var taught = Heard<TutorialHintData>();
        ClientData? seated = null;
        var served = false;
        var speedOnArrival = 0f;
        using var arrivals = Broker.Receive<ClientData>().Where(client => client.Id == "-10").Subscribe(client =>
        {
            seated = client;
            Frames.Next.Subscribe(_ => speedOnArrival = Figure(client).Speed);
            // The flag stays set when her status moves on, so the wait below cannot miss the
            // moment.
            client.Status.IsEqual(Status.ProcedureComplete).Subscribe(_ => served = true);
        });

        newcomer.PlayUntil(() => served && taught.Any(step => step.TextKey == lesson[^1]), 120);
        // Steps of other lessons are filtered out, but order and repeats still count: group A must
        // see picking and then delivering, once each.
        Assert.Equal(lesson, taught.Select(step => step.TextKey).Where(key => lesson.Contains(key)));
        Assert.Equal([ProcedureType.Shampoo], seated!.Orders);

        // She is seen seated at once, and moves at the clock's pace from her service on.
        Assert.Equal((100f, 1f), (speedOnArrival, Figure(seated).Speed));

        static Animator Figure(ClientData client) => client.View.SceneObject.GetInChildren<Animator>()!;
    }
}
