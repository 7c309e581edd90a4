/*
 * Assembles the node tree of one salon from its layout file, and offers such a scene for the
 * layout files in the salons' folder. Build first makes the waypoints, stations and machines, then
 * wires waypoints and stations into the navigation data, and last hangs those same instances into
 * the tree, so that walking routes and visible nodes agree. The private methods each turn one part
 * of the layout into nodes. Waypoint names are resolved by dictionary lookup, so a link, seat or
 * place that names a missing waypoint stops the build with an exception.
 */
using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

/// <summary>A location's scene, built from its layout.</summary>
public static class SalonScene
{
    /// <summary>
    /// A layout must have a waypoint of this name: Mira starts there, and a tap on the desk leads
    /// there.
    /// </summary>
    public const string ReceptionWaypoint = "node_reception";

    public static Node Build(string layoutName)
    {
        var layout = Content.Load<SalonLayout>($"{SalonLayout.Folder}/{layoutName}");
        var waypoints = Waypoints(layout);
        var stations = layout.stations.ToDictionary(station => station, Stations.Build);
        var machines = layout.machines.ToDictionary(machine => machine, Machines.Build);
        var navigation = Navigation(layout, waypoints, stations);
        var mira = Figures.Administrator().Node.PlacedAt(layout.waypoints[ReceptionWaypoint]);

        // The installer receives the navigation and Mira's node that are also placed below, so
        // both must exist before the tree is put together.
        return new Node()
            .With(new ApplicationInstaller { pathProvider = navigation, administrator = mira, queueItemView = SalonControls.TaskPin })
            .Containing(
                new Node("Room").Containing(layout.room.Select(slot => new Node(slot.Key).Containing(slot.Value.Select(Piece)))),
                Entrance(layout),
                Reception(ReceptionType.Sofa, layout.sofa),
                Desk(layout.desk, waypoints[ReceptionWaypoint]),
                new Node("Stations").Containing(stations.SelectMany(each => WithStandIn(each.Key, each.Value.Node))),
                new Node("Machines").Containing(machines.SelectMany(each => WithStandIn(each.Key, each.Value))),
                new Node("Navigation").With(navigation).Containing(waypoints.Values.Select(waypoint => waypoint.Node)),
                mira,
                SalonControls.Create());
    }

    /// <summary>A scene for every layout in the salons' folder, named as its file.</summary>
    [TemplateFolder("Scenes")]
    private static IEnumerable<KeyValuePair<string, Template<object>>> Salons() => Content.Files.List(SalonLayout.Folder, ".yaml")
        .Select(ContentPath.NameOf)
        .Select(name => KeyValuePair.Create<string, Template<object>>(name, () => Build(name)));

    /// <summary>
    /// The number behind the piece's layer serves as its sorting order, and an idle motion gets the
    /// same one, so picture and puppet sort on one layer.
    /// </summary>
    private static Node Piece(RoomPiece piece)
    {
        var picture = Picture(piece.sprite, (int)piece.layer);
        var node = picture.Node.PlacedAt(piece.at);
        if (piece.decoration is { } type)
            DecorationTemplates.Slot(node, picture, type, piece.marked, piece.mark);
        return piece.motion is null ? node : node.Containing(Idling(piece.motion, (int)piece.layer));
    }

    private static Node Entrance(SalonLayout layout)
    {
        // A layout without a door still gets a leaf, with no sprite and at the origin, so Doorway
        // receives a node in either case.
        var leaf = Picture(layout.door?.sprite, (int)RoomLayer.Hanging).Node;
        var threshold = new Node("Threshold").PlacedAt(layout.waypoints[layout.exit]).With(new Doorway(leaf));
        return new Node("Entrance").Containing(threshold, leaf.PlacedAt(layout.door?.at ?? default));
    }

    private static Node Reception(ReceptionType type, Furniture place)
    {
        // Starts without a sprite; ReceptionView holds the renderer through which one can be set.
        // The picture's node is the first child, which Desk relies on.
        var picture = Picture();
        return new Node($"{type}").PlacedAt(place.at).With(new ReceptionView { type = type, renderer = picture }).Containing(picture.Node);
    }

    /// <summary>A tap on the desk sends Mira back behind it.</summary>
    private static Node Desk(Furniture place, NavigationNode behind)
    {
        var desk = Reception(ReceptionType.Reception, place);
        // Children[0] is the picture that Reception added, so the bounce is bound to it and not to
        // the takings note added afterwards. The note's place follows from the desk's size: a desk
        // of 3 by 2 puts it at (1, 2.7).
        return desk.With(TapArea(place), new NavigationItem { navigationNode = behind }, new PressBounce(desk.Children[0]))
            .Containing(Takings().PlacedAt(place.size.X / 2 - 0.5f, place.size.Y + 0.7f));
    }

    private static Node Takings()
    {
        var amount = new Label
        {
            Style = new TextStyle { Size = 64, Weight = FontWeight.ExtraBold, Color = Color.White, Outline = 0.2f, OutlineColor = Color.Hex(0xC97D14) },
        };
        var note = new RectNode("Amount").Sized(260, 90).With(amount, new OpacityGroup());
        // Four above the work rings, that is 18 + 4 = 22, so the note is drawn over them.
        var canvas = Canvas.Create(RingOrder + 4, "Takings").Sized(260, 90).Containing(note);
        // The note hangs over the desk, and its canvas must not take the taps meant for things
        // behind it.
        canvas.Require<Canvas>().ReceivesInput = false;
        return canvas.With(new PaymentNote(amount, note.Require<OpacityGroup>()));
    }

    private static IEnumerable<Node> WithStandIn(EquipmentLayout place, Node equipment)
    {
        yield return equipment;
        if (place.standIn is not null)
        {
            var picture = Picture(place.standIn);
            yield return picture.Node.PlacedAt(place.at).With(new StandIn(equipment, picture));
        }
    }

    private static Dictionary<string, NavigationNode> Waypoints(SalonLayout layout)
    {
        var waypoints = layout.waypoints.ToDictionary(point => point.Key, point => new Node(point.Key).PlacedAt(point.Value).Add(new NavigationNode()));
        // Links need a second pass, because a link may name a waypoint that comes later in the
        // layout, and both ends must exist before they are connected.
        foreach (var (from, to) in layout.Links)
            waypoints[from].AddConnection(waypoints[to]);
        return waypoints;
    }

    private static LevelNavigation Navigation(SalonLayout layout, Dictionary<string, NavigationNode> waypoints, Dictionary<StationLayout, Procedure> stations)
    {
        return new LevelNavigation
        {
            nodes = [.. waypoints.Values],
            exit = waypoints[layout.exit],
            sofaPlaces = Named(layout.sofaPlaces),
            receptionPlaces = Named(layout.receptionPlaces),
            paymentPlaces = Named(layout.paymentPlaces),
            proceduresNavigationData = [.. layout.stations.Select(Around)],
        };

        // Keeps the order of the names in the layout, and repeats a waypoint that is named twice.
        List<NavigationNode> Named(string[] names) => [.. names.Select(name => waypoints[name])];

        // The player walks to and works from the same point, the station's side, while the client
        // uses the seat and steps away to the asides.
        ProcedureNavigationData Around(StationLayout station) => new()
        {
            procedure = stations[station],
            clientNavPoint = waypoints[station.Seat],
            clientMoveAwayNavPoints = Named(station.asides),
            playerNavPoint = waypoints[station.Side],
            playerInteractionPoint = waypoints[station.Side],
        };
    }
}
