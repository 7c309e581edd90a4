/*
 * Builds the people screen, the pieces that it repeats, and two related widgets for the dock and
 * the dialogues. People creates the frame and hands the NpcScreen to Stage and Side, which lay out
 * their share and store in the screen's fields the nodes that it later fills. Rows, icons and
 * rewards are given to the screen as methods, so they are built on demand. Texts and pictures
 * mostly start empty here.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>
/// The people of the salon: their bar down the left, the selected one's portrait on a stage, and beside it their level,
/// reputation, next rewards, and the quests and story under two tabs.
/// </summary>
internal static class CharacterTemplates
{
    /// <summary>
    /// Holds the three parts of the body in a row: 250 for the bar, 420 for the stage, 820 for the
    /// side and two gaps of 34 make 1558. Widen one part and this must grow too.
    /// </summary>
    private const float BodyWidth = 1560;
    private const float BodyHeight = 720;
    private const float SideWidth = 820;
    private const float ListHeight = 430;

    /// <summary>
    /// Shared by a quest's caption and a story entry's text.
    /// </summary>
    private static readonly TextStyle Left = Styles.Body with { Size = 30, Align = HAlign.Left };

    [Template("Prefabs/Screens/People")]
    private static NpcScreen People() => Modal<NpcScreen>(ScreenId.Npc, screen =>
    {
        // These four are the building methods themselves, not finished pieces. Each call makes a
        // separate node tree, so two rows never share a label or a button.
        screen.charsBarIconPrefab = BarIcon;
        screen.questPrefab = QuestRow;
        screen.historyPrefab = StoryEntry;
        screen.rewardPrefab = Reward;
        screen.inactiveButtonSprite = UiSprite("tab_off");
        var bar = Column(gap: 18).Named("Characters");
        screen.charsBar = ScrollList(250, BodyHeight, bar);
        // Stage and Side do more than return nodes: they also assign the screen's fields, so
        // leaving one out would leave its fields unset.
        var body = Row(gap: 34, screen.charsBar, Stage(screen), Side(screen));
        // The rewards plaque is stacked beside the panel rather than inside it, and starts hidden.
        return Stack(
            Panel(Title("People.Title"), body, CloseButton().Hides(ScreenId.Npc), width: BodyWidth + 140).At(0, -30),
            screen.rewardsReceiveWidget = new RectNode().Sized(230, 250).With(new Image { Sprite = UiSprite("plaque") })
                .Add(new RewardsReceiveWidget { rewardWidgetTemplate = Reward }).Docked(Anchor.Right, 0, 60).Hidden());
    }).Curtained();

    /// <summary>The dock's way to the people, with a badge while a finished quest waits there.</summary>
    public static Button Tile()
    {
        var tile = DockTile("People", "people", "Main.People").Shows(ScreenId.Npc);
        // The badge starts hidden and is passed to CompletedNotifyWidget as its indicator.
        var badge = Badge(Value("!", Styles.Outlined(34, Tone.Red))).Docked(Anchor.TopRight, -4, -4).Hidden();
        tile.RectNode.Holding(badge).Add(new CompletedNotifyWidget { indicator = badge });
        return tile;
    }

    /// <summary>The reputation of the character whom a dialogue names, in its top corner.</summary>
    public static RectNode DialogueReputation()
    {
        // The component goes on the outer box while its bar, the inner row, starts hidden. Hiding
        // the bar therefore does not hide the node that carries the component.
        var reputation = new DialogueReputationProgress();
        var fill = Bar(Tone.Rose, 360, 46);
        reputation.progress = fill.Piece.Add(new Slider { FillImage = fill });
        reputation.current = Value("", Styles.Outlined(28));
        fill.Piece.Holding(reputation.current);
        reputation.bar = Row(gap: 0, Box(70, 84, Icon("heart", 84)), fill.Piece).Hidden();
        return Box(440, 90, reputation.bar).Add(reputation).RectNode;
    }

    private static RectNode Stage(NpcScreen screen)
    {
        // No sprite is set here. Standing at the bottom of its box, a portrait of any proportions
        // keeps its feet at the same height.
        screen.characterImage = new Image { KeepsAspect = true, Alignment = Anchor.Bottom };
        // The glow is 520 wide on a card of 420, so it reaches 50 past each side.
        return Skin("card", 420, BodyHeight,
            Picture("glow").Sized(520, 520).Docked(Anchor.Center, 0, 60),
            new RectNode().Sized(380, 560).With(screen.characterImage).Docked(Anchor.Top, 0, -30),
            Chip(Tone.Rose, screen.characterName = Text("", Styles.Outlined(40, Tone.Rose), 320)).Docked(Anchor.Bottom, 0, 30));
    }

    private static RectNode Side(NpcScreen screen)
    {
        var levelChip = Chip(Tone.Gold, Row(gap: 8, Icon("star", 48), Text("People.Level", Styles.Outlined(32, Tone.Gold)), screen.level = Value("", Styles.Outlined(32, Tone.Gold))));
        screen.levelChip = levelChip;
        screen.progress = Gauge(Tone.Rose, 400, "heart", out var heart);
        screen.ProgressIcon = heart;
        screen.rewardsContainer = Row(gap: 6).Named("NextRewards");
        // This label and the one for the top level are stored as nodes, not as texts, so each can
        // be shown or hidden whole. The top level label shares a box with the reward row.
        screen.nextLevelRewardLabel = Text("People.NextLevel", Styles.Heading with { Wrap = true, Align = HAlign.Left }, 250).Node;
        screen.topLevelLabel = Text("People.TopLevel", Styles.Heading, 560).Node;
        var top = Skin("card", SideWidth, 250,
            Row(gap: 24, levelChip, screen.progress).Docked(Anchor.TopLeft, 24, -20),
            Box(260, 140, screen.nextLevelRewardLabel).Docked(Anchor.BottomLeft, 24, 14),
            Box(SideWidth - 300, 150, screen.rewardsContainer, screen.topLevelLabel).Docked(Anchor.BottomRight, -24, 10));

        // Tab hands back its button through the out argument, straight into the screen's field,
        // and the click is bound to the screen's own method.
        var tabs = Row(gap: 12,
            AchievementTemplates.Tab("QuestsTab", "People.Tab.Quests", "heart", out screen.questsBtn).OnClick(screen.ShowQuests),
            AchievementTemplates.Tab("StoryTab", "People.Tab.Story", "book", out screen.historyBtn).OnClick(screen.ShowHistory));
        var quests = Column(gap: 14).Named("Quests");
        var story = Column(gap: 14).Named("Story");
        (screen.questsContainer, screen.historyContainer) = (quests, story);
        // The label for an empty list lies in the same stack as the list, so it takes no room of
        // its own.
        screen.questsPanel = Stack(ScrollList(SideWidth, ListHeight, quests),
            screen.noTasksLabel = Text("People.NoQuests", Styles.Caption, 600).Node);
        // Starts hidden because both panels fill the same box; the quests are thus the tab that is
        // open at first.
        screen.historyPanel = Stack(ScrollList(SideWidth, ListHeight, story),
            screen.historyPlaceholder = Text("People.NoStory", Styles.Caption, 600).Node).Hidden();
        return Column(gap: 14, top, Box(SideWidth, 86, tabs.Docked(Anchor.Left, 0, 0)), Box(SideWidth, ListHeight, screen.questsPanel, screen.historyPanel));
    }

    /// <summary>A bar that starts at an icon; on the character's bar of reputation, the heart is where quests' reputation lands.</summary>
    private static LabeledSlider Gauge(Tone tone, float width, string icon, out Node heart)
    {
        // The fill's piece carries both the label and the slider, while the icon stands before it
        // in the row. The LabeledSlider sits on the whole row, so moving or docking it takes the
        // icon along.
        var fill = Bar(tone, width, 46, "track");
        var label = Value("", Styles.Outlined(28));
        fill.Piece.Holding(label);
        var slider = fill.Piece.Add(new Slider { FillImage = fill });
        heart = Icon(icon, 84).Node;
        return Row(gap: 0, Box(70, 84, heart), fill.Piece).Add(new LabeledSlider { slider = slider, current = label });
    }

    private static CharsBarIcon BarIcon()
    {
        var icon = new CharsBarIcon { normal = UiSprite("round_tile"), selected = UiSprite("round_rose") };
        // Starts in the unselected look; the selected sprite is only stored.
        icon.bg = new Image { Sprite = icon.normal };
        icon.icon = new Image { KeepsAspect = true, Alignment = Anchor.Top };
        icon.hasQuests = Badge(Value("!", Styles.Outlined(34, Tone.Red))).Docked(Anchor.TopRight, 0, 0).Hidden();
        // The picture is 150 by 300 and hangs from the top of a clip 150 high, so just its upper
        // half shows. The badge is outside the clip and is not cut by it.
        var face = Box(190, 190, new RectNode().Stretched().With(icon.bg),
            new RectNode().Sized(150, 150).With(new Clip()).Holding(new RectNode().Sized(150, 300).With(icon.icon).Docked(Anchor.Top)), icon.hasQuests);
        icon.btn = Clickable("Character", face);
        return icon.btn.RectNode.Add(icon);
    }

    private static QuestWidget QuestRow()
    {
        var row = new QuestWidget { rewardPrefab = SmallReward };
        row.caption = Text("", Left with { VAlign = VAlign.Top }, 420);
        row.slider = Gauge(Tone.Mint, 320, "star", out _);
        row.rewardContainer = Row(gap: 0).Named("Rewards");
        row.reputationRewardContainer = SmallReward();
        // An alias for the count inside the reputation reward, so it must follow the line that
        // creates that reward. Writing to either name changes the same text.
        row.reputationReward = row.reputationRewardContainer.purchaceItemView.countText;
        // SmallReward leaves its icon without a sprite, and for reputation the heart is fixed
        // here.
        row.reputationRewardContainer.purchaceItemView.icon.Sprite = IconSprite("heart");
        row.completeButton = PillButton("People.Claim", Tone.Green, 190);
        row.startButton = PillButton("People.Play", Tone.Sky, 190);
        row.completeBG = Background("card_selected").Node;
        // Later children lie over earlier ones, so the completed background covers the plain one
        // whenever it is visible. The claim and play buttons share one box at the bottom right,
        // and only the claim button breathes.
        return Box(SideWidth - 80, 190,
            Background("card"), row.completeBG,
            Box(420, 80, row.caption.Sized(420, 80)).Docked(Anchor.TopLeft, 24, -16),
            row.slider.Docked(Anchor.BottomLeft, 12, 22),
            Row(gap: 0, row.rewardContainer, row.reputationRewardContainer).Docked(Anchor.TopRight, -18, -4),
            Box(190, 70, Breathing(row.completeButton, depth: 0.05f), row.startButton).Docked(Anchor.BottomRight, -18, 16)).Add(row);
    }

    private static HistoryWidget StoryEntry()
    {
        // Text is 820 - 120 = 700 wide; with the side padding of 30 + 30 an entry takes 760, which
        // leaves 60 of the list's width free.
        var entry = new HistoryWidget
        {
            caption = Value("", Styles.Heading with { Align = HAlign.Left }, SideWidth - 120),
            text = Value("", Left, SideWidth - 120),
        };
        return Column(gap: 8, entry.caption, entry.text).Padded(new Margins(30, 22, 30, 24)).Skinned("card").Add(entry);
    }

    /// <summary>A reward line small enough for a quest's row.</summary>
    private static RewardWidget SmallReward()
    {
        // One item view is shared: it sits on the content node, and the RewardWidget on the outer
        // box refers to it, so callers reach icon and count through purchaceItemView.
        var item = new PurchaceItemView();
        var content = Box(100, 100, item.icon = Icon(null, 80).At(0, 8), item.countText = Value("", Styles.Outlined(30), 100).At(0, -36)).With(item);
        return Box(100, 100, content).Add(new RewardWidget { content = content, purchaceItemView = item });
    }
}
