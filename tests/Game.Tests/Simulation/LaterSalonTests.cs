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

        Assert.Equal([25, 65, 80], payments.Select(payment => payment.Count).Order());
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
        Broker.Receive<ClientPayment>().Subscribe(payment => looks[payment.Payer] = ((ClientView)payment.Payer.View).animator.Puppet!.Skin);

        game.PlayLevel();

        Assert.Equal(Enumerable.Repeat(ProcedureStatus.Success, 8), served.Select(completed => completed.status));
        Assert.Equal(group == ControlMethod.A ? 3 : 0, fetched.Count);
        string[] expected =
        [
            "^hair_plaited$", "^hair_(black|white|red)[+]nails_(black|white|red)$", "^hair_cut_red[+]tattoo$", "^hair_cut_blue$",
            "^hair_normal[+]nails_(black|white|red)$",
        ];
        Assert.All(expected.Zip(game.Get<ClientsSpawner>().ClientsData), pair => Assert.Matches(pair.First, looks[pair.Second]));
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
        game.RunUntil(client, Status.Exited);

        Assert.Equal(OrderStatus.Failure, client.CurrentOrder.Status);
        Assert.False(game.Get<HandsController>().IsEmpty);
    }

    [Fact]
    public void A_colour_refused_with_full_hands_does_not_replace_the_next_choice()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.A);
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
        game.RunUntil(game.Get<IQueueController>().IsFree);
    }
}
