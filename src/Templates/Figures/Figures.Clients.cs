namespace VelvetChair.Templates;

// The clients. What each one looks like is in content/Puppets/People/Clients.
public static partial class Figures
{
    private static readonly Glow SelectionGlow = new(Color.White, Color.Hex(0xFFD21F), LineWidth: 5, HaloWidth: 32);

    /// <summary>The states whose entries the rules wait for.</summary>
    private static readonly string[] ReportingClientStates = ["idle", "huff", "pay", "seated", "get_up"];

    [Template("Prefabs/Clients/Bruno")]
    private static ClientView Bruno() => Client("Bruno", Sex.Male, HairColor.Brown);

    [Template("Prefabs/Clients/Dex")]
    private static ClientView Dex() => Client("Dex", Sex.Male, HairColor.Brown);

    [Template("Prefabs/Clients/Hana")]
    private static ClientView Hana() => Client("Hana", Sex.Female, HairColor.Blue);

    [Template("Prefabs/Clients/Juno")]
    private static ClientView Juno() => Client("Juno", Sex.Female, HairColor.Blue);

    [Template("Prefabs/Clients/Kit")]
    private static ClientView Kit() => Client("Kit", Sex.Male, HairColor.Yellow);

    [Template("Prefabs/Clients/Odette")]
    private static ClientView Odette() => Client("Odette", Sex.Female, HairColor.Brown);

    [Template("Prefabs/Clients/Pearl")]
    private static ClientView Pearl() => Client("Pearl", Sex.Female, HairColor.Blue);

    [Template("Prefabs/Clients/Poppy")]
    private static ClientView Poppy() => Client("Poppy", Sex.Female, HairColor.Yellow);

    [Template("Prefabs/Clients/Rowan")]
    private static ClientView Rowan() => Client("Rowan", Sex.Female, HairColor.Red);

    [Template("Prefabs/Clients/Walter")]
    private static ClientView Walter() => Client("Walter", Sex.Male, HairColor.Blue);

    private static ClientView Client(string name, Sex sex, HairColor hairColor)
    {
        var puppet = new Puppet($"{People}/Clients/{name}");
        var animator = new Animator($"{People}/ClientStates", puppet)
            .With("walk", new StateHeading())
            .With("pay", new StateTransformScaler());
        foreach (var state in ReportingClientStates)
            animator.With(state, new StateNotifier(state));

        foreach (var state in new[] { "sofa_down", "sit_down" })
            animator.With(state, new StateEnterSoundPlayer { soundEvent = SoundEvents.CustomerSit });

        var outline = new SelectionOutline(SelectionGlow) { Enabled = false };
        var body = new Node("Squash").Containing(Body(animator).With(outline));
        var view = new ClientView
        {
            Sex = sex,
            HairColor = hairColor,
            animator = animator,
            outlineRenderer = outline,
            orderInLayerDefault = FloorOrder,
            HeadBoneTransform = puppet.Anchor("head"),
            IndicatorPosition = new Node("Indicator") { LocalPosition = new(0.62f, 1.1f) },
            Collider = Collider2D.Box(size: new(1.32f, 2.6f), offset: new(0, 1.2f)),
            progressBar = OrderBubble.Patience(),
            paymentProgressBar = OrderBubble.Payment(),
            clientSkinView = new ClientSkinView { skeleton = puppet, changeHairEffect = new Puppet($"{People}/HairChange") },
        };
        view.HeadBoneTransform.AddChild(new Node("HairChange").With(view.clientSkinView.changeHairEffect));
        new Node(name).With(view, view.Collider, view.clientSkinView, new PressBounce(body)).Containing(
            new Node("Root").With(new ClientRootPositionCorrector { clientView = view }).Containing(body),
            new Node("Bubble") { LocalPosition = new(0, 2.95f) }.Containing(view.progressBar.Node, view.paymentProgressBar.Node),
            view.IndicatorPosition);
        return view;
    }
}
