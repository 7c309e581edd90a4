/*
 * Builds the upgrade shop and hands it two card factories, one for open and one for locked
 * upgrades. ShopScreen lays out the title, an empty button column, the details box and two
 * resource counters; cards come into being later, when the factories are called. Card fills the
 * fields of a ShopItemButton while it builds the pieces round it, with pips from Points and the
 * icon's tile from Tile. On an open card, ToneByPlace colours that tile once the card has a place
 * among its siblings.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The upgrade shop and the cards of its list.</summary>
internal static class ShopTemplates
{
    private const float CardWidth = 644;
    private const float CardHeight = 128;

    [Template("Prefabs/Screens/Shop")]
    private static Shop ShopScreen() => Modal<Shop>(ScreenId.Shop, shop =>
    {
        shop.shopItemPrefab = () => Card(locked: false);
        shop.lockedShopItemPrefab = () => Card(locked: true);
        // The invitation and the info container share one box of the same size, so they lie over
        // each other and are two faces of the same area.
        var details = Box(ShopDetails.Width, ShopDetails.Height,
            shop.invitation = ShopDetails.Invitation(),
            shop.shopInfoContainer = ShopDetails.Create());
        var body = Row(gap: 36, shop.shopButtonsContainer = ScrollList(716, ShopDetails.Height, Column(gap: 18)), details).Padded(new Margins(0, 14, 0, 0));
        return Stack(
            Panel(Title("Shop.Title"), body, CloseButton().Hides(ScreenId.Shop), width: 1540).At(0, -44),
            Counter(ResourceType.GoldResource).At(-610, 490),
            Counter(ResourceType.DiamondResource).At(590, 490));
    }).Curtained();

    /// <summary>
    /// The pips are factories, so each call makes a fresh picture node. Without marksNext the
    /// next-point factory is null, and whoever reads it must cope with that.
    /// </summary>
    public static LevelPoints Points(float size, bool marksNext = false) => Row(gap: 4).Add(new LevelPoints
    {
        nextPointPrefab = marksNext ? () => Picture("pip_next").Sized(size, size).Node : null,
        activePointPrefab = () => Picture("pip_on").Sized(size, size).Node,
        inactivePointPrefab = () => Picture("pip_off").Sized(size, size).Node,
    });

    private static ShopItemButton Card(bool locked)
    {
        var card = new ShopItemButton();
        var level = Row(gap: 16, card.pointsContainer = Points(27));
        // The caption starts at 134, just past the tile, which ends at 14 + 102 = 116. An open
        // card's caption may reach 134 + 336 = 470 of 644, leaving the right side to the price,
        // check or van; a locked one may reach 534, short of the lock at 644 - 22 - 80 = 542.
        var face = Box(CardWidth, CardHeight,
            card.regularBg = Background(locked ? "card_locked" : "card").Node,
            card.selectedBg = Background("card_selected").Node,
            Box(102, 102, Tile(card, locked), card.icon = Icon(null, 96)).Docked(Anchor.Left, 14, 3),
            card.caption = Text("", Styles.Strong with { Size = 32, Color = locked ? Colors.Muted : Colors.Ink }, locked ? 400 : 336).Docked(Anchor.Left, 134, 22),
            level.Docked(Anchor.Left, 134, -23),
            card.price = Price(Styles.Strong with { Size = 32 }).Docked(Anchor.Right, -30, -14),
            card.complete = Icon("check", 76).Docked(Anchor.Right, -36, 3).Node,
            card.inDelivery = Column(gap: -8, Icon("van", 72), Text("Shop.OnItsWay", Styles.Caption with { Color = Tone.Teal.Line() }))
                .Docked(Anchor.Right, -22, 5),
            card.recommendedText = Art("Shop/recommended", Text("Shop.Recommended", Styles.Outlined(26, Tone.Rose), 220).At(2, 2))
                .Docked(Anchor.TopRight, 2, 10).Node);
        if (locked)
        {
            card.icon.Grey = true;
            level.Holding(card.lockedText = Text("Shop.Locked.Short", Styles.Caption));
            face.Holding(Icon("lock", 80).Docked(Anchor.Right, -22, 3));
        }

        card.button = Clickable("Upgrade", face);
        // The card joins the button's own node, so card.Node is the whole entry in the list, and
        // its sibling index is the card's place there.
        return card.button.Node.Add(card);
    }

    private static Node Tile(ShopItemButton card, bool locked)
    {
        var tile = Background("tile_grey");
        return locked ? tile.Node : tile.Node.With(new ToneByPlace(tile, card));
    }

    /// <summary>Gives neighbouring cards' tiles different colours.</summary>
    private sealed class ToneByPlace(Image tile, Component card) : Component
    {
        private static readonly Tone[] Tones = [Tone.Sky, Tone.Rose, Tone.Mint, Tone.Peach, Tone.Lilac];

        /// <summary>
        /// The index means something only after the card is put in its list, hence the first frame
        /// and not the constructor. With five tones, places 0 to 4 differ and place 5 is Sky again.
        /// </summary>
        protected override void OnFirstFrame() => tile.Sprite = UiSprite(Tones[card.Node.SiblingIndex % Tones.Length].Of("tile"));
    }
}
