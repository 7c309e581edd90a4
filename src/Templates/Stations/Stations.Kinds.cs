using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

// What sets the kinds of station apart: layers in front of the client, workers and effects.
internal static partial class Stations
{
    /// <summary>A seated client stands 0.06 in front of the station's foot.</summary>
    private const float OverClient = 0.1f;

    private static void Furnish(Procedure station, StationLayout layout, Node body)
    {
        var picture = Picture();
        station.renderers = [picture];
        body.Containing(layout.kind switch
        {
            StationKind.Basin => [picture.Node, Animated(new ProcedureEffect(), "Bubbles").Node],
            StationKind.Chair => [picture.Node, Haircut()],
            StationKind.Dryer => [picture.Node, Hood(station)],
            StationKind.Manicure => [Nearer(-0.4f, picture.Node), Table(station)],
            StationKind.Solarium => [picture.Node, Booth()],
            _ => (Node[])[picture.Node],
        });

        if (layout.worker is not null)
            station.Node.AddChild(Figures.Stylist(station, layout.worker).PlacedAt(1.3f, 0));
        if (layout.kind == StationKind.Manicure)
            station.Node.AddChild(Manicurist(station));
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

    private static Node Hood(Procedure station)
    {
        var hood = Picture();
        var air = new Node("Air").Add(new Puppet("Puppets/Salon/Air"));
        station.renderers = [.. station.renderers, hood];
        return Nearer(OverClient, hood.Node.PlacedAt(-0.784f, 2.078f), air.Node)
            .With(new DryingEffect { cupolParent = hood.Node, dryAnimation = air, cupolUpAngle = 34, cupolDownAngle = 0 });
    }

    /// <summary>The client sits between the station's picture and a second copy of the table.</summary>
    private static Node Table(Procedure station)
    {
        var table = Picture();
        station.renderers = [.. station.renderers, table];
        return table.Node;
    }

    private static Node Manicurist(Procedure station) => new Node("Manicurist").PlacedAt(-1.5f, -0.04f).Containing(
        Picture(Sprites.Get("Sprites/Stations/stool")).Node,
        Figures.Manicurist(station).PlacedAt(0, -0.06f));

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
