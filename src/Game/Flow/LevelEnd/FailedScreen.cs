namespace VelvetChair.Game.Flow;

/// <summary>After a lost level: says which goal was missed and what helps, then leads back, to the shop, or once more.</summary>
public sealed class FailedScreen : BaseScreen
{
    public Puppet heartAnimation = null!;
    public Button exitBtn = null!;
    public Button upgradesBtn = null!;

    /// <summary>What went wrong, beside the missed goal's icon, with the coins earned and needed where the gold was short.</summary>
    public Node reason = null!;
    public Image goalIcon = null!;
    public LocalizedText reasonText = null!;
    public LocalizedText hintText = null!;

    /// <summary>Says that the level took a life; hidden while lives are endless.</summary>
    public Node lifeSpent = null!;

    private LevelDataProvider _levels = null!;
    private LifesDataProvider _lifes = null!;
    private GameSettings _settings = null!;

    public void Construct(LevelDataProvider levels, LifesDataProvider lifes, GameSettings settings) =>
        (_levels, _lifes, _settings) = (levels, lifes, settings);

    public void OnRestartClicked() => Leave(FlowEvent.Restart, ScreenId.GoalsPopup);

    protected override void OnCreate()
    {
        exitBtn.Clicked.Subscribe(_ => Broker.Publish(FlowEvent.Exit)).AddTo(this);
        upgradesBtn.Clicked.Subscribe(_ => Leave(FlowEvent.Exit, ScreenId.Shop)).AddTo(this);
    }

    // The goals keep how the level went until the next one starts.
    protected override void BeforeShow()
    {
        var missed = MissedGoal(_levels.GetCurrentLevelSettings().Goals);
        reason.Active = missed is not null;
        if (missed is not null)
            Name(missed);
        hintText.LocalizationKey = $"Failed.{missed?.GoalType ?? GoalType.Gold}.Hint";
        lifeSpent.Active = !_lifes.IsInifinite;
    }

    protected override void Show()
    {
        base.Show();
        heartAnimation.Replay("show");
    }

    /// <summary>
    /// A goal of avoiding something ends the level the moment it fails, so it is the one to name; otherwise the amount fell short.
    /// </summary>
    private static LevelGoal? MissedGoal(LevelGoal[] goals) =>
        goals.FirstOrDefault(goal => goal is not CountableLevelGoal && goal.Failed)
        ?? goals.OfType<CountableLevelGoal>().FirstOrDefault(goal => goal.currentCount < goal.count);

    private void Name(LevelGoal missed)
    {
        goalIcon.Sprite = _settings.GetGoalUI(missed.GoalType)?.icon;
        reasonText.localizationKey = $"Failed.{missed.GoalType}";
        reasonText.SetParams(missed is CountableLevelGoal counted ? [Number(counted.currentCount), Number(counted.count)] : []);
    }

    private static string Number(int value) => Amounts.Of(value);

    private static void Leave(FlowEvent how, ScreenId next)
    {
        Broker.Publish(how);
        Broker.Publish(new ShowScreenMessage(next));
    }
}
