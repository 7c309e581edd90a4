/*
 * Checks when the daily reward is offered, that it pays once a date, and how its cards are drawn.
 * AtMain builds a machine with a chosen time zone and local time, writes the progress and the
 * reward index into the save, and returns a game standing at the main screen. Tests then claim the
 * reward or relaunch with a time away to reach another date. States and Cards read the screen from
 * the static screen table, so after a relaunch they describe the newest game.
 */
namespace VelvetChair.Game.Tests;

/// <summary>The daily reward: once a calendar day of the player's own zone, from the fifth level won on.</summary>
public sealed class DailyRewardTests
{
    /// <summary>
    /// A zone behind UTC tells local dates from UTC dates: 23:40 on 31 December here is already
    /// 04:40 on 1 January in UTC.
    /// </summary>
    private static readonly TimeZoneInfo West = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    /// <summary>Summer time ends at 2:00 on the first Sunday of November, which in 2026 is the first.</summary>
    private static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(-5), "Summer", "Summer", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday)),
    ]);

    [Fact]
    public void The_first_return_of_a_day_opens_it_once_and_each_new_day_brings_the_next()
    {
        using var first = AtMain(West, new DateTime(2026, 12, 31, 23, 40, 0), levelsWon: 5);
        var rewards = Heard<DailyRewardReceivedMessage>();
        var diamonds = first.Diamonds;
        Assert.True(first.IsShown(ScreenId.DailyRewards));
        first.DoubleClick("Daily.Receive", 0.15f);
        // A further return on the same date, which must not open the screen again.
        Broker.Publish(FlowEvent.Exit);
        first.Run(3);

        Assert.Equal([0], rewards.Select(reward => reward.day));
        Assert.Equal(diamonds + Day(first, 0).resources[0].Count, first.Diamonds);

        // The second click lands on the dock's tile under the button, which opens what it opens; no second reward comes.
        Assert.DoesNotContain(ScreenId.DailyRewards, first.Shown);

        // Thirty minutes after 23:40 is 00:10 on 1 January. The UTC date has not changed in that
        // time, so only a comparison of local dates offers the second reward.
        using var nextYear = first.Relaunch(TimeSpan.FromMinutes(30));
        Assert.Equal([DailyRewardItem.State.Received, DailyRewardItem.State.Active, DailyRewardItem.State.Waiting], States().Take(3));
        nextYear.Press("Daily.Receive");

        // 365 days after 1 January 2027 is 1 January 2028, so a comparison by day of the year
        // alone would miss the new day. The last launch date is refreshed in the setup because a
        // year away would otherwise bring the welcome screen.
        using var sameDayOfYear = nextYear.Relaunch(TimeSpan.FromDays(365), LookedInLately);
        Assert.True(sameDayOfYear.IsShown(ScreenId.DailyRewards));
        // Two rewards have been taken, so index 2 is next; the missed year does not restart the
        // cycle.
        Assert.Equal(2, sameDayOfYear.Get<DailyRewardController>().GetCurrentRewardIndex());
    }

    /// <summary>Days won on Maple Street and at the spa, and the salon played in.</summary>
    [Theory]
    [InlineData(4, 0, 0, false)]
    [InlineData(5, 0, 0, true)]
    [InlineData(20, 0, 1, true)]
    [InlineData(20, 3, 0, true)]
    public void It_waits_for_five_levels_won_in_all_salons(int maple, int spa, int playing, bool offered)
    {
        // Four wins are too few and five are enough. The last two rows play in the spa with 0 or 3
        // wins there, so the 20 wins on Maple Street must count although another salon is open.
        using var game = AtMain(West, new DateTime(2026, 6, 1, 12, 0, 0), maple, spaWon: spa, playing: playing);
        Assert.Equal(offered, game.IsShown(ScreenId.DailyRewards));
    }

    /// <summary>
    /// The start is 00:10 on 1 November, a day of 25 hours. After 24 hours the clock reads 23:10 on
    /// the same date, and after 25 it reads 00:10 on the second. A clock set back by 24 hours gives
    /// an earlier date, which is no new day.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    [InlineData(-24, false)]
    public void A_new_day_is_a_later_date_in_the_players_zone_where_summer_time_makes_one_day_longer(int hoursLater, bool offered)
    {
        using var first = AtMain(Summer, new DateTime(2026, 11, 1, 0, 10, 0), levelsWon: 5);
        first.Press("Daily.Receive");

        using var later = first.Relaunch(TimeSpan.FromHours(hoursLater));
        Assert.Equal(offered, later.IsShown(ScreenId.DailyRewards));
    }

    [Fact]
    public void After_three_days_the_fourth_is_lit_and_the_first_day_is_the_last_card()
    {
        // A stored index of 3 means that days 0 to 2 are taken and day 3 is open, which leaves
        // three of the seven cards waiting.
        using var game = AtMain(West, new DateTime(2026, 6, 1, 12, 0, 0), levelsWon: 5, taken: 3);

        Assert.Equal(
            [.. Enumerable.Repeat(DailyRewardItem.State.Received, 3), DailyRewardItem.State.Active, .. Enumerable.Repeat(DailyRewardItem.State.Waiting, 3)],
            States());
        Assert.Equal("Day 1", Cards()[0].dayText.text.Text);
    }

    [Fact]
    public void Cards_beyond_a_shorter_cycle_stay_hidden_and_read_no_day()
    {
        using var game = TestGame.AtMain();
        var settings = game.Get<GameSettings>();
        // The cycle is cut to five days before the screen is instantiated below, so that the new
        // screen sees the shorter list.
        settings.dailyRewardsData = [.. settings.dailyRewardsData.Take(5)];

        var screen = Scene.Loaded[0].Container.Instantiate(Prefabs.Load<DailyRewardScreen>("Prefabs/Screens/DailyRewards"));
        game.Step();

        var shown = screen.itemsParent.GetAllInChildren<DailyRewardItem>().Where(card => card.Node.Active).ToArray();
        // The cards are read in node order, without the reversal in Cards, so the last day comes
        // first.
        Assert.Equal(["Day 5", "Day 4", "Day 3", "Day 2", "Day 1"], shown.Select(card => card.dayText.text.Text));
    }

    /// <param name="levelsWon">On Maple Street.</param>
    private static TestGame AtMain(TimeZoneInfo zone, DateTime local, int levelsWon, int taken = 0, int spaWon = 0, int playing = 0)
    {
        // The machine and the conversion below must use the same zone, or the game's clock would
        // not read the local time the test asked for.
        var machine = new HeadlessMachine { Clock = { Zone = zone } };
        machine.Clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(local, zone);
        var game = TestGame.AtMain(
            game =>
            {
                var progress = game.Get<LevelDataProvider>();
                progress.SetLastLevel(0, levelsWon);
                progress.SetLastLevel(1, spaWon);
                progress.LocationId = playing;
                new PrefsIntStorage<string>()["daily.reward.index"] = taken;
                // Each salon's next gift index is set past its last gift, so that no gift made due
                // by the won levels comes up ahead of the daily reward.
                foreach (var (salon, settings) in game.Get<GameSettings>().locationSettings.Index())
                    new PrefsIntStorage<string>()[$"next_prezent_{salon}"] = settings.prezents.Length;
            },
            machine,
            givesRewards: true);
        game.Run(0.5f);
        return game;
    }

    /// <summary>So that no welcome back comes first.</summary>
    private static void LookedInLately(GameDriver game) =>
        game.Get<ComeBackRewardController>().UpdateLastLaunchDate(WallClock.UtcNow);

    private static DailyRewardData Day(GameDriver game, int day) => game.Get<GameSettings>().dailyRewardsData[day];

    /// <summary>From the first day on.</summary>
    private static DailyRewardItem[] Cards() =>
        [.. BaseScreen.Screens[ScreenId.DailyRewards].Node.GetAllInChildren<DailyRewardItem>().Reverse()];

    /// <summary>
    /// The received mark is looked at first, so it wins if both marks are active; a card with
    /// neither mark counts as waiting.
    /// </summary>
    private static IEnumerable<DailyRewardItem.State> States() => Cards().Select(card =>
        card.receivedMark.Active ? DailyRewardItem.State.Received
        : card.activeMark.Active ? DailyRewardItem.State.Active
        : DailyRewardItem.State.Waiting);
}
