/*
 * Plays short levels through clicks and checks what fetching from machines leaves in the hands, on
 * the machine and in the errand queue. A test fixes the shampoo stock through Stock before the
 * level starts, clicks machines, stations or hands, and lets FinishErrands run the queue out
 * before it compares. Clicks only queue work, so state read before the queue is free would be that
 * of an errand still under way.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>The machines, and Mira's errands in group A.</summary>
public sealed class FetchingTests
{
    private static Node Shampoos => MachineNamed("ShampooMachine").Node;

    /// <summary>
    /// The query is lazy and sorted by hand index, so it reads the scene when an assert enumerates
    /// it, with hand 0 first.
    /// </summary>
    private static IEnumerable<bool> HandsShown =>
        Scene.FindAll<HandUI>().OrderBy(hand => hand.Index).Select(hand => hand.Active);

    [Fact]
    public void Quick_taps_on_a_machine_fill_both_hands_and_no_more()
    {
        using var game = WithShampooInStock([[Shampoo]]);

        for (var taps = 0; taps < 3; taps++)
            game.ClickOn(Shampoos);
        FinishErrands(game);

        Assert.Equal([true, true], HandsShown);
        // Three bottles less two carried leave one; had the third tap also taken a bottle, none
        // would be left.
        Assert.Single(Shampoos.GetAllInChildren<ProductionItem>());
    }

    [Fact]
    public void A_delivery_uses_the_bottle_she_carries_and_not_the_one_she_has_yet_to_fetch()
    {
        using var game = WithShampooInStock([[Shampoo]]);
        game.ClickOn(Shampoos);
        game.ClickOn(Shampoos);
        game.Send(game.Client(0), "Basin1");
        game.RunUntil(game.Client(0), Status.WaitingForPlayer);
        FinishErrands(game);
        // Clicking a hand empties it, so from here hand 1 holds the only bottle.
        game.ClickOn(Scene.FindAll<HandUI>().Single(hand => hand.Index == 0).Node);

        // Both clicks come before any walking, so the delivery is queued ahead of the fetch. It
        // has to spend the bottle in hand 1, and the new one then lands in the empty hand 0.
        game.ClickOn(Station("Basin1").Node);
        game.ClickOn(Shampoos);
        FinishErrands(game);

        Assert.Equal([true, false], HandsShown);
        Assert.Equal(HandsShown, game.Get<HandsController>().Data.Select(key => key != default));
    }

    [Fact]
    public void In_group_B_a_step_gets_its_item_past_two_hands_full_of_something_else()
    {
        using var game = TestGame.InLevel([[Shampoo]], NotLose, ControlMethod.B, salon => Stock(salon, bottles: 3, seconds: 100));
        var hands = game.Get<HandsController>();

        // As a salon with a third kind of item leaves them when a level starts: a coffee and, in place of the bottle
        // that the basin's machine handed over, another.
        hands[1] = hands[0];

        game.Send(game.Client(0), "Basin1");
        game.Choose(Shampoo);
        game.RunUntil(game.Client(0), Status.WaitingPaying);

        Assert.Equal([ProductionType.Coffee, ProductionType.Coffee], hands.Data.Select(key => key.productionType));
        // Of three bottles, one was handed over at the start and overwritten above, and the step
        // used another, which leaves one.
        Assert.Single(Shampoos.GetAllInChildren<ProductionItem>());
    }

    [Fact]
    public void A_payment_refused_by_a_full_queue_can_be_asked_for_again()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose, ControlMethod.A);
        var queue = game.Get<IQueueController>();
        game.PlayUntil(game.Client(0), Status.WaitingPaying);
        var errandsDropped = new Signal<Unit>();
        // These errands do nothing and never finish, so they hold the queue at its limit until
        // errandsDropped is published.
        foreach (var waypoint in game.Get<LevelNavigation>().nodes.Take(QueueController.MAXQueueItems))
            queue.Add(new QueueItem(waypoint.Name, () => { }, ReactiveHelpers.Never, errandsDropped), iconParent: null);
        game.ClickOn(game.Client(0));
        errandsDropped.Publish(Unit.Default);
        FinishErrands(game);
        // The refused click was not kept for later: with the queue empty again the client still
        // waits, and only a second click starts the payment.
        Assert.Equal(Status.WaitingPaying, game.Client(0).Status.Value);

        game.ClickOn(game.Client(0));

        game.RunUntil(game.Client(0), Status.Paying);
    }

    [Fact]
    public void A_machine_rebuilt_in_mid_countdown_starts_over_and_goes_on_producing()
    {
        const int Seconds = 4;
        using var game = TestGame.InLevel([[Washing]], NotLose, ControlMethod.A, salon => Stock(salon, bottles: 0, Seconds));
        List<double> madeAt = [];
        Broker.Receive<ItemProduced>().Where(made => made.Item.PlaceId == Shampoos.Name).Subscribe(_ => madeAt.Add(Time.Now));
        game.Run(Seconds / 2);

        Broker.Publish(new ProcedureReinitRequest());
        var rebuiltAt = Time.Now;
        game.Run(4.5f * Seconds);

        // Production starts over at the rebuild, so bottles come after 4, 8 and 12 seconds. A
        // countdown carried over would give the first after 2. The three slots are then full, so
        // nothing is made at 16, though the run lasts 18.
        Assert.Equal([Seconds, 2 * Seconds, 3 * Seconds], madeAt.Select(time => Math.Round(time - rebuiltAt)));
    }

    private static TestGame WithShampooInStock(ProcedureType[][] queue) =>
        TestGame.InLevel(queue, NotLose, ControlMethod.A, salon => Stock(salon, bottles: 3, seconds: 100));

    private static void Stock(LocationSettings salon, int bottles, int seconds)
    {
        // A single-entry levels array gives one value for the slots and one for the step time. At
        // 100 seconds a step, no new bottle upsets the counts in the short tests.
        var shampoo = salon.productionSettings.Single(settings => settings.type == ProductionType.Shampoo);
        (shampoo.slotsCount.levels, shampoo.countOnlevelStart, shampoo.productionStep.levels) = ([3], bottles, [seconds]);
    }

    private static void FinishErrands(TestGame game)
    {
        game.RunUntil(game.Get<IQueueController>().IsFree);
        game.Step();
    }
}
