using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

// The kinds of station. A salon's layout names each by its function's name; the function returns the station's body,
// its pictures and effects, and places its workers beside it.
internal static partial class Stations
{
    /// <summary>A seated client stands 0.06 in front of the station's foot.</summary>
    private const float OverClient = 0.1f;

    [StationKind]
    private static IEnumerable<Node> Seat(StationFrame frame) => [frame.Picture.Node];

    [StationKind]
    private static IEnumerable<Node> Basin(StationFrame frame) => [frame.Picture.Node, Animated(new ProcedureEffect(), "Bubbles").Node];

    [StationKind]
    private static IEnumerable<Node> Chair(StationFrame frame)
    {
        if (frame.Layout.worker is { } stylist)
            frame.Beside(Figures.Stylist(frame.Station, stylist).PlacedAt(1.3f, 0));
        return [frame.Picture.Node, Haircut()];
    }

    [StationKind]
    private static IEnumerable<Node> Dryer(StationFrame frame) => [frame.Picture.Node, Hood(frame)];

    /// <summary>The client sits between the station's picture and a second copy of the table.</summary>
    [StationKind]
    private static IEnumerable<Node> Manicure(StationFrame frame)
    {
        frame.Beside(new Node("Manicurist").PlacedAt(-1.5f, -0.04f).Containing(
            Picture(Sprites.Get("Sprites/Stations/stool")).Node,
            Figures.Manicurist(frame.Station).PlacedAt(0, -0.06f)));
        return [Nearer(-0.4f, frame.Picture.Node), frame.AddPicture().Node];
    }

    [StationKind]
    private static IEnumerable<Node> Solarium(StationFrame frame) => [frame.Picture.Node, Booth()];

    [StationKind]
    private static IEnumerable<Node> MassageChair(StationFrame frame)
    {
        if (frame.Layout.worker is { } masseuse)
            frame.Beside(Figures.Masseuse(frame.Station, masseuse).PlacedAt(1.25f, 0.04f));
        return [frame.Picture.Node, Animated(new ProcedureEffect(), "Aroma").Node];
    }

    [StationKind]
    private static IEnumerable<Node> Vanity(StationFrame frame) => [frame.Picture.Node, Animated(new ProcedureEffect(), "Powder").Node];

    /// <summary>The client sits on the bench with her feet in the tank, which stands in front of her.</summary>
    [StationKind]
    private static IEnumerable<Node> FishTank(StationFrame frame) =>
        [frame.Picture.Node, Nearer(OverClient, frame.AddPicture().Node, Animated(new ProcedureEffect(), "Fish").Node)];

    [StationKind]
    private static IEnumerable<Node> Lounger(StationFrame frame) => [frame.Picture.Node, Animated(new ProcedureEffect(), "Steam").Node];

    [StationKind]
    private static IEnumerable<Node> FacialChair(StationFrame frame) => [frame.Picture.Node, Animated(new ProcedureEffect(), "Scrub").Node];

    /// <summary>A chair where colour is brushed on: drops of it fall onto the client's hair while it works.</summary>
    [StationKind]
    private static IEnumerable<Node> ColourChair(StationFrame frame) =>
        [frame.Picture.Node, Nearer(OverClient, Animated(new ProcedureEffect(), "Dye").Node)];

    /// <summary>A long chair with the tattooist beside it, and sparks where the needle works.</summary>
    [StationKind]
    private static IEnumerable<Node> TattooChair(StationFrame frame)
    {
        frame.Beside(Figures.Tattooist(frame.Station).PlacedAt(-1.55f, 0));
        return [frame.Picture.Node, Nearer(OverClient, Animated(new ProcedureEffect(), "Ink").Node)];
    }

    private static Puppet Animated(ProcedureEffect effect, string name)
    {
        var puppet = new Puppet($"Puppets/Salon/{name}") { SortingOrder = AirOrder };
        effect.animator = new Animator($"Puppets/Salon/{name}States", puppet);
        new Node(name).With(puppet, effect.animator, effect);
        return puppet;
    }

    private static Node Haircut()
    {
        var effect = new HaircutProcedureEffect();
        effect.skeleton = Animated(effect, "CutHair");
        return effect.Node;
    }

    private static Node Hood(StationFrame frame)
    {
        var hood = frame.AddPicture();
        var air = new Node("Air").Add(new Puppet("Puppets/Salon/Air"));
        return Nearer(OverClient, hood.Node.PlacedAt(-0.784f, 2.078f), air.Node)
            .With(new DryingEffect { cupolParent = hood.Node, dryAnimation = air, cupolUpAngle = 34, cupolDownAngle = 0 });
    }

    private static Node Booth()
    {
        var effect = new SolariumEffect { leftDoor = Door(-1), rightDoor = Door(1) };

        // A faint copy of the booth bathes the client in its light.
        var glare = new SpriteRenderer { Color = Color.Clear };
        var haze = new Node("Haze").With(new SortingGroup { Opacity = 0.35f }).Containing(
            new Node().With(glare, new ProcedureDoubleSpriteSetter { sprite = glare }, new ProcedureDoubleSpriteAnimator { sprite = glare }));
        return Nearer(OverClient, haze, effect.leftDoor, effect.rightDoor, Animated(effect, "Sunlight").Node);

        static Node Door(int side) => new Node("Door").PlacedAt(side * 0.68f, 0)
            .With(new SpriteRenderer { Sprite = Sprites.Get("Sprites/Stations/solarium_door"), FlipX = side > 0 });
    }
}
