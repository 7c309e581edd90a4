/*
 * Checks when an idle player is given a hint, what it points at and when it goes away. The level
 * tests bring clients to the point of waiting, let time pass and look for the hand or the arrows;
 * the last test does the same on the main screen with its own pointer. Hints are found by node
 * name among the live nodes of the whole scene, so renaming such a node breaks these tests.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

public sealed class IdleHintTests
{
    private static int Count(string hint) => Scene.AllNodes().Count(node => node.Name == hint && node.IsLive);

    /// <summary>
    /// Single throws on no match and on two, so asking for the position also proves that there is
    /// just one such hint.
    /// </summary>
    private static Node Only(string hint) => Scene.AllNodes().Single(node => node.Name == hint && node.IsLive);

    // The hint's arrows and a station's own, which invites the selected client.
    private static string[] ArrowsOver(Procedure station) =>
    [
        .. Scene.AllNodes()
            .Where(node => node is { Name: "Arrow" or "InvitationArrow", IsLive: true })
            .Where(arrow => Vector2.Distance(arrow.Position, station.QueueIconPlace.Position) < 1.6f)
            .Select(arrow => arrow.Name),
    ];

    [Fact]
    public void An_idle_player_is_shown_the_waiting_client_again_and_again_then_one_arrow_over_each_free_basin_and_a_held_button_keeps_hints_away()
    {
        using var game = TestGame.InLevel([[Washing]], NotLose);
        var client = game.Client(0);
        game.RunUntil(client, Status.WaitingOrderHandling);

        // The button stays down for the whole run, longer than the wait of 4 that is enough for
        // the hand once it is released.
        Pointer.Press(new Vector2(0, -4.5f));
        game.Run(5);
        Assert.Equal(0, Count("Pointer"));
        Pointer.Release(new Vector2(0, -4.5f));

        game.RunUntil(() => Count("Pointer") == 1, 4);
        Assert.True(Vector2.Distance(Only("Pointer").Position, client.View.SceneObject.Position) < 2);

        // The hand comes back a few times before the player takes it up.
        game.Run(10);
        game.ClickOn(client);
        game.Step();
        Assert.Equal(0, Count("Pointer"));
        var basins = Scene.FindAll<Procedure>().Where(station => station.Node.IsLive && station.ActiveProcedureData.ProcedureType == Washing).ToArray();
        // The total rules out arrows away from the basins, and the check on each basin rules out
        // two over one and none over another.
        Assert.Equal(basins.Length, Count("Arrow"));
        Assert.All(basins, basin => Assert.Equal(["Arrow"], ArrowsOver(basin)));

        // The hint's arrows end by themselves, and the station's own arrow, absent until then,
        // takes their place.
        game.RunUntil(() => Count("Arrow") == 0, 3);
        Assert.All(basins, basin => Assert.Equal(["InvitationArrow"], ArrowsOver(basin)));
    }

    [Fact]
    public void A_client_whose_stations_are_all_taken_does_not_hold_back_the_hint_for_one_who_can_be_served()
    {
        using var game = TestGame.InLevel([[Washing], [Washing], [Cutting]], NotLose);
        // The first client occupies Basin1, so the second, who also wants washing, has to wait,
        // while the third wants a cut and can be served.
        game.Send(game.Client(0), "Basin1");
        game.Choose(Washing);
        var waiting = game.Client(1);
        var servable = game.Client(2);
        game.RunUntil(servable, Status.WaitingOrderHandling);
        // Both clients have the same status, so status alone cannot tell the hint whom to choose.
        Assert.Equal(Status.WaitingOrderHandling, waiting.Status.Value);

        game.RunUntil(() => Count("Pointer") == 1, 4);
        var pointer = Only("Pointer").Position;
        Assert.True(Vector2.Distance(pointer, servable.View.SceneObject.Position) < Vector2.Distance(pointer, waiting.View.SceneObject.Position));
    }

    [Fact]
    public void The_main_screen_has_one_pointer_after_ten_restarts_first_at_play_then_at_an_upgrade_that_can_be_bought()
    {
        using var game = TestGame.AtMain(game => game.Get<LevelDataProvider>().SetLastLevel(0, 12));
        game.OpenDoors();
        for (var restart = 0; restart < 10; restart++)
        {
            // Lives are refilled in every round so that ten restarts cannot run out of them.
            game.Wallet[ResourceType.Lives] = 5;
            game.Press("Pause", "Restart", "Confirm", "Start");
        }

        game.Wallet[ResourceType.GoldResource] = 0;
        game.WalkOut();
        game.Run(3.2f);
        // A pointer left behind by each restart would make this count greater than one.
        Assert.Equal(1, Count("ScreenPointer"));
        Assert.True(Only("ScreenPointer").Position.X > 0, "the first pointer goes to Play");

        game.Run(5);
        Assert.True(Only("ScreenPointer").Position.X > 0, "no upgrade is affordable yet");

        // Only the wallet changes here, so the pointer's move from the right half to the left is
        // due to the upgrade becoming affordable.
        game.Wallet[ResourceType.GoldResource] = 100_000;
        game.Run(5);
        Assert.True(Only("ScreenPointer").Position.X < 0, "the shop's turn");

        game.Tap("Shop");
        game.Step();
        Assert.Equal(0, Count("ScreenPointer"));
    }
}
