/*
 * Follows cutscenes from the moment they are due to the point where play goes on. Most tests open
 * the goals popup or set progress, read the dialogue to its end, and look at the shown screens.
 * Two things are watched closely: a scene over the popup stops time and has to start it again, and
 * a scene that has played must stay away, also after a relaunch. The last test plays the first
 * client with clicks alone.
 */
namespace VelvetChair.Game.Tests;

public sealed class CutsceneTests
{
    [Fact]
    public void The_opening_holds_the_goals_popup_until_it_closes_and_plays_once_also_across_a_restart()
    {
        using var first = TestGame.AtMain(playsStory: true);
        OpenGoalsPopup();
        // Ten seconds is long enough to show that the popup stays open beneath the dialogue and
        // does not go on to the level by itself.
        first.Run(10);
        Assert.True(first.IsShown(ScreenId.Dialogue));
        Assert.Contains(ScreenId.GoalsPopup, first.Shown);
        Assert.DoesNotContain(ScreenId.Hud, first.Shown);

        first.ReadToTheEnd();
        first.RunUntil(() => first.IsShown(ScreenId.Hud), 5);
        // Leaves the level so that the popup can be opened a second time in the same session,
        // before the relaunch tries it in a new one.
        Broker.Publish(FlowEvent.Exit);
        first.Run(2);
        OpenGoalsPopup();
        Assert.False(first.IsShown(ScreenId.Dialogue));

        using var game = first.Relaunch();
        OpenGoalsPopup();
        Assert.False(game.IsShown(ScreenId.Dialogue));
        game.RunUntil(() => game.IsShown(ScreenId.Hud), 5);
    }

