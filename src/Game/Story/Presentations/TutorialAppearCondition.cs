namespace VelvetChair.Game.Story.NewTutorial;

/// <summary>What must hold when a presentation's moment comes. Each asks its answer by a query, so a missing service says no.</summary>
public abstract class TutorialAppearCondition
{
    public abstract bool IsPassed();

    /// <summary>Called once, when the definitions are loaded.</summary>
    public virtual void Load()
    {
    }
}

/// <summary>At least so many levels of the current salon won.</summary>
public sealed class CurrentLevelCondition : TutorialAppearCondition
{
    public int level;

    public override bool IsPassed()
    {
        var query = new GetCurrentLevel();
        Broker.Publish(query);
        return query.level >= level;
    }
}

/// <summary>The shop recommends this upgrade group next.</summary>
public sealed class CurrentUpgradeRecommendationCondition : TutorialAppearCondition
{
    public string upgradeName = "";

    public override bool IsPassed()
    {
        var query = new GetRecommendedUpgradeGroup();
        Broker.Publish(query);
        return query.group?.AssetName == upgradeName;
    }
}

/// <summary>A main achievement waits for its reward to be taken.</summary>
public sealed class IsAchievementRewardWaitingCondition : TutorialAppearCondition
{
    public override bool IsPassed()
    {
        var query = new GetAchievementsProvider();
        Broker.Publish(query);
        return query.achievementsProvider?.IsAnyMainAchievementWaitingForReward() == true;
    }
}

/// <summary>A station of this type has been ready in this run.</summary>
public sealed class IsProcedureAwaliableCondition : TutorialAppearCondition
{
    public ProcedureType procedureType;
    public bool check;

    public override bool IsPassed() => check;

    public override void Load() => Broker.Receive<ProcedureReady>()
        .Where(ready => ready.ProcedureData.ProcedureType == procedureType && ready.ProcedureData.IsAvailable)
        .Take(1)
        .Subscribe(_ => check = true);
}

/// <summary>The player has this resource unlocked.</summary>
public sealed class IsResourceAwaliableCondition : TutorialAppearCondition
{
    public ResourceType resourceType;

    public override bool IsPassed()
    {
        var query = new GetResourceInfo(resourceType);
        Broker.Publish(query);
        return query.isUnlocked;
    }
}
