/*
 * Starts a level in a small salon built in code, so a test can use services and machines of its
 * choice. InLevel and InStudio lay extra settings files over the shipped ones for location 0,
 * create a game whose template catalog includes this assembly, and start the level. The hook they
 * pass to StartLevel runs before the doors open and names the scene to load. The Template methods
 * then answer for that scene and for the paints, and both scenes go through the shared Build,
 * which lays out waypoints, stations and machines.
 */
using VelvetChair.Templates;
using static VelvetChair.Game.Simulation.ProcedureColor;

namespace VelvetChair.Game.Tests;

/// <summary>
/// A bare salon with what Maple Street lacks: a solarium, hair dyeing in three colours and a machine of paints; or one
/// with Skyline Studio's services as its settings give them, each offered from the start.
/// </summary>
internal static class TestSalon
{
    private const string Folder = "Settings/Locations/0";

    /// <summary>
    /// The closing quotes set how much indentation is stripped, so they must stay in line with the
    /// YAML's top-level keys.
    /// </summary>
    private const string Dyeing = """
        type: HairDyeing
        steps:
          - { levels: [2], requirement: HairPaint, flags: [NeedsDelivery] }
          - { levels: [2], flags: [NeedsPresence, NeedsDelivery] }
        payments: [{ levels: [40] }]
        """;

    /// <summary>
    /// The third step uses the Big timer, which is why Station must supply bigProgressBarRefs as
    /// well as the small ones.
    /// </summary>
    private const string Solarium = """
        type: Solarium
        steps:
          - { levels: [1] }
          - { levels: [3] }
          - { levels: [6], flags: [Breakable, LeadsToFail], procedureTimerType: Big }
          - { levels: [1] }
        payments: [{ levels: [25] }]
        """;

    /// <summary>
    /// Drives both the production files in InLevel and the keys of the machines. A further colour
    /// also needs a Template method named Tests/ plus that colour, since the production file refers
    /// to its item by that name.
    /// </summary>
    private static readonly ProcedureColor[] Colors = [Black, White, Red];

    /// <param name="services">Services in place of the usual ones, each as its file in Procedures.</param>
    public static TestGame InLevel(
        ProcedureType[][] queue, ControlMethod group, GoalsPlan? goals = null, params (ProcedureType Type, string Yaml)[] services)
    {
        // The defaults go in first and the loop assigns through the indexer, so a service of the
        // same type replaces its default, a new type is added, and the last of two duplicates
        // wins.
        Dictionary<ProcedureType, string> procedures = new() { [ProcedureType.HairDyeing] = Dyeing, [ProcedureType.Solarium] = Solarium };
        foreach (var (type, yaml) in services)
            procedures[type] = yaml;

        // Pairs of path and text. Black gives Settings/Locations/0/Production/Black.yaml with the
        // text { type: HairPaint, color: Black, item: Tests/Black }; the doubled braces come out
        // as single ones.
        var content = ContentFiles.Shipped.With(
        [
            .. procedures.Select(each => ($"{Folder}/Procedures/{each.Key}.yaml", each.Value)),
            .. Colors.Select(color =>
                ($"{Folder}/Production/{color}.yaml", $"{{ type: HairPaint, color: {color}, item: Tests/{color} }}")),
        ]);
        var game = new TestGame(
            new HeadlessMachine { Content = content },
            new TemplateCatalog(typeof(Figures).Assembly, typeof(TestSalon).Assembly));
        return game.StartLevel(queue, goals ?? Salon.NotLose, group, MoveIn);

        // Needs the scene with the flow controller to be loaded already, because Single throws
        // when it finds none or several. The name must match the template Scenes/TestSalon.
        static void MoveIn(LocationSettings _) => Scene.FindAll<GameFlowController>().Single().locations = ["TestSalon"];
    }

    /// <summary>A level in a bare salon with the studio's stations and machines, from the studio's own settings.</summary>
    public static TestGame InStudio(ProcedureType[][] queue, ControlMethod group)
    {
        const string studio = "Settings/Locations/2";
        var shipped = ContentFiles.Shipped;
        // Moves the studio's files into location 0 under new names. The slice drops the studio
        // folder and its slash, so a file at Procedures/Cutting.yaml there would become
        // Procedures/StudioCutting.yaml here. The prefix keeps it from replacing a file of the
        // same name that location 0 already has.
        var content = shipped.With([.. new[] { "Procedures", "Production" }.SelectMany(part => shipped.Below($"{studio}/{part}"))
            .Select(file => ($"{Folder}/{file[(studio.Length + 1)..].Replace("/", "/Studio", StringComparison.Ordinal)}", shipped.ReadText(file)))]);
        var game = new TestGame(
            new HeadlessMachine { Content = content },
            new TemplateCatalog(typeof(Figures).Assembly, typeof(TestSalon).Assembly));
        return game.StartLevel(queue, Salon.NotLose, group, OpenEverything);

        static void OpenEverything(LocationSettings location)
        {
            // The studio's settings may unlock a service or product at a later level, counted for
            // another salon; zero offers them from the first one.
            foreach (var procedure in location.procedureSettings)
                procedure.unlockAt = 0;
            foreach (var product in location.productionSettings)
                product.unlockAt = 0;
            Scene.FindAll<GameFlowController>().Single().locations = ["TestStudio"];
        }
    }

    [Template("Tests/Black")]
    private static ProductionItem BlackPaint() => Paint(Black);

    [Template("Tests/White")]
    private static ProductionItem WhitePaint() => Paint(White);

    [Template("Tests/Red")]
    private static ProductionItem RedPaint() => Paint(Red);

