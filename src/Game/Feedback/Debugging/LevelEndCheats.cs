namespace VelvetChair.Game.Feedback;

/// <summary>Wins or loses the running level.</summary>
public sealed class LevelEndCheats : Cheat
{
    private FlowStatusProvider _flowStatus = null!;
    private LevelDataProvider _levelData = null!;

    public void Construct(FlowStatusProvider flowStatus, LevelDataProvider levelData) =>
        (_flowStatus, _levelData) = (flowStatus, levelData);

    protected override void OnFirstFrame()
    {
        var win = Menu.Add("Win", Win).button;
        var lose = Menu.Add("Lose", () => Broker.Publish(FlowEvent.ForceLevelFailRequest)).button;
        _flowStatus.IsLevelRunning.Subscribe(isRunning => win.Interactable = lose.Interactable = isRunning).AddTo(this);
    }

    private void Win()
    {
        // Activating forgives a failure and replaces the goal's subscription; deactivating ends it and waives the gold.
        foreach (var goal in _levelData.GetCurrentLevelSettings().Goals)
        {
            goal.ActivateGoal();
            goal.DeactivateGoal();
        }

        Broker.Publish(FlowEvent.EndLevelRequest);
    }
}
