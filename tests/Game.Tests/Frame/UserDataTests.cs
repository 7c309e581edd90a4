/*
 * Checks the player's record across launches: launch times, launch counts and payments. EconomyRun
 * starts the economy on a machine, whose clock and stored document are prepared beforehand, and
 * the results are read from the user data or straight from the saved document. Level launches are
 * counted by publishing PrepareLevel.
 */
namespace VelvetChair.Game.Tests;

public sealed class UserDataTests
{
    /// <summary>
    /// The zones lie on either side of UTC, so a local time written by mistake would differ in the
    /// saved text in both cases.
    /// </summary>
    [Theory]
    [InlineData(-11)]
    [InlineData(9)]
    public void Launches_and_deliveries_are_kept_in_UTC(int zoneHours)
    {
        var machine = new HeadlessMachine();
        machine.Clock.UtcNow = new DateTimeOffset(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);
        machine.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), "Far", "Far");
        using var first = new EconomyRun(machine);
        Assert.Equal((0, null), (first.User.DaysPlaying, first.User.PreviousLaunchTime));
        Broker.Publish(FlowEvent.PrepareLevel);

        // 36 hours after noon on 3 March is midnight on 5 March in UTC, or 1.5 days of playing.
        using var second = first.Relaunch(minutesAway: 36 * 60);
        Broker.Publish(FlowEvent.PrepareLevel);
        Broker.Publish(new UpgradeRequest("desk"));

        var save = StorageSynqProvider.Storage;
        Assert.Equal(1.5, second.User.DaysPlaying);
        // Each run adds one launch and one start of the level, so both counts carry over to 2.
        Assert.Equal(
            (2, 2),
            (save.intValues["T_user_data_int_LaunchCount_"], save.intValues["T_user_data_int_level_launches_count_0_0_"]));
        Assert.Equal("03/03/2026 12:00:00", save.stringValues["user_data_str_FirstLaunchTime_"]);
        Assert.Equal("03/03/2026 12:00:00", save.stringValues["user_data_str_PreviousLaunchTime_"]);
        Assert.Equal("03/05/2026 00:00:00", save.stringValues["user_data_str_CurrentLaunchTime_"]);
        Assert.Equal("03/05/2026 00:10:00Z", save.stringValues["upgrade_desk_"]);
    }

    [Fact]
    public void The_mean_payment_is_no_number_until_there_is_one()
    {
        using var run = new EconomyRun();
        Assert.True(float.IsNaN(run.User.MiddlePayment));

        run.User.AddPayment("small", 1);
        run.User.AddPayment("large", 4);

        Assert.Equal(2.5f, run.User.MiddlePayment);
    }

    /// <summary>
    /// A count of -3 is raised before it is added to: the launches to 1, so this one is the second,
    /// the others to 0. The largest integer stays as it is instead of wrapping round to a negative
    /// one.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_damaged_count_is_never_below_zero_and_never_runs_over(int stored, int launches, int others)
    {
        var machine = new HeadlessMachine();
        // With three dollar signs a hole takes three braces, so the double brace that closes the
        // JSON stays plain text.
        machine.Preferences.SetString(StorageSynqProvider.PreferenceKey, $$$"""
            {"intValues":{"T_user_data_int_LaunchCount_":{{{stored}}},"T_user_data_int_level_launches_count_0_0_":{{{stored}}},
              "T_user_data_int_payments.count_":{{{stored}}},"T_resource_count_GoldResource_":4321},
             "floatValues":{"user_data_float_payments.sum_":-1}}
            """);
        using var run = new EconomyRun(machine);
        Broker.Publish(FlowEvent.PrepareLevel);
        run.User.AddPayment("small", 5);

        // Not taken for a first launch, which would put the wallet back to its start.
        Assert.Equal((launches, 4321), (run.User.LaunchCount, run.Wallet[ResourceType.GoldResource]));
        // Only the counts are corrected, not the sum: -1 plus the payment of 5 gives 4, divided by
        // the number of payments.
        Assert.Equal((others, 4f / others), (run.User.GetLevelLaunchesCount(0, 0), run.User.MiddlePayment));
    }
}
