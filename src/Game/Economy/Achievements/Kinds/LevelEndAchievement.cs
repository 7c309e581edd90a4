namespace VelvetChair.Game.Economy;

/// <summary>Counts won or lost levels, all of them or a run of wins.</summary>
public sealed class LevelEndAchievementData : AchievementData
{
    public bool countWins;
    public bool countFails;

    /// <summary>A loss that is not counted ends the run.</summary>
    public bool inSequence;

    public override AchievementLogicBase CreateLogic() => new LevelEndAchievementLogic(this);
}

public sealed class LevelEndAchievementLogic(LevelEndAchievementData data) : AchievementLogic<LevelEndAchievementData>(data)
{
    public override void Initialize()
    {
        // A daily counter restarts on a new local day, whether the midnight passed while the game ran or while it was closed.
        if (_data.resetOnMidnight)
        {
            if (!CheckDateLastEarnedPoint())
                ResetPoints();
            Broker.Receive<MidnightMessage>().Subscribe(ResetPoints);
        }

        base.Initialize();
    }

    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<FlowEvent>().EqualsAny(FlowEvent.LevelWon, FlowEvent.LevelFailed).Subscribe(OnLevelEnd).AddTo(_disposables);
    }

    private void OnLevelEnd(FlowEvent end)
    {
        var won = end == FlowEvent.LevelWon;
        if (won ? _data.countWins : _data.countFails)
            AddPoints(1);
        else if (!_data.inSequence)
            return;
        else if (won)
            AddPoints(1);
        else
            ResetPoints();
    }
}
