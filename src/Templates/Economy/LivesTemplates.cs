/*
 * Builds the lives counter and the lives screen that shows how many are left and how to get more.
 * The screen holds the blocks for every state at once: none, some, full and infinite. Each block
 * is kept in a field of LifesScreen, so the screen can choose what to show without building
 * anything anew. Clicks go to methods of the widget or the screen, apart from the video button,
 * which is just stored.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The lives counter and the lives screen.</summary>
internal static class LivesTemplates
{
    private const float TextWidth = 780;

    public static LifesInfoWidget Widget()
    {
        var widget = new LifesInfoWidget { heartSpriteDefault = IconSprite("heart"), heartSpriteInfinite = IconSprite("heart_infinite") };
        // The plate starts 36 in from the left, which leaves room for the heart; at 104 it is
        // higher than the 73 of the face and stands out over it.
        var face = Box(290, 73,
            Stack().Stretched(new Margins(36, 0, 0, 0)).Skinned("plate"),
            widget.heartImage = Icon(null, 104).Docked(Anchor.Left, -4, 2),
            widget.count = Value(maxWidth: 130).At(14, 2),
            Picture("plus").At(116, 2));
        return Clickable("Lives", face).OnClick(widget.OnClick).Node.Add(widget);
    }

    [Template("Prefabs/Screens/Lifes")]
    private static LifesScreen LivesScreen() => Modal<LifesScreen>(ScreenId.Lifes, screen =>
    {
        (screen.noLifesSize, screen.usualSize, screen.emptyHeartOpacity) = (new Vector2(800, 772), new Vector2(800, 652), 0.7f);
        // The texts for the different states are all children of this column, and a hidden one
        // should leave no gap for the rest to stay together.
        screen.body = Column(gap: 22,
            Skin("stage", 800, 310, screen.glow = Stack(Picture("glow").Sized(520, 300), Sparkles(560, 240)), Heart(screen), Endless(screen)),
            screen.noLifesParent = Column(gap: 14, Text("Lives.None", Styles.Heading with { Size = 46 }, TextWidth), Text("Lives.None.Note", maxWidth: 560)),
            screen.someLifesParent = Text("Lives.Some", maxWidth: TextWidth).Node,
            screen.fullLifesParent = Box(TextWidth, 130, Text("Lives.Full", Styles.Heading, TextWidth)),
            screen.infiniteText = Box(TextWidth, 130, Text("Lives.Infinite", Styles.Heading with { Wrap = true }, TextWidth)),
            screen.timerCaption = Skin("well", 620, 84, Row(gap: 14,
                Icon("timer", 60), Text("Lives.Next", Styles.Strong), screen.timerText = Value("", Styles.Heading).Sized(130, 50))),
            screen.offersParent = Offers(screen),
            screen.okButton = PrimaryButton("Lives.Fine").OnClick(screen.OnCloseButtonClicked).Node);
        // Without this the column would fit itself to its contents, against the two fixed sizes
        // given to the screen, 772 high with no lives and 652 otherwise.
        screen.body.Require<LayoutGroup>().Fit = Fit.None;
        return Panel(Title("Lives.Title"), screen.body, CloseButton().OnClick(screen.OnCloseButtonClicked), width: 940).At(0, -36);
    });

    /// <summary>
    /// The heart field holds the opacity group, so the icon and the number dim together, while
    /// defaultParent is that group's node.
    /// </summary>
    private static Node Heart(LifesScreen screen) => screen.defaultParent =
        (screen.heart = Box(280, 280, Icon("heart", 290), screen.lifesText = Value("", Styles.Outlined(110, Tone.Red)).At(0, 10)).Add(new OpacityGroup())).Node;

    private static Node Endless(LifesScreen screen) => screen.infiniteParent = Stack(
        Icon("heart_infinite", 270).At(0, 14),
        Chip(Tone.Velvet, screen.infiniteTimer = Value("", Styles.Outlined(40)).Sized(220, 52)).At(0, -130));

    /// <summary>
    /// Two buttons of 388 and the gap of 24 fill the body's width of 800 exactly.
    /// </summary>
    private static RectNode Offers(LifesScreen screen) => Row(gap: 24,
        screen.advButton = ToneButton("Video", Tone.Sky, 388, Icon("video", 84), Text("Lives.One", Styles.Outlined(40, Tone.Sky), 220)),
        ToneButton("Buy", Tone.Green, 388,
            Text("Lives.One", Styles.Outlined(40, Tone.Green), 210),
            screen.lifesGemsCostText = Price(Styles.Outlined(40, Tone.Green))).OnClick(screen.OnLifeForGemsButtonClicked));
}
