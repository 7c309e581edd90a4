/*
 * Builds the welcome back as two parts stacked in one box: `Welcome` with the rewards and the
 * button that receives them, and `Task` with the progress towards the gift. `Task` starts hidden,
 * and the screen holds the parent of each so that it can swap them.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The welcome back, first with what it grants, then with the way to its violet gift.</summary>
internal static class ComeBackTemplates
{
    private const float BodyWidth = 800;

    [Template("Prefabs/Screens/ComeBack")]
    private static ComeBackScreen ComeBack() => Modal<ComeBackScreen>(ScreenId.ComeBackScreen, screen =>
    {
        screen.rewardPrefab = RewardRow;
        var body = Stack(Welcome(screen), Task(screen));
        return Panel(Title("ComeBack.Title"), Box(BodyWidth, 490, body), CloseButton().Hides(ScreenId.ComeBackScreen)).At(0, -20);
    });

    private static RectNode Welcome(ComeBackScreen screen)
    {
        // Empty until the screen fills it with rows made by `RewardRow`, which it was given as
        // `rewardPrefab`.
        var rewards = Row(gap: 28);
        screen.rewardsParent = rewards;
        var part = Column(gap: 34,
            Text("ComeBack.Welcome", maxWidth: BodyWidth),
            rewards,
            screen.recieveButton = PrimaryButton("ComeBack.Receive"));
        screen.firstOpenedParent = part;
        return part;
    }

    private static RectNode Task(ComeBackScreen screen)
    {
        // Stored first, because the text is laid over the bar's piece and the row below places
        // that same piece.
        screen.progressSlider = Kit.Bar(Tone.Lilac, 560, 56);
        screen.progressSlider.Piece.Holding(screen.progressText = Value("", Styles.Outlined(32, Tone.Lilac)));
        // The play button starts nothing itself: it hides this screen and publishes
        // `PlayButtonClicked` for whoever listens.
        var part = Column(gap: 40,
            Text("ComeBack.Task", maxWidth: BodyWidth),
            Row(gap: 24, screen.progressSlider.Piece, Breathing(Icon("gift_lilac", 150), depth: 0.06f)),
            screen.playButton = PrimaryButton("Button.Play")
                .Hides(ScreenId.ComeBackScreen)
                .OnClick(() => Broker.Publish(new PlayButtonClicked())));
        screen.taskInProgressParent = part;
        return part.Hidden();
    }

    /// <summary>
    /// Icon and text start empty, and the returned component keeps both for the screen to fill.
    /// </summary>
    private static RewardAfterComeBack RewardRow()
    {
        var row = new RewardAfterComeBack();
        return Skin("card", 230, 220,
            row._icon = Icon(null, 116).At(0, 28),
            row._timeText = Value("", Styles.Heading, 200).At(0, -66)).Add(row);
    }
}
