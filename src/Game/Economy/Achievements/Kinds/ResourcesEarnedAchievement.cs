/*
 * Adds the amount carried by each earning message of the chosen resource, so points measure
 * quantity and not the number of earnings: gains of 30 and 20 make 50 points. Other resources are
 * filtered out.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts what the wallet gains of one resource.</summary>
public sealed class ResourcesEarnedAchievementData : AchievementData
{
    public ResourceType resourceType;

    public override AchievementLogicBase CreateLogic() => new ResourcesEarnedAchievementLogic(this);
}

public sealed class ResourcesEarnedAchievementLogic(ResourcesEarnedAchievementData data) : AchievementLogic<ResourcesEarnedAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<ResourceEarnedMessage>().Where(message => message.type == _data.resourceType)
            .Subscribe(message => AddPoints(message.count)).AddTo(_disposables);
    }
}
