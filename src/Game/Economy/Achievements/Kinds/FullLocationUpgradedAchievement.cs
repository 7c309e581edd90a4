namespace VelvetChair.Game.Economy;

/// <summary>Counts the salon of <see cref="AchievementData.locationIndex"/> becoming fully upgraded.</summary>
public sealed class FullLocationUpgradedAchievementData : AchievementData
{
    public override AchievementLogicBase CreateLogic() => new FullLocationUpgradedAchievementLogic(this);
}

public sealed class FullLocationUpgradedAchievementLogic(FullLocationUpgradedAchievementData data)
    : AchievementLogic<FullLocationUpgradedAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<UpgradeReady>().Where(CompletesLocation).Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }

    // Only the salon's own last delivery completes it: later deliveries elsewhere find it complete and must not count again.
    private bool CompletesLocation(UpgradeReady ready)
    {
        var groups = upgradesDataProvider.GetUpgradeGroupInfos(_data.locationIndex).ToArray();
        return Array.Exists(groups, info => info.Item.Id == ready.Id) && Array.TrueForAll(groups, info => info.IsUpgraded);
    }
}
