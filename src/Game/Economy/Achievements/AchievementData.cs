namespace VelvetChair.Game.Economy;

/// <summary>An achievement, a quest or a step of the story: a counter with levels, each with the points it needs and a reward.</summary>
public abstract class AchievementData : AchievementDataBase
{
    public OtherAchievementCondition[] otherAchievementConditions = [];
    public string descriptionKey = "";

    /// <summary>Past its last level it repeats that level for ever.</summary>
    public bool isInfinite;

    /// <summary>Counts only while <see cref="locationIndex"/> is the current salon.</summary>
    public bool isLocationSpecific;
    public int locationIndex;
    public AchievementLevel[] levels = [];

    /// <summary>Starts each local day from nothing. Only the level-end kind reads it.</summary>
    public bool resetOnMidnight;
    public ScreenId screenIdForExecuteButton;

    /// <summary>The logic that counts for this kind of asset.</summary>
    public abstract AchievementLogicBase CreateLogic();
}

/// <summary>A prerequisite: another achievement whose reward of this level is taken.</summary>
public sealed class OtherAchievementCondition
{
    public AchievementData? achievement;
    public int level;
}

/// <summary>One level of an achievement.</summary>
public sealed class AchievementLevel
{
    public int pointsCount;
    public PurchasePart[]? rewards;
}
