/*
 * Adds the amount carried by each spending message of the chosen resource, whatever it was spent
 * on. Two payments of 40 and 10 make 50 points, not 2; messages about other resources are filtered
 * out.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts what the wallet spends of one resource.</summary>
public sealed class ResourcesWasteAchievementData : AchievementData
{
    public ResourceType resourceType;

    public override AchievementLogicBase CreateLogic() => new ResourcesWasteAchievementLogic(this);
}

public sealed class ResourcesWasteAchievementLogic(ResourcesWasteAchievementData data) : AchievementLogic<ResourcesWasteAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<ResourceWastedMessage>().Where(message => message.type == _data.resourceType)
            .Subscribe(message => AddPoints(message.count)).AddTo(_disposables);
    }
}
