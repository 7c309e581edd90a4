/*
 * Plays the tutorial as a newcomer would, and checks what is shown, when the clock is held and
 * what is remembered. Most tests start a game with guidance on, let the Newcomer player act until
 * a condition holds, then look at the overlay, the time scale and the saved statuses. The rest
 * work on one piece directly: the overlay's layout, the wrapping of its texts, a step group run by
 * hand, or a node hidden by level. Preferences, screens, broker and clock are reached statically,
 * so a game has to be started before they are used and ended before the next one.
 */
using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Game.Tests;

public sealed class TutorialTests
{
    private static TestGame Newcomer(ControlMethod group)
    {
        var game = new TestGame { PlaysGuidance = true };
        // The group has to be chosen before the run to the main screen, so that the guidance
        // starts with it.
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        return game;
    }

    /// <summary>Quits, and starts again on the same save with the guidance still on.</summary>
    private static TestGame Relaunch(TestGame game)
    {
        // Both games use one machine, so the old one ends before its save is opened again.
        game.Dispose();
        var again = new TestGame(game.Machine) { PlaysGuidance = true };
        again.RunToMain();
        return again;
    }

    private static bool IsOverlayUp() => BaseScreen.IsScreenActive(ScreenId.TutorialOverlay);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    public void The_spotlight_stands_on_whole_pixels_of_the_window_where_the_dimming_meets_it(int width, int height)
    {
        using var game = new TestGame();
        game.RunToMain();
        Viewport.PixelSize = new Vector2(width, height);
        var overlay = (TutorialOverlay)BaseScreen.Screens[ScreenId.TutorialOverlay];
        // The place and size are odd fractions on purpose: the edges land on whole pixels only if
        // the overlay rounds them.
        overlay.Present(new TutorialHintData(new Vector2(1.234f, -0.567f), "Goals.Start", new Vector2(123.4f, 77.7f), false, Vector2.Zero));

        var (spotlight, left) = (overlay.spotlight, overlay.dims[0]);
        foreach (var corner in new[] { spotlight.LocalPosition - (spotlight.Size / 2), spotlight.LocalPosition + (spotlight.Size / 2) })
        {
            // Positions count from the middle of the window, so half its size is added. Those
            // halves are whole for each size tested, such as 683 by 384 for 1366x768, which leaves
            // any fraction to the corner itself.
            var pixel = (Viewport.PixelSize / 2) + (corner * Viewport.Density);
            Assert.Equal(MathF.Round(pixel.X), pixel.X, 0.01f);
            Assert.Equal(MathF.Round(pixel.Y), pixel.Y, 0.01f);
        }
        // The left dim's right edge must meet the spotlight's left edge, with neither a gap nor an
        // overlap.
        Assert.Equal(spotlight.LocalPosition.X - (spotlight.Size.X / 2), left.LocalPosition.X + (left.Size.X / 2), 0.01f);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void No_step_of_either_group_ends_its_bubble_on_a_word_alone(DeviceLanguage language)
    {
        using var game = TestGame.AtMain();
        LocalizationProvider.Language = language;
        var words = ((TutorialOverlay)BaseScreen.Screens[ScreenId.TutorialOverlay]).text;
        var keys = new[] { ControlMethod.A, ControlMethod.B }
            .SelectMany(group => Content.Load<TutorialSettings>($"{TutorialController.GroupsFolder}/{group}").groups)
            .SelectMany(group => group.steps).Select(step => step.textKey).Where(key => key != "").Distinct();

        // One real label is reused, so each key must be set and judged before the next. ToList
        // makes that happen once, here, and a failure lists the offending keys.
        var lonely = keys.Where(key =>
        {
            words.LocalizationKey = key;
            return Wrapping.EndsWithAWordAlone(words.text);
        }).ToList();
        Assert.Empty(lonely);
    }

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
            // Losing also stops the wait, at the offer to revive, so that a failed day is reported
            // by the assertion below instead of being played on.
            newcomer.PlayUntil(() =>
            {
                // One sighting of a stopped clock is enough, and it is kept across the days.
                if (IsOverlayUp())
                    frozenSeen |= Time.Scale == 0;
                return !game.IsLevelRunning || game.IsShown(ScreenId.ReviveGoals);
            });
            Assert.True(game.IsShown(ScreenId.Win), $"day {day}: {string.Join(", ", game.Shown)}");
        }

