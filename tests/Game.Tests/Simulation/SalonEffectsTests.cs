/*
 * Checks that effects appear, move and end in step with the payments, refusals and procedures that
 * cause them. Most tests play a level up to the cause, run it on for a set time and then look at
 * what is on show. Playing finds only effects that are still running, so the lengths of the waits
 * are part of what is expected.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>What the salon shows of the rules' doings.</summary>
public sealed class SalonEffectsTests
{
    [Fact]
    public void A_payment_shows_its_amount_and_flies_to_the_goal_whose_bar_then_counts_it()
    {
        using var game = TestGame.InLevel([[Washing], [Cutting]], new GoalsPlan { gold = 500 });
        var (payments, arrivals) = (Heard<ClientPayment>(), Heard<CoinsReachedCounterMessage>());
        var bar = Scene.FindAll<ResourceGoalHUDUi>().Single(goal => goal.IsRunning).bar;

        game.PlayUntil(() => payments.Count > 0);
        game.Run(0.5f);
        Assert.Contains($"+{payments[0].Count}", game.Texts);
        // Half a second after the payment the amount is on show but the coins are still in flight,
        // so neither the arrival nor the bar has moved.
        Assert.Equal((0, 0), (arrivals.Count, (int)bar.Value));

        game.Run(1.2f);
        // By 1.7 seconds the coins have landed, once, and the bar holds the whole payment.
        Assert.Equal((1, payments[0].Count), (arrivals.Count, (int)bar.Value));
        var coins = Playing<CoinsToCounterEffect>().Single().Node;
        Assert.Equal(0, Vector2.Distance(TransformsRegistry.Get("hud_money_goal")!.Position, coins.Position), 0.01);
    }

    [Fact]
    public void The_pool_grows_on_demand_and_uses_its_effects_again()
    {
        using var game = TestGame.AtMain();
        var pool = new EffectsPool(Prefabs.LoadAll<PoolableEffect>("Prefabs/Effects"));
        var landed = 0;

        var first = FourFlights();
        // Plays a flight again while it is in the air, this time without a callback. Its first
        // callback must be dropped, so only 3 of the 4 landings are counted below.
        first[0].Play(Vector2.Zero, Vector2.One);
        game.Run(3);

        Assert.Equal((4, 3), (first.Distinct().Count(), landed));
        // After 3 seconds the flights are over, so the same four objects must come back, in any
        // order, instead of new ones.
        Assert.Equal(first.ToHashSet(), FourFlights().ToHashSet());

        CoinsToCounterEffect[] FourFlights()
        {
            // All four are taken before the first one plays, so the pool has to hold back an
            // effect from the moment it is handed out, not from when it starts.
            CoinsToCounterEffect[] flights = [.. Enumerable.Range(0, 4).Select(_ => pool.Take<CoinsToCounterEffect>()!)];
            foreach (var flight in flights)
                flight.Play(Vector2.Zero, Vector2.One, () => landed++);
            return flights;
        }
    }

    [Fact]
    public void A_wrong_station_is_marked_and_a_client_who_gives_up_leaves_under_a_cloud()
    {
        using var game = TestGame.InLevel([[Washing], [Washing]], new GoalsPlan { gold = 500 });
        var client = game.Client(0);

        game.Send(client, "Dryer");
        Assert.Equal(Station("Dryer").Node.Position, Playing<RedCancelEffect>().Single().Node.Position);

        game.RunUntil(() => client.CurrentOrder.Status == OrderStatus.Failure);
        // Long enough for the cancel mark to have gone, short enough for the cloud still to be
        // playing.
        game.Run(1.8f);
        Assert.Empty(Playing<RedCancelEffect>());
        // Only X is compared, which leaves the cloud's height above the head open.
        Assert.Equal(client.View.HeadBoneTransform.Position.X, Playing<AngryCloudEffect>().Single().Node.Position.X, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hood_is_down_while_drying_and_up_afterwards_whether_or_not_the_dryer_was_switched_off(bool isSwitchedOff)
    {
        using var game = TestGame.InLevel([[Drying], [Washing]], new GoalsPlan { gold = 500 });
        var dryer = Station("Dryer");
        var hood = dryer.Node.GetInChildren<DryingEffect>()!;

        game.Send(game.Client(0), "Dryer");
        game.RunUntil(() => dryer.ActiveProcedureData.IsBreakable);
        Assert.Equal(hood.cupolDownAngle, hood.cupolParent.LocalRotation, 0.01);

        if (isSwitchedOff)
            game.ClickOn(dryer.progressBarsGroup.bigProgressBarRefs.bar.Node);
        // Without the click nobody attends to the dryer, and the station has to come free by
        // itself.
        game.RunUntil(dryer.IsFree);
        // The hood takes time to swing back up after the station is free, so its angle is read 1.1
        // seconds later.
        game.Run(1.1f);
        Assert.Equal(hood.cupolUpAngle, hood.cupolParent.LocalRotation, 0.01);
        Assert.False(hood.isWorking);
    }

    private static IEnumerable<T> Playing<T>() where T : PoolableEffect => Scene.FindAll<T>().Where(effect => effect.IsRunning);
}
