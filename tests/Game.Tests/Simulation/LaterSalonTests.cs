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

    [Fact]
    public void The_wrong_colour_on_the_circle_is_refused()
    {
        using var game = TestSalon.InLevel([[HairDyeing]], ControlMethod.B);
        var refusals = Heard<IrrelevantOrderAttept>();
        var wrong = HairDyeing.GetPossibleColors().First(color => color != game.Client(0).LastProcedureColorRequirement);
        game.Send(game.Client(0), "HairDyeing");
        game.Run(0.5f);

        game.ClickOn(SalonSight.CircleButton(game.Get<OrderSpritesProvider>().GetSprite(HairDyeing, wrong))!);

        Assert.Single(refusals);
        Assert.Equal(Status.WaitingOrderHandling, game.Client(0).Status.Value);
        Assert.DoesNotContain(Scene.FindAll<SelectionCircle>(), circle => circle.IsRunning);
    }
}
