/*
 * Plays whole levels in the spa and gathers facts on the way: what each client pays and looks like
 * at the till, and which way Mira faces as she works. Both tests subscribe before PlayLevel,
 * because looks and facing can no longer be read once the level is over. Results are sorted before
 * comparing, so the order of serving does not matter.
 */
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
        // The skin is read inside the handler, so it is the look at the moment of paying.
        Broker.Receive<ClientPayment>().Subscribe(payment =>
            atTheTill.Add((payment.Count, ((ClientView)payment.Payer.View).clientSkinView!.skeleton.Skin)));

        game.PlayLevel();

        Assert.Equal(Services.Select(service => (game.Price(service), "hair_styled")).Order(), atTheTill.Order());
    }

    // Mira stands to the right of the vanity's seat and to the left of the facial chair's.
    [Fact]
    public void Mira_faces_her_client_at_every_station_that_keeps_her()
    {
        using var game = TestGame.InLevel([[Makeup], [Piling]], NotLose, ControlMethod.A, location: Spa);
        var mira = Scene.FindAll<AdministratorView>().Single().Node;
        var stations = Scene.FindAll<Procedure>().ToArray();
        // A set of pairs: one frame with her back to the client adds (service, false), which stays
        // in and fails the comparison, however many good frames there are.
        HashSet<(ProcedureType Service, bool FacesClient)> seen = [];
        using var watch = Frames.Every.Subscribe(_ =>
        {
            foreach (var data in stations.Select(station => station.ActiveProcedureData))
            {
                // Frames count only while a step that needs her is under way and she is within 2
                // units, so her walk to the station is not judged. She faces the client if a
                // positive X scale goes with a client to her right, or a negative one with a
                // client to her left.
                if (data is { Status.Value: ProcedureStatus.Busy, CurrentClient.Value: { } client }
                    && data.CurrentStep.Has(StepFlags.NeedsPresence)
                    && Vector2.Distance(mira.Position, client.View.Position) < 2)
                    seen.Add((data.ProcedureType, mira.LocalScale.X > 0 == client.View.Position.X > mira.Position.X));
            }
        });

        game.PlayLevel();

        // The pairs sort by the numeric value of the service, which puts Piling before Makeup.
        Assert.Equal([(Piling, true), (Makeup, true)], seen.Order());
    }
}
