/*
 * Builds the node trees for decorating the room: a screen with a rating, a row of looks and a
 * purchase popup, and the slots within the room. The screen's builder hands one DecorationsScreen
 * to its helpers, which return nodes and store the parts that change in its fields. The parents
 * for looks and prices are left empty here, and the screen gets factories, Look and PriceLine,
 * that make their children. Slot stands apart: it works on a piece of the room and does not touch
 * the screen.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>Decoration mode over the room, its looks, its purchase popup, and the slots in the room.</summary>
internal static class DecorationTemplates
{
    /// <summary>Over everything in the room.</summary>
    private const int MarkOrder = 30;
    private const float MarkScale = 0.72f;

    [Template("Prefabs/Screens/Decorations")]
    private static DecorationsScreen Decorations() => Screen<DecorationsScreen>(ScreenId.DecorationsScreen, screen =>
    {
        // The method itself is handed over, not its result, so every call builds a new card with
        // its own view.
        screen.decorationButtonTemplate = Look;
        screen.purchaseResourcePrefab = () => PriceLine(54);
        // The parentheses around exitBtn give the field the button itself, while the docked result
        // goes into the list. The hint and the plaque of looks both dock at the foot, so they take
        // the same place.
        return
        [
            Picture("top_shade").Sized(8000, 190).Docked(Anchor.Top),
            Rating(screen).Docked(Anchor.TopLeft, 32, -26),
            (screen.exitBtn = PrimaryButton("Decor.Exit", 300)).Docked(Anchor.TopRight, -32, -26),
            screen.hintLabel = Chip(Tone.Velvet, Icon("roller", 64), Text("Decor.Hint", Styles.Outlined(34), 1100)).Docked(Anchor.Bottom, 0, 40),
            screen.scrollingPanelRoot = Looks(screen).Docked(Anchor.Bottom, 0, 24),
            screen.purchasePopup = PurchasePopup(screen),
        ];
    });

    /// <summary>A piece of the room that is a decoration slot, with its mark for decoration mode.</summary>
    public static Node Slot(Node piece, SpriteRenderer picture, DecorationType type, bool marked, Vector2? mark)
    {
        // The picture must have its sprite before Slot is called, since the size is read from it
        // even when a mark position is given.
        var sprite = picture.Sprite!;
        // Finds the middle of the picture relative to its pivot, in world units. A sprite of 200
        // by 100 with its pivot at (100, 0) gives (0, 50) / PixelsPerUnit, which is above the
        // pivot.
        var centre = ((sprite.Size / 2) - sprite.Pivot) / Viewport.PixelsPerUnit;
        var markRenderer = new SpriteRenderer { SortingOrder = MarkOrder };
        var view = new DecorationView { type = type, decorationRenderer = picture, selectButtonRenderer = markRenderer, showSelectionButton = marked };
        view.selectCollider = Collider2D.Circle(0.5f);
        // The collider has a sorting order of its own, so it gets the same constant as the mark's
        // renderer; change both together.
        view.selectCollider.SortingOrder = MarkOrder;
        // The scale is on the mark's node and not on the piece, so the piece's own picture keeps
        // its size.
        var button = new Node("Mark") { LocalScale = new Vector2(MarkScale) }.PlacedAt(mark ?? centre).With(markRenderer, view.selectCollider, new DecorationSelectionButton { decorationView = view });
        return piece.With(view).Containing(button);
    }

    private static RectNode Rating(DecorationsScreen screen)
    {
        var bar = screen.rankProgressBar = CountingBar(Tone.Gold, 520, 52);
        // The label is the bar's own text object, so a change through either field shows in the
        // same place.
        screen.rankProgressBarLabel = bar.progressText;
        var star = Box(120, 120, Icon("star", 120), screen.rankLevelLabel = Value("", Styles.Outlined(44, Tone.Gold)).At(0, -4));
        return Row(gap: 18, star, Column(gap: 6, Text("Decor.Rating", Styles.Outlined(32), 520), bar.progress.Piece))
            .Padded(new Margins(28, 14, 40, 18)).Skinned("plaque");
    }

    private static RectNode Looks(DecorationsScreen screen)
    {
        var looks = Row(gap: 22);
        screen.decorationButtonsParent = looks;
        return Row(gap: 40,
            looks,
            Column(gap: 18,
                screen.applyBtn = PrimaryButton("Decor.Apply", 320),
                screen.cancelBtn = SecondaryButton("Button.Cancel", 320)))
            .Padded(new Margins(40, 30, 40, 30)).Skinned("plaque");
    }

    private static DecorationButtonView Look()
    {
        var look = new DecorationButtonView { resourcePrefab = () => PriceLine(28) };
        // The preview reaches from 14 to 164 below the top edge, and the rating starts at 170.
        // Prices and the check mark share the foot, so the check mark starts hidden, as does the
        // highlight.
        var face = Box(240, 270,
            Background("card"),
            look.selectionHighlight = Background("card_selected").Hidden().RectNode,
            look.decorationPreview = Box(200, 150).Docked(Anchor.Top, 0, -14).Add(new Image { KeepsAspect = true }),
            look.ratingParent = Row(gap: 6, Icon("star", 40), look.ratingLabel = Value("", Styles.Strong with { Size = 30 })).Docked(Anchor.Top, 0, -170),
            look.resourcesParent = Row(gap: 14).Docked(Anchor.Bottom, 0, 20),
            look.isBoughtIcon = Icon("check", 70).Docked(Anchor.Bottom, 0, 14).Hidden().RectNode);
        look.button = Clickable("Look", face);
        return look.button.Node.Add(look);
    }

    private static DecorationButtonResourceView PriceLine(float size)
    {
        var line = new DecorationButtonResourceView();
        // The icon is sized from the text: 28 gives 39.2 on a card, and 54 gives 75.6 in the
        // popup.
        var row = Row(gap: 6, line.resourceImage = Icon(null, size * 1.4f), line.amountLabel = Value("", Styles.Strong with { Size = size }));
        return row.Add(line);
    }

    private static RectNode PurchasePopup(DecorationsScreen screen)
    {
        var price = Row(gap: 30);
        // The row stays empty here; purchaseResourcePrefab makes the price lines that belong in
        // it.
        screen.purchaseResourcesParent = price;
        var buy = ToneButton("Buy", Tone.Green, 460,
            Text("Decor.Purchase.Buy", Styles.Outlined(44, Tone.Green), 180),
            screen.purchasePrice = Price(Styles.Outlined(44, Tone.Green)));
        screen.purchaseBuyBtn = buy;
        var body = Column(gap: 28,
            Text("Decor.Purchase.Note", Styles.Body, 640),
            Skin("well", 640, 150, price),
            Text("Decor.Purchase.Instead", Styles.Strong, 640),
            buy);
        screen.closePurchaseBtn = CloseButton();
        return Stack(Dim(), Panel(Title("Decor.Purchase.Title"), body, screen.closePurchaseBtn, width: 860).At(0, -20));
    }
}
