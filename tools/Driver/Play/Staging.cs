namespace VelvetChair.Driver;

/// <summary>Sets a salon up for a picture or a measurement, without playing the campaign that far.</summary>
public static class Staging
{
    /// <summary>Day 14, by when every service of Maple Street is on offer.</summary>
    public const int EverythingOpen = 13;

    /// <summary>Day 18, by when every service of Seaside Spa is on offer.</summary>
    public const int EverythingOpenAtTheSpa = 17;

    /// <summary>Day 14, by when every service of Skyline Studio is on offer.</summary>
    public const int EverythingOpenAtTheStudio = 13;

    /// <summary>By salon, the day by when every service is on offer.</summary>
    public static readonly int[] EverythingOpenIn = [EverythingOpen, EverythingOpenAtTheSpa, EverythingOpenAtTheStudio];

    /// <summary>Offers every service and product of a salon from its first day. Call it before the salon is loaded.</summary>
    public static void OpenEverything(this GameDriver game, int location)
    {
        var salon = game.Get<GameSettings>().locationSettings[location];
        foreach (var procedure in salon.procedureSettings)
            procedure.unlockAt = 0;
        foreach (var product in salon.productionSettings)
            product.unlockAt = 0;
    }

    /// <summary>Replaces a level of a salon, and makes it the next one to play. Call it before the salon is loaded.</summary>
    public static void PlanLevel(this GameDriver game, int level, LevelPlan plan, int location = 0)
    {
        var settings = game.Get<GameSettings>();
        settings.locationSettings[location].levels[level] = plan.ToSettings(StepFlagsExtensions.ControlMethod);
        settings.queueSettingsContainer.Locations[location].Levels[level] = plan.ToQueue(level);
        var progress = game.Get<LevelDataProvider>();
        progress.LocationId = location;
        progress.LevelId = level;
    }

    /// <summary>Buys every upgrade of a salon but the last few of each group.</summary>
    public static void Upgrade(this GameDriver game, int stepsLeft = 0, int location = 0)
    {
        var storedLevels = new PrefsIntStorage<string>();
        foreach (var item in game.Get<GameSettings>().locationSettings[location].upgradeGroups.SelectMany(group => group.GetUpgrades()))
            storedLevels[item.Id] = Math.Max(0, (item is UpgradeGroup ? item.Count : item.Count - 1) - stepsLeft);
    }

    /// <summary>Starts the level without the screens and the story before it.</summary>
    public static void OpenDoors(this GameDriver game)
    {
        Broker.Publish(FlowEvent.PrepareLevel);
        Broker.Publish(FlowEvent.StartLevel);
        BaseScreen.Screens.GetValueOrDefault(ScreenId.Main)?.Hide();
        game.Step();
    }
}
