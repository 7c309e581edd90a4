/*
 * Adds one point for each expired client wait whose type equals the one set in the data. The data
 * creates the logic, and the logic's subscription joins the disposables that the base class holds.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts clients whose wait of one kind ran out.</summary>
public sealed class ClientAwaitRunoffAchievementData : AchievementData
{
    public ClientsLogic.AwaitType awaitType;

    public override AchievementLogicBase CreateLogic() => new ClientAwaitRunoffAchievementLogic(this);
}

public sealed class ClientAwaitRunoffAchievementLogic(ClientAwaitRunoffAchievementData data)
    : AchievementLogic<ClientAwaitRunoffAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<ClientAwaitTimerRunoffMessage>().Where(message => message.awaitType == _data.awaitType)
            .Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }
}
