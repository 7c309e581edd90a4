namespace VelvetChair.Game.Economy;

/// <summary>An achievement completed a level.</summary>
public sealed record AchievementLevelUpMessage(AchievementLogicBase achievement);

/// <summary>The reward of a level was granted.</summary>
public sealed record AchievementRewardReceivedMessage(AchievementLogicBase achievement, PurchasePart[] rewards);

/// <summary>A query for the achievements.</summary>
public sealed record GetAchievementsProvider
{
    public AchievementsProvider? achievementsProvider;
}

/// <summary>Asks the achievements screen to open the story book at a chapter and play its unlock.</summary>
public sealed record StoryAnimateUnlockRequest(string storyPartName);

/// <summary>A reward starts flying from an achievement's card.</summary>
public sealed record AchievementReceiveAnimationStarted;
