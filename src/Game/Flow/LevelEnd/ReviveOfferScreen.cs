namespace VelvetChair.Game.Flow;

/// <summary>
/// An offer to save a level that is about to be lost, for a price or a video. It hides itself directly,
/// since a hide request could bring the main screen back.
/// </summary>
public abstract class ReviveOfferScreen : BaseScreen
{
    public Template<GoalStatus> goalTemplate = null!;
    public Node goalsContainer = null!;

    private LevelDataProvider _levels = null!;

    protected GameSettings Settings { get; private set; } = null!;

    protected ResourceDataProvider Wallet { get; private set; } = null!;

    protected AdvController Videos { get; private set; } = null!;

    public void Construct(LevelDataProvider levels, GameSettings settings, ResourceDataProvider wallet, AdvController videos) =>
        (_levels, Settings, Wallet, Videos) = (levels, settings, wallet, videos);

    public abstract void OnAdButtonClicked();

    public abstract void OnCloseButtonClicked();

    protected abstract bool Lists(LevelGoal goal);

    protected override void BeforeShow()
    {
        goalsContainer.ClearChildren();
        foreach (var goal in _levels.GetCurrentLevelSettings().Goals.Where(Lists))
        {
            var row = goalsContainer.Instantiate(goalTemplate);
            var icon = Settings.PresentationOf(goal).icon;
            if (goal is CountableLevelGoal countable)
                row.SetStatus(goal.Failed, icon, countable.currentCount, countable.count);
            else
                row.SetStatus(goal.Failed, icon);
        }
    }
}
