/*
 * Exercises route finding and the handing out of places: shortest ways over connected waypoints,
 * walks between named ones, routes laid by hand, a follower, and seats for waiting and paying
 * clients. Waypoint builds a node and lists it in the shared _navigation, and Wake then puts that
 * component into the active scene. Tests that look places up by name or hand out seats fill the
 * lists first and wake it afterwards. A walk is driven by calling TryGetPath with the position it
 * last gave out until it returns false.
 */
using static VelvetChair.Game.Simulation.ReceptionType;

namespace VelvetChair.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost _host = new(new TemplateCatalog());
    private readonly LevelNavigation _navigation = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f, "start up end")]
    [InlineData(1.1f, "start down end")]
    public void The_shorter_way_wins_and_a_tie_goes_to_the_earlier_waypoint(float upHeight, string expected)
    {
        // At height 1 both ways measure 2·√2, about 2.83, which is the tie. At 1.1 the upper way
        // grows to about 2.97 and the lower one wins.
        var (start, up, down, end) =
            (Waypoint("start", 0, 0), Waypoint("up", 1, upHeight), Waypoint("down", 1, -1), Waypoint("end", 2, 0));
        // Connected in the opposite order to their creation, so a tie won by "up" comes from its
        // earlier place in nodes and not from the order of connecting.
        foreach (var middle in new[] { down, up })
        {
            middle.AddConnection(start);
            middle.AddConnection(end);
        }

        Assert.Equal(expected, string.Join(' ', _navigation.GetShortestPath(start, end).nodes.Select(node => node.Name)));
    }

    [Fact]
    public void A_walk_to_an_unconnected_waypoint_is_reported_and_still_arrives()
    {
        var (_, island) = (Waypoint("start", 0, 0), Waypoint("island", 3, 4));
        Wake();

        var path = _navigation.GetPath("start", "island");
        var position = Vector2.Zero;
        // The island is 5 away (3-4-5 triangle), which is no multiple of 0.7, so the walk must
        // shorten its last step to end exactly on the waypoint.
        while (path.TryGetPath(0.7f, position, out position))
        {
        }

        Assert.Equal(island.Position, position);
        Assert.Equal("path from start to island is not valid", Assert.Single(_host.TakeErrors()).Text);
    }

    [Fact]
    public void Clients_fill_the_sofa_then_the_desk_then_share_its_last_place()
    {
        _navigation.sofaPlaces = [Waypoint("sofa", 0, 0)];
        _navigation.receptionPlaces = [Waypoint("desk1", 1, 0), Waypoint("desk2", 2, 0)];
        // desk1 stands in both lists, which lets the second payer land on a place that a waiting
        // client already holds.
        _navigation.paymentPlaces = [Waypoint("till", 3, 0), _navigation.receptionPlaces[0]];
        Wake();

        Assert.Equal(
            [("sofa", Sofa), ("desk1", Reception), ("desk2", Reception), ("desk2", Reception)],
            "abcd".Select(id => _navigation.TakeFreeReceptionPlaceAndType($"{id}")).ToArray());

        // Going to pay gives up the seat; a second payer takes over the last place, and its holder cannot free it.
        Assert.Equal("till", _navigation.TakeFreePaymentPlaceId("a"));
        Assert.Equal("desk1", _navigation.TakeFreePaymentPlaceId("e"));
        _navigation.FreePlace("b");
        // f gets the sofa that a left. g gets the shared desk2 and not desk1, which shows that b's
        // release did not undo e's hold on it.
        Assert.Equal(["sofa", "desk2"], "fg".Select(id => _navigation.TakeFreeReceptionPlaceAndType($"{id}").PlaceId).ToArray());
    }

    [Fact]
    public void A_way_laid_out_by_hand_leads_through_its_points_in_one_direction_only()
    {
        var (door, corner, desk) = (Waypoint("door", 0, 0), Waypoint("corner", 0, 2), Waypoint("desk", 3, 2));
        var ways = new PathProvider { routes = [new RouteData("door", "desk", [door, corner, desk])] };

        var (path, position) = (ways.GetPath("door", "desk"), Vector2.Zero);
        List<Vector2> trodden = [];
        while (path.TryGetPath(0.7f, position, out position))
            trodden.Add(position);

        // The first leg is 2 long and a step 0.7, so the corner turns up among the positions only
        // if a step stops there instead of cutting past it.
        Assert.Contains(corner.Position, trodden);
        Assert.Equal(desk.Position, position);
        Assert.Throws<KeyNotFoundException>(() => ways.GetPath("desk", "door"));
    }

    [Fact]
    public void A_follower_creeps_along_the_shortest_way_and_stays_at_its_end()
    {
        var (start, corner, end) = (Waypoint("start", 1, 0), Waypoint("corner", 1, 0.5f), Waypoint("end", 1.5f, 0.5f));
        corner.AddConnection(start);
        corner.AddConnection(end);
        var follower = Scene.Active.Root.AddChild(new Node());
        follower.Add(new Follower { graph = _navigation, start = start, end = end });

        _host.RunUntil(() => follower.Position == corner.Position, timeoutSeconds: 2);
        // The second leg is as long as the first, which took under 2 seconds, so 3 more leave time
        // to see whether the follower stays put.
        _host.Run(3);

        Assert.Equal(end.Position, follower.Position);
    }

    private NavigationNode Waypoint(string name, float x, float y)
    {
        var waypoint = new Node(name) { LocalPosition = new(x, y) }.Add(new NavigationNode());
        _navigation.nodes.Add(waypoint);
        return waypoint;
    }

    private void Wake() => Scene.Active.Root.AddChild(new Node().With(_navigation));
}
