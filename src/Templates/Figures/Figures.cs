/*
 * Assembles the staff of a salon from a puppet, an animator with named states and the components
 * that drive them. Administrator builds a view that walks and carries items, while the workers at
 * stations go through Worker, which ties the animation to the Procedure they serve. Both ways end
 * in Body, the node that holds the animator and puppet and sorts the figure on the floor. Callers
 * receive a view or a node and place it themselves.
 */
namespace VelvetChair.Templates;

/// <summary>The people of a salon. Each has its origin between its feet, standing or seated.</summary>
public static partial class Figures
{
    /// <summary>The sorting order of all that stands on the floor, among which the lower is in front.</summary>
    public const int FloorOrder = 6;

    private const string People = "Puppets/People";

    public static AdministratorView Administrator()
    {
        var puppet = new Puppet($"{People}/Staff/Mira");
        var animator = new Animator($"{People}/AdministratorStates", puppet).With("walk", new StateHeading());
        // These states report when they are entered, under their own names, so code that waits for
        // one must use the same word.
        foreach (var state in new[] { "idle", "take", "give", "take_money" })
            animator.With(state, new StateNotifier(state));

        var view = new AdministratorView { animator = animator, skeleton = puppet, speedEffect = SpeedTrail() };
        var body = Body(animator).Containing(view.speedEffect);
        // One renderer for each hand, left and then right. Both start without a sprite.
        var carried = new CarriedItemsView { animator = animator, items = [ItemIn(puppet, "handL"), ItemIn(puppet, "handR")], itemSize = 50 };
        new Node("Mira").With(view, carried).Containing(body);
        return view;
    }

    /// <summary>Stands to the right of a cutting chair, and works towards it.</summary>
    public static Node Stylist(Procedure chair, string name)
    {
        // Flipped because this figure stands to the right of the chair and must face left; the
        // manicurist, on the left, is not flipped.
        var animator = new Animator($"{People}/StylistStates", new Puppet($"{People}/Staff/{name}") { FlipX = true });
        const int lastSide = CuttingWorkerSidesSetter.LastSide;
        // Both ends are included, so a LastSide of 2 would give five states, -2 to 2. The number
        // is written invariantly because some cultures use another minus sign, and the text would
        // then no longer match.
        for (var side = -lastSide; side <= lastSide; side++)
            animator.With(CuttingWorkerSidesSetter.StateOf(side), new StateNotifier(FormattableString.Invariant($"{side}")));

        var worker = Worker(chair, animator);
        worker.Node.Add(new CuttingWorkerSidesSetter
        {
            animator = animator,
            procedureWorkerAnimation = worker,
            idleSide = -lastSide,
            downSidesY = -0.1f,
            upSidesY = 0.04f,
        });
        // Here the name goes on an outer node and the worker stays a child called Body, whereas
        // the other workers' own nodes are renamed.
        return new Node(name).Containing(worker.Node);
    }

    /// <summary>Sits to the left of the client.</summary>
    public static Node Manicurist(Procedure table) =>
        Worker(table, new Animator($"{People}/ManicuristStates", new Puppet($"{People}/Staff/Lulu"))).Node.Named("Lulu");

    /// <summary>Stands to the right of a massage chair, and works towards it.</summary>
    public static Node Masseuse(Procedure chair, string name) =>
        Worker(chair, new Animator($"{People}/MasseuseStates", new Puppet($"{People}/Staff/{name}") { FlipX = true })).Node.Named(name);

    public static Node Tattooist(Procedure chair) =>
        Worker(chair, new Animator($"{People}/TattooistStates", new Puppet($"{People}/Staff/Jet"))).Node.Named("Jet");

    private static ProcedureWorkerAnimation Worker(Procedure station, Animator animator)
    {
        var body = Body(animator);
        // Require finds the sorting group that Body has just put on this node, so Body has to come
        // first.
        return body.Add(new ProcedureWorkerAnimation { procedure = station, animator = animator, renderer = body.Require<SortingGroup>() });
    }

    /// <summary>
    /// The group makes the figure sort as one piece, so that its parts do not mix with those of a
    /// neighbour. The animator must have been created with a puppet, as the callers here do.
    /// </summary>
    private static Node Body(Animator animator) => new Node("Body").With(new SortingGroup { SortingOrder = FloorOrder }, animator, animator.Puppet!);

    /// <summary>
    /// Being a child of the hand's anchor, the item moves with the hand.
    /// </summary>
    private static SpriteRenderer ItemIn(Puppet puppet, string hand) => puppet.Anchor(hand).AddChild(new Node("Item")).Add(new SpriteRenderer());

    /// <summary>
    /// The trail is placed inside the administrator's body, so its order of -1 ranks it within that
    /// sorting group, behind her.
    /// </summary>
    private static Node SpeedTrail() => new Node("SpeedTrail") { LocalPosition = new(0, 0.3f) }.With(new ParticleSystem
    {
        SortingOrder = -1,
        Sprites = [Sprites.Get("Sprites/People/Marks/sparkle")],
        Rate = 16,
        Area = new(70, 50),
        Life = (0.5f, 0.8f),
        Speed = (10, 40),
        Direction = (60, 120),
        Size = (0.5f, 1.1f),
        Spin = (-120, 120),
    });
}
