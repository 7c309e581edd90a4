using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Game.Tests;

public sealed class LessonClientTests
{
    private static TestGame Newcomer(ControlMethod group)
    {
        var game = new TestGame { PlaysGuidance = true };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        return game;
    }

    private static string[] LiveFigures() =>
        [.. Scene.FindAll<ClientView>().Where(view => view.Node.IsLive).Select(view => view.Id).Order()];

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
        Assert.Equal(SpawnedClients(game), LiveFigures());
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));
        Assert.DoesNotContain(LiveFigures(), id => id.StartsWith('-'));

        // The next day's lesson brings the next id, and a day lost takes its figure too.
        newcomer.PlayUntil(() => game.IsLevelRunning && BaseScreen.IsScreenActive(ScreenId.TutorialOverlay));
        Assert.Contains("-11", LiveFigures());
        game.Press("Pause", "Restart", "Confirm");
        game.Run(1);
        Assert.Empty(LiveFigures());
    }
}
