/*
 * Turns the achievement data of three content folders into logic objects and keeps them for the
 * rest of the game to query. The constructor does all the loading, so whoever receives the
 * finished object finds its lists filled. Each logic goes into the list of its folder, which the
 * reward checks scan afresh on each call, and into one dictionary shared by the three folders.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// Every achievement of the content, quests and steps of the story among them, each with the logic that counts for it.
/// </summary>
public sealed class AchievementsProvider
{
    public const string mainAchievementsPath = "Achievements";
    public const string charactersAchievementsPath = "Characters";
    public const string storyAchievementsPath = "Story";

    private readonly LevelDataProvider _levelDataProvider;
    private readonly UpgradesDataProvider _upgradesDataProvider;
    private readonly PurchaseReceiver _purchaseReceiver;

    public AchievementsProvider(LevelDataProvider levelDataProvider, UpgradesDataProvider upgradesDataProvider, PurchaseReceiver purchaseReceiver)
    {
        (_levelDataProvider, _upgradesDataProvider, _purchaseReceiver) = (levelDataProvider, upgradesDataProvider, purchaseReceiver);
        Load(mainAchievementsPath, mainAchievementsLogics);
        Load(charactersAchievementsPath, charactersAchievementsLogics);
        Load(storyAchievementsPath, storyAchievementsLogics);
        // Subscribed after the loading, so a query is answered only by a filled provider; the
        // answer is written into the query object itself.
        Broker.Receive<GetAchievementsProvider>().Subscribe(query => query.achievementsProvider = this);
    }

    /// <summary>By asset name, of all three folders.</summary>
    public Dictionary<string, AchievementLogicBase> allAchievementLogics { get; } = [];

    public List<AchievementLogicBase> mainAchievementsLogics { get; } = [];

    public List<AchievementLogicBase> charactersAchievementsLogics { get; } = [];

    public List<AchievementLogicBase> storyAchievementsLogics { get; } = [];

    public bool IsAnyMainAchievementWaitingForReward() => mainAchievementsLogics.Exists(logic => logic.IsWaitingForReward());

    /// <summary>
    /// Counts achievements, not rewards: one with level 3 and a single reward taken adds 1, though
    /// two rewards wait.
    /// </summary>
    public int GetMainAchievementWaitingForRewardCount() => mainAchievementsLogics.Count(logic => logic.IsWaitingForReward());

    public bool IsAnyCharacterAchievementWaitingForReward() => charactersAchievementsLogics.Exists(logic => logic.IsWaitingForReward());

    private void Load(string folder, List<AchievementLogicBase> logics)
    {
        foreach (var data in Content.LoadAll<AchievementData>(folder))
        {
            var logic = data.CreateLogic();
            logic.achievementsProvider = this;
            logic.levelDataProvider = _levelDataProvider;
            logic.upgradesDataProvider = _upgradesDataProvider;
            logic.purchaseReceiver = _purchaseReceiver;
            // The four references must be set before this call, since they start as null and
            // Initialize may need them.
            logic.Initialize();
            logics.Add(logic);
            // Add throws on a repeated key, so an asset name must be unique across the three
            // folders.
            allAchievementLogics.Add(data.AssetName, logic);
        }
    }
}
