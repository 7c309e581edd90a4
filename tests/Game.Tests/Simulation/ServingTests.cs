/*
 * Follows clients through being sent to a station, served, kept waiting, paid for or lost, and
 * tries boosters, upgrades and machine changes on the way. RunUntil only lets time pass, while
 * PlayUntil and PlayLevel also act for the player, so the choice between them decides whether a
 * client is looked after. Heard gathers messages from the moment it is called and therefore comes
 * before the event it is to catch. The unpacking tests write upgrade levels to storage and then
 * publish ProcedureReinitRequest to have them applied.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Single clients at the stations and the desk.</summary>
public sealed class ServingTests
{
    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void A_client_goes_through_every_service_and_pays_for_each_once(ControlMethod group)
    {
        ProcedureType[] services = [Washing, Cutting, Drying, Shampoo, Manicure, Coffee];
        using var game = TestGame.InLevel([services], NotLose, group);
        var (payments, completed) = (Heard<ClientPayment>(), Heard<ProcedureCompletedMessage>());

        game.PlayLevel();

        // Sweeping a chair also reports a completed procedure, of type Cleaning, which no client
        // ordered.
        Assert.Equal(services, completed.Select(procedure => procedure.type).Where(type => type != Cleaning));
        // Single demands one payment for the whole visit, and its amount must be the sum of the
        // prices.
        Assert.Equal(services.Sum(service => game.Price(service)), Assert.Single(payments).Count);
    }

    [Fact]
    public void The_wrong_station_refuses_the_client_who_goes_on_waiting()
    {
        using var game = TestGame.InLevel([[Cutting]], NotLose);
        var refusals = Heard<IrrelevantOrderAttept>();

        game.Send(game.Client(0), "Dryer");

        Assert.Single(refusals);
        Assert.True(Station("Dryer").IsFree());
        game.Send(game.Client(0), "Chair1");
        game.RunUntil(game.Client(0), Status.Busy);
    }

    [Fact]
    public void A_chair_takes_nobody_until_it_has_been_swept()
    {
        using var game = TestGame.InLevel([[Cutting], [Cutting]], NotLose);
        game.Send(game.Client(0), "Chair1");
        // From here the first client is leaving but the chair is still unswept, which is the state
        // the second one is sent into.
        game.RunUntil(game.Client(0), Status.StandingUp);

        game.Send(game.Client(1), "Chair1");
        Assert.Equal(Status.WaitingOrderHandling, game.Client(1).Status.Value);

        game.RunUntil(Station("Chair1").IsFree, 10);
        // Only the chair is clicked. That client 1 gets up shows that the earlier choice of this
        // client outlasted the refusal.
        game.ClickOn(Station("Chair1").Node);
        game.RunUntil(game.Client(1), Status.StandingUp);
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void A_dryer_left_running_sends_its_client_away_unpaid(ControlMethod group)
    {
        using var game = TestGame.InLevel([[Drying]], NotLose, group);
        var (angry, payments) = (Heard<ClientAngry>(), Heard<ClientPayment>());

        game.Send(game.Client(0), "Dryer");
        game.RunUntil(game.Client(0), Status.Exited);

        // A previous status of Busy tells that the client lost patience in the dryer and not while
        // waiting for a seat or to pay.
        Assert.Equal(Status.Busy, Assert.Single(angry).previousStatus);
        Assert.Empty(payments);
        Assert.True(Station("Dryer").IsFree());
    }

    [Fact]
    public void A_tap_on_the_client_under_a_ready_dryer_switches_it_off()
    {
        using var game = TestGame.InLevel([[Drying]], NotLose);
        game.Send(game.Client(0), "Dryer");
        game.RunUntil(() => Station("Dryer").ActiveProcedureData.IsBreakable);

        game.ClickOn(game.Client(0));

        game.RunUntil(game.Client(0), Status.WaitingPaying);
    }

    [Fact]
    public void A_client_who_starts_paying_at_the_last_moment_is_not_lost()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        var events = Heard<GameplayEvent>();
        game.PlayUntil(game.Client(0), Status.WaitingPaying);
        // Leaves 0.4 seconds of the wait at the desk, so the click starts the payment just before
        // patience would run out.
        game.Run(game.Get<ReceptionDataProvider>().GetReceptionSettings(ReceptionType.Reception).awaitTime - 0.4f);

        game.ClickOn(game.Client(0));
        game.RunUntil(game.Client(0), Status.Exited);

        // The whole list is compared, so an event for a lost client next to ClientServed would
        // fail too.
        Assert.Equal([GameplayEvent.ClientServed], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_procedure_that_waits_for_an_item_midway_ends_once(bool itemComes)
    {
        using var game = TestGame.InLevel([[Shampoo]], NotLose, arrange: salon =>
        {
            // Makes the second step wait for a shampoo item. With a production level of 20 the
            // item arrives while the client still waits; with 200 patience runs out first.
            salon.procedureSettings.Single(settings => settings.type == Shampoo).steps[1].requirement = ProductionType.Shampoo;
            salon.productionSettings.Single(settings => settings.type == ProductionType.Shampoo).productionStep.levels =
                [itemComes ? 20 : 200];
        });
        var (angry, payments) = (Heard<ClientAngry>(), Heard<ClientPayment>());

        game.PlayUntil(game.Client(0), Status.WaitingForPlayer);
        game.PlayLevel();

        // Each case allows one ending only: a single payment and no anger, or one angry client and
        // no payment.
        Assert.Equal(itemComes ? [game.Price(Shampoo)] : [], payments.Select(payment => payment.Count));
        Assert.Equal(itemComes ? 0 : 1, angry.Count);
    }

    [Fact]
    public void The_patience_booster_starts_a_wait_over_without_a_second_warning()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        var patience = game.Get<ReceptionDataProvider>().GetReceptionSettings(ReceptionType.Sofa).awaitTime;
        var (warnings, runOuts) = (Heard<OrderTimerRedZoneEntered>(), Heard<ClientAwaitTimerRunoffMessage>());
        game.RunUntil(game.Client(0), Status.WaitingOrderHandling);
        // The red zone warning is counted on to have come by four fifths of the wait, so a second
        // one after the booster would show below.
        game.Run(0.8f * patience);

        Broker.Publish(new ApplyBooster(ResourceType.ResetAwaitBooster));
        var restored = Time.Now;
        game.RunUntil(() => runOuts.Count > 0);

        // Measured from the booster, the wait must last its full length again and not the fifth
        // that was left.
        Assert.Equal(patience, Time.Now - restored, tolerance: 0.1);
        Assert.Single(warnings);
    }

    [Fact]
    public void The_finishing_booster_skips_work_but_never_spoils_a_ready_dryer()
    {
        using var game = TestGame.InLevel([[Drying]], NotLose);
        game.Send(game.Client(0), "Dryer");
        game.RunUntil(game.Client(0), Status.Busy);

        // More boosters than there is work to skip. Those that come once the dryer is ready must
        // do nothing, or its breakable stretch would be over by the check below.
        for (var boosters = 0; boosters < 4; boosters++)
        {
            Broker.Publish(new ApplyBooster(ResourceType.FinishProceduresBooster));
            game.Run(0.1f);
        }

        Assert.True(Station("Dryer").ActiveProcedureData.IsBreakable);
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void A_basin_bought_in_the_shop_serves_in_the_very_next_level(ControlMethod group)
    {
        using var game = new TestGame().BeforeLevel([[Washing]], NotLose, group, salon =>
        {
            // The lowest possible priority value brings the basin to the front of the offers, so
            // the plain press on Buy takes it, for a single diamond.
            var step = salon.upgradeGroups.Single(upgrade => upgrade.Id == "maple.group.basin2").upgradeParams[0];
            (step.requirements, step.priority) = ([new(ResourceType.DiamondResource, 1)], int.MinValue);
        });
        game.ReturnToMain();
        game.Press("Shop", "Buy", "Close");
        // The purchase comes as a parcel, so a day has to pass before it can be opened and the
        // level entered.
        game.Sleep(TimeSpan.FromDays(1));
        game.OpenParcel();
        game.EnterLevel();

        game.Send(game.Client(0), "Basin2");
        // In group B sending the client is not enough; the service has to be chosen as well.
        if (group == ControlMethod.B)
            game.Choose(Washing);
        game.PlayUntil(game.Client(0), Status.Busy);

        Assert.Equal("Basin2", game.Client(0).CurrentOrder.Procedure!.Name);
    }

    [Fact]
    public void An_unpacked_upgrade_takes_effect_even_if_no_picture_changes()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        var upgradeLevels = new PrefsIntStorage<string>();
        // Kept as a number before the request, since the station's data shows the upgraded value
        // afterwards.
        var before = Station("Basin1").ActiveProcedureData.CurrentStep.CurrentLevelParam;
        Assert.False(Station("Basin2").Node.Active);

        // The two keys do different things: the time upgrade lowers the step's parameter at
        // Basin1, and the count upgrade switches Basin2 on.
        upgradeLevels["maple.washing.time"] = upgradeLevels["maple.washing.count"] = 1;
        Broker.Publish(new ProcedureReinitRequest());

        Assert.True(Station("Basin1").ActiveProcedureData.CurrentStep.CurrentLevelParam < before);
        Assert.True(Station("Basin2").Node.Active);
    }

    [Fact]
    public void Unpacking_disturbs_only_the_stations_whose_pictures_change()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        var upgradeLevels = new PrefsIntStorage<string>();
        var (theo, lulu) = (WorkerAt("Chair1"), WorkerAt("Manicure"));
        var hood = Station("Dryer").Node.GetInChildren<DryingEffect>()!;
        // The resting angle serves as a sign of disturbance: a hood that was set up anew or
        // started to move would differ from it.
        var hoodAngle = hood.cupolParent.LocalRotation;

        upgradeLevels["maple.washing.time"] = 1;
        Broker.Publish(new ProcedureReinitRequest());
        game.Run(0.5f);
        // The time upgrade changes no picture, so half a second later nobody has begun to fade.
        Assert.Equal((1f, 1f, hoodAngle), (theo.renderer.Opacity, lulu.renderer.Opacity, hood.cupolParent.LocalRotation));

        upgradeLevels["maple.cutting"] = 1;
        Broker.Publish(new ProcedureReinitRequest());
        game.Run(0.5f);
        // Half a second after the cutting upgrade Theo has faded out for the change of picture,
        // while Lulu and the hood, at other stations, are as before. Two seconds later he is back
        // in full.
        Assert.Equal((0f, 1f, hoodAngle), (theo.renderer.Opacity, lulu.renderer.Opacity, hood.cupolParent.LocalRotation));
        game.Run(2);
        Assert.Equal(1f, theo.renderer.Opacity);

        static ProcedureWorkerAnimation WorkerAt(string station) => Station(station).Node.GetInChildren<ProcedureWorkerAnimation>()!;
    }

    [Fact]
    public void Unpacking_leaves_a_machines_items_standing_unless_it_changes()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose, ControlMethod.A);
        var upgradeLevels = new PrefsIntStorage<string>();
        var before = Items();
        // The machine has exactly one coffee standing ready at the start, which gives the
        // comparisons below something to lose.
        Assert.Single(before);

        upgradeLevels["maple.washing.time"] = 1;
        Broker.Publish(new ProcedureReinitRequest());
        game.Run(0.1f);
        // The items themselves are compared and not their number, so one cleared away and made
        // anew would fail.
        Assert.Equal(before, Items());

        upgradeLevels["maple.coffee_machine.time"] = 1;
        Broker.Publish(new ProcedureReinitRequest());
        game.Run(0.1f);
        // An upgrade of the machine itself does clear it: the old item must be gone, whether or
        // not a new one stands there.
        Assert.DoesNotContain(before[0], Items());

        static ProductionItem[] Items() => [.. Scene.FindAll<ProductionItem>().Where(item => item.Key.productionType == ProductionType.Coffee)];
    }

    [Fact]
    public void A_client_who_finds_a_seat_on_the_way_waits_until_its_furious_user_has_got_up()
    {
        using var game = TestGame.InLevel([[Washing], [Washing]], NotLose);
        var patience = game.Get<ReceptionDataProvider>().GetReceptionSettings(ReceptionType.Sofa).awaitTime;
        var furious = game.Client(0);
        game.RunUntil(furious, Status.WaitingOrderHandling);

        // The third client walks past the first one's seat just as the first one storms off.
        game.Run(patience - 1);
        var spawner = game.Get<ClientsSpawner>();
        // The level began with two clients, with IDs 0 and 1, so the count gives the newcomer the
        // next one, 2, which Client(2) looks up below.
        spawner.AddClients([new ClientOrderSettings { ID = spawner.ClientsData.Count, Orders = [Washing] }]);
        var passerBy = game.Client(2);
        game.RunUntil(passerBy, Status.WaitingOrderHandling);

        Assert.True(passerBy.IsOnSofa.Value);
        // Both were given the same seat, so a newcomer who sat down at once would be on top of the
        // furious client. More than one unit between them shows that the seat was left first.
        Assert.True(Vector2.Distance(furious.View.Position, passerBy.View.Position) > 1);
    }
}
