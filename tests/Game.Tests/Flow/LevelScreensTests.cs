/*
 * Follows one level through its screens: goals, HUD, win or failure, and the way back to the main
 * screen. Most tests get their level from Before, which plans two washing guests and takes the
 * goals as a parameter; the failure test builds its own level. Money is checked as a difference in
 * the wallet, so starting balances do not matter. The last tests cover the framing of the room and
 * the black splash.
 */
using System.Globalization;
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Simulation.ProcedureType;

namespace VelvetChair.Game.Tests;

public sealed class LevelScreensTests
{
    /// <summary>A day with no story before it.</summary>
    private const int Day = 11;

    [Fact]
    public void Play_leads_through_the_goals_to_a_HUD_that_counts_clients_and_time()
    {
        using var game = Before(new GoalsPlan { gold = 300, notLose = true, notDrop = true, seconds = 90 });
        var events = Heard<FlowEvent>();
        game.Tap("Play");
        Assert.Equal([ScreenId.LevelGoals], game.Shown);
        game.Tap("Start");
        Assert.Equal([ScreenId.GoalsPopup], game.Shown);
        Assert.Contains("Earn 300 coins", game.Texts);

        game.RunUntil(() => game.IsShown(ScreenId.Hud));
        // The short run takes the clock just below 90 seconds, which reads 01:29. Ten seconds more
        // give 01:19, and pass the guest planned at 2 but not the one at 30, so the count falls
        // from 2 to 1.
        game.Run(0.2f);
        var hud = (Hud)BaseScreen.Screens[ScreenId.Hud];
        Assert.Equal([FlowEvent.PrepareLevel, FlowEvent.StartLevel], events);
        Assert.Equal([ScreenId.Hud], game.Shown);
        Assert.Equal((3, "01:29", "2"), (hud.goalsContainer.Children.Count, hud.timerText.Text, hud.clientCount.Text));
        game.Run(10);
        Assert.Equal(("01:19", "1"), (hud.timerText.Text, hud.clientCount.Text));
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Retry")]
    public void With_no_life_left_a_start_leads_to_the_lives_over_the_main_screen(string button)
    {
        using var game = Before(new GoalsPlan { gold = 10 });
        if (button == "Retry")
        {
            // Retry is offered after a loss, so this case has to fail a level first.
            game.OpenDoors();
            Broker.Publish(FlowEvent.LevelFailed);
        }
        // A tuple assignment stores from left to right, so the time point is set before the count
        // drops to zero.
        var lifes = game.Get<LifesDataProvider>();
        (lifes.LifesResurrectionTimePoint, lifes.LifesCount) = (WallClock.UtcNow, 0);

        game.Tap(button);
        game.Run(3);

        Assert.Equal([ScreenId.Main, ScreenId.Lifes], game.Shown);
    }

    [Fact]
    public void The_win_screen_counts_up_the_takings_and_doubles_them_once()
    {
        using var game = Before(new GoalsPlan { gold = 10 });
        // Screens can be looked up here before they are shown, so the win screen is fetched ahead
        // of the level.
        var (wallet, win) = (game.Wallet, (WinScreen)BaseScreen.Screens[ScreenId.Win]);
        // Read before the level, so the later difference is what the level paid.
        var before = wallet[GoldResource];
        game.OpenDoors();
        game.PlayLevel();
        game.Run(2);
        var earned = wallet[GoldResource] - before;
        Assert.Equal($"{earned}", win.cointsText.Text);

        game.Tap("Double");
        game.Run(10);

        // Takings of 40, say, must read 80 on the screen and leave the wallet 80 above its start.
        Assert.Equal(($"{2 * earned}", before + 2 * earned), (win.cointsText.Text, wallet[GoldResource]));
        Assert.Null(game.FindButton("Double"));

        // Asking the controller directly goes round the button that has vanished, so the refusal
        // of a second payment cannot rest on the missing button.
        game.Get<AdvController>().ShowDoubleWonAd();
        game.Run(10);
        Assert.Equal(before + 2 * earned, wallet[GoldResource]);
    }

    [Fact]
    public void A_doubling_pays_the_level_it_was_offered_for_though_the_next_has_begun_when_the_video_ends()
    {
        using var game = Before(new GoalsPlan { gold = 10 });
        game.OpenDoors();
        game.PlayLevel();
        game.Run(2);
        // The takings are already in this balance, so the doubling adds the earned sum once and
        // not twice.
        var after = game.Coins;
        var earned = int.Parse(((WinScreen)BaseScreen.Screens[ScreenId.Win]).cointsText.Text, CultureInfo.InvariantCulture);

        game.Tap("Double");
        // One second is short of the video's end, so the next level starts while the doubling is
        // still pending; the run of ten seconds lets it finish.
        game.Run(1);
        Broker.Publish(FlowEvent.StartLevel);
        game.Run(10);

        Assert.Equal(after + earned, game.Coins);
    }

    [Fact]
    public void A_game_quit_during_the_doubling_video_pays_nothing_then_or_later()
    {
        using var game = Before(new GoalsPlan { gold = 10 });
        game.OpenDoors();
        game.PlayLevel();
        game.Run(2);
        var after = game.Coins;
        game.Tap("Double");
        game.Run(1);

        using var again = game.Relaunch();
        // The new run is asked for the doubling outright, so an offer that outlived the quit would
        // show up as extra coins.
        again.Get<AdvController>().ShowDoubleWonAd();
        again.Run(10);

        Assert.Equal(after, again.Coins);
    }

    /// <summary>
    /// The {0} is filled with the price of one washing, which is all this level can earn.
    /// </summary>
    [Theory]
    [InlineData(false, false, "A guest ran out of patience and left.", "Serve whoever has waited longest first.")]
    [InlineData(true, false, "Coins earned: {0} of 500", "Better equipment works faster and earns more.")]
    [InlineData(true, true, "Coins earned: {0} of 500", "Better equipment works faster and earns more.")]
    public void The_failed_screen_names_the_missed_goal_and_the_life_it_cost(
        bool clientsOver, bool endlessLives, string reason, string hint)
    {
        // A single washing cannot reach 500 coins, so playing to the end misses the gold goal,
        // while waiting for the guest to leave breaks notLose instead.
        using var game = TestGame.InLevel([[Washing]], new() { gold = 500, notLose = true });
        if (endlessLives)
            game.Wallet.AddInfiniteTime(ResourceType.Lives, 3600);
        // The two ways of losing bring different offers, and the offer must be declined before the
        // failed screen appears.
        var offer = clientsOver ? ScreenId.ClientsAreOver : ScreenId.ReviveGoals;
        if (clientsOver)
            game.PlayLevel();
        else
            game.RunUntil(game.Client(0), Status.Exited);

        game.Decline(offer);
        game.Run(1);

        Assert.True(game.IsShown(ScreenId.Failed));
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, reason, game.Price(Washing)), game.Texts);
        Assert.Contains(hint, game.Texts);
        Assert.Equal(!endlessLives, game.Texts.Contains("You spent a life on this try."));
    }

    /// <summary>
    /// At a height of 1080 these widths give the shapes 16:9, 4:3 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    [InlineData(2520)]
    public void The_main_screen_frames_the_room_so_that_mira_and_the_desk_stand_clear_of_the_dock(int width)
    {
        using var game = Before(new GoalsPlan { gold = 10 });
        Viewport.PixelSize = new Vector2(width, 1080);
        game.Run(0.1f);
        var dock = ((MainScreen)BaseScreen.Screens[ScreenId.Main]).content.SelfAndDescendants().OfType<RectNode>().Single(node => node.Name == "Dock");
        // The dock's upper corner is moved from its own space into world space, where the
        // positions of Mira and the desk are compared with it.
        var dockTop = Vector2.Transform(dock.Rect.Max, dock.ToWorld).Y;
        AssertClear();

        game.Press("Play", "Start");
        game.RunUntil(() => game.IsLevelRunning);
        // The framing belongs to the main screen: during a level the room's root is back at scale
        // one and position zero, and the check after WalkOut proves that the framing returns.
        Assert.Equal((Vector2.One, Vector2.Zero), (Scene.Loaded[^1].Root.LocalScale, Scene.Loaded[^1].Root.LocalPosition));
        game.WalkOut();
        game.Run(1);
        AssertClear();

        void AssertClear()
        {
            var desk = Scene.FindAll<ReceptionView>().Single(view => view.type == ReceptionType.Reception);
            var mira = Scene.FindAll<AdministratorView>().Single();
            Assert.All([mira.Node, desk.Node], node => Assert.True(node.Position.Y > dockTop));
        }
    }

    [Fact]
    public void The_black_splash_runs_its_action_in_the_dark_even_while_time_stands_still()
    {
        using var game = TestGame.AtMain();
        var screen = Scene.FindAll<BlackSplashScreen>().Single();
        List<float> darkness = [];
        Time.Scale = 0;

        // The action notes the splash's alpha at the moment it runs; a single 1 means that it ran
        // once, in full darkness.
        Broker.Publish(new BlackSplashRequest(() => darkness.Add(screen.splash.Alpha)));
        game.Run(0.5f);

        Assert.Equal([1], darkness);
        Assert.False(screen.IsActive);
    }

    /// <summary>
    /// Guests arrive far apart so that the HUD test can catch the count between them, and
    /// doubleReward is on for the tests that tap Double.
    /// </summary>
    private static TestGame Before(GoalsPlan goals) => TestGame.AtMain(game => game.PlanLevel(Day, new LevelPlan
    {
        goals = goals,
        doubleReward = true,
        clients = [new ClientPlan { at = 2, wants = [Washing] }, new ClientPlan { at = 30, wants = [Washing] }],
    }));
}
