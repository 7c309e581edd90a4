/*
 * Adds one point for each finished upgrade that passes two independent filters, group name and
 * level, both read from the data object that creates the logic.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Counts deliveries of one upgrade group, or of any, to one level, or to any.</summary>
public sealed class ConcreteUpgradeMadeAchievementData : AchievementData
{
    public string upgradeGroupName = "";
    public int level;

    public override AchievementLogicBase CreateLogic() => new ConcreteUpgradeMadeAchievementLogic(this);
}

public sealed class ConcreteUpgradeMadeAchievementLogic(ConcreteUpgradeMadeAchievementData data)
    : AchievementLogic<ConcreteUpgradeMadeAchievementData>(data)
{
    public override void Subscribe()
    {
        base.Subscribe();
        Broker.Receive<UpgradeReady>().Where(Counts).Subscribe(_ => AddPoints(1)).AddTo(_disposables);
    }

    /// <summary>
    /// Both filters must pass: with level 2 a delivery to level 3 is ignored, while level 0 accepts
    /// either.
    /// </summary>
    private bool Counts(UpgradeReady ready) =>
        (_data.upgradeGroupName.Length == 0 || _data.upgradeGroupName == ready.Name) && (_data.level == 0 || _data.level == ready.Level);
}
