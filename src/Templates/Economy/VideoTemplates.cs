/*
 * Builds two video screens: the overlay that plays a pretend video with a countdown, and the
 * screen that shows a series of daily rewards with a button to watch the next. Both lambdas store
 * the pieces that change at run time in the screen's fields as they lay them out. RewardItem makes
 * one card of the series and returns its component, which also stands for the card in the row.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The daily videos' screen, and the overlay of the stand-in video service.</summary>
internal static class VideoTemplates
{
    // It has no id: only its service opens and closes it.
    [Template("Prefabs/Screens/DemoVideo")]
    private static DemoVideoScreen DemoVideo() => Screen<DemoVideoScreen>(ScreenId.Default, screen =>
    {
        screen.progress = Bar(Tone.Sky, 760, 48);
        var picture = Skin("stage", 1000, 520, Sparkles(900, 440, 8), Picture("logo").Scaled(0.95f));
        // The seconds are held by the bar's own piece, so they move with it, and the picture gets
        // a Button so that it can be pressed like one.
        return
        [
            Dim(0.94f),
            Panel(
                Title("Video.Title"),
                Column(gap: 18,
                    screen.picture = picture.Named("Picture").Add(new Button()),
                    Text("Video.Note", Styles.Body with { Size = 28 }, 1000),
                    screen.progress.Piece.Holding(screen.secondsText = Value("", Styles.Outlined(28))),
                    Text("Video.Wait", Styles.Caption, 1000)).Padded(new Margins(0, 16, 0, 0)),
                screen.closeButton = CloseButton(),
                width: 1140,
                ribbon: Tone.Teal).At(0, -36),
        ];
    });

    [Template("Prefabs/Screens/RewardVideos")]
    private static RewardedVideosScreen RewardVideos() => Modal<RewardedVideosScreen>(ScreenId.RewardVideos, screen =>
    {
        // Room for a longer series than today's; the views beyond it stay hidden.
        screen.itemsParent = Row(gap: 30, [.. Enumerable.Range(0, 4).Select(_ => (Element)RewardItem())]);
        // This button is kept in a field because its state depends on the series, while the close
        // button below needs no field: Hides already ties it to the screen's id.
        screen.adButton = VideoButton("Videos.Watch", 460);
        var body = Column(gap: 32,
            Text("Videos.Note", maxWidth: 900),
            screen.itemsParent,
            screen.adButton);
        return Panel(Title("Videos.Title"), body, CloseButton().Hides(ScreenId.RewardVideos), width: 1180, ribbon: Tone.Teal);
    });

    private static VideoRewardItem RewardItem()
    {
        var item = new VideoRewardItem { doneBackSprite = UiSprite("card_done"), currentBackSprite = UiSprite("card_selected"), defaultBackSprite = UiSprite("card") };
        var reward = new PurchaceItemView();
        // Add returns the component it is given, so resourceView is the reward view itself, now
        // attached to the column that holds its icon and count.
        item.resourceView = Column(gap: 10, reward.icon = Icon(null, 130), reward.countText = Value("", Styles.Outlined(46))).Add(reward);
        item.rewardLabel = item.resourceView.Node;
        // Four such cards and their gaps take 4 * 230 + 3 * 30 = 1010 of the panel's 1180, so a
        // fifth would not fit at this size. The background starts as the same sprite as
        // defaultBackSprite.
        var card = Box(230, 300,
            item.back = Background("card"),
            Chip(Tone.Sky, Icon("video", 40), item.indexText = Text("Videos.Index", Styles.Outlined(28, Tone.Sky))).At(0, 118),
            item.resourceView.At(0, -14),
            item.chekmark = Icon("check", 130).At(0, -10).Node);
        return card.Add(item);
    }
}
