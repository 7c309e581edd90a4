/*
 * Runs the awards screen with its two tabs, the achievement cards and the story book. BeforeShow
 * builds the views once, then on each show refreshes and sorts the cards, recounts the pages and
 * opens the achievements tab. A click on a card's receive button leads to AnimateReceive, which
 * grants the reward while a copy of it flies to the strip. A story unlock request shows the screen
 * and jumps to the chapter. Construct has to run before the first show, as the building reads the
 * providers it stores.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The awards: the cards of the main achievements, four to a page with the rewards that wait first, and the story book,
/// a page for each chapter. A reward taken flies to a strip that counts it up.
/// </summary>
public sealed class AchievementsScreen : BaseScreen
{
    public const int CardsOnPage = 4;

    /// <summary>The longest that a reward's flight, count and the strip's slide take, past which the screen listens again.</summary>
    private const float AfterCount = 0.5f;

    public Template<AchievementView> achievementViewPrefab = null!;
    public Template<StoryPageView> storyAchievementViewPrefab = null!;
    public Node achievementsParent = null!;
    public Node[] achievementEmptyPlugs = [];
    public Node storyParent = null!;
    public LocalizedText storyTitle = null!;
    public ScrollRectPagable achievementsScrollRect = null!;
    public ScrollRectPagable storyScrollRect = null!;
    public RewardsReceiveWidget rewardsReceiveWidget = null!;
    public TwoStatesButton achievementsButton = null!;
    public TwoStatesButton storyButton = null!;
    public Node achievementsPart = null!;
    public Node storyPart = null!;

    /// <summary>
    /// Reordered on each show, so a position here says nothing about the order in the provider.
    /// </summary>
    private readonly List<AchievementView> _achievementViews = [];
    /// <summary>
    /// In the order the chapters were built; an index here is also a page number of the story
    /// scroll.
    /// </summary>
    private readonly List<StoryPageView> _storyViews = [];
    private RewardAnimationSettings _animationSettings = null!;
    private AchievementsProvider _achievementsProvider = null!;
    private StoryProvider _storyProvider = null!;
    private Container _container = null!;
    private bool _isBuilt;

    public void Construct(
        RewardAnimationSettings animationSettings, AchievementsProvider achievementsProvider, StoryProvider storyProvider, Container container)
    {
        (_animationSettings, _achievementsProvider, _storyProvider, _container) = (animationSettings, achievementsProvider, storyProvider, container);
        Broker.Receive<StoryAnimateUnlockRequest>().Subscribe(OnStoryAnimateUnlock).AddTo(this);
    }

    public IReadOnlyList<AchievementView> achievementViews => _achievementViews;

    public void OnAchievementsButtonClicked() => OpenTab(story: false);

    public void OnStoryButtonClicked() => OpenTab(story: true);

    /// <summary>
    /// Whichever part is active decides which of the two books turns its page.
    /// </summary>
    public void OnArrowClicked(int side) => (storyPart.Active ? storyScrollRect : achievementsScrollRect).Scroll(side);

    public void UpdatePagesCount()
    {
        var shown = _achievementsProvider.mainAchievementsLogics.Count(logic => logic.IsAvaliableAndVisible());
        // Rounds up to whole pages: 6 cards give (6 + 3) / 4 = 2 pages, 8 give 2, none gives 0.
        achievementsScrollRect.SetPagesCount((shown + CardsOnPage - 1) / CardsOnPage);
        // Plugs fill the last page: 6 cards leave 2 places empty. With 8 cards the inner part
        // yields 4, which the outer remainder turns into 0, so that no page of plugs alone
        // appears.
        var plugs = (CardsOnPage - (shown % CardsOnPage)) % CardsOnPage;
        foreach (var (i, plug) in achievementEmptyPlugs.Index())
        {
            plug.Active = i < plugs;
            // Moved behind the cards, whose order has just changed on a show.
            plug.SiblingIndex = achievementsParent.Children.Count - 1;
        }

        storyScrollRect.SetPagesCount(_storyViews.Count);
    }

    /// <summary>Grants the card's reward at once, then lets it fly, with the screen deaf until it has landed.</summary>
    public void AnimateReceive(AchievementView card)
    {
        Broker.Publish(new AchievementReceiveAnimationStarted());
        SetControlUnlocked(false);

        var fly = Tween.Sequence().Append(rewardsReceiveWidget.ClearAndShow());
        // Must be read before ReceiveNextLevel below, after which the logic may already point to
        // the next reward. A level without rewards skips the flight, but the strip still opens and
        // closes.
        if (card.achievement.GetLevelToReceiveData().rewards is [var first, ..])
        {
            var target = rewardsReceiveWidget.SetWidget(first);
            var flying = RewardWidget.Instantiate(rewardsReceiveWidget.rewardWidgetTemplate, card.rewardWidget.Node.Parent!, first);
            // The copy starts exactly over the card's own widget, under the same parent, so the
            // reward seems to leave the card.
            flying.Node.Position = card.rewardWidget.Node.Position;
            fly.Append(rewardsReceiveWidget.AnimateRewardFly(flying, target));
        }

        // The sequence runs in unscaled time, and its final call is what unlocks the controls
        // locked above.
        fly.Wait(_animationSettings.incrementTime + AfterCount)
            .Append(rewardsReceiveWidget.Hide(_animationSettings.flyTime))
            .Call(() => SetControlUnlocked(true))
            .Unscaled().BoundTo(this);

        // Granted without waiting for the sequence, so the reward does not depend on the animation
        // reaching its end.
        card.achievement.ReceiveNextLevel();
        card.UpdateView();
    }

    /// <summary>Built on the first show, so that the cards and their pictures cost the start of the game nothing.</summary>
    private void Build()
    {
        _isBuilt = true;
        foreach (var logic in _achievementsProvider.mainAchievementsLogics)
        {
            var card = achievementsParent.Instantiate(achievementViewPrefab);
            _achievementViews.Add(card);
            card.Initialize(logic);
            // Each pass has its own card variable, so the handler receives the card that was
            // clicked.
            card.onRewardReceivedClicked += () => AnimateReceive(card);
        }

        foreach (var chapter in _storyProvider.storyAchievementDatas.Values)
        {
            var page = _container.Instantiate(storyAchievementViewPrefab, storyParent);
            _storyViews.Add(page);
            page.Initialize(chapter);
            page.achievementsRect.parentScrollRect = storyScrollRect;
        }

        storyScrollRect.onCurrentPageChanged += ShowChapterTitle;
    }

    protected override void BeforeShow()
    {
        if (!_isBuilt)
            Build();
        // The cards are refreshed before the sort because Rank reads the state that UpdateView
        // sets.
        foreach (var card in _achievementViews)
            card.UpdateView();

        // A stable sort: cards of equal rank keep the order they had.
        var sorted = _achievementViews.OrderByDescending(Rank).ToArray();
        _achievementViews.Clear();
        _achievementViews.AddRange(sorted);
        // Sending each card to the end in turn leaves the nodes in sorted order.
        foreach (var card in sorted)
            card.Node.SiblingIndex = achievementsParent.Children.Count - 1;

        foreach (var page in _storyViews)
            page.UpdateView();
        UpdatePagesCount();
        OpenTab(story: false);
    }

    public override void Hide()
    {
        base.Hide();
        // Returns to the first page, where the next show puts the rewards that wait.
        if (achievementsScrollRect.CurrentPage != 0)
            achievementsScrollRect.SetCurrentPage(0, instant: true);
    }

    /// <summary>
    /// Waiting rewards get 10 and finished cards -1; the others go by progress, so 0.8 stands
    /// before 0.3.
    /// </summary>
    private static float Rank(AchievementView card) => card.currentState switch
    {
        AchievementView.State.ReadyToReceive => 10,
        AchievementView.State.Done => -1,
        _ => card.GetCurrentLevelProgress(),
    };

    private void OpenTab(bool story)
    {
        (achievementsPart.Active, storyPart.Active) = (!story, story);
        achievementsButton.SetState(story ? TwoStatesButton.State.Disabled : TwoStatesButton.State.Enabled);
        storyButton.SetState(story ? TwoStatesButton.State.Enabled : TwoStatesButton.State.Disabled);
        if (story)
            ShowChapterTitle(storyScrollRect.CurrentPage);
    }

    private void ShowChapterTitle(int page)
    {
        // The page is clamped to the chapters: with 3 of them, page 5 takes the title of index 2.
        // Without chapters the title stays unchanged.
        if (_storyProvider.storyAchievementDatasList is { Length: > 0 } chapters)
            storyTitle.LocalizationKey = chapters[Math.Clamp(page, 0, chapters.Length - 1)].headerKey;
    }

    /// <summary>The chapter's unlock is shown, and paid, here.</summary>
    private void OnStoryAnimateUnlock(StoryAnimateUnlockRequest request)
    {
        if (!_storyProvider.storyAchievementDatas.ContainsKey(request.storyPartName))
            return;

        // Showing comes first, because BeforeShow builds the pages used below and opens the
        // achievements tab, which would undo a story tab chosen earlier.
        Broker.Publish(new ShowScreenMessage(ScreenId.Achievements));
        OpenTab(story: true);
        var index = _storyProvider.GetStoryPartIndex(request.storyPartName);
        storyScrollRect.SetCurrentPage(index, instant: true);
        _storyProvider.SetStoryShown(request.storyPartName);
        // The same index picks the page and the view, so pages must be built in the order that
        // GetStoryPartIndex counts.
        _storyViews[index].AnimateUnlock();
    }
}
