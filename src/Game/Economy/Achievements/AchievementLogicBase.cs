namespace VelvetChair.Game.Economy;

/// <summary>The progress of one achievement, as its screens and the story see it.</summary>
public abstract class AchievementLogicBase
{
    public AchievementsProvider achievementsProvider = null!;
    public LevelDataProvider levelDataProvider = null!;
    public UpgradesDataProvider upgradesDataProvider = null!;
    public PurchaseReceiver purchaseReceiver = null!;

    public abstract void Initialize();

    public abstract AchievementData GetAchievementData();

    public abstract int GetPoints();

    /// <summary>The number of levels completed.</summary>
    public abstract int GetLevel();

    public abstract AchievementLevel GetCurrentLevelData();

    public abstract AchievementLevel GetLevelToReceiveData();

    /// <summary>The number of level rewards taken.</summary>
    public abstract int GetLastRewardRecievedLevel();

    public abstract bool IsAvaliableAndVisible();

    /// <summary>Grants the first untaken reward of a completed level; with none waiting it does nothing.</summary>
    public abstract void ReceiveNextLevel();

    public bool IsWaitingForReward() => GetLevel() > GetLastRewardRecievedLevel();

    public bool IsDone() => GetLevel() >= GetAchievementData().levels.Length && !GetAchievementData().isInfinite;
}
