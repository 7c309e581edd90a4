/*
 * Builds the delivery countdown button and the screen on which a parcel drops, bursts open and
 * shows its items. Parcel creates the lid and the confetti first, because the node tree and both
 * animations need the same objects. Drop and Burst are handed to the screen as functions, so a new
 * sequence is made at each call. Drop has to come first, since it puts the lid and the parcel in
 * their starting places.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The main screen's countdown to a delivery, and the parcel in which it arrives.</summary>
internal static class DeliveryTemplates
{
    /// <summary>
    /// The lid is built without a position and gets this one from Drop.
    /// </summary>
    private static readonly Vector2 LidAtRest = new(0, 92);

    public static DeliveryWidget Widget()
    {
        var widget = new DeliveryWidget();
        widget.button = Clickable("Delivery", Box(200, 256,
            Art("Delivery/widget_card"),
            (widget.progressRing = Ring(Tone.Mint, "parcel", 140)).At(0, 18),
            Chip(Tone.Teal, Text("Shop.Delivery", Styles.Outlined(26, Tone.Teal))).At(0, 122),
            widget.deliveryProgressText = Value("", Styles.Strong with { Size = 32 }).At(0, -78)));
        return Box(200, 256, widget.button).Add(widget);
    }

    [Template("Prefabs/Screens/OrderReceived")]
    private static OrderReceivedScreen Parcel() => Screen<OrderReceivedScreen>(ScreenId.OrderReceived, screen =>
    {
        var (lid, confetti) = (Art("Delivery/parcel_lid"), Confetti());
        // The confetti stands between the body and the lid, so that it comes out from under the
        // lid.
        var parcel = Box(0, 0, Art("Delivery/parcel_body"), confetti, lid);
        // The 1.25 scale is on a box around the parcel because Burst animates the parcel's own
        // scale and ends it at 1, which would wipe out an enlargement set there.
        screen.box = Box(0, 0, Box(0, 0, parcel).Scaled(1.25f)).At(0, -50);
        screen.boxShowAnimation = () => Drop(parcel, lid);
        screen.boxOpenAnimation = () => Burst(parcel, lid, confetti);
        screen.receivedItemPrefab = Item;

        var idle = screen.receivedOrderAnimation = new ReceivedOrderAnimation { box = parcel };
        return
        [
            Dim(),
            Box(0, 0, idle.glow2 = Light(1100, Colors.Rose), idle.glow = Light(820, Colors.Gold), Sparkles(700, 520, 6)).Add(idle),
            screen.box,
            Contents(screen),
            Ribbon(Title("Delivery.Title"), 900).At(0, 400),
            screen.continueButton = ToneButton("Continue", Tone.Green, 420, screen.continueText = ButtonText("Delivery.Open", Tone.Green, 360)).At(0, -400),
        ];
    });

    private static OpacityGroup Contents(OrderReceivedScreen screen)
    {
        // Two items fill the 944 wide window exactly: 16 + 440 + 32 + 440 + 16. A third makes the
        // row 1416 wide, and it has to scroll.
        var items = Row(gap: 32).Padded(16);
        screen.itemsScrollRect = Box(944, 600, items).With(new Clip()).Add(new ScrollView { Content = items, IsHorizontal = true });
        screen.arrowButton = RoundButton("More", "arrow").At(540, 0);
        // One opacity group covers the rays, items, arrow and sparkles, so they can fade together.
        return screen.itemsCanvasGroup = Stack(Rays(1200), screen.itemsScrollRect, screen.arrowButton, Sparkles(900, 560, 6)).Add(new OpacityGroup());
    }

    private static ReceivedItem Item()
    {
        var item = new ReceivedItem { image = Icon(null).Sized(340, 350).At(0, 46) };
        // Pictures of different heights stand on the same line near the podium, because they align
        // to the bottom of their frame.
        item.image.Alignment = Anchor.Bottom;
        return Skin("plaque", 440, 530,
            Skin("stage", 392, 410).At(0, 38),
            Picture("podium").At(0, -112),
            item.image,
            item.caption = Text("", Styles.Heading, 390).At(0, -204)).Add(item);
    }

    private static Node Light(float size, Color color)
    {
        var rays = Picture("rays").Sized(size, size);
        rays.Color = color;
        return rays.Node;
    }

    /// <summary>
    /// It does not play when enabled but waits for Burst to start it. Its directions, 45 to 135,
    /// spread evenly about 90.
    /// </summary>
    private static ParticleSystem Confetti() => new RectNode().At(0, 90).Add(new ParticleSystem
    {
        Sprites = [UiSprite("confetti_curl"), UiSprite("confetti_star"), UiSprite("confetti_strip")],
        Colors = [Colors.Rose, Colors.Gold, Colors.Mint, Colors.Sky, Colors.Lilac],
        PlayOnEnable = false,
        Burst = 70,
        Area = new Vector2(240, 10),
        Life = (0.8f, 1.1f),
        Speed = (600, 1400),
        Direction = (45, 135),
        Spin = (-400, 400),
        Gravity = 1700,
        Drag = 1,
        Unscaled = true,
    });

    /// <summary>
    /// The starting state is set as soon as this is called, before the sequence runs. That also
    /// undoes an earlier Burst, which leaves the lid at (380, 240), turned by -50 and fully
    /// transparent.
    /// </summary>
    private static Sequence Drop(Node parcel, Image lid)
    {
        (lid.Node.LocalPosition, lid.Node.LocalRotation, lid.Alpha) = (LidAtRest, 0, 1);
        (parcel.LocalPosition, parcel.LocalRotation) = (new Vector2(0, 700), -14);
        return Tween.Sequence().Append(parcel.MoveLocalYTo(0, 0.8f).Eased(Ease.OutBounce)).Join(parcel.RotateTo(0, 0.8f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Takes 0.8 seconds: a 0.2 squash, then the confetti, then 0.6 in which the parcel springs
    /// back while the lid flies off. The squash also brings height and rotation to 0, in case the
    /// drop was not over. The lid fades late: with InCubic its alpha is still 0.875 halfway.
    /// </summary>
    private static Sequence Burst(Node parcel, Image lid, ParticleSystem confetti) => Tween.Sequence()
        .Append(parcel.ScaleTo(new Vector2(1.15f, 0.8f), 0.2f).Eased(Ease.OutSine))
        .Join(parcel.MoveLocalYTo(0, 0.2f))
        .Join(parcel.RotateTo(0, 0.2f))
        .Call(confetti.Play)
        .Append(parcel.ScaleTo(1, 0.6f).Eased(Ease.OutElastic))
        .Join(lid.Node.MoveLocalTo(new Vector2(380, 240), 0.6f).Eased(Ease.OutCubic))
        .Join(lid.Node.RotateTo(-50, 0.6f))
        .Join(Tween.To(1, 0, 0.6f, alpha => lid.Alpha = alpha).Eased(Ease.InCubic));
}
