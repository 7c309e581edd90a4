/*
 * Turns each entry of the cast into a template for a client, keyed by the figure's name. Clients
 * reads the cast and pairs each name with a call to Client, which builds puppet, animator, view
 * and bubble anew whenever the template is used. The view is returned alone, but it already sits
 * on the node tree built just before.
 */
namespace VelvetChair.Templates;

// The clients. Who they are is in content/Settings/Cast.yaml, and what each one looks like in content/Puppets/People/Clients.
public static partial class Figures
{
    private static readonly Glow SelectionGlow = new(Color.White, Color.Hex(0xFFD21F), LineWidth: 5, HaloWidth: 32);

    /// <summary>The states whose entries the rules wait for.</summary>
    private static readonly string[] ReportingClientStates = ["idle", "huff", "pay", "seated", "get_up"];

    /// <summary>
    /// The lambda puts off the building, so listing the cast makes no figures. Names must be unique
    /// if the pairs are to serve as keys.
    /// </summary>
    [TemplateFolder("Prefabs/Clients")]
    private static IEnumerable<KeyValuePair<string, Template<object>>> Clients() => Content.Load<ClientCast>(ClientCast.Path).clients
        .Select(look => KeyValuePair.Create<string, Template<object>>(look.name, () => Client(look)));

    private static ClientView Client(ClientLook look)
    {
        var puppet = new Puppet($"{People}/Clients/{look.name}");
        var animator = new Animator($"{People}/ClientStates", puppet)
            .With("walk", new StateHeading())
            .With("pay", new StateTransformScaler());
        // The state's own name is what gets reported, so a renamed state must change here, in the
        // animator's states and wherever the report is awaited.
        foreach (var state in ReportingClientStates)
            animator.With(state, new StateNotifier(state));

        foreach (var state in new[] { "sofa_down", "sit_down" })
            animator.With(state, new StateEnterSoundPlayer { soundEvent = SoundEvents.CustomerSit });

        var outline = new SelectionOutline(SelectionGlow) { Enabled = false };
        // PressBounce is given this inner node, so a press squashes only the figure and leaves the
        // bubble and the collider as they are.
        var body = new Node("Squash").Containing(Body(animator).With(outline));
        // The collider reaches from 1.2 - 1.3 = -0.1 to 2.5, a little below the feet to over the
        // head, and the bubble at 2.95 stays above it. The outline is handed over switched off.
        var view = new ClientView
        {
            Sex = look.sex,
            HairColor = look.hairColor,
            forbiddenProcedures = look.forbiddenProcedures,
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
        // Hung on the head's anchor so that it follows the head through each pose. The view must
        // exist first, as the effect is read back from it.
        view.HeadBoneTransform.AddChild(new Node("HairChange").With(view.clientSkinView.changeHairEffect));
        new Node(look.name).With(view, view.Collider, view.clientSkinView, new PressBounce(body)).Containing(
            new Node("Root").With(new ClientRootPositionCorrector { clientView = view }).Containing(body),
            new Node("Bubble") { LocalPosition = new(0, 2.95f) }.Containing(view.progressBar.Node, view.paymentProgressBar.Node),
            view.IndicatorPosition);
        return view;
    }
}
