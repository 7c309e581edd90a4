/*
 * Builds the awards screen as a tree of nodes and hands its pieces to `AchievementsScreen` while
 * the tree is being written. `Achievements` gives the screen its card and story page makers, then
 * lays two tabs over two parts that share one box, with the story part hidden at first. Both parts
 * store their pager on the screen and end in `Turner`, whose arrows call back into the screen.
 * Fields are assigned inside the layout expressions, so a piece has to be stored before a later
 * expression reads it.
 */
using static VelvetChair.Templates.EconomyPieces;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The awards: the cards of the achievements, the story book beside them, and the strip that catches rewards.</summary>
internal static class AchievementTemplates
{
    /// <summary>
    /// Wide enough for two cards and the gap between them: 2 × 676 + 22 = 1374. A wider `CardSize`
    /// needs a wider body, or the second column no longer fits.
    /// </summary>
    public const float BodyWidth = 1420;
    /// <summary>
    /// Tall enough for two rows of cards: 2 × 258 + 22 = 538.
    /// </summary>
    public const float PageHeight = 560;

    /// <summary>
    /// Also the width of the star row under the medal, so that the two stay in line.
    /// </summary>
    private const float MedalSize = 168;

    /// <summary>
    /// Shared by the real cards, the cells of the grid and the empty plugs, so a plug takes up
    /// exactly the place of a card.
    /// </summary>
    private static readonly Vector2 CardSize = new(676, 258);

    [Template("Prefabs/Screens/Achievements")]
    private static AchievementsScreen Achievements() => Modal<AchievementsScreen>(ScreenId.Achievements, screen =>
    {
        // The method is handed over, not a finished card: each call of it builds a fresh view with
        // its own nodes.
        screen.achievementViewPrefab = Card;
        screen.storyAchievementViewPrefab = StoryBookTemplates.Page;
        var tabs = Row(gap: 12,
            Tab("CardsTab", "Achievements.Tab.Cards", "trophy", out screen.achievementsButton).OnClick(screen.OnAchievementsButtonClicked),
            Tab("StoryTab", "Achievements.Tab.Story", "book", out screen.storyButton).OnClick(screen.OnStoryButtonClicked));
        // Both parts lie on top of each other in one box, so they are told apart only by which is
        // hidden. The extra 86 under the page is the height of the middle box in `Turner`.
        var body = Column(gap: 10,
            Box(BodyWidth, 86, tabs.Docked(Anchor.Left, 18, 0)),
            Box(BodyWidth, PageHeight + 86, screen.achievementsPart = CardsPart(screen), screen.storyPart = StoryPart(screen)));
        return Stack(
            Panel(Title("Achievements.Title"), body, CloseButton().Hides(ScreenId.Achievements), width: BodyWidth + 140).At(0, -44),
            Counter(ResourceType.GoldResource).At(-610, 490),
            Counter(ResourceType.DiamondResource).At(590, 490),
            screen.rewardsReceiveWidget = RewardStrip());
    }).Curtained();

    /// <summary>The dock's way to the awards, with a badge while a reward waits there.</summary>
    public static Button Tile()
    {
        // The indicator sits on the tile and not on the badge, because the badge starts hidden and
        // is the thing to be switched.
        var tile = DockTile("Awards", "trophy", "Main.Awards").Shows(ScreenId.Achievements);
        var badge = Badge(Value("!", Styles.Outlined(34, Tone.Red))).Docked(Anchor.TopRight, -4, -4).Hidden();
        tile.RectNode.Holding(badge).Add(new AchievementsIndicator { indicator = badge });
        return tile;
    }

