/*
 * Checks what the start, loss, win and exit of a level do to screens, game speed and progress. The
 * tests push the flow forward by publishing events on the Broker or by tapping buttons, then read
 * the result from the services and the shown screens. Message order matters in the exit test, so
 * it records reload and screen requests in one list.
 */
namespace VelvetChair.Game.Tests;

public sealed class GameFlowTests
{
    [Fact]
    public void Leaving_reloads_the_salon_before_it_swaps_the_screens()
    {
        using var game = TestGame.AtMain();
        game.OpenDoors();
        var level = game.Get<LevelController>();
        // The loss is published before the subscriptions below, so the list holds just what the
        // exit causes.
        Broker.Publish(FlowEvent.LevelFailed);
        List<string> heard = [];
        Broker.Receive<LocationLoadedMessage>().Subscribe(_ => heard.Add("loaded"));
        // Screen requests without the log flag are left out, so the expected list is not every
        // request sent.
        Broker.Receive<ShowScreenMessage>()
            .Where(request => request.log)
            .Subscribe(request => heard.Add($"{(request.active ? '+' : '-')}{request.screenId}"));

        Broker.Publish(FlowEvent.Exit);
        Assert.Equal(["loaded", "-Win", "-Hud", "-Failed", "+Main", "-Pause"], heard);

        game.Run(0.2f);
        Assert.Equal([ScreenId.Main], game.Shown);
        // The reload builds a new controller, so a reference taken before the exit is stale
        // afterwards.
        Assert.NotSame(level, game.Get<LevelController>());
        var status = game.Get<FlowStatusProvider>();
        Assert.Equal((FlowEvent.LevelFailed, FlowEvent.Exit), (status.PreviousFlowEvent.Value, status.LastFlowEvent.Value));
        Assert.Equal((false, 2), (status.IsLevelRunning.Value, status.LossesInSessionCount));
    }

    [Fact]
    public void A_level_runs_at_its_own_speed_and_the_screens_between_at_normal_speed()
    {
        using var game = TestGame.AtMain(game => game.Get<BaseSettings>().timeScale = 1.5f);
        game.OpenDoors();
        Assert.Equal(1.5f, Time.Scale);
        game.Tap("Pause");
        Assert.Equal(0, Time.Scale);
        game.Tap("Continue");
        Assert.Equal(1.5f, Time.Scale);
        game.Tap("Pause");
        game.Tap("Restart");
        game.Tap("Confirm");
        // The restart leaves a paused level, yet the goals screen must get 1, neither the pause's
        // 0 nor the level's 1.5.
        Assert.Equal(1, Time.Scale);
        Assert.Equal([ScreenId.LevelGoals], game.Shown);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_win_names_the_level_just_won_then_advances_and_may_open_the_next_salon(int levelsToUnlockNext, bool opens)
    {
        // LevelId counts from zero: 4 is shown as level 5, and the win raises it to 5, which meets
        // a threshold of 5 but not of 6.
        using var game = TestGame.AtMain(game => game.Get<LevelDataProvider>().LevelId = 4);
        game.Get<GameSettings>().locationSettings[0].levelsToUnlockNext = levelsToUnlockNext;
        var unlocked = Heard<LocationUnlocked>();
        game.OpenDoors();

        Broker.Publish(FlowEvent.LevelWon);

        Assert.Contains("Level 5 complete!", game.Texts);
        // The list pattern matches exactly one unlock with id 1, so no message and a repeated
        // message both give false.
        Assert.Equal((5, opens), (game.Get<LevelDataProvider>().LevelId, unlocked is [{ id: 1 }]));
    }

    [Fact]
    public void A_day_closes_every_screen_between_days_still_open_when_it_starts_and_leaving_it_brings_back_the_main_screen()
    {
        using var game = TestGame.AtMain();
        game.Press("Play", "Start");
        ScreenId[] open = [ScreenId.Shop, ScreenId.Achievements, ScreenId.Npc, ScreenId.Locations, ScreenId.DailyRewards];
        foreach (var screen in open)
            Broker.Publish(new ShowScreenMessage(screen));
        // Order() sorts the ids, so the expected list has to be written in that same order.
        Assert.Equal([ScreenId.GoalsPopup, .. open], game.Shown.Order());

        game.RunUntil(() => game.IsLevelRunning);
        game.Step();
        Assert.Equal([ScreenId.Hud], game.Shown);

        game.WalkOut();
        game.Run(1);
        Assert.Equal([ScreenId.Main], game.Shown);
    }
}
