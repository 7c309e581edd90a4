namespace VelvetChair.Game.Economy;

/// <summary>Counts services finished well, or spoilt, of some types or of all.</summary>
public sealed class ProcedureCompletedAchievementData : AchievementData
{
    /// <summary>Absent lets every type count; an empty list lets none.</summary>
    public ProcedureType[]? procedureTypes;
    public bool isSuccess;

    public override AchievementLogicBase CreateLogic() => new ProcedureCompletedAchievementLogic(this);
}

public sealed class ProcedureCompletedAchievementLogic(ProcedureCompletedAchievementData data)
    : AchievementLogic<ProcedureCompletedAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<ProcedureCompletedMessage>().Where(Counts).Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }

    private bool Counts(ProcedureCompletedMessage completed) =>
        (_data.procedureTypes is not { } types || Array.IndexOf(types, completed.type) >= 0)
        && completed.status == (_data.isSuccess ? ProcedureStatus.Success : ProcedureStatus.Failed);
}
