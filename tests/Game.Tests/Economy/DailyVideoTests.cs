/*
 * Checks the series of three rewarded videos that belongs to one local date: what each video pays,
 * when the series closes and when a new one opens. ReceiveNext is called directly on the
 * controller, so no video is played. AtMain starts a game at a given local time, and relaunches
 * carry the save and the clock to a later date.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>The daily videos: a series a calendar day of the player's own zone, one reward after another.</summary>
public sealed class DailyVideoTests
{
    private static readonly TimeZoneInfo West = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    [Fact]
    public void Three_videos_pay_the_three_rewards_in_order_then_the_series_closes_and_a_late_notice_pays_nothing()
    {
        using var game = AtMain(new DateTime(2026, 12, 31, 23, 20, 0));
        var videos = game.Get<DailyRewardedVideosController>();
        var closed = Heard<DailyRewardedVideosDeactivated>();
        // The second element of the tuple has no name, which is why the booster count is read as
        // Item2 below.
        var before = (game.Diamonds, game.Wallet[ResetAwaitBooster]);
        Assert.True(videos.IsAwaliable());

        // The balances are checked between the calls to pin the order: one diamond, then one
        // booster, then 900 seconds of endless lives.
        videos.ReceiveNext();
        Assert.Equal((before.Diamonds + 1, before.Item2), (game.Diamonds, game.Wallet[ResetAwaitBooster]));
        videos.ReceiveNext();
        Assert.Equal(before.Item2 + 1, game.Wallet[ResetAwaitBooster]);
        Assert.False(game.Wallet.IsItemInfinite(Lives));
        videos.ReceiveNext();

        // An exact comparison works because no frame is run between the grant and this check.
        Assert.Equal(TimeSpan.FromSeconds(900), game.Wallet.GetItemInfiniteTimeLeft(Lives));
        Assert.Single(closed);
        Assert.False(videos.IsAwaliable());

        // A fourth notice leaves the balances and the count of 3 alone, sends no second closing
        // message and logs one warning.
        videos.ReceiveNext();
        Assert.Equal((before.Diamonds + 1, before.Item2 + 1, 3), (game.Diamonds, game.Wallet[ResetAwaitBooster], videos.WatchedCount));
        Assert.Single(closed);
        Assert.Single(game.Logged, entry => entry.Type == LogType.Warning);
    }

    [Fact]
    public void A_new_local_date_opens_a_new_series_the_next_year_included_and_returns_on_the_same_day_keep_the_count()
    {
        using var lastDay = AtMain(new DateTime(2026, 12, 31, 23, 20, 0));
        lastDay.Get<DailyRewardedVideosController>().ReceiveNext();
        // A return to the main screen on the same date must keep the count at 1.
        Broker.Publish(new ShowScreenMessage(ScreenId.Main));
        Assert.Equal(1, lastDay.Get<DailyRewardedVideosController>().WatchedCount);

        // Twenty minutes on, the player's clock reads the first of January: yesterday's unfinished series starts again.
        using var newYear = lastDay.Relaunch(TimeSpan.FromMinutes(45));
        var videos = newYear.Get<DailyRewardedVideosController>();
        Assert.Equal((true, 0), (videos.IsActivated, videos.WatchedCount));
        videos.ReceiveNext();

        // Twenty hours after 00:05 is 20:05 on the same date, so the series goes on with its one
        // watched video.
        using var sameDay = newYear.Relaunch(TimeSpan.FromHours(20));
        Assert.Equal(1, sameDay.Get<DailyRewardedVideosController>().WatchedCount);

        // Together with the twenty hours before, this makes 365 days and lands on 1 January again.
        // The series must restart although the day of the year is the same.
        using var aYearLater = sameDay.Relaunch(TimeSpan.FromDays(365) - TimeSpan.FromHours(20));
        Assert.Equal((true, 0), (aYearLater.Get<DailyRewardedVideosController>().IsActivated, aYearLater.Get<DailyRewardedVideosController>().WatchedCount));
    }

    [Fact]
    public void Offline_the_open_series_is_not_offered()
    {
        using var game = AtMain(new DateTime(2026, 6, 1, 12, 0, 0));
        var videos = game.Get<DailyRewardedVideosController>();

        // Only the offer depends on the connection: the series is available again as soon as the
        // device is back online.
        game.Machine.Device.IsOnline = false;
        Assert.False(videos.IsAwaliable());
        game.Machine.Device.IsOnline = true;
        Assert.True(videos.IsAwaliable());
    }

    private static TestGame AtMain(DateTime local)
    {
        var machine = new HeadlessMachine { Clock = { Zone = West } };
        machine.Clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(local, West);
        var game = TestGame.AtMain(machine: machine);
        game.Run(0.5f);
        return game;
    }
}
