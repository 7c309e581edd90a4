using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Game.Tests;

public sealed class TutorialTests
{
    private static TestGame Newcomer(ControlMethod group)
    {
        var game = new TestGame { PlaysGuidance = true };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        return game;
    }

    /// <summary>Quits, and starts again on the same save with the guidance still on.</summary>
    private static TestGame Relaunch(TestGame game)
    {
        game.Dispose();
        var again = new TestGame(game.Machine) { PlaysGuidance = true };
        again.RunToMain();
        return again;
    }

    private static bool IsOverlayUp() => BaseScreen.IsScreenActive(ScreenId.TutorialOverlay);

    [Theory]
    [InlineData(ControlMethod.B, 3)]
    [InlineData(ControlMethod.A, 3)]
    public void A_newcomer_who_taps_only_what_is_shown_wins_the_first_days_with_the_clock_held_while_a_step_shows(ControlMethod group, int days)
    {
        using var game = Newcomer(group);
        var newcomer = new Newcomer(game);
        var frozenSeen = false;
        for (var day = 1; day <= days; day++)
        {
            newcomer.PlayUntil(() => game.IsLevelRunning);
            newcomer.PlayUntil(() =>
            {
                if (IsOverlayUp())
                    frozenSeen |= Time.Scale == 0;
                return !game.IsLevelRunning || game.IsShown(ScreenId.ReviveGoals);
            });
            Assert.True(game.IsShown(ScreenId.Win), $"day {day}: {string.Join(", ", game.Shown)}");
        }

        Assert.True(frozenSeen);
        var tutorial = Content.Load<TutorialSettings>($"{TutorialController.GroupsFolder}/{group}");
        Assert.All(tutorial.groups.Take(days), each => Assert.Equal(1, new PrefsIntStorage<string>(TutorialController.StatusPrefix)[each.Key]));
    }

    [Fact]
    public void A_step_cut_short_by_a_restart_closes_its_overlay_and_shows_again_in_the_new_run()
    {
        using var game = Newcomer(ControlMethod.B);
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => IsOverlayUp() && game.IsLevelRunning);
        Assert.Equal(0, Time.Scale);

        game.Press("Pause");
        Assert.Equal(0, Time.Scale);
        game.Press("Restart", "Confirm");
        game.Run(1);
        Assert.False(IsOverlayUp());
        Assert.False(TutorialController.IsVisible());
        Assert.Equal(1, Time.Scale);

        newcomer.PlayUntil(() => game.IsLevelRunning);
        newcomer.PlayUntil(IsOverlayUp);
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));
    }

    [Fact]
    public void A_relaunch_in_the_middle_of_a_step_gives_the_lesson_again_and_a_finished_one_never_comes_back()
    {
        var first = Newcomer(ControlMethod.B);
        new Newcomer(first).PlayUntil(() => IsOverlayUp() && first.IsLevelRunning);
        using var game = Relaunch(first);
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => game.IsLevelRunning);
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));

        using var again = Relaunch(game);
        var shown = Heard<TutorialHintData>();
        new Newcomer(again).PlayUntil(() => again.IsLevelRunning);
        again.Run(30);
        Assert.DoesNotContain(shown, step => step.TextKey == "Tutorial.Step.TapClient");
    }

    [Fact]
    public void Skipping_the_tutorial_shows_no_step()
    {
        using var game = TestGame.AtMain();
        game.OpenDoors();
        game.Run(20);
        Assert.False(IsOverlayUp());
        Assert.False(TutorialController.IsVisible());
    }
}