    /// <summary>
    /// The same sprite serves the item in the room and its icon in the interface. Its path is built
    /// from the colour's name, so Black looks for HairDyeingBlack.
    /// </summary>
    private static ProductionItem Paint(ProcedureColor color)
    {
        var node = new Node();
        var picture = Sprites.Get($"{OrderSpritesProvider.Folder}/HairDyeing{color}");
        var renderer = node.Add(new SpriteRenderer { Sprite = picture });
        return node.Add(new ProductionItem { spriteRenderer = renderer, uiSprite = picture });
    }

    /// <summary>
    /// The solarium's station also takes Cleaning, as its secondary type.
    /// </summary>
    [Template("Scenes/TestSalon")]
    private static Node Build() => Build(
        [(ProcedureType.HairDyeing, [], 2), (ProcedureType.Solarium, [ProcedureType.Cleaning], 6)],
        [(ProductionType.HairPaint, "Paints")]);

    [Template("Scenes/TestStudio")]
    private static Node BuildStudio() => Build(
        [
            (ProcedureType.HairDyeingNoColor, [ProcedureType.HairDyeing], -6.5f),
            (ProcedureType.Plaiting, [], -4.2f),
            (ProcedureType.Cutting, [ProcedureType.CuttingRed, ProcedureType.CuttingBlue], 2.2f),
            (ProcedureType.ColoredManicure, [], 4.8f),
            (ProcedureType.Tatoo, [], 7.4f),
        ],
        [(ProductionType.HairPaint, "Paints"), (ProductionType.NailPolish, "Polishes")]);

    /// <summary>
    /// Expects X values far enough apart for the waypoints around each station, which reach 1.5 to
    /// either side of it.
    /// </summary>
    private static Node Build(
        (ProcedureType Type, ProcedureType[] Others, float X)[] stations, (ProductionType Product, string Name)[] machines)
    {
        var room = new Node();
        var navigation = room.Add(new LevelNavigation());
        // Links a new waypoint to the first one made and only then adds it to the list. The first
        // finds an empty list and gets no link, so the result is a star with every path leading
        // through the middle.
        NavigationNode Waypoint(string name, float x, float y)
        {
            var waypoint = room.AddChild(new Node(name) { LocalPosition = new(x, y) }).Add(new NavigationNode());
            navigation.nodes.FirstOrDefault()?.AddConnection(waypoint);
            navigation.nodes.Add(waypoint);
            return waypoint;
        }

        // Has to come before the other waypoints, because whichever is made first becomes the hub.
        Waypoint("middle", 0, -1);
        navigation.exit = Waypoint("1", -9, 0);
        Waypoint("2", -9, -1);
        navigation.receptionPlaces = [Waypoint("wait1", -7, -1), Waypoint("wait2", -5, -1), Waypoint("wait3", -3, -1)];
        navigation.paymentPlaces = [Waypoint("pay1", -1, -4), Waypoint("pay2", 1, -4)];
        foreach (var (type, others, x) in stations)
        {
            // One waypoint serves as both the player's destination and the point of interaction.
            // For a station at x = 2 it stands at 0.5, the client's seat at 2 and the place to
            // step aside at 3.5.
            var beside = Waypoint($"{type}Beside", x - 1.5f, 0);
            navigation.proceduresNavigationData.Add(new()
            {
                procedure = Station(room.AddChild(new Node($"{type}") { LocalPosition = new(x, 0) }), type, others),
                clientNavPoint = Waypoint($"{type}Seat", x, 0),
                clientMoveAwayNavPoints = [Waypoint($"{type}Away", x + 1.5f, -3.5f)],
                playerNavPoint = beside,
                playerInteractionPoint = beside,
            });
        }

        // The index spaces the machines two units apart: the first stands at x = -2, the second at
        // 0. Each is built on the node of its own waypoint, so the player can walk to it.
        foreach (var ((product, name), i) in machines.Select((machine, i) => (machine, i)))
            Machine(Waypoint(name, -2 + 2 * i, 2).Node, product);
        var mira = room.AddChild(Figures.Administrator().Node.Root);
        mira.LocalPosition = Waypoint("node_reception", -3, -4).Position;
        return room.Containing(SalonControls.Create()).With(new ApplicationInstaller
        {
            pathProvider = navigation,
            administrator = mira,
            queueItemView = SalonControls.TaskPin,
        });
    }

    public static Procedure Station(Node node, ProcedureType type, ProcedureType[]? others = null) =>
        node.With(Collider2D.Box(new(2, 2), new(0, 1))).Add(new Procedure
        {
            type = type,
            secondaryTypes = others ?? [],
            QueueIconPlace = node.AddChild(new Node { LocalPosition = new(0, 1) }),
            progressBarsGroup =
                node.Add(new ProgressBarsGroup { smallProgressBarRefs = Ring(node), bigProgressBarRefs = Ring(node) }),
        });

    /// <summary>
    /// Called twice per station, so the small and the big timer get separate nodes and do not draw
    /// on one another.
    /// </summary>
    private static TimerRefs Ring(Node station)
    {
        var node = station.AddChild(new Node());
        return new TimerRefs(node, node.Add(new RadialProgressBar { timer = new Image(), container = new Node() }));
    }

    /// <summary>
    /// Offers the product in all three colours but has two slots, so not every colour can lie ready
    /// at once.
    /// </summary>
    private static void Machine(Node node, ProductionType product) => node.With(Collider2D.Box(new(1.5f, 1.5f))).Add(new MultipleProductionMachine
    {
        productionKeys = [.. Colors.Select(color => new ProductionItemKey(product, color))],
        productionTypeForView = product,
        slots = [node.AddChild(new Node()), node.AddChild(new Node())],
        queueIconPlace = node.AddChild(new Node()),
        renderer = node.Add(new SpriteRenderer()),
    });
}
