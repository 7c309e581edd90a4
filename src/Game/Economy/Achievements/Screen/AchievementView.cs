/*
 * Draws one achievement as a card and reports clicks on it. Initialize binds the card to its logic
 * and sets what stays fixed; UpdateView then reads the logic again and picks the state, which
 * SetState turns into visible parts. The card does not listen for progress, so its owner must call
 * UpdateView after a change. The owner also grants the reward, on the event that the receive
 * button raises.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The card of one achievement: its picture, its progress toward the current level, and the reward of that level.</summary>
public sealed class AchievementView : Component
{
    public LocalizedText captionText = null!;
    public LocalizedText descText = null!;
    public Progressbar progressbar = null!;
    public StarsContainer starsInProgressContainer = null!;
    public StarsContainer starsDoneContainer = null!;
    public Image backImage = null!;
    public Image mainImage = null!;
    public Sprite defaultSprite = null!;
    public Sprite readyToReceiveSprite = null!;
    public Sprite doneSprite = null!;
    public Node defaultParent = null!;
    public Node readyToReceiveParent = null!;
    public Node doneParent = null!;
    public Node rewardParent = null!;
    public Node progressParent = null!;
    public Button executeButton = null!;
    public Button receiveButton = null!;
    public RewardWidget rewardWidget = null!;

    public event Action? onRewardReceivedClicked;

    public AchievementLogicBase achievement { get; private set; } = null!;

    /// <summary>
    /// Set through SetState and read by the awards screen to order the cards.
    /// </summary>
    public State currentState { get; private set; }

    public enum State { None, Default, ReadyToReceive, Done }

    /// <summary>
    /// Call it once for a card, since each call adds another pair of click subscriptions.
    /// </summary>
    public void Initialize(AchievementLogicBase logic)
    {
        achievement = logic;
        var data = logic.GetAchievementData();
        starsInProgressContainer.Node.Active = !data.isInfinite;
        // An infinite achievement has no last level to fill a row up to, so its row is hidden and
        // gets no stars.
        starsInProgressContainer.Initialize(data.isInfinite ? 0 : data.levels.Length, logic.GetLevel());
        starsDoneContainer.Initialize(data.levels.Length, data.levels.Length);
        captionText.LocalizationKey = data.captionKey;
        descText.LocalizationKey = data.descriptionKey;
        mainImage.Sprite = data.image;
        executeButton.Node.Active = data.screenIdForExecuteButton != ScreenId.Default;
        executeButton.Clicked.Subscribe(_ => OnExecuteClick(data.screenIdForExecuteButton)).AddTo(this);
        receiveButton.Clicked.Subscribe(_ => OnReceiveRewardClick()).AddTo(this);
        UpdateView();
    }

    public void UpdateView()
    {
        Node.Active = achievement.IsAvaliableAndVisible();
        // A hidden card stops here and keeps the state and texts of its last visible update.
        if (!Node.Active)
            return;

        // Only the first reward of the level is pictured; with an empty list the widget stays as
        // it was.
        if (achievement.GetLevelToReceiveData().rewards is [var first, ..])
            rewardWidget.SetView(first);

        var needed = achievement.GetCurrentLevelData().pointsCount;
        descText.SetParams(Amounts.Of(needed));
        // The cap keeps surplus points off the bar: 130 points toward 100 show as 100 of 100.
        progressbar.SetProgress(Math.Min(achievement.GetPoints(), needed), needed);
        starsInProgressContainer.SetEnabledCount(achievement.GetLevel());
        // A waiting reward overrides the words and bar set just above, and is tested before
        // IsDone, so a finished achievement with an untaken reward still offers it.
        if (achievement.IsWaitingForReward())
        {
            // The words tell of the level whose reward waits, as the full bar does.
            var waiting = achievement.GetLevelToReceiveData().pointsCount;
            descText.SetParams(Amounts.Of(waiting));
            progressbar.SetProgress(waiting, waiting);
            SetState(State.ReadyToReceive);
        }
        else
        {
            SetState(achievement.IsDone() ? State.Done : State.Default);
        }
    }

    /// <summary>
    /// The three state parents are switched off first, so that at most one is on afterwards. None
    /// therefore leaves all three off and touches neither the background nor the reward and
    /// progress parts.
    /// </summary>
    public void SetState(State state)
    {
        currentState = state;
        (defaultParent.Active, readyToReceiveParent.Active, doneParent.Active) = (false, false, false);
        switch (state)
        {
            case State.Done:
                backImage.Sprite = doneSprite;
                doneParent.Active = true;
                (rewardParent.Active, progressParent.Active) = (false, false);
                break;
            case State.ReadyToReceive:
                backImage.Sprite = readyToReceiveSprite;
                (readyToReceiveParent.Active, rewardParent.Active, progressParent.Active) = (true, true, true);
                break;
            case State.Default:
                backImage.Sprite = defaultSprite;
                (rewardParent.Active, progressParent.Active, defaultParent.Active) = (true, true, true);
                break;
        }
    }

    /// <summary>The share of the current level's points collected; a level of no points counts as not begun.</summary>
    public float GetCurrentLevelProgress()
    {
        var needed = achievement.GetCurrentLevelData().pointsCount;
        // The cast keeps the fraction: 30 points of 120 give 0.25. The result is not capped at 1.
        return needed == 0 ? 0 : (float)achievement.GetPoints() / needed;
    }

    public void OnExecuteClick(ScreenId screenId) => AchievementScreens.Open(screenId);

    public void OnReceiveRewardClick() => onRewardReceivedClicked?.Invoke();
}
