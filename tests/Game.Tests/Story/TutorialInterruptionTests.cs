/*
 * Interrupts a newcomer at each tutorial step of the first three days and checks that the guidance
 * recovers. The main loop plays until the overlay shows a step not met before, records it, lets
 * Interrupt disturb the game and plays on with the game that Interrupt returns. It ends when the
 * third day is won, and then the stored tutorial status, the overlay and the clock are checked.
 * Each kind of interruption runs as a case of its own for both control groups.
 */
using VelvetChair.Game.Story.NewTutorial;
using VelvetChair.Game.Story.Tutorial;
using StepTutorial = VelvetChair.Game.Story.Tutorial.TutorialController;

namespace VelvetChair.Game.Tests;

/// <summary>A newcomer is interrupted once at every step of the first three days, and must still be led to win them.</summary>
public sealed class TutorialInterruptionTests
{
    /// <summary>
    /// Cases takes its values from this enum, so a new member is tested at once, but Interrupt does
    /// nothing for it until the switch has a matching case.
    /// </summary>
    public enum Interruption
    {
        KillAndRelaunch,
        Loss,
        RestartFromPause,
        ExitFromPause,
        PauseAndContinue,
        PresentationArrives,
    }

    /// <summary>
    /// LevelId counts from zero, so reaching 3 means that days 1, 2 and 3 have been won.
    /// </summary>
    private const int TaughtDays = 3;

    public static TheoryData<ControlMethod, Interruption> Cases()
    {
        var cases = new TheoryData<ControlMethod, Interruption>();
        foreach (var group in new[] { ControlMethod.A, ControlMethod.B })
        {
            foreach (var interruption in Enum.GetValues<Interruption>())
                cases.Add(group, interruption);
        }

        return cases;
    }

    private static bool IsOverlayUp() => BaseScreen.IsScreenActive(ScreenId.TutorialOverlay);

    private static string[] LiveFigures() => [.. Scene.FindAll<ClientView>().Where(view => view.Node.IsLive).Select(view => view.Id)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Interrupted_at_every_step_of_the_first_days_the_newcomer_is_still_led_through_and_wins_them(ControlMethod group, Interruption interruption)
    {
        // The variable may be replaced by a relaunched game, so it is disposed of in the finally
        // block, which gets whichever game is current.
        var game = new TestGame { PlaysGuidance = true };
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        // Remembering level and step together lets a step through when it comes again; without
        // this the loop would interrupt the same step for ever.
        var interrupted = new HashSet<(int Level, string Step)>();
        try
        {
            while (true)
            {
                var levels = game.Get<LevelDataProvider>();
                // The name starts empty in each round, so an overlay still up without a new
                // message counts as a step with an empty name.
                var step = "";
                using var steps = Broker.Receive<TutorialHintData>().Subscribe(shown => step = shown.TextKey);
                new Newcomer(game).PlayUntil(() => levels.LevelId >= TaughtDays || (IsOverlayUp() && !interrupted.Contains((levels.LevelId, step))));
                if (levels.LevelId >= TaughtDays)
                    break;
                interrupted.Add((levels.LevelId, step));
                game = Interrupt(game, interruption, $"day {levels.LevelId + 1}, {step}");
            }

            new MenuPlayer(game).ReturnToMain();
            var tutorial = Content.Load<TutorialSettings>($"{StepTutorial.GroupsFolder}/{group}");
            var stored = new PrefsIntStorage<string>(StepTutorial.StatusPrefix);
            Assert.All(tutorial.groups.Take(TaughtDays), each => Assert.Equal(1, stored[each.Key]));
            Assert.False(StepTutorial.IsVisible());
            Assert.Equal(1, Time.Scale);
            // Without this lower bound the test would also pass if hardly any step had been
            // interrupted.
            Assert.True(interrupted.Count >= 8, $"only {interrupted.Count} steps were met");
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Returns the game to go on with: a new one after KillAndRelaunch, otherwise the one passed
    /// in. The text in where names the day and step in failure messages.
    /// </summary>
    private static TestGame Interrupt(TestGame game, Interruption interruption, string where)
    {
        // Four of the interruptions need a running level. At a step outside one their cases do not
        // match, and the game is returned with only its lives refilled.
        var running = game.IsLevelRunning;
        // Losses and restarts are repeated at many steps, so lives are refilled to keep the
        // newcomer able to play.
        game.Wallet[ResourceType.Lives] = 5;
        switch (interruption)
        {
            case Interruption.KillAndRelaunch:
                // The old game is closed before another starts on the same machine, which carries
                // the save across.
                game.Dispose();
                var again = new TestGame(game.Machine) { PlaysGuidance = true };
                again.RunToMain();
                return again;
            case Interruption.Loss when running:
                Broker.Publish(FlowEvent.ForceLevelFailRequest);
                game.Decline(ScreenId.ReviveGoals);
                Assert.False(game.IsLevelRunning, where);
                break;
            case Interruption.RestartFromPause when running:
                game.Press("Pause", "Restart", "Confirm");
                game.Run(1);
                Assert.False(IsOverlayUp() || StepTutorial.IsVisible(), where);
                Assert.Empty(LiveFigures());
                break;
            case Interruption.ExitFromPause when running:
                game.WalkOut();
                game.Run(1);
                Assert.False(IsOverlayUp() || StepTutorial.IsVisible(), where);
                break;
            case Interruption.PauseAndContinue when running:
                game.Press("Pause");
                // The pause has to take the overlay away, and the clock stands still until
                // Continue.
                Assert.False(IsOverlayUp(), where);
                Assert.Equal(0, Time.Scale);
                game.Press("Button.Continue");
                game.Run(0.5f);

                // Back as it was, unless the press on the pause was the tap that a step of words alone waits for.
                Assert.Equal(IsOverlayUp() ? 0 : 1, Time.Scale);
                break;
            case Interruption.PresentationArrives:
                // The full name is needed because both tutorial namespaces are imported and each
                // has a TutorialController. The card is requested by hand, so it can arrive at any
                // step.
                var coffee = Content.Load<TutorialHintSettings>($"{Story.NewTutorial.TutorialController.TutorialsSettingsPath}/Coffee");
                Broker.Publish(new TutorialScreenRequest(coffee, Story.NewTutorial.TutorialController.GetHintPrefab(coffee), true));
                game.RunUntil(() => BaseScreen.IsScreenActive(ScreenId.TutorialHints), 3);
                game.Step();
                Assert.False(IsOverlayUp(), where);
                Assert.Equal(0, Time.Scale);
                game.Tap("Tutorial.GotIt");
                game.Run(0.5f);
                // Once the card is closed, the step it covered must be on screen again.
                Assert.True(IsOverlayUp(), where);
                break;
        }

        return game;
    }
}
