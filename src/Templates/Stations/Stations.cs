/*
 * Assembles a station from the parts common to all kinds and lets the layout's kind furnish the
 * body. Build makes the Procedure with its rings, cues and upgrade animation, joins them under one
 * node, and only then calls Furnish, which works on that same Procedure and may add pictures and
 * neighbours to it.
 */
using static VelvetChair.Templates.Scenery;

namespace VelvetChair.Templates;

/// <summary>What all stations share: rings, cues, the task pin's place and the upgrade animation.</summary>
internal static partial class Stations
{
    public static Procedure Build(StationLayout layout)
    {
        // The layout must name at least one type, as types[0] throws on an empty list. Types A, B,
        // C give A as the main type and B, C as secondary; a single type leaves the secondary list
        // empty.
        var station = new Procedure
        {
            type = layout.types[0],
            secondaryTypes = layout.types[1..],
            indexId = layout.number,
            viewFlags = ProcedureViewFlags.SetImage | ProcedureViewFlags.CheckLevel,
            QueueIconPlace = new Node("Pin").PlacedAt(0, 1.2f),
            progressBarsGroup = Rings(),
            upgradeAnimation = UpgradeAnimation(),
        };
        var body = new Node("Body");
        var cues = Cues(station, layout);
        // The station must be on its node before Furnish runs, because StationFrame.Beside adds
        // workers to Station.Node. Rings, cues and pin lie outside the body, so they keep still
        // when it bounces.
        new Node(layout.name).PlacedAt(layout.at).With(station, TapArea(layout), new PressBounce(body)).Containing(
            body,
            cues.Node,
            station.progressBarsGroup.Node.PlacedAt(layout.ring),
            station.QueueIconPlace,
            station.upgradeAnimation.Node);
        var picture = Picture();
        // Set before Furnish, because AddPicture copies this list and appends to it. A Manicure
        // station ends with two renderers, this one first.
        station.renderers = [picture];
        body.Containing(layout.kind.Furnish(new StationFrame(station, layout, picture)));
        return station;
    }

    private static ProgressBarsGroup Rings()
    {
        // Both rings start hidden, and each is handed over together with its node.
        var (small, big) = (WorkRing(), OrderBubble.Patience());
        return new Node("Rings").Containing(small.Node.Hidden(), big.Node.Hidden()).Add(new ProgressBarsGroup
        {
            smallProgressBarRefs = new TimerRefs(small.Node, small),
            bigProgressBarRefs = new TimerRefs(big.Node, big),
        });
    }

    private static StationCues Cues(Procedure station, StationLayout layout)
    {
        // The arrow is a child of the invitation and is also kept in its own field, so it can be
        // reached apart from the rest.
        var arrow = Idling("Arrow", RingOrder).Named("InvitationArrow").PlacedAt(0, 1.5f);
        var cues = new StationCues
        {
            procedure = station,
            invitation = new Node("Invitation").Hidden().With(new PopIn()).Containing(Idling("Invitation", GroundOrder), arrow),
            invitationArrow = arrow,
            readyMark = Idling("Ready", RingOrder + 3).Hidden().PlacedAt(layout.ring),
        };
        var node = new Node("Cues").With(cues).Containing(cues.invitation, cues.readyMark);
        // Looks through main and secondary types alike; a station without Cleaning gets no dirt
        // node.
        if (layout.types.Contains(ProcedureType.Cleaning))
            cues.dirt = node.AddChild(Picture(EffectSprite("clippings"), GroundOrder).Node.Hidden());
        return cues;
    }

    private static ProcedureUpgradeAnimation UpgradeAnimation()
    {
        // Both skins share this one mask, the old drawn inside it and the new outside, so at each
        // point only one of them shows.
        var mask = new SpriteMask { Sprite = EffectSprite("wipe") };
        var animation = new ProcedureUpgradeAnimation
        {
            maskParent = new Node("Wipe").With(mask),
            oldSkin = Masked(MaskInteraction.Inside),
            newSkin = Masked(MaskInteraction.Outside),
            sparkles = PooledEffects.Sparkles(AirOrder),
        };
        (animation.sparkles.Rate, animation.sparkles.Duration, animation.sparkles.Area) = (50, 0.9f, new Vector2(190, 240));
        new Node("Upgrade").Hidden().With(animation).Containing(
            animation.maskParent,
            animation.oldSkin.Node,
            animation.newSkin.Node,
            new Node("Sparkles").PlacedAt(0, 1.3f).With(animation.sparkles));
        return animation;

        SpriteRenderer Masked(MaskInteraction side) =>
            new Node($"{side}").Add(new SpriteRenderer { SortingOrder = Figures.FloorOrder, Mask = mask, MaskInteraction = side });
    }
}
