/*
 * Drives a headless game through long and short absences and checks when the welcome screen
 * appears, what it pays and how three won levels lead to a gift. Each test begins at the main
 * screen, moves the clock by a relaunch or a sleep, and then ends levels through PlayTo, which
 * publishes flow events instead of playing. TakeGift waits for the gift and taps it open. A
 * welcome has to be received before its task can count wins.
 */
namespace VelvetChair.Game.Tests;

/// <summary>The welcome back after a long absence, its task of three won levels and its violet gift.</summary>
public sealed class ComeBackTests
{
    /// <summary>
    /// Welcomed at 49 hours here and not at 47 in the last test, so the tests place the limit
    /// between those two.
    /// </summary>
    private static readonly TimeSpan LongAway = TimeSpan.FromHours(49);

    [Fact]
    public void A_long_absence_is_welcomed_with_what_its_rows_show_and_three_wins_open_its_gift_once()
    {
        using var first = TestGame.AtMain(givesRewards: true);
        using var game = first.Relaunch(LongAway, _ => { });
        game.Run(0.5f);
        Assert.True(game.IsShown(ScreenId.ComeBackScreen));
        // The row texts are copied into an array before the click, so the claim cannot change what
        // is compared.
        var rows = Scene.FindAll<RewardAfterComeBack>().Where(row => row.IsRunning).Select(row => row._timeText.Text).ToArray();
        var diamonds = game.Diamonds;

        // Two clicks 0.15 seconds apart must still pay only once: diamonds rise by 10, not 20.
        game.DoubleClick("ComeBack.Receive", 0.15f);

        var lives = game.Wallet.GetItemInfiniteTimeLeft(ResourceType.Lives);
        // The endless lives are already running out when they are read, so the remainder is
        // rounded up: 29.99 minutes left would match a row of 30.
        Assert.Equal([$"{Math.Ceiling(lives.TotalMinutes)} minutes", "10", "2"], rows);
        Assert.Equal(diamonds + 10, game.Diamonds);

        diamonds = game.Diamonds;
        var gift = game.Get<GameSettings>().comeBackPrezentData.resources;
        // The check at the top of each pass proves that one win, then a loss, then a second win
        // bring no gift. The loss neither counts nor resets the count, since the gift follows the
        // third win.
        foreach (var ending in new[] { FlowEvent.LevelWon, FlowEvent.LevelFailed, FlowEvent.LevelWon, FlowEvent.LevelWon })
        {
            Assert.False(game.IsShown(ScreenId.Prezent));
            game.Press("Close");
            PlayTo(game, ending);
        }

        TakeGift(game);
        game.Run(3);
        Assert.Equal(diamonds + gift[0].Count, game.Diamonds);
        Assert.False(game.Get<ComeBackRewardController>().IsComebackTaskActive);
        Assert.DoesNotContain(ScreenId.ComeBackScreen, game.Shown);
    }

    [Fact]
    public void A_second_welcome_in_the_same_run_starts_its_task_from_nothing()
    {
        using var first = TestGame.AtMain(givesRewards: true);
        using var game = first.Relaunch(LongAway, _ => { });
        game.Press("ComeBack.Receive", "Close");
        for (var win = 0; win < 3; win++)
        {
            PlayTo(game, FlowEvent.LevelWon);
            game.Press("Close");
        }

        TakeGift(game);
        // The same game sleeps rather than relaunching, so the finished task is still in memory;
        // the count must read 0 afterwards, not 3.
        game.Sleep(LongAway);
        Broker.Publish(new ApplicationFocusMessage(true));
        PlayTo(game, FlowEvent.LevelFailed);
        game.Press("ComeBack.Receive");
        game.Run(4);

        Assert.Equal(0, game.Get<ComeBackRewardController>().FinishedLevels);
        Assert.Equal([ScreenId.Main, ScreenId.ComeBackScreen], game.Shown);
    }

    [Fact]
    public void A_first_launch_is_no_return_and_a_short_absence_brings_no_welcome()
    {
        using var first = TestGame.AtMain(givesRewards: true);
        first.Run(1);
        Assert.DoesNotContain(ScreenId.ComeBackScreen, first.Shown);

        using var soon = first.Relaunch(TimeSpan.FromHours(47), _ => { });
        soon.Run(1);
        Assert.DoesNotContain(ScreenId.ComeBackScreen, soon.Shown);
    }

    /// <summary>
    /// The ending is published before the exit, and the half second lets the main screen react to
    /// the return.
    /// </summary>
    private static void PlayTo(TestGame game, FlowEvent ending)
    {
        game.OpenDoors();
        Broker.Publish(ending);
        Broker.Publish(FlowEvent.Exit);
        game.Run(0.5f);
    }

    private static void TakeGift(TestGame game)
    {
        game.RunUntil(() => game.IsShown(ScreenId.Prezent), 10);
        game.Run(3.5f);
        game.Tap("Prezent");
        game.RunUntil(() => !game.IsShown(ScreenId.Prezent), 10);
    }
}
