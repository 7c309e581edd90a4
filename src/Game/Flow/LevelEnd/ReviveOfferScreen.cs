namespace VelvetChair.Game.Flow;

/// <summary>
/// An offer to save a level that is about to be lost, for a price or a video. It hides itself directly,
/// since a hide request could bring the main screen back. It comes up by itself while the player is busy in the room, so
/// for a moment it takes no answer.
/// </summary>
public abstract class ReviveOfferScreen : BaseScreen
{
    public Template<GoalStatus> goalTemplate = null!;
    public Node goalsContainer = null!;
    public LocalizedText title = null!;

    private readonly ClickSettling _settling = new();
    private LevelDataProvider _levels = null!;

    protected GameSettings Settings { get; private set; } = null!;

    protected ResourceDataProvider Wallet { get; private set; } = null!;

    protected AdvController Videos { get; private set; } = null!;

    protected IEnumerable<LevelGoal> Goals => _levels.GetCurrentLevelSettings().Goals;

    public void Construct(LevelDataProvider levels, GameSettings settings, ResourceDataProvider wallet, AdvController videos) =>
        (_levels, Settings, Wallet, Videos) = (levels, settings, wallet, videos);

    public void OnBuyButtonClicked() => Answer(Buy);

    public void OnAdButtonClicked() => Answer(ShowVideo);

    public void OnCloseButtonClicked() => Answer(Decline);

    protected abstract void Buy();

    protected abstract void ShowVideo();

    protected abstract void Decline();

    protected abstract bool Lists(LevelGoal goal);

    protected override void BeforeShow()
    {
        _settling.Restart();
        goalsContainer.ClearChildren();
        foreach (var goal in Goals.Where(Lists))
        {
            var row = goalsContainer.Instantiate(goalTemplate);
            var icon = Settings.PresentationOf(goal).icon;
            if (goal is CountableLevelGoal countable)
                row.SetStatus(goal.Failed, icon, countable.currentCount, countable.count);
            else
                row.SetStatus(goal.Failed, icon);
        }
    }

    private void Answer(Action answer)
    {
        if (_settling.IsSettled)
            answer();
    }
}
