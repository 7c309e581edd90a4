/*
 * Builds the shop's detail panel for one piece, and the invitation of the same size for when none
 * is chosen. Create makes one ShopInfoContainer and passes it to Stage and Offer, which fill its
 * fields while they build nodes. The offer, the delivery and the two verdicts all dock at the
 * foot, so the container has to show one at a time. The value bars are not built here but by two
 * factories, for full and compact rows.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The shop's detail panel: the stage, the bars, and at its foot the offer, the delivery or the reason for neither.</summary>
internal static class ShopDetails
{
    public const float Width = 662;
    public const float Height = 770;

    /// <summary>
    /// The foot's top is at -385 + 110 = -275, and the container for the bars ends at -268, so 7
    /// are left between them.
    /// </summary>
    private const float FootHeight = 110;

    // Between the stage and the foot there is room for three bars at full height, or four compact ones.
    private const int FullSizeBars = 3;

    public static ShopInfoContainer Create()
    {
        // Three full rows need 3 * 76 + 2 * 4 = 236, and four compact ones 4 * 56 + 3 * 4 = 236,
        // so both fit the container's 240. A fourth full row would need 316.
        var info = new ShopInfoContainer
        {
            upgradeProgressBarPrefab = () => ValueBar(76, 34, 6),
            compactProgressBarPrefab = () => ValueBar(56, 16, 4),
            fullSizeBars = FullSizeBars,
        };
        return Box(Width, Height,
            Stage(info).At(0, 180),
            info.upgradeBarsContainer = Box(Width, 240).With(new ColumnLayout { Gap = 4, Fit = Fit.None }).At(0, -148),
            Offer(info).Docked(Anchor.Bottom),
            info.deliveryProgressContainer = Delivery(),
            info.locked = Verdict("lock", info.levelLockedText = Text("Shop.Locked", Styles.Strong, 520)),
            info.fullyUpgradedText = Verdict("star", Text("Shop.FullyUpgraded", Styles.Heading, 520))).Add(info);
    }

    public static RectNode Invitation() => Skin("stage", Width, Height,
        Sparkles(540, 420).At(0, 110),
        Icon("shop", 380).At(0, 110),
        Skin("note", 560, 170, Text("Shop.Invitation", maxWidth: 500)).At(0, -240));

    /// <summary>
    /// The picture takes the left half, around -159, and the texts the right half, around 160.
    /// </summary>
    private static Image Stage(ShopInfoContainer info)
    {
        info.icon = Icon(null).Sized(296, 340).At(-159, 4);
        // Pieces of different heights then stand on the same floor.
        info.icon.Alignment = Anchor.Bottom;
        return Art("Shop/stage",
            info.icon,
            Sparkles(280, 300, perSecond: 1.5f).At(-159, 20),
            info.caption = Text("", Styles.Heading with { Size = 34, Wrap = true, LineSpacing = 0.9f }).Sized(284, 76).At(160, 136),
            info.points = ShopTemplates.Points(34, marksNext: true).At(160, 74),
            info.description = Text("", Styles.Body with { Size = 28, Weight = FontWeight.Medium }).Sized(280, 204).At(160, -68));
    }

    /// <summary>
    /// The delivery well, the gap and the button fill the panel's width: 266 + 16 + 380 = 662.
    /// </summary>
    private static RectNode Offer(ShopInfoContainer info) => Row(gap: 16,
        info.deliveryInfo = Skin("well", 266, FootHeight, Row(gap: 6,
            Icon("van", 80),
            Column(gap: 0, Text("Shop.Delivery", Styles.Caption), info.deliveryTime = Value("", Styles.Strong with { Size = 32 })).Aligned(Anchor.Left))),
        info.buyBtn = ToneButton("Buy", Tone.Green, 380,
            Text("Shop.Buy", Styles.Outlined(42, Tone.Green), 150),
            info.price = Price(Styles.Outlined(40, Tone.Green))));

    private static RectNode Verdict(string icon, LocalizedText text) =>
        Skin("well", Width, FootHeight, Row(gap: 14, Icon(icon, 76), text)).Docked(Anchor.Bottom);

    /// <summary>
    /// The van's column is centred at 116 in the panel. The description is at -68 in a stage that
    /// is itself at 180, so at 112, which is why the one covers the other's place. The two buttons
    /// fill the foot's width: 323 + 16 + 323 = 662.
    /// </summary>
    private static ShopDeliveryProgress Delivery()
    {
        var delivery = new ShopDeliveryProgress { deliveryProgressSlider = Bar(Tone.Teal, 270, 48) };
        var video = delivery.speedupAdvertisement = new TextIconAdvButton();
        // The two texts are alternatives in the same button; the first is kept as a text that can
        // change, the second as a node to show or hide.
        video.button = ToneButton("Video", Tone.Sky, 323,
            Icon("video", 80),
            video.localizationText = Text("Shop.VideoCut", Styles.Outlined(40, Tone.Sky), 180),
            video.instantleGM = Text("Shop.Now", Styles.Outlined(40, Tone.Sky), 180).Node);

        // The van takes the place of the description.
        return Stack(
            Column(gap: 6,
                Icon("van", 96),
                Text("Shop.OnItsWay", Styles.Strong with { Size = 30, Color = Tone.Teal.Line() }),
                delivery.deliveryProgressSlider.Piece.Holding(delivery.deliveryProgressText = Value("", Styles.Outlined(28)))).At(160, 116),
            Row(gap: 16,
                video.button.Node.Add(video),
                delivery.speedupButton = ToneButton("SpeedUp", Tone.Lilac, 323,
                    Text("Shop.Now", Styles.Outlined(40, Tone.Lilac), 150),
                    delivery.speedupPrice = Price(Styles.Outlined(40, Tone.Lilac)))).Docked(Anchor.Bottom)).Add(delivery);
    }

    /// <summary>A value's row: its icon, its name and change over its bar, <paramref name="height"/> high in all.</summary>
    private static UpgradeProgressBar ValueBar(float height, float barHeight, float barLift)
    {
        // The base style for the row's numbers; the previous value changes its colour and the unit
        // its size.
        var gain = Styles.Strong with { Size = 30, Color = Color.Hex(0x23773A) };
        var bar = new UpgradeProgressBar { blueBar = Bar(Tone.Green, 582, barHeight, "track_light") };
        // The names do not match the colours: blueBar is built in green, and redBar has the sky
        // fill. It is stretched inside the other with a margin of 3.
        bar.redBar = new RectNode().Stretched(3).Add(new Image { Sprite = UiSprite("fill_sky") });
        // The bar is 582 wide and docks at the right, which leaves 80 for the icon. The icon
        // follows the row's height: 66 in a full row, 46 in a compact one.
        return Box(Width, height,
            bar.icon = Icon(null, height - 10).Docked(Anchor.Left),
            bar.caption = Text("", Styles.Strong with { Size = 28 }, 300).Docked(Anchor.TopLeft, 82, -2),
            Row(gap: 8,
                bar.inProgressInfoParent = Row(gap: 10,
                    bar.prevText = Value("", gain with { Color = Colors.Muted }),
                    bar.risingArrow = Arrow(degrees: 25),
                    bar.fallingArrow = Arrow(degrees: -25),
                    bar.nextText = Value("", gain)),
                bar.finalText = Value("", gain),
                bar.unit = Value("", gain with { Size = 26 })).Docked(Anchor.TopRight, -4),
            bar.blueBar.Piece.Holding(bar.redBar).Docked(Anchor.BottomRight, 0, barLift)).Add(bar);
    }

    /// <summary>
    /// One picture serves both directions: 25 degrees tilts it up for a rise, and -25 down for a
    /// fall.
    /// </summary>
    private static Node Arrow(float degrees)
    {
        var arrow = Art("Shop/arrow").Node;
        arrow.LocalRotation = degrees;
        return arrow;
    }
}
