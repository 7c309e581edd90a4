/*
 * Checks the upgrade rules without screens, by publishing requests and flow events to an
 * EconomyRun and moving its clock. A request for "desk" pays and starts a timed delivery, which
 * raises the levels when it arrives in its own salon and outside a level. The first desk step
 * costs 40 of the starting 100 gold and takes ten minutes, and the times passed in the tests lie
 * around that limit.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

public sealed class UpgradeTests : IDisposable
{
    private EconomyRun _run = new();

    private UpgradesDataProvider Upgrades => _run.Upgrades;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_step_is_paid_once_and_raises_its_values_when_it_arrives()
    {
        var ready = Heard<UpgradeReady>();
        BuyDesk();
        // Asks again while the first delivery is under way; 60 gold left rather than 20 shows that
        // it was not charged.
        BuyDesk();

        _run.Pass(599);
        Assert.Equal((60, 0), (_run.Wallet[GoldResource], Upgrades.GetLevel("till")));
        _run.Pass(2);
        Assert.Equal(1, Upgrades.GetLevel("till"));
        Assert.Equal([new UpgradeReady("desk", 1, "Desk")], ready);

        var refusals = Heard<FailedToPurchaceUpgradeMessage>();
        BuyDesk();
        Assert.Equal((60, 1, 0), (_run.Wallet[GoldResource], refusals.Count, Upgrades.GetUpgradesAndCompletionTime().Count));
    }

    [Theory]
    [InlineData(FlowEvent.LevelWon)]
    [InlineData(FlowEvent.LevelFailed)]
    [InlineData(FlowEvent.Restart)]
    [InlineData(FlowEvent.Exit)]
    public void A_delivery_due_in_a_level_arrives_however_the_level_ends(FlowEvent end)
    {
        BuyDesk();
        Broker.Publish(FlowEvent.StartLevel);
        // Ten seconds past the delivery time, but the level is still on, and pausing it must not
        // let the delivery in.
        _run.Pass(610);
        Broker.Publish(FlowEvent.Pause);
        Assert.Equal(0, Upgrades.GetLevel("desk"));

        Broker.Publish(end);

        Assert.Equal(1, Upgrades.GetLevel("desk"));
    }

    [Fact]
    public void A_delivery_to_another_salon_waits_there_and_arrives_once()
    {
        BuyDesk();
        _run.Progress.LocationId = 1;
        _run = _run.Relaunch(minutesAway: 11);
        var ready = Heard<UpgradeReady>();
        // Either message could prompt a check for due deliveries; in the second salon neither may
        // hand over the first one's.
        Broker.Publish(new StorageReplacedMessage());
        Broker.Publish(new LocationLoadedMessage(1));
        _run.Pass(1);
        Assert.Equal(
            (true, false, 0),
            (Upgrades.IsLocationWaitingForRecieve(0), Upgrades.IsLocationWaitingForRecieve(1), ready.Count));

        _run.Progress.LocationId = 0;
        Broker.Publish(new LocationLoadedMessage(0));

        Assert.Equal((1, 1), (ready.Count, Upgrades.GetLevel("till")));
    }

    /// <summary>
    /// The second desk step takes 3660 seconds, and a quarter hour has 900. After 2759 seconds 901
    /// remain and cost 2; after 2760 exactly 900 remain and cost 1. A clock set back a day still
    /// costs 5, the price of the full wait.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(60, 4)]
    [InlineData(2759, 2)]
    [InlineData(2760, 1)]
    [InlineData(-86_400, 5)]
    public void Diamonds_finish_a_delivery_at_one_per_quarter_hour_begun_and_never_for_more_than_the_whole_wait(
        int secondsWaited, int price)
    {
        // Stored as level 1, so that the purchase below is of the second step.
        _ = new PrefsIntStorage<string> { ["desk"] = 1 };
        _run.Wallet[DiamondResource] = 10;
        BuyDesk();
        _run.Machine.Clock.Advance(TimeSpan.FromSeconds(secondsWaited));

        Upgrades.ForceUpgrade("desk");
        Upgrades.ForceUpgrade("desk");
        _run.Step();

        Assert.Equal((10 - price, 2), (_run.Wallet[DiamondResource], Upgrades.GetLevel("desk")));
    }

    [Fact]
    public void A_video_shortens_a_delivery_and_does_nothing_for_one_that_arrived_meanwhile()
    {
        BuyDesk();
        Upgrades.ForceUpgradeByAdv("desk");
        // Arrival between 568 and 578 seconds, short of the usual 600, shows that the first video
        // counted.
        _run.Pass(568);
        Assert.Equal(0, Upgrades.GetLevel("desk"));

        Upgrades.ForceUpgradeByAdv("desk");
        _run.Pass(10);

        Assert.Equal((1, 0), (Upgrades.GetLevel("desk"), Upgrades.GetUpgradesAndCompletionTime().Count));
    }

    [Fact]
    public void The_most_urgent_open_group_is_recommended_and_levels_beyond_the_content_fall_back()
    {
        Assert.Equal("desk", Upgrades.GetRecommendedUpgradeGroup()?.Id);
        _run.Progress.LevelId = 1;
        Assert.Equal("lamp", Upgrades.GetRecommendedUpgradeGroup()?.Id);

        // Saved levels out of range: 9 is read as the desk's last level, 2, and -4 as 0, with two
        // warnings logged in all.
        _ = new PrefsIntStorage<string> { ["lamp"] = 1, ["desk"] = 9, ["till"] = -4 };

        Assert.Null(Upgrades.GetRecommendedUpgradeGroup());
        Assert.Equal((2, 0), (Upgrades.GetLevel("desk"), Upgrades.GetLevel("till")));
        Assert.Equal(2, _run.Logged.Count(entry => entry.Type == LogType.Warning));
    }

    private static void BuyDesk() => Broker.Publish(new UpgradeRequest("desk"));
}
