/*
 * Builds the special offer screen and the main screen's column of offer buttons with the daily
 * videos below. In SpecialOffer one BigShopCard is shared: Stage fills its picture and sticker,
 * Deal its items and price, and the card is then added to the row that holds both. Stage also
 * fills the screen's own timer and discount. OffersPanel gets Widget as a factory for its buttons,
 * while the videos button is built once and kept as a node.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>A special offer's screen, and the column of buttons on the left of the main screen: the offers and the daily videos.</summary>
internal static class OfferTemplates
{
    private const float StageWidth = 560;
    private const float StageHeight = 580;
    /// <summary>
    /// The stage, the gap and the deal take 560 + 44 + 620 = 1224 of the panel's 1400.
    /// </summary>
    private const float DealWidth = 620;
    /// <summary>
    /// The buttons are 26 higher than this, which makes room for the chip at the foot.
    /// </summary>
    private const float ButtonSize = 150;

    [Template("Prefabs/Screens/SpecialOffer")]
    private static SpecialOfferScreen SpecialOffer() => Modal<SpecialOfferScreen>(ScreenId.SpecialOffer, screen =>
    {
        var card = screen.singleCard = new BigShopCard { purchaceItemViewPrefab = () => BankTemplates.ItemView(92, 44) };
        screen.captionText = Title("");
        screen.closeButton = CloseButton();
        var body = Row(gap: 44, Stage(screen, card), Deal(card));
        // Add returns the component and not the row, so it is called on its own and the panel
        // still gets the row.
        body.Add(card);
        // The confirmation and the service window come after the panel in the stack, so that they
        // cover it.
        return Stack(
            Panel(screen.captionText, body, screen.closeButton, width: 1400),
            screen.areYouSureContainer = Confirmation(screen),
            screen.bankServiceWindow = BankTemplates.ServiceWindow());
    });

    /// <summary>The column on the left of the main screen.</summary>
    public static SpecialOffersPanel OffersPanel()
    {
        var panel = new SpecialOffersPanel { widgetPrefab = Widget, wigdetsParent = Column(gap: 4) };
        panel.adsWidget = VideosWidget().Node;
        return Column(gap: 4, panel.wigdetsParent, panel.adsWidget).Add(panel);
    }

    private static RectNode Stage(SpecialOfferScreen screen, BigShopCard card)
    {
        var timer = Text("", Styles.Outlined(34), 260);
        // The field holds the TimerText component, not the text; both are on the same node, and
        // the text goes into the chip.
        screen.timerText = timer.Node.Add(new TimerText());
        var timerChip = Chip(Tone.Velvet, Icon("timer", 48), Text("Offer.EndsIn", Styles.Outlined(30), 200), timer);
        // The whole chip is kept, so the icon and caption can be hidden together with the time.
        screen.timerContainer = timerChip;
        var burst = Art("Offers/burst", screen.discountText = Text(SpecialOfferScreen.DiscountKey, Styles.Outlined(54, Tone.Red), 170));
        // One background serves the card and the screen, so a sprite set through either field
        // shows in both. The burst's centre works out at (-194, 210), near the top left corner.
        return Box(StageWidth, StageHeight,
            card.backgroundOfferImage = screen.backgroundImage = Background("tile_mint"),
            Rays(640).At(0, 30),
            Sparkles(StageWidth - 60, StageHeight - 80, 4),
            Breathing(card.icon = Icon(null, 330), depth: 0.04f).At(0, 24),
            burst.At(-(StageWidth / 2) + 86, (StageHeight / 2) - 80),
            card.stickerObject = Art("Shop/recommended", card.stickerText = Text("", Styles.Outlined(26, Tone.Rose), 200).At(2, 2))
                .Docked(Anchor.TopRight, 14, -36).RectNode,
            timerChip.Docked(Anchor.Bottom, 0, 26));
    }

    private static RectNode Deal(BigShopCard card)
    {
        // Four hidden cells are ready for items. Two columns take 280 + 16 + 280 = 576 of the 620
        // width, and two rows take 276 of the well's 330.
        var items = Grid(2, new Vector2(280, 130), 16, [.. Enumerable.Range(0, 4).Select(_ => (Element)Box(280, 130).Hidden())]);
        card.itemsParent = items;
        // The dash stands in the button until a price is set.
        card.purchaceButton = ToneButton("Buy", Tone.Green, 480, card.priceText = Value("-", Styles.Outlined(60, Tone.Green), 400));
        return Column(gap: 30,
            Text("Offer.Note", Styles.Body with { Size = 34 }, DealWidth),
            Skin("well", DealWidth, 330, items),
            card.purchaceButton);
    }

    private static RectNode Confirmation(SpecialOfferScreen screen)
    {
        var plaque = Skin("plaque", 860, 470, Column(gap: 34,
            Icon("heart_broken", 120),
            Text("Offer.Sure", Styles.Heading with { Size = 40, Wrap = true }, 720),
            Row(gap: 30,
                screen.leaveButton = SecondaryButton("Offer.Leave", 330),
                screen.stayButton = PrimaryButton("Offer.Stay", 330))));
        // Hiding the stack hides the dimming with the plaque; if the dimming stayed, it would
        // darken the offer from the start.
        return Stack(Dim(0.6f), plaque).Named("AreYouSure").Hidden();
    }

    private static SpecialOfferWidget Widget()
    {
        var widget = new SpecialOfferWidget();
        widget.timerText = Value("", Styles.Outlined(28), ButtonSize);
        // The offer screen's burst is used again at 0.36, and the scale covers its text too: the
        // 150 wide limit comes out as 54.
        var burst = Art("Offers/burst", widget.discountText = Text(SpecialOfferScreen.DiscountKey, Styles.Outlined(46, Tone.Red), 150)).Scaled(0.36f);
        widget.button = Clickable("Offer", Box(ButtonSize, ButtonSize + 26,
            widget.back = Icon(null, ButtonSize - 10).At(0, 18),
            Breathing(widget.icon = Icon(null, 86), depth: 0.05f).At(0, 22),
            burst.At(52, 68),
            Chip(Tone.Velvet, Icon("timer", 36), widget.timerText).At(0, -66)));
        return widget.button.Node.Add(widget);
    }

    private static VideosOfferWidget VideosWidget()
    {
        var widget = new VideosOfferWidget();
        widget.button = Clickable("DailyVideos", Box(ButtonSize, ButtonSize + 26,
            Art("Offers/rosette_sky").Sized(ButtonSize - 10, ButtonSize - 10).At(0, 18),
            Breathing(Icon("video", 84), depth: 0.05f).At(0, 22),
            Chip(Tone.Sky, Text("Button.Free", Styles.Outlined(26, Tone.Sky), ButtonSize + 20)).At(0, -66)));
        return widget.button.Node.Add(widget);
    }
}
