/*
 * Adds one point when a level ends in victory with as many payments as clients. With 12 clients,
 * 11 payments earn nothing and 12 earn the point; a victory with no clients also counts, as 0
 * equals 0.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts won levels in which every client paid.</summary>
public sealed class LevelEndWithoutLosingClientsAchievementData : AchievementData
{
    public override AchievementLogicBase CreateLogic() => new LevelEndWithoutLosingClientsAchievementLogic(this);
}

public sealed class LevelEndWithoutLosingClientsAchievementLogic(LevelEndWithoutLosingClientsAchievementData data)
    : AchievementLogic<LevelEndWithoutLosingClientsAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<LevelEndedMessage>().Where(ended => ended.isVictory && ended.clientsCount == ended.paymentsCount)
            .Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }
}
