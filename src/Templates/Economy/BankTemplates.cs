/*
 * Builds the bank screen, with three pages in one box of which only the main page starts visible,
 * and the purchase overlay beside them in the same stack. The pages hold empty parents for the
 * offers, and the screen receives `BigCard` and `SmallCard` as makers of what goes into them. Each
 * builder stores its nodes in the fields of the screen, card or window as it lays them out.
 * `PriceButton` serves both kinds of card, and `ItemView` the contents they list.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The bank: its cards, its pages, the coin exchange and the overlay of a purchase.</summary>
internal static class BankTemplates
{
    /// <summary>
    /// Four cards and three gaps take 4 × 340 + 3 × 20 = 1420 of the pages' 1460. Both the grid of
    /// four and the main page, with two big cards beside two small columns, rest on this sum.
    /// </summary>
    private const float CardWidth = 340;
    private const float BigCardHeight = 580;
    /// <summary>
    /// Two small cards and a gap make 2 × 278 + 20 = 576, so a pair of them stands about as high as
    /// one big card of 580. Change the two heights together.
    /// </summary>
    private const float SmallCardHeight = 278;
    private const float Gap = 20;

    [Template("Prefabs/Screens/Bank")]
    private static BankScreen Bank() => Modal<BankScreen>(ScreenId.Bank, bank =>
    {
        (bank.bigCardPrefab, bank.smallCardPrefab) = (BigCard, SmallCard);
        // The pages overlap, so showing one means hiding the one before it.
        var pages = Box(1460, 720,
            bank.mainPage = MainPage(bank),
            bank.allPage = AllPage(bank).Hidden(),
            bank.exchange = ExchangePage(bank).Hidden());
        return Stack(
            Panel(Title("Bank.Title"), pages, CloseButton().Hides(ScreenId.Bank), width: 1620, ribbon: Tone.Teal).At(0, -44),
            Counter(ResourceType.GoldResource).At(-640, 490),
            Counter(ResourceType.DiamondResource).At(620, 490),
            bank.bankServiceWindow = ServiceWindow());
    }).Curtained();

    private static RectNode MainPage(BankScreen bank) => Column(gap: 26,
        Row(gap: Gap,
            bank.mainBigOffersParent = Row(gap: Gap),
            bank.mainSmallOffersParent = Grid(2, new Vector2(CardWidth, SmallCardHeight), Gap)),
        bank.moreOffersButton = TextButton("Bank.More", Tone.Lilac, 420));

    /// <summary>
    /// Has its own parents for the offers, apart from those of the main page, because a node can
    /// hang in one place only. An offer shown on both pages therefore needs a card on each.
    /// </summary>
    private static RectNode AllPage(BankScreen bank) => Column(gap: 18,
        ScrollList(1460, 716, Column(gap: Gap,
            bank.allBigOffersParent = Row(gap: Gap),
            bank.allSmallOffersParent = Grid(4, new Vector2(CardWidth, SmallCardHeight), Gap))).Piece);

    /// <summary>
    /// The three figures start as empty text and are kept on the screen, to be written when the
    /// sums are known. The button is built before the column because its own content stores
    /// `drawDiamondsCount` on the way.
    /// </summary>
    private static RectNode ExchangePage(BankScreen bank)
    {
        var figures = Row(gap: 40,
            Figure("Bank.Exchange.Have", "coin", bank.currentCoinsCount = Value("", Styles.Outlined(52))),
            Figure("Bank.Exchange.Missing", "coin", bank.lackCoinsCount = Value("", Styles.Outlined(52, Tone.Red))));
        var button = ToneButton("Exchange", Tone.Green, 520,
            Text("Bank.Exchange.Button", Styles.Outlined(46, Tone.Green), 260),
            Icon("diamond", 64),
            bank.drawDiamondsCount = Value("", Styles.Outlined(46, Tone.Green)));
        bank.exchangeButton = button;
        return Column(gap: 34,
            Skin("stage", 900, 250, Rays(420).At(0, 0), Icon("diamond", 170).At(-150, 0), Icon("arrow", 90), Icon("coins", 200).At(150, 0)),
            Text("Bank.Exchange.Note", Styles.Body with { Size = 32 }, 900),
            figures,
            button);
    }

    /// <summary>
    /// Only places the label. The caller makes it and keeps it in a field, and so can write the
    /// number later.
    /// </summary>
    private static RectNode Figure(string key, string icon, Label value) => Skin("well", 380, 150, Column(gap: 4,
        Text(key, Styles.Strong with { Size = 28, Color = Colors.Muted }, 340),
        Row(gap: 10, Icon(icon, 64), value)));

    private static ShopCard SmallCard()
    {
        var card = new SmallShopCard { purchaceItemView = ItemView(0, 46) };
        var face = Skin("card", CardWidth, SmallCardHeight,
            Rays(300).At(0, 62),
            card.icon = Icon(null, 150).At(0, 66),
            card.purchaceItemView.At(0, 6),
            card.purchaceButton = PriceButton(card).Docked(Anchor.Bottom, 0, 18));
        // `ItemView` makes an icon in every case, but this card already has a large picture of its
        // own. The small icon is made with size 0 and switched off, so only the count shows.
        card.purchaceItemView.icon.Node.Active = false;
        return face.Named("Card").Add(card);
    }

    private static ShopCard BigCard()
    {
        var card = new BigShopCard
        {
            purchaceItemViewPrefab = () => ItemView(64, 32),
            backgroundSprite = [Backdrop(TitleSpriteType.Yellow, "tile_gold"), Backdrop(TitleSpriteType.Violet, "tile_lilac"), Backdrop(TitleSpriteType.Grey, "tile_grey")],
        };
        // Two columns of 150 and a gap of 8 make 308, inside the card's 340. The four boxes start
        // hidden, and whatever fills `itemsParent` finds them there already.
        var items = Grid(2, new Vector2(150, 84), 8, [.. Enumerable.Range(0, 4).Select(_ => (Element)Box(150, 84).Hidden())]);
        var tile = Box(CardWidth - 36, 232,
            card.backgroundOfferImage = Background("tile_gold"),
            Sparkles(280, 180, 2),
            card.icon = Icon(null, 160).At(0, -22),
            (card.nameText = Text("", Styles.Outlined(34), CardWidth - 70)).Docked(Anchor.Top, 0, -14));
        // The tile ends at 18 + 232 = 250 from the top and the items start at 262, so a taller
        // tile has to push the items down.
        var face = Skin("card", CardWidth, BigCardHeight,
            tile.Docked(Anchor.Top, 0, -18),
            items.Docked(Anchor.Top, 0, -262),
            card.purchaceButton = PriceButton(card).Docked(Anchor.Bottom, 0, 18),
            card.stickerObject = Sticker(card));
        card.itemsParent = items;
        return face.Named("Card").Add(card);
    }

    /// <summary>
    /// Fills `stickerText` as a side effect and returns the whole sticker, so that text and picture
    /// can be switched as one. It sticks out 12 past the card's right edge.
    /// </summary>
    private static RectNode Sticker(BigShopCard card) =>
        Art("Shop/recommended", card.stickerText = Text("", Styles.Outlined(26, Tone.Rose), 200).At(2, 2)).Docked(Anchor.TopRight, 12, -196).RectNode;

    private static BackgroundSprite Backdrop(TitleSpriteType type, string skin) => new() { backgroundType = type, backgroundSprite = UiSprite(skin) };

    /// <summary>
    /// Stores the price label on the card and returns the button, so the caller must still keep the
    /// button itself. The dash stands until a price is written.
    /// </summary>
    private static Button PriceButton(ShopCard card) => ToneButton("Buy", Tone.Green, CardWidth - 48,
        card.priceText = Value("-", Styles.Outlined(44, Tone.Green), CardWidth - 90));

    public static PurchaceItemView ItemView(float icon, float text)
    {
        var view = new PurchaceItemView();
        Row(gap: 6, view.icon = Icon(null, icon), view.countText = Value("", Styles.Outlined(text)));
        // The view belongs on the row, which is reached here as the parent of the label that has
        // just been put into it. Wrapping the label in another box would attach the view to that
        // box instead.
        return view.countText.Node.Parent!.Add(view);
    }

    /// <summary>The overlay of a purchase under way, and of how it went.</summary>
    public static BankServiceWindow ServiceWindow()
    {
        // The ring, the panel, and the success and fail columns are all left active here, so
        // `BankServiceWindow` decides which of them is seen.
        var window = new BankServiceWindow();
        var panel = Skin("plaque", 760, 460, Column(gap: 24,
            window.successInfo = Column(gap: 18,
                Box(200, 200, Rays(300), window.itemImage = Icon(null, 180)),
                Text("Bank.Success", Styles.Heading with { Size = 44 }, 640)),
            window.failInfo = Column(gap: 18,
                Icon("cross", 150),
                Text("Bank.Fail", Styles.Heading with { Size = 40, Wrap = true }, 640)),
            PrimaryButton("Bank.Fine", 300).OnClick(window.Hide)));
        // Held by the panel and not by its column, so it can hang over the corner without taking a
        // place in the layout. It closes through `window.Hide`, as the button below does.
        panel.Holding(CloseButton().OnClick(window.Hide).Docked(Anchor.TopRight, 28, 28));
        window.window = panel;
        window.loading = Picture("ring_white").Sized(150, 150).RectNode.With(new RotatingEntity { period = 1.4f, clockwise = true });
        window.overlay = Stack(Dim(0.6f), window.loading, window.window).Named("Service");
        return window.overlay.Add(window);
    }
}
