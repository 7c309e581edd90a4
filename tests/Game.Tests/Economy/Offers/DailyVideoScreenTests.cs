/*
 * Plays the daily rewarded videos through the main screen's button and their own screen, on a
 * headless machine whose clock and time zone the test sets. A relaunch keeps the machine, so saved
 * progress and the moved clock carry over to the next game. The results are read from the wallet,
 * the controller's count of watched videos and the widget on the main screen.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

/// <summary>The daily videos as the player meets them: their button on the main screen, their screen and the demo video.</summary>
public sealed class DailyVideoScreenTests
{
    /// <summary>
    /// Five hours behind UTC, the player's midnight is not the UTC one: 23:00 on 31 December is
    /// already 04:00 on 1 January by UTC, so only a count by local days sees a new day two hours
    /// later.
    /// </summary>
    private static readonly TimeZoneInfo West = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    [Fact]
    public void Three_videos_grant_the_rewards_in_order_then_the_button_goes_and_comes_back_the_next_day_and_a_year_later()
    {
        var game = AtMain(new DateTime(2026, 12, 31, 23, 0, 0));
        var rewards = game.Get<GameSettings>().rewardedVideosOfferConfig.rewards;
        var cues = Listening.Cues();
        game.Press("DailyVideos");
        Assert.Contains(SoundEvents.PopupOpen, cues);

        foreach (var reward in rewards)
        {
            var held = Held(game, reward);
            game.WatchVideo();
            // Endless time is held in seconds and runs down while the game plays, so up to two
            // seconds may be missing from it.
            Assert.InRange(Held(game, reward) - held, reward.Count - 2, reward.Count);
        }

        Assert.Null(game.FindButton("Video"));
        game.Press("Close");
        Assert.False(IsOffered);

        // Early on the first of January by the player's clock, and then on the first of January a year later.
        game = game.Relaunch(TimeSpan.FromHours(2));
        Assert.True(IsOffered);
        // All videos are marked as watched again, so that only the change of date can bring the
        // button back. 365 days later it is 1 January once more, which a comparison without the
        // year would take for the same day.
        game.Get<DailyRewardedVideosController>().WatchedCount = rewards.Length;
        game.Get<DailyRewardedVideosController>().IsActivated = false;
        game = game.Relaunch(TimeSpan.FromDays(365));
        Assert.True(IsOffered);
        game.Dispose();
    }

    [Fact]
    public void Offline_the_button_is_hidden()
    {
        using var game = AtMain(new DateTime(2026, 6, 1, 12, 0, 0));
        Assert.True(IsOffered);

        game.Machine.Device.IsOnline = false;
        game.Run(0.2f);
        Assert.False(IsOffered);
        game.Machine.Device.IsOnline = true;
        game.Run(0.2f);
        Assert.True(IsOffered);
    }

    [Theory]
    [MemberData(nameof(Menus.DoubleClickGaps), MemberType = typeof(Menus))]
    public void A_double_click_on_watch_plays_one_video_and_grants_once(float gap)
    {
        using var game = AtMain(new DateTime(2026, 6, 1, 12, 0, 0));
        game.Press("DailyVideos");
        var diamonds = game.Diamonds;

        game.DoubleClick("Video", gap);
        game.Run((float)DemoVideoService.Length.TotalSeconds + 0.5f);

        // The first reward is one diamond; a second grant would show in both numbers.
        Assert.Equal((diamonds + 1, 1), (game.Diamonds, game.Get<DailyRewardedVideosController>().WatchedCount));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5.5, 1)]
    public void A_kill_during_the_video_or_after_its_reward_leaves_the_reward_granted_once_or_not_at_all(float secondsIn, int granted)
    {
        var machine = new HeadlessMachine { Clock = { Zone = West } };
        var game = TestGame.AtMain(machine: machine);
        var diamonds = game.Diamonds;
        game.Press("DailyVideos", "Video");
        game.Run(secondsIn);

        // Abandoned, not quit: the next run starts on whatever the save holds at this moment.
        using var relaunched = TestGame.AtMain(machine: machine);
        // The diamond and the watched count must be saved together: both are there or neither is.
        Assert.Equal((diamonds + granted, granted), (relaunched.Diamonds, relaunched.Get<DailyRewardedVideosController>().WatchedCount));
        relaunched.Press("DailyVideos");
        relaunched.WatchVideo();
        // The diamonds end at one more in both cases: after a kill at 2 s the first video is
        // watched again, and after one at 5.5 s the second follows, whose reward is not diamonds.
        Assert.Equal((diamonds + 1, granted + 1), (relaunched.Diamonds, relaunched.Get<DailyRewardedVideosController>().WatchedCount));
    }

    private static bool IsOffered => Scene.FindAll<SpecialOffersPanel>().Single().adsWidget.Active;

    /// <summary>
    /// Endless time is measured in seconds left and everything else in pieces, so that one
    /// subtraction serves both kinds of reward.
    /// </summary>
    private static int Held(TestGame game, PurchasePart reward) => reward.item.additionType == PurchaseItem.Type.InfiniteTime
        ? (int)game.Wallet.GetItemInfiniteTimeLeft(reward.item.type).TotalSeconds
        : game.Wallet[reward.item.type];

    private static TestGame AtMain(DateTime local)
    {
        var machine = new HeadlessMachine { Clock = { Zone = West } };
        machine.Clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(local, West);
        return TestGame.AtMain(machine: machine);
    }
}
