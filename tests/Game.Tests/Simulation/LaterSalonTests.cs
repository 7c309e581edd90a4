/*
 * Plays levels in salons built by TestSalon, with dyeing, solarium, studio services, cleaning and
 * the selection circle. Where a rule depends on particular steps, the test passes its own service
 * definitions as text, so durations, flags and prices are set beside the asserts that rely on
 * them. Some tests let PlayLevel serve everybody and compare the messages gathered by Heard, while
 * others send clients by hand to reach an exact moment. OpenCircleAt and Fetch do the clicking
 * that opens a circle or brings paint into a hand.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>The rules that only later salons use.</summary>
public sealed class LaterSalonTests
{
    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Coloured_orders_and_the_solarium_can_be_served(ControlMethod group)
    {
        using var game = TestSalon.InLevel([[HairDyeing, HairDyeing], [Solarium, HairDyeing], [Solarium]], group);
        var (payments, paints) = (Heard<ClientPayment>(), Heard<ItemProduced>());

        game.PlayLevel();

        // Dyeing pays 40 and the solarium 25, so the clients pay 80, 65 and 25. The amounts are
        // sorted because the order in which clients finish is not part of the rule.
        Assert.Equal([25, 65, 80], payments.Select(payment => payment.Count).Order());
        // The queue holds three dyeing orders. In group A a paint is fetched for each, while in
        // group B no item is announced as produced.
        Assert.Equal(group == ControlMethod.A ? 3 : 0, paints.Count);
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Every_studio_service_is_served_in_its_colour_and_leaves_its_look(ControlMethod group)
    {
        using var game = TestSalon.InStudio(
            [[HairDyeingNoColor, Plaiting], [HairDyeing, ColoredManicure], [CuttingRed, Tatoo], [CuttingBlue], [ColoredManicure]],
            group);
        var (served, fetched) = (Heard<ProcedureCompletedMessage>(), Heard<ItemProduced>());
        Dictionary<ClientData, string> looks = [];
        // The skin is noted at the moment of payment, when the client's services are done and the
        // figure still wears their result.
        Broker.Receive<ClientPayment>().Subscribe(payment => looks[payment.Payer] = ((ClientView)payment.Payer.View).animator.Puppet!.Skin);

        game.PlayLevel();

        // Two services for each of the first three clients and one for each of the last two make
        // eight.
        Assert.Equal(Enumerable.Repeat(ProcedureStatus.Success, 8), served.Select(completed => completed.status));
        Assert.Equal(group == ControlMethod.A ? 3 : 0, fetched.Count);
        // One pattern per client, in queue order. Where the ordered colour is not fixed by the
        // test, any of the three is accepted; the anchors make an extra or missing part of the
        // look fail.
        string[] expected =
        [
            "^hair_plaited@dyePlum$", "^hair_normal@dye(Black|White|Red)[+]nails_(black|white|red)$", "^hair_cut_red[+]tattoo$", "^hair_cut_blue$",
            "^hair_normal[+]nails_(black|white|red)$",
        ];
        Assert.All(expected.Zip(game.Get<ClientsSpawner>().ClientsData), pair => Assert.Matches(pair.First, looks[pair.Second]));
    }

    /// <summary>Steps that need the administrator in a way that no delivery announces.</summary>
    public static TheoryData<ProcedureType, string> StepsThatNeedHer => new()
    {
        // A first step that needs an item but no delivery: she brings it when the player taps.
        { HairDyeing, "{ type: HairDyeing, steps: [{ levels: [2], requirement: HairPaint }], payments: [{ levels: [40] }] }" },

        // A later step that needs her at the station but no delivery: she goes over by herself.
        { Solarium, "{ type: Solarium, steps: [{ levels: [1] }, { levels: [2], flags: [NeedsPresence] }], payments: [{ levels: [40] }] }" },
    };

    [Theory]
    [MemberData(nameof(StepsThatNeedHer))]
    public void A_step_that_needs_her_without_a_delivery_is_served_in_group_A(ProcedureType service, string steps)
    {
        // The case's definition replaces that service's steps and price, so the 40 expected below
        // comes from its own payments entry.
        using var game = TestSalon.InLevel([[service]], ControlMethod.A, services: (service, steps));
        var (payments, lost) = (Heard<ClientPayment>(), Heard<GameplayEvent>());

        game.PlayLevel();

        Assert.Equal([40], payments.Select(payment => payment.Count));
        Assert.DoesNotContain(GameplayEvent.ClientLost, lost);
    }

    [Fact]
    public void Each_station_that_needs_her_frees_her_when_its_own_client_gets_up()
    {
        // She dyes with the player's help; meanwhile the solarium moves on to a step that claims her by itself.
        using var game = TestSalon.InLevel(
            [[HairDyeing], [Solarium]],
            ControlMethod.A,
            services:
            [
                (HairDyeing, "{ type: HairDyeing, steps: [{ levels: [6], flags: [NeedsPresence, NeedsDelivery] }], payments: [{ levels: [40] }] }"),
                (Solarium, "{ type: Solarium, steps: [{ levels: [1] }, { levels: [30], flags: [NeedsPresence, StartAutomatically] }], payments: [{ levels: [25] }] }"),
            ]);
        // The durations make the two claims overlap: the solarium needs her from its second step
        // on, while the 6-second dyeing is still running, and its own 30-second step is far from
        // over when the dyeing ends.
        var (dyed, tanned) = (game.Client(0), game.Client(1));
        game.Send(dyed, "HairDyeing");
        game.RunUntil(dyed, Status.WaitingForPlayer);
        game.ClickOn(Station("HairDyeing").Node);
        // The dyeing must already be running before the second client is sent, or the solarium
        // could claim her first.
        game.RunUntil(() => Station("HairDyeing").ActiveProcedureData.Status.Value == ProcedureStatus.Busy);
        game.Send(tanned, "Solarium");
        game.RunUntil(() => tanned.CurrentOrder.Procedure!.StepIndex.Value == 1);

        game.RunUntil(dyed, Status.WaitingPaying);

        // The end of the dyeing has to release her even though the solarium put in its claim later
        // and is still at work.
        Assert.Equal(PlayerStatus.Idle, game.Get<IAdministratorDataProvider>().PlayerStatus.Value);
    }

    [Fact]
    public void A_cleaning_of_two_steps_leaves_the_station_clean()
    {
        using var game = TestSalon.InLevel(
            [[Solarium], [Solarium]],
            ControlMethod.B,
            services:
            [
                (Solarium, "{ type: Solarium, steps: [{ levels: [1], flags: [LeadsToDirtyness] }], payments: [{ levels: [25] }] }"),
                (Cleaning, "{ type: Cleaning, steps: [{ levels: [1] }, { levels: [1] }] }"),
            ]);
        var payments = Heard<ClientPayment>();

        game.PlayLevel();

        // Both clients use the one solarium, which gets dirty after the first. The second payment
        // can only come if both cleaning steps ran and freed the station.
        Assert.Equal([25, 25], payments.Select(payment => payment.Count));
        Assert.True(Station("Solarium").IsFree());
    }

    [Fact]
    public void A_client_left_standing_among_others_takes_the_first_place_that_frees()
    {
        // Three places at the desk: the fourth and the fifth client stand on the last one with its owner.
        using var game = TestSalon.InLevel([[Solarium], [HairDyeing], [Solarium], [Solarium], [Solarium]], ControlMethod.A);
        // The last client is waiting, so the desk is as crowded as it gets before two places are
        // freed.
        game.RunUntil(game.Client(4), Status.WaitingOrderHandling);

        game.Send(game.Client(0), "Solarium");
        game.Send(game.Client(1), "HairDyeing");
        // The clients left behind may still count as waiting right after the others are sent, and
        // the condition below could then hold before anyone has moved.
        game.Run(3);

        var waiting = Enumerable.Range(2, 3).Select(game.Client).ToArray();
        game.RunUntil(() => waiting.All(client => client.Status.Value == Status.WaitingOrderHandling));
        // Clients 2, 3 and 4 must end on three different places; two still sharing one would give
        // a count of 2.
        Assert.Equal(3, waiting.Select(client => client.PlaceId).Distinct().Count());
    }

    [Fact]
    public void A_circle_shows_the_choices_it_has_room_for()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.B);
        var circle = OpenCircleAt(game, new(-5, 3), [Washing, Cutting, Drying, Manicure]);

        // Dyeing brings three colours and the other four services one choice each, seven in all.
        // Six are shown, and the log has to mention the seven.
        Assert.Equal(6, circle.Node.GetAllInChildren<SelectionCircleItem>().Count(choice => choice.Node.Active));
        Assert.Contains(game.Logged, entry => entry.Text.Contains("7 choices", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(9.4f, 0.5f)]
    [InlineData(-9.4f, -4.8f)]
    [InlineData(3f, -5.2f)]
    public void A_circle_opened_by_the_edge_of_the_screen_keeps_its_margin_from_it(float x, float y)
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.B);
        var circle = OpenCircleAt(game, new(x, y), [Washing, Cutting]);

        // Positions are measured from the middle of the canvas, so the edges lie half its size
        // away in each direction.
        var edge = Viewport.CanvasSize / 2;
        foreach (var choice in circle.Node.GetAllInChildren<SelectionCircleItem>().Where(choice => choice.Node.Active))
        {
            var (a, b) = (Pixels(choice.RectNode.Rect.Min), Pixels(choice.RectNode.Rect.Max));
            // The smallest gap on each axis, on either side. With a half-width of 400 px, a choice
            // from 300 to 360 has 700 px on the left and 40 on the right, so 40 counts. The
            // corners are sorted first, because the transform may swap them.
            var room = Vector2.Min(Vector2.Min(a, b) + edge, edge - Vector2.Max(a, b));
            Assert.True(Math.Min(room.X, room.Y) >= 31.5f, $"A choice at {a}..{b} comes within {room} px of the edge");

            Vector2 Pixels(Vector2 corner) => Vector2.Transform(corner, choice.RectNode.ToWorld) * Viewport.PixelsPerUnit;
        }
    }

    /// <summary>Stands a dye station with the given choices at a place, sends the first client to it and opens its circle.</summary>
    private static SelectionCircle OpenCircleAt(TestGame game, Vector2 place, ProcedureType[] choices)
    {
        var node = Scene.Loaded[^1].Root.AddChild(new Node { LocalPosition = place });
        TestSalon.Station(node, HairDyeing, choices);
        // The new station gets a step to start up before anyone is sent to it.
        game.Step();
        game.RunUntil(game.Client(0), Status.WaitingOrderHandling);
        // The first click picks the client and the click on the node sends them there, which opens
        // the circle because the station offers several choices.
        game.ClickOn(game.Client(0));

        game.ClickOn(node);
        game.Run(0.5f);
        return Scene.FindAll<SelectionCircle>().Single(each => each.Node.Active);
    }

    [Fact]
    public void The_wrong_colour_on_the_circle_is_refused()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.B);
        var refusals = Heard<IrrelevantOrderAttept>();
        var wrong = HairDyeing.GetPossibleColors().First(color => color != game.Client(0).LastProcedureColorRequirement);
        game.Send(game.Client(0), "HairDyeing");

        game.Choose(HairDyeing, wrong);

        Assert.Single(refusals);
        // The client is back to waiting for an order and the circle has closed, so a refusal costs
        // nothing but the attempt.
        Assert.Equal(Status.WaitingOrderHandling, game.Client(0).Status.Value);
        Assert.DoesNotContain(Scene.FindAll<SelectionCircle>(), circle => circle.IsRunning);
    }

    [Fact]
    public void Paint_of_the_wrong_colour_serves_nobody()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.A);
        var client = game.Client(0);
        Fetch(game, HairDyeing.GetPossibleColors().First(color => color != client.LastProcedureColorRequirement));
        game.Send(client, "HairDyeing");
        game.RunUntil(client, Status.WaitingForPlayer);

        game.ClickOn(Station("HairDyeing").Node);
        // Nobody can serve the client with this paint, so the wait runs out and the order fails;
        // the paint stays in the hand.
        game.RunUntil(client, Status.Exited);

        Assert.Equal(OrderStatus.Failure, client.CurrentOrder.Status);
        Assert.False(game.Get<HandsController>().IsEmpty);
    }

    [Fact]
    public void A_colour_refused_with_full_hands_does_not_replace_the_next_choice()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.A);
        // Two blacks fill both hands and the white is refused for want of room. Hand 0 is then
        // emptied, so a white that was still remembered would turn up there instead of the red.
        Array.ForEach([ProcedureColor.Black, ProcedureColor.Black, ProcedureColor.White], color => Fetch(game, color));
        game.ClickOn(Scene.FindAll<HandUI>().Single(hand => hand.Index == 0).Node);

        Fetch(game, ProcedureColor.Red);

        Assert.Equal(
            [ProcedureColor.Red, ProcedureColor.Black],
            game.Get<HandsController>().Data.Select(key => key.productionColor));
    }

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void A_client_forgotten_in_the_solarium_is_lost(ControlMethod group)
    {
        using var game = TestSalon.InLevel([[Solarium]], group);
        var completed = Heard<ProcedureCompletedMessage>();

        game.Send(game.Client(0), "Solarium");
        game.RunUntil(game.Client(0), Status.Exited);

        // Nobody comes back for the client after sending them, and the procedure must report this
        // once, as a failure, with no success before it.
        Assert.Equal([new ProcedureCompletedMessage(Solarium, ProcedureStatus.Failed)], completed);
        Assert.True(game.IsShown(ScreenId.ReviveGoals));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Of_two_procedures_on_one_station_only_the_one_in_use_takes_taps(int used)
    {
        using var game = TestSalon.InLevel([[Solarium]], ControlMethod.A);
        var node = Scene.Loaded[^1].Root.AddChild(new Node { LocalPosition = new(2, 3) });
        Procedure[] pair = [TestSalon.Station(node, HairDyeing), TestSalon.Station(node, Solarium)];
        node.Add(new CompositeProcedure());
        var taps = Heard<ProcedureClickedMessage>();
        game.Step();

        // The procedures are new after a rebuild, and are the ones to watch.
        Broker.Publish(new ProcedureReinitRequest());
        // The status is set by hand to put one procedure in use. While it is, a tap reaches it
        // alone; once both are free, a tap reaches both in the order they were added. With used =
        // 1 that gives solarium, dyeing, solarium.
        pair[used].ActiveProcedureData.Status.Value = ProcedureStatus.WaitingClient;
        game.ClickOn(node);
        pair[used].ActiveProcedureData.Status.Value = ProcedureStatus.Free;
        game.ClickOn(node);

        Assert.Equal([pair[used], .. pair], taps.Select(tap => tap.Value));
    }

    private static void Fetch(TestGame game, ProcedureColor color)
    {
        game.ClickOn(MachineNamed("Paints").Node);
        game.Choose(HairDyeing, color);
        // Returning only once the queue is free keeps successive fetches from overlapping, so
        // their order decides which hand gets which colour.
        game.RunUntil(game.Get<IQueueController>().IsFree);
    }
}
