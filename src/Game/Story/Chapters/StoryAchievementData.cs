namespace VelvetChair.Game.Story;

/// <summary>A chapter of the story book, unlocked once its achievements are done.</summary>
public sealed class StoryAchievementData : Asset
{
    public string headerKey = "";
    public string lockedTextKey = "";
    public string unlockedTextKey = "";
    public Sprite? picture;
    public AchievementData[] achievementsToUnlock = [];
}
