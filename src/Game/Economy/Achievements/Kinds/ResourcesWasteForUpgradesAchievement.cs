/*
 * Adds up the prices of upgrades in one resource at the moment an upgrade starts, without waiting
 * for its delivery.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts what upgrades cost of one resource, when they are paid.</summary>
public sealed class ResourcesWasteForUpgradesAchievementData : AchievementData
{
    public ResourceType resourceType;

    public override AchievementLogicBase CreateLogic() => new ResourcesWasteForUpgradesAchievementLogic(this);
}

public sealed class ResourcesWasteForUpgradesAchievementLogic(ResourcesWasteForUpgradesAchievementData data)
    : AchievementLogic<ResourcesWasteForUpgradesAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<UpgradeStarted>().Subscribe(OnUpgradeStarted).AddTo(_disposables);
    }

    /// <summary>
    /// An upgrade may list several prices; matching ones are added one by one, so 100 and 50 of the
    /// resource give 150 points.
    /// </summary>
    private void OnUpgradeStarted(UpgradeStarted started)
    {
        foreach (var price in started.resourceData)
        {
            if (price.Type == _data.resourceType)
                AddPoints(price.Count);
        }
    }
}