        Assert.True(frozenSeen);
        var tutorial = Content.Load<TutorialSettings>($"{TutorialController.GroupsFolder}/{group}");
        // Each day played must have left its own group saved with status 1.
        Assert.All(tutorial.groups.Take(days), each => Assert.Equal(1, new PrefsIntStorage<string>(TutorialController.StatusPrefix)[each.Key]));
    }

    [Fact]
    public void A_step_cut_short_by_a_restart_closes_its_overlay_and_shows_again_in_the_new_run()
    {
        using var game = Newcomer(ControlMethod.B);
        var newcomer = new Newcomer(game);
        // The overlay can also be up before the level, so both conditions are needed to stop
        // inside a lesson of the level.
        newcomer.PlayUntil(() => IsOverlayUp() && game.IsLevelRunning);
        Assert.Equal(0, Time.Scale);

        game.Press("Pause");
        // The step already holds the clock, and opening the pause screen must not set it going.
        Assert.Equal(0, Time.Scale);
        game.Press("Restart", "Confirm");
        game.Run(1);
        Assert.False(IsOverlayUp());
        Assert.False(TutorialController.IsVisible());
        // Neither the pause nor the step that was cut short may leave its hold on the clock
        // behind.
        Assert.Equal(1, Time.Scale);

        newcomer.PlayUntil(() => game.IsLevelRunning);
        newcomer.PlayUntil(IsOverlayUp);
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));
    }

    [Fact]
    public void A_relaunch_in_the_middle_of_a_step_gives_the_lesson_again_and_a_finished_one_never_comes_back()
    {
        // Relaunch disposes of this game, so it has no using of its own.
        var first = Newcomer(ControlMethod.B);
        new Newcomer(first).PlayUntil(() => IsOverlayUp() && first.IsLevelRunning);
        using var game = Relaunch(first);
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => game.IsLevelRunning);
        newcomer.PlayUntil(() => !game.IsLevelRunning);
        Assert.True(game.IsShown(ScreenId.Win));

        // Relaunch ends the game here and its using does so again at the end, so Dispose has to
        // bear a second call.
        using var again = Relaunch(game);
        var shown = Heard<TutorialHintData>();
        new Newcomer(again).PlayUntil(() => again.IsLevelRunning);
        // Nobody plays during this time, which gives a lesson about tapping a client every chance
        // to show.
        again.Run(30);
        Assert.DoesNotContain(shown, step => step.TextKey == "Tutorial.Step.TapClient");
    }

    [Fact]
    public void The_tap_on_Start_that_begins_the_first_story_scene_ends_its_lesson_which_does_not_come_back_after_the_scene()
    {
        using var game = new TestGame { PlaysGuidance = true, PlaysStory = true };
        game.RunToMain();
        var (sceneSeen, shownAfterTheScene) = (false, false);
        new Newcomer(game).PlayUntil(() =>
        {
            // The scene is noted first, so an overlay up in the same check as the scene counts
            // too.
            sceneSeen |= BaseScreen.IsDialogueScreenActive();
            shownAfterTheScene |= sceneSeen && IsOverlayUp();
            return game.IsLevelRunning;
        });

        // Without this the test would pass even if no scene had played.
        Assert.True(sceneSeen);
        Assert.False(shownAfterTheScene);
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

    [Fact]
    public void An_exit_while_a_step_waits_out_its_delay_ends_that_step_and_the_group_goes_on()
    {
        using var game = TestGame.InLevel([[ProcedureType.Washing]], Salon.NotLose);
        var context = new TutorialContext(game.Get<LevelDataProvider>(), game.Get<Story.NewTutorial.TutorialController>());
        // The delay of 5 outlasts the single second run before the exit, so the step is still
        // waiting when it is ended.
        var waiting = new TutorStep { delay = 5, silent = true };
        var next = new TutorStep { silent = true };
        var group = new StepGroup { id = 9, name = "Delayed", steps = [waiting, next] };
        var ended = 0;
        group.OnGroupEnd.Subscribe(_ => ended++);

        group.StartGroup(context);
        game.Run(1);
        Assert.False(waiting.Started);
        Broker.Publish(FlowEvent.Exit);
        game.Run(1);

        Assert.False(waiting.Started);
        Assert.True(next.Started);
        // The silent second step ends unaided, and the group reports its end once, not once for
        // each step.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_node_hidden_by_level_shows_once_the_player_is_back_from_the_level_that_opens_it()
    {
        using var game = TestGame.AtMain();
        var levels = game.Get<LevelDataProvider>();
        var node = Scene.Active.Root.AddChild(new Node("Opens on day four"));
        node.Add(new HideByLevel { unlockData = new LevelLocation(Level: 3, Location: levels.LocationId) });
        game.Step();
        Assert.False(node.Active);

        levels.LevelId = 3;
        game.Step();
        // Reaching the level is not enough: the node is looked at again only on the exit.
        Assert.False(node.Active, "it waits for the way back to the salon");
        Broker.Publish(FlowEvent.Exit);
        Assert.True(node.Active);

        // Level 0 is below the current 3, yet the node hides, because a later location outweighs
        // the level.
        node.Add(new HideByLevel { unlockData = new LevelLocation(Level: 0, Location: levels.LocationId + 1) });
        game.Step();
        Assert.False(node.Active, "a later salon's level");
    }
}
