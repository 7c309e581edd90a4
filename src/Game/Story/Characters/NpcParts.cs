namespace VelvetChair.Game.Story;

/// <summary>One level of a character: the total reputation that completes it, and what completing it grants.</summary>
public sealed class NpcLevel
{
    public int reputationCap;
    public PurchasePart[] rewards = [];
}

/// <summary>A quest of a character: an achievement of the Characters folder, the reputation it earns and its dialogue.</summary>
public sealed class Quest
{
    public AchievementData achievement = null!;

    /// <summary>The node played after the quest is finished; empty for none.</summary>
    public string dialogueName = "";
    public int reputationReward;

    /// <summary>The achievement keeps the quest's progress under this name.</summary>
    public string id => achievement.AssetName;
}

/// <summary>A character's whole story in one language, as a text file of the content.</summary>
public sealed class BaseLocalizationFile
{
    public DeviceLanguage language;
    public string textAsset = "";
}
