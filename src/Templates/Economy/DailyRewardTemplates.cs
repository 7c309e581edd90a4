/*
 * Builds the daily reward as seven cards in two rows, a note above them and one button to receive
 * below. The cards are made in reverse, so position 0 in the hierarchy is day 6 and position 6 is
 * day 0, while `Placed` sets where each is seen.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The daily reward: seven days of a cycle on cards, today's lit up.</summary>
internal static class DailyRewardTemplates
{
    /// <summary>
    /// `Placed` splits the days into four and three, so another number needs a new split there.
    /// </summary>
    private const int Days = 7;
    private const float CardWidth = 200;
    private const float CardHeight = 250;
    private const float Gap = 22;

    [Template("Prefabs/Screens/DailyRewards")]
    private static DailyRewardScreen DailyRewards() => Modal<DailyRewardScreen>(ScreenId.DailyRewards, screen =>
    {
        // The last card in the hierarchy is the first day.
        screen.itemsParent = Box((4 * CardWidth) + (3 * Gap), (2 * CardHeight) + Gap,
            [.. Enumerable.Range(0, Days).Select(position => Placed(Card(), Days - 1 - position))]);
        var body = Column(gap: 30,
            Text("Daily.Note", maxWidth: 760),
            screen.itemsParent,
            screen.receiveButton = PrimaryButton("Daily.Receive"));
        return Panel(Title("Daily.Title"), body, width: 1040).At(0, -20);
    });

    /// <summary>Days one to four above, five to seven below and centred.</summary>
    private static DailyRewardItem Placed(DailyRewardItem card, int day)
    {
        // Days count from 0 here. Day 0 lands at (0 - 1.5) × 222 = -333 across and 0.5 × 272 = 136
        // up; day 4 opens the lower row at (0 - 1) × 222 = -222 and -136.
        var (column, row, count) = day < 4 ? (day, 0, 4) : (day - 4, 1, 3);
        return card.At((column - ((count - 1) / 2f)) * (CardWidth + Gap), (0.5f - row) * (CardHeight + Gap));
    }

    private static DailyRewardItem Card()
    {
        // Received and waiting days share one picture, so the back alone does not tell them apart.
        // Two resource views are built for each day, however many it grants.
        var item = new DailyRewardItem
        {
            receivedBackSprite = UiSprite("card"),
            activeBackSprite = UiSprite("card_selected"),
            waitingBackSprite = UiSprite("card"),
            resourcesViews = [Resource(), Resource()],
        };
        item.back = Background("card");
        item.canvasGroup = new OpacityGroup();
        // The glow is larger than the card, 360 by 380 against 200 by 250, and comes before the
        // back, so it shows as a rim.
        var card = Box(CardWidth, CardHeight,
            item.activeMark = Picture("glow").Sized(360, 380).Node,
            item.back,
            item.dayText = Text("Daily.Day", Styles.Heading, CardWidth - 30).At(0, 94),
            item.picture = Icon(null, 104).At(0, 18),
            Row(gap: 14, item.resourcesViews[0], item.resourcesViews[1]).At(0, -78),
            item.receivedMark = Icon("check", 96).At(30, 0).Node);
        // The opacity group sits on the card's own node, so it fades the whole card together.
        return card.With(item.canvasGroup).Add(item);
    }

    private static PurchaceItemView Resource()
    {
        var view = new PurchaceItemView();
        return Row(gap: 4, view.icon = Icon(null, 44), view.countText = Value("", Styles.Strong with { Size = 28 })).Add(view);
    }
}
