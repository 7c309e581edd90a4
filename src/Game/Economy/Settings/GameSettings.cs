namespace VelvetChair.Game.Economy;

/// <summary>
/// The configuration of the whole game. The two control groups share one asset and differ in their levels' goals.
/// </summary>
public sealed class GameSettings
{
    public const string Path = "Settings/Game";

    public LevelGoalUISettings[] GoalUISettings = [];

    /// <summary>The index is the location id.</summary>
    public LocationSettings[] locationSettings = [];

    public SkinChangeCondition[] clientSkinsChangeConditions = [];
    public LifesSettings lifesSettings = new();

    /// <summary>The factor on the administrator's speed under its pre-booster.</summary>
    public float playerSpeedBoost = 1;

    /// <summary>The factor on payments under its pre-booster.</summary>
    public float coinsFromClientsBoost = 1;

    /// <summary>The factor on the speed of procedures under its pre-booster.</summary>
    public float procedureAccelerationPrebooster = 1;

    public ResourceData[] extraClientsCost = [];
    public ResourceData[] reviveGoalsCost = [];
    public int extraClientsCount;

    /// <summary>The daily rewards, in the order of their cycle.</summary>
    public DailyRewardData[] dailyRewardsData = [];

    /// <summary>What the welcome back grants at once.</summary>
    public ComeBackRewardData[] comeBackRewardsData = [];

    /// <summary>The final gift of the welcome back; only its resources are used.</summary>
    public DailyRewardData comeBackPrezentData = new();

    /// <summary>The hours away after which a player is welcomed back.</summary>
    public int passedHours;

    public RewardedVideosOfferConfig rewardedVideosOfferConfig = new();

    public QueueSettingsContainer queueSettingsContainer { get; private set; } = new([]);

    /// <summary>Every enabled upgrade group of every location.</summary>
    public List<UpgradeGroup> UpgradeGroups { get; private set; } = [];

    /// <summary>Completes the locations from their content folders, with the goals of one control group.</summary>
    public void Initialize(ControlMethod group)
    {
        var queues = new LocationQueueSettings[locationSettings.Length];
        foreach (var (id, location) in locationSettings.Index())
        {
            var folder = FormattableString.Invariant($"Settings/Locations/{id}");
            var plans = Content.Load<LevelPlans>($"{folder}/Levels").levels;
            location.Load(folder, [.. plans.Select(plan => plan.ToSettings(group))]);
            queues[id] = new LocationQueueSettings(id, [.. plans.Select((plan, level) => plan.ToQueue(level))]);
        }

        queueSettingsContainer = new QueueSettingsContainer(queues);
        UpgradeGroups = [.. locationSettings.SelectMany(location => location.upgradeGroups)];
    }

    public LevelGoalUISettings? GetGoalUI(GoalType type) => GoalUISettings.FirstOrDefault(settings => settings.type == type);

    /// <summary>The location that sells an upgrade group, or -1.</summary>
    public int GetUpgradeGroupLocationID(string upgradeID) =>
        Array.FindIndex(locationSettings, location => location.upgradeGroups.Any(group => group.Id == upgradeID));

    public int GetLocationsCount() => locationSettings.Length;

    public int GetLevelsCount(int locationId) =>
        Math.Min(locationSettings[locationId].levels.Length, queueSettingsContainer.Locations[locationId].Levels.Length);

    public int[] GetLocationLevelsForCycle(int locationId) => locationSettings[locationId].levelIdsForCycle;

    public LevelSettings GetLevelSettings(int locationId, int levelId) => locationSettings[locationId].levels[levelId];

    public ClientOrderSettings[] GetQueue(int locationId, int levelId) =>
        queueSettingsContainer.Locations[locationId].Levels[levelId].Clients;
}