    [Fact]
    public void A_cutscene_waits_for_a_goals_popup_that_the_lives_let_open()
    {
        // Tied to the very level that BeforeLevel plans, so it is due whenever that level's goals
        // popup opens.
        var cutscene = $"id: test.retry\ndialogueNodeId: Maple.Theo\nlocationId: 0\nlevelId: {Staging.EverythingOpen}";
        var content = ContentFiles.Shipped.With(("Cutscenes/Test.yaml", cutscene));
        using var game = new TestGame(new HeadlessMachine { Content = content }) { PlaysStory = true };
        // A goal of 500 gold in 10 seconds with a single client is there to be missed: the test
        // needs the offer to revive, which it then declines.
        game.BeforeLevel([[ProcedureType.Washing]], new() { gold = 500, seconds = 10 }, ControlMethod.B);
        game.ReadToTheEnd();
        game.OpenDoors();
        // Without lives, Retry leads to the lives screen instead of the goals popup, and the scene
        // must not start there. Time runs at 1 until the popup really opens.
        game.Wallet[ResourceType.Lives] = 0;
        game.PlayLevel();
        game.Decline(ScreenId.ReviveGoals);

        game.Press("Failed.Retry");
        game.Run(1);
        Assert.Equal([ScreenId.Main, ScreenId.Lifes], game.Shown);
        Assert.Equal(1, Time.Scale);

        game.Wallet[ResourceType.Lives] = 1;
        game.Press("Close", "Play", "Goals.Start");
        game.Run(1);
        Assert.True(game.IsShown(ScreenId.Dialogue));
        Assert.Contains(ScreenId.GoalsPopup, game.Shown);
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The cases on both sides of 6 show that the scene belongs to that one count of levels, and
    /// that its present is not handed out without it.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_scene_after_level_six_plays_on_reaching_the_seventh_and_brings_its_present(int levelsWon, bool plays)
    {
        using var game = TestGame.AtMain(game => game.Get<LevelDataProvider>().SetLastLevel(0, levelsWon), playsStory: true);

        Assert.Equal(plays, game.IsShown(ScreenId.Dialogue));
        Assert.Equal(plays, game.Wallet.IsItemUnlocked(ResourceType.PlayerSpeedPreBooster));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_studios_finale_waits_for_the_last_scene_by_the_sea_however_the_player_moves_between_salons()
    {
        using var first = TestGame.AtMain(game =>
        {
            // Sets up a player who has finished Maple Street, is one level short in the spa and
            // already stands in the studio. The flag marks Maple Street's finale as played, so
            // that it does not get in the way of the two scenes under test.
            var progress = game.Get<LevelDataProvider>();
            (progress.LocationId, progress.LevelId) = (0, 30);
            new PrefsIntStorage<string>(CutsceneController.PlayedFlagsPrefix)["maple.finale"] = 1;
            progress.SetLastLevel(1, 29);
            (progress.LocationId, progress.LevelId) = (2, 30);
        }, playsStory: true);
        var started = Heard<StartDialogueMessage>();
        Assert.False(first.IsShown(ScreenId.Dialogue));

        var progress = first.Get<LevelDataProvider>();
        (progress.LocationId, progress.LevelId) = (1, 30);
        // Announces the arrival in the spa by message, without travelling there. Its level is
        // raised to 30 first, because that makes the scene by the sea due.
        Broker.Publish(new LocationLoadedMessage(1));
        first.ReadToTheEnd();

        // A replay won in the studio meanwhile.
        (progress.LocationId, progress.LevelId) = (2, 31);
        Broker.Publish(new LocationLoadedMessage(2));
        first.ReadToTheEnd();
        // Checks order as well as number: the finale comes after the spa's scene, and neither is
        // started twice.
        Assert.Equal(["Spa.Lanterns", "Studio.Finale"], started.Select(start => start.NodeName));

        using var game = first.Relaunch();
        Assert.False(game.IsShown(ScreenId.Dialogue));
    }

    /// <summary>
    /// A null error marks a script that should run without complaint; the others must log exactly
    /// one error that starts with the given text.
    /// </summary>
    [Theory]
    [InlineData("node Other", "node 'Test' is not found")]
    [InlineData("node Test\n  do Wait 2", null)]
    [InlineData("node Test\n  * Yes #1\n  do SetRightChar A",
        "Can't run command SetRightChar: SetRightChar requires 2 parameters, but 1 was provided.")]
    [InlineData("node Test\n  do AddResource GoldResource x",
        "Can't run command AddResource: can't convert parameter 2 (\"x\") to parameter value")]
    [InlineData("node Test\n  tags BG=x\n  > Hi #1", "background x not found")]
    [InlineData("node Test\n  > {1 / 0} #1", "content/Dialogue/Test.script:2: division by zero")]
    public void A_broken_cutscene_never_leaves_time_stopped(string script, string? error)
    {
        var content =
            ContentFiles.Shipped.With(("Dialogue/Test.script", script), ("Cutscenes/A.yaml", "id: a\ndialogueNodeId: Test"));
        using var game = TestGame.AtMain(machine: new HeadlessMachine { Content = content }, playsStory: true);
        game.ExpectsErrors = true;

        // An earlier dialogue leaves the screen as a finished one does.
        game.StartDialogue("Maple.FirstClient");
        game.ReadToTheEnd();
        OpenGoalsPopup();
        game.ReadToTheEnd();

        Assert.Equal(1, Time.Scale);
        var logged = game.TakeErrors();
        Assert.Equal(error is null ? 0 : 1, logged.Count);
        // In the case without an error the list is empty, as the line above has checked, so the
        // null is never compared.
        Assert.All(logged, entry => Assert.StartsWith(error, entry.Text));
    }

    [Theory]
    [InlineData(ControlMethod.A)]
    [InlineData(ControlMethod.B)]
    public void A_newcomer_who_does_just_what_the_opening_says_is_paid_by_the_first_client(ControlMethod group)
    {
        using var game = new TestGame { PlaysStory = true };
        // Set before the game runs to the main screen, so that the whole session uses this control
        // method.
        Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        game.RunToMain();
        game.EnterLevel();
        var payments = Heard<ClientPayment>();
        var sight = new SalonSight();
        game.RunUntil(() => sight.Clients.Any(client => client.Status.Value == Status.WaitingOrderHandling));
        var first = sight.Clients.First();

        ClickClient();
        game.ClickOn(sight.FreeStationFor(first)!.Node);
        // What follows depends on the service: the client may need the player again, or may go
        // straight on to paying. Only in the first case is another click made, since a click on a
        // paying client would take the payment too early for the wait below.
        game.RunUntil(() => first.Status.Value is Status.WaitingForPlayer or Status.Paused or Status.WaitingPaying);
        if (first.Status.Value != Status.WaitingPaying)
            ClickClient();
        game.RunUntil(first, Status.WaitingPaying);
        ClickClient();
        game.RunUntil(() => payments.Count > 0, 10);

        // The half seconds around the click let the game settle before it and react after it. It
        // uses the client found above, so it can be called only once that is assigned.
        void ClickClient()
        {
            game.Run(0.5f);
            game.ClickOn(first);
            game.Run(0.5f);
        }
    }

    private static void OpenGoalsPopup() => Broker.Publish(new ShowScreenMessage(ScreenId.GoalsPopup));
}