    /// <summary>
    /// The pager is stored on the screen before the `Column` is built, since `PageDots` reads it
    /// back from there. The cards themselves are not made here: `achievementsParent` holds only
    /// plugs until it is filled.
    /// </summary>
    private static Node CardsPart(AchievementsScreen screen)
    {
        var cards = new RectNode("Cards").With(new PagedGrid { Page = new Vector2(BodyWidth, PageHeight), Cell = CardSize, Gap = 22 });
        screen.achievementsParent = cards;
        // One fewer than a page holds, because a page that exists has at least one card on it. The
        // plugs start hidden and are children of the same grid as the cards, so whatever fills or
        // counts `achievementsParent` meets them too.
        screen.achievementEmptyPlugs = [.. Enumerable.Range(0, AchievementsScreen.CardsOnPage - 1).Select(_ => Plug())];
        cards.Holding([.. screen.achievementEmptyPlugs.Select(plug => new Element(plug))]);
        screen.achievementsScrollRect = Pager(BodyWidth, PageHeight, cards);
        return Column(gap: 12, screen.achievementsScrollRect, Turner(screen, PageDots(screen.achievementsScrollRect))).Docked(Anchor.Top);
    }

    /// <summary>
    /// Works like `CardsPart`, but its pages stand edge to edge in a row without a gap, and the
    /// footer carries a chapter title, left empty here, above the dots. It is returned hidden,
    /// which is why the cards are the tab seen first.
    /// </summary>
    private static Node StoryPart(AchievementsScreen screen)
    {
        var pages = Row(gap: 0).Named("Chapters");
        screen.storyParent = pages;
        screen.storyScrollRect = Pager(BodyWidth, PageHeight, pages);
        screen.storyTitle = Text("", Styles.Heading, 560);
        var footer = Column(gap: 2, screen.storyTitle, PageDots(screen.storyScrollRect));
        return Column(gap: 0, screen.storyScrollRect, Turner(screen, footer)).Docked(Anchor.Top).Hidden();
    }

    /// <summary>The arrows that turn the pages of the tab, round what lies between them.</summary>
    private static RectNode Turner(AchievementsScreen screen, Element between) => Row(gap: 28,
        Arrow("PreviousPage", -1).OnClick(() => screen.OnArrowClicked(-1)),
        Box(620, 86, between),
        Arrow("NextPage", 1).OnClick(() => screen.OnArrowClicked(1)));

    /// <summary>A round button with an arrow that points to one side; only the arrow turns, so the light stays.</summary>
    private static Button Arrow(string name, int side)
    {
        var arrow = Icon("arrow", 60);
        // A scale of -1 mirrors the arrow and 1 leaves it as drawn. `side` has to be one of the
        // two: 0 would flatten the arrow, and a larger number would stretch it.
        arrow.Node.LocalScale = new Vector2(side, 1);
        return Clickable(name, Box(84, 84, Picture("round_tile").Sized(84, 84), arrow));
    }

    /// <summary>
    /// Builds both looks at once and lays them in one button of the same size, so a change of state
    /// moves nothing. The tab starts in its on look; the caller gets `states` to set which look is
    /// shown.
    /// </summary>
    public static Button Tab(string name, string key, string icon, out TwoStatesButton states)
    {
        states = new TwoStatesButton
        {
            enabledView = Skin("tab_on", 330, 86, Row(gap: 10, Icon(icon, 56), Text(key, Styles.Outlined(34, Tone.Teal), 240)).At(0, 2)),
            disabledView = Skin("tab_off", 330, 86, Row(gap: 10, Icon(icon, 50), Text(key, Styles.Strong with { Color = Colors.Velvet }, 240)).At(0, 2)),
        };
        var button = Clickable(name, Box(330, 86, states.enabledView, states.disabledView.Hidden()));
        button.Node.Add(states);
        return button;
    }

