/*
 * Builds the gift screen, with its animated box and rewards, and the progress bar with two gift
 * markers for the main screen. Prezent gives its screen factories for items and rewards, and a set
 * of empty rows in which the items can be placed. Bar is built apart from the screen and shares
 * with it only the GiftBox animation. In both, the component's fields are filled while its nodes
 * are put together.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The gift screen, with its box that opens, and the main screen's bar of the way to the next gifts.</summary>
internal static class GiftTemplates
{
    private const float BarWidth = 520;

    [Template("Prefabs/Screens/Prezent")]
    private static PrezentScreen Prezent() => Screen<PrezentScreen>(ScreenId.Prezent, screen =>
    {
        screen.boxSpine = Animation("GiftBox");
        screen.boxSpine.Unscaled = true;
        screen.prezentItemViewPrefab = Item;
        // There is one row for each number of items from 0 up, so the index is the count; hence
        // the + 1. Row 3 has three places and is 3 * 230 + 2 * 48 = 786 wide.
        screen.itemsParent = Stack([.. Enumerable.Range(0, PrezentSettings.MostParts + 1).Select(Layout)]).At(0, 150);
        screen.button = Anywhere("Prezent");
        screen.rewardsReceiveWidget = new RewardsReceiveWidget { rewardWidgetTemplate = Reward };
        return
        [
            Dim(),
            screen.button,
            Box(0, 0, Rays(1500), Picture("glow").Sized(1000, 1000), Sparkles(1100, 700, 5)).At(0, 40),
            screen.boxSpine.At(0, -420),
            screen.itemsParent,
            Ribbon(Title("Prezent.Title"), 900).At(0, 410),
            screen.tapToContinueText = Text("Prezent.Continue", Styles.Outlined(44)).At(0, -470).Node,
            // It clears its children, so its plaque is its own picture.
            Column(gap: 20).Padded(new Margins(40, 44, 40, 44)).With(new Image { Sprite = UiSprite("plaque") })
                .Docked(Anchor.Right, 400, 0).Hidden().Add(screen.rewardsReceiveWidget),
        ];
    });

    /// <summary>The main screen's bar: a star, the way to the next gifts, and those gifts.</summary>
    public static PrezentsProgressBar Bar()
    {
        var bar = new PrezentsProgressBar { gift1 = Marker(), gift2 = Marker() };
        // Kit has to be named here, because this class's own Bar method hides the imported one.
        bar.progress = Kit.Bar(Tone.Teal, BarWidth, 50);
        // The second gift stands at the bar's end, at 260, while the first gets no position here
        // and so starts in the middle.
        bar.progress.Piece.Holding(
            bar.progressText = Value("", Styles.Outlined(30, Tone.Teal)).At((-BarWidth / 2) + 80, 0),
            bar.gift1.Named("Gift1"),
            bar.gift2.Named("Gift2").At(BarWidth / 2, 0));
        // The star's right edge meets the bar's left end: -280 + 50 and 30 - 260 are both -230.
        bar.bar = Box(BarWidth + 120, 150, bar.progress.Piece.At(30, 0), Icon("star", 100).At(-BarWidth / 2 - 20, 4));
        return Box(BarWidth + 120, 150, bar.bar).Named("GiftBar").Add(bar);
    }

    private static PrezentOnBar Marker()
    {
        var marker = new PrezentOnBar { prezent = Animation("GiftBox") };
        marker.prezentHint = Hint();
        // The zero-sized box scales the gift together with its offset, so -250 becomes -67.5.
        marker.button = Clickable("Gift", Box(120, 120,
            marker.glow = Picture("glow").Sized(220, 220).Node,
            Box(0, 0, marker.prezent.At(0, -250)).Scaled(0.27f),
            Chip(Tone.Velvet, marker.levelText = Value("", Styles.Outlined(28))).At(0, -76),
            marker.checkmark = Icon("check", 64).At(42, -18).Node));
        // The hint is beside the button and not inside it, so it is no part of the button's face.
        return Box(120, 120, marker.button, marker.prezentHint).Add(marker);
    }

    private static PrezentHint Hint()
    {
        var hint = new PrezentHint();
        hint.text = Text("", Styles.Strong, 300);
        return Row(gap: 0, hint.text).Padded(new Margins(30, 26, 30, 20)).Skinned("bubble").At(0, -170).Hidden().Add(hint);
    }

    /// <summary>
    /// Each place has the size of the piece that Item builds; change the two together.
    /// </summary>
    private static RectNode Layout(int items) => Row(gap: 48, [.. Enumerable.Range(0, items).Select(_ => Box(230, 260))]);

    private static PrezentItemView Item()
    {
        var view = new PrezentItemView { rewardWidget = Reward() };
        // This reaches into the reward's own count text, so the reward widget has to exist before
        // this line.
        view.countParent = view.rewardWidget.purchaceItemView.countText.Node;
        view.piecesProgressbar = CountingBar(Tone.Gold, 200, 42);
        view.piecesBack = view.piecesProgressbar.Piece.At(0, -110);
        return Box(230, 260,
            Picture("glow").Sized(330, 330),
            view.rewardWidget.Scaled(1.5f),
            view.piecesBack).Add(view);
    }
}
