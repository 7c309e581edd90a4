namespace VelvetChair.Game.Economy;

/// <summary>The goals and the time limit of one level.</summary>
public sealed class LevelSettings
{
    /// <summary>Seconds; 0 for a level without a clock.</summary>
    public int duration { get; init; }

    /// <summary>Whether the win screen offers to double the reward.</summary>
    public bool isDoubleRewardEnabled { get; init; }

    public GoldResourceGoal GoldResourceGoal { get; init; } = new();

    public DoNotDrop DoNotDrop { get; init; } = new();

    public DoNotLoseClient ClientGoal { get; init; } = new();

    /// <summary>The goals that the level has.</summary>
    public LevelGoal[] Goals => [.. new LevelGoal[] { GoldResourceGoal, DoNotDrop, ClientGoal }.Where(goal => goal.IsActive)];

    public bool IsLevelTimeLimited => duration > 0;
}