    /// <summary>
    /// Builds every state of the card together: progress, ready to receive and done. Nothing is
    /// hidden here, so a new card has all of them active until `AchievementView` chooses. The view
    /// is created first, filled as the layout is written, and added to the finished face at the
    /// end.
    /// </summary>
    private static AchievementView Card()
    {
        var card = new AchievementView
        {
            defaultSprite = UiSprite("card"),
            readyToReceiveSprite = UiSprite("card_selected"),
            doneSprite = UiSprite("card_done"),
        };
        // Texts start at 206, which is 16 past the medal (22 + 168), and are 300 wide. They end at
        // 506, just short of the reward box, which starts at 676 - 24 - 140 = 512.
        var left = new TextStyle { Size = 26, MinSize = 26, Color = Colors.Ink, Wrap = true, Align = HAlign.Left };
        card.rewardWidget = Reward();
        // This button and the claim button dock to the same corner, so only one of their parents
        // can be shown at a time. Their width of 176 leaves them starting at 676 - 14 - 176 = 486,
        // clear of the progress bar, which ends at 206 + 264 = 470.
        card.executeButton = PillButton("Achievements.Go", Tone.Sky, 176);
        card.receiveButton = PillButton("Achievements.Claim", Tone.Green, 176);

        // The stars of the levels stand under the medal, the bar and the buttons along the foot.
        var face = Box(CardSize.X, CardSize.Y,
            card.backImage = Background("card"),
            Box(MedalSize, MedalSize, card.mainImage = Icon(null, MedalSize)).Docked(Anchor.TopLeft, 22, -14),
            card.captionText = Text("", Styles.Strong with { Align = HAlign.Left }, 300).Docked(Anchor.TopLeft, 206, -26),
            Box(300, 104, card.descText = Text("", left with { VAlign = VAlign.Top }, 300).Sized(300, 104)).Docked(Anchor.TopLeft, 206, -76),
            card.progressParent = Stack(
                UnderMedal(card.starsInProgressContainer = Stars()),
                card.progressbar = CountingBar(Tone.Gold, 264, 42).Docked(Anchor.BottomLeft, 206, 26)),
            card.rewardParent = Box(140, 140, card.rewardWidget).Docked(Anchor.TopRight, -24, -14),
            card.defaultParent = Box(176, 70, card.executeButton).Docked(Anchor.BottomRight, -14, 16),
            card.readyToReceiveParent = Box(176, 70, Breathing(card.receiveButton, depth: 0.05f)).Docked(Anchor.BottomRight, -14, 16),
            card.doneParent = Stack(
                UnderMedal(card.starsDoneContainer = Stars()),
                Column(gap: 4, Icon("check", 100), Text("Achievements.Done", Styles.Outlined(34, Tone.Green), 170)).Docked(Anchor.Right, -24, 0)));
        return face.Add(card);
    }

    /// <summary>
    /// The row starts empty; the container gets `Star` as a maker and not a fixed number of stars.
    /// </summary>
    private static StarsContainer Stars() => Row(gap: 2).Add(new StarsContainer { achievementStarPrefab = Star });

    /// <summary>
    /// Has the medal's width and its left inset of 22. The stars in progress and the stars done
    /// both go through here, so they keep their place when the card changes state.
    /// </summary>
    private static RectNode UnderMedal(Element stars) => Box(MedalSize, 40, stars).Docked(Anchor.BottomLeft, 22, 22);

    /// <summary>
    /// The grey star stays in place, with the bright one over it. Only the bright node is given to
    /// the component, so switching it off uncovers the grey.
    /// </summary>
    private static AchievementStar Star()
    {
        var star = new AchievementStar();
        var empty = Icon("star", 34);
        empty.Grey = true;
        return Box(34, 34, empty, star.enabledStar = Icon("star", 34).Node).Add(star);
    }

    /// <summary>Holds the place of a card on a page that is not full.</summary>
    private static Node Plug() => Skin("well", CardSize.X, CardSize.Y,
        Column(gap: 8, Icon("trophy", 96).Piece.With(new OpacityGroup { Opacity = 0.35f }), Text("Achievements.Empty", Styles.Caption, 420))).Hidden();

    /// <summary>Slides in from the right edge to catch a reward. It clears its children, so its plaque is its own picture.</summary>
    private static RewardsReceiveWidget RewardStrip() => Box(230, 250).With(new Image { Sprite = UiSprite("plaque") })
        .Add(new RewardsReceiveWidget { rewardWidgetTemplate = Reward })
        .Docked(Anchor.Right, 0, 60).Hidden();
}
