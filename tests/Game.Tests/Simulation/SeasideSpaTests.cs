using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Seaside Spa's own services, played in the real spa.</summary>
public sealed class SeasideSpaTests
{
    private const int Spa = 1;

    private static readonly ProcedureType[] Services = [Massage, Makeup, Fishes, TowelWashing, Piling, Solarium];

    [Theory]
    [MemberData(nameof(Groups), MemberType = typeof(Salon))]
    public void Every_service_is_served_and_sends_its_client_out_glowing(ControlMethod group)
    {
        using var game = TestGame.InLevel([.. Services.Select(service => new[] { service })], NotLose, group, location: Spa);
        List<(int Paid, string Look)> atTheTill = [];
        Broker.Receive<ClientPayment>().Subscribe(payment =>
            atTheTill.Add((payment.Count, ((ClientView)payment.Payer.View).clientSkinView!.skeleton.Skin)));

        game.PlayLevel();

        Assert.Equal(Services.Select(service => (game.Price(service), "hair_styled")).Order(), atTheTill.Order());
    }
}
