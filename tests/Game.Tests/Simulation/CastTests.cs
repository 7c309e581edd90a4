/*
 * Edits the cast so that blue-haired figures refuse washing, plays a level with many washing
 * orders, and checks which figures the clients were given.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Who comes to the salon, as the cast in the content has them.</summary>
public sealed class CastTests
{
    [Fact]
    public void A_client_never_gets_a_figure_whose_cast_line_forbids_one_of_their_services()
    {
        const string cast = "Settings/Cast.yaml";
        // Cast lines with a list of forbidden services get Washing put in front, and lines that
        // end without a list get one.
        var edited = ContentFiles.Shipped.ReadText(cast)
            .Replace("hairColor: Blue, forbiddenProcedures: [", "hairColor: Blue, forbiddenProcedures: [Washing, ", StringComparison.Ordinal)
            .Replace("hairColor: Blue }", "hairColor: Blue, forbiddenProcedures: [Washing] }", StringComparison.Ordinal);
        using var game = new TestGame(new HeadlessMachine { Content = ContentFiles.Shipped.With((cast, edited)) })
            .StartLevel([[Washing], [Cutting], [Washing], [Cutting, Washing], [Washing], [Washing]], NotLose, ControlMethod.B);

        // Views are handed out as clients appear, so the check has to wait until each client has
        // one.
        game.RunUntil(() => game.Get<ClientsSpawner>().ClientsData.All(client => client.View is not null));

        var figures = game.Get<ClientsSpawner>().ClientsData.Select(client => (client.Orders, client.View.HairColor)).ToArray();
        Assert.DoesNotContain(figures, figure => figure.Orders.Contains(Washing) && figure.HairColor == HairColor.Blue);
        // Shows that the edit reached a figure; without it, the check above could pass on an
        // unchanged cast.
        Assert.Equal([Washing], Prefabs.Load<ClientView>("Prefabs/Clients/Hana")().forbiddenProcedures);
    }
}
