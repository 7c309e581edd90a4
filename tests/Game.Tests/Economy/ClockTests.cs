/*
 * Checks that deliveries, lives and salon income wait for the time that has really passed,
 * whatever the local clock shows. Most tests start a wait on a machine set just before a clock
 * change, relaunch with the change made, and compare what is left with the full wait less
 * change.Waited. That is five minutes less for the flight, summer time and the year end, and
 * nothing less when the clock went back a day. Settings are arranged again at each relaunch.
 */
using System.Globalization;
using static VelvetChair.Game.Economy.ResourceType;
using static VelvetChair.Game.Tests.Shopping;

namespace VelvetChair.Game.Tests;

/// <summary>Waits that outlast a sitting, as the player finds them after the clock has changed in some way.</summary>
public sealed class ClockTests
{
    private const int Income = 70;

    /// <summary>What a countdown may have lost to the loading screen.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan IncomeCycle = TimeSpan.FromHours(26);

    private static LifesScreen LivesScreen => (LifesScreen)BaseScreen.Screens[ScreenId.Lifes];

    [Theory]
    [MemberData(nameof(ClockChange.Names), MemberType = typeof(ClockChange))]
    public void A_delivery_counts_down_its_own_length_and_costs_no_more_than_the_time_it_has_left(string name)
    {
        // Local time would mislead in these cases. In the summer time case five minutes take the
        // clock from 1:58 to 3:03, which looks like 65 minutes, and the flight west sets it back
        // by 11 hours.
        var change = ClockChange.Named(name);
        using var first = TestGame.AtMain(Stock, SlowBasins(change.Machine()));
        first.Wallet[DiamondResource] = 200;
        first.Press("Shop", "Buy", "Close");

        using var game = first.Relaunch(change.Make(first.Machine), Stock);
        var left = BasinDelivery - change.Waited;
        AssertShows(left, Scene.FindAll<DeliveryWidget>().Single().deliveryProgressText.Text);
        game.Press("Delivery", "SpeedUp");
        game.Run(1);

        // Every started block of minutes costs a whole diamond, and the price follows the time
        // left, not the full length of the delivery.
        var price = (int)Math.Ceiling(left.TotalMinutes / UpgradesDataProvider.MinutesToSkipPerGem);
        Assert.Equal((200 - price, 1), (game.Diamonds, game.BasinLevel));
    }

    [Theory]
    [MemberData(nameof(ClockChange.Names), MemberType = typeof(ClockChange))]
    public void The_next_life_comes_a_period_after_the_last_one(string name)
    {
        var change = ClockChange.Named(name);
        using var first = TestGame.AtMain(machine: change.Machine());
        var period = TimeSpan.FromSeconds(first.Get<GameSettings>().lifesSettings.lifeResurrectionTime);
        LoseLives(first, 2);

        using var game = first.Relaunch(change.Make(first.Machine));
        var left = period - change.Waited;
        game.Press("Lives");
        AssertShows(left, LivesScreen.timerText.Text);

        // Loading may have used up to Slack of the wait already, so stopping that much early is
        // sure to be before the life is due. Running Slack and one second more is sure to be after
        // it.
        game.Run((float)(left - Slack).TotalSeconds);
        Assert.Equal(3, game.Get<LifesDataProvider>().LifesCount);
        game.Run((float)Slack.TotalSeconds + 1);
        Assert.Equal(4, game.Get<LifesDataProvider>().LifesCount);
    }

    [Fact]
    public void After_a_sleep_that_brought_lives_back_the_next_is_counted_from_the_last_whole_period()
    {
        using var game = TestGame.AtMain(machine: ClockChange.Named("summer time").Machine());
        LoseLives(game, 5);
        game.Press("Lives");

        // With a period of 10 minutes, 25 minutes bring two lives and leave 5 minutes towards the
        // third. The local clock moves 85 minutes over this night, which would have filled all the
        // lives.
        game.Sleep(TimeSpan.FromMinutes(25));

        Assert.Equal(2, game.Get<LifesDataProvider>().LifesCount);
        AssertShows(TimeSpan.FromMinutes(5), LivesScreen.timerText.Text);
    }

