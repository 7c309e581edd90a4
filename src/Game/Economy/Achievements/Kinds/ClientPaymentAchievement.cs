namespace VelvetChair.Game.Economy;

/// <summary>Counts payments at the desk, each resource line apart, or clients who left without paying.</summary>
public sealed class ClientPaymentAchievementData : AchievementData
{
    public bool isSuccess;

    public override AchievementLogicBase CreateLogic() => new ClientPaymentAchievementLogic(this);
}

public sealed class ClientPaymentAchievementLogic(ClientPaymentAchievementData data)
    : AchievementLogic<ClientPaymentAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        var counted = _data.isSuccess ? Broker.Receive<ClientPayment>().AsUnitObservable() : Broker.Receive<ClientPaymentFailed>().AsUnitObservable();
        counted.Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }
}