    [Theory]
    [MemberData(nameof(ClockChange.Names), MemberType = typeof(ClockChange))]
    public void Income_is_ready_a_cycle_after_its_collection(string name)
    {
        var change = ClockChange.Named(name);
        using var first = TestGame.AtMain(EarnIncome, change.Machine());
        first.Press("Salons", "Collect");
        var coins = first.Coins;

        using var game = first.Relaunch(change.Make(first.Machine), EarnIncome);
        var left = IncomeCycle - change.Waited;
        var shown = TimeSpan.FromSeconds(game.Get<LocationsPassiveProfitProvider>().GetTimeLeftForProfit(0));
        Assert.InRange(shown, left - Slack, left);
        game.Press("Salons");
        Assert.Null(game.FindButton("Collect"));

        // Sleeping for the full computed time is enough, because loading can only have shortened
        // what is left.
        game.Sleep(left);
        game.Press("Collect");
        Assert.Equal(coins + Income, game.Coins);
    }

    [Fact]
    public void The_local_times_of_older_saves_are_read_in_the_players_zone()
    {
        using var first = new EconomyRun(ClockChange.Named("flight west").Machine());
        var local = WallClock.Now;
        var texts = StorageSynqProvider.Storage.stringValues;
        // These texts hold local time, three hours ahead of UTC, with no mark of the zone. Reading
        // them as UTC would put each wait three hours out.
        texts["upgrade_desk_"] = Text(local.AddMinutes(5));
        texts["_last_life_resurrection_time_"] = Text(local.AddMinutes(-4));
        texts["locations_passive_profit_0_"] = Text(local.AddMinutes(-20));
        first.Wallet[Lives] = 3;

        using var run = first.Relaunch();

        run.Upgrades.GetUpgradeTimer("desk", out var due);
        // The delivery is due in 5 minutes, the life has waited 4 of its 10 minutes, and the
        // income 20 of its 60, which leaves 40 minutes given in seconds.
        Assert.Equal(TimeSpan.FromMinutes(5), due - WallClock.UtcNow);
        Assert.Equal(TimeSpan.FromMinutes(6), run.Lifes.TimeLeftToResurrection);
        Assert.Equal(40 * 60, run.Income.GetTimeLeftForProfit(0));

        // What they wrote for lives that had never been waited for.
        StorageSynqProvider.Storage.stringValues["_last_life_resurrection_time_"] = Text(DateTime.MinValue);
        // Counted from the earliest date there is, the wait has long been over for every life, so
        // the count must go from 0 to full.
        run.Wallet[Lives] = 0;
        using var later = run.Relaunch();
        Assert.True(later.Lifes.IsFull);

        static string Text(DateTime time) => time.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The first basin's delivery lasts as long from start-up on, when waits are first read.</summary>
    private static HeadlessMachine SlowBasins(HeadlessMachine machine)
    {
        const string upgrade = "Settings/Locations/0/Upgrades/Basin1.yaml";
        // The line break is part of the match, so that only the exact value 10 is replaced. If the
        // content file stops using that value, Replace changes nothing and the delivery keeps its
        // short length.
        var text = machine.Content.ReadText(upgrade).Replace(
            "timeSeconds: 10\n", $"timeSeconds: {BasinDelivery.TotalSeconds}\n", StringComparison.Ordinal);
        machine.Content = machine.Content.With((upgrade, text));
        return machine;
    }

    private static void EarnIncome(GameDriver game)
    {
        var mapleStreet = game.Get<GameSettings>().locationSettings[0];
        (mapleStreet.levelsToUnlockNext, mapleStreet.passiveProfitCycleSeconds, mapleStreet.passiveProfitAmount) =
            (0, (int)IncomeCycle.TotalSeconds, Income);
    }

    private static void LoseLives(TestGame game, int count)
    {
        var lifes = game.Get<LifesDataProvider>();
        // The starting point is set before lives are taken, so the wait for the next one is
        // counted from this moment.
        lifes.LifesResurrectionTimePoint = WallClock.UtcNow;
        lifes.LifesCount -= count;
    }

    /// <summary>A countdown such as "25:55:00" or "04:59" shows this time left, or a little less.</summary>
    private static void AssertShows(TimeSpan left, string countdown)
    {
        // Each part multiplies the sum so far by 60, so "04:59" gives 299 seconds and "25:55:00"
        // gives 93300, with or without hours. The range allows no countdown longer than the time
        // left.
        var seconds = countdown.Split(':').Aggregate(0, (sum, part) => (sum * 60) + int.Parse(part, CultureInfo.InvariantCulture));
        Assert.InRange(TimeSpan.FromSeconds(seconds), left - Slack, left);
    }
}
