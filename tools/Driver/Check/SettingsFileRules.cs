/*
 * Loads each file below Settings as the type that its path calls for, and reports what keeps it
 * from loading. FaultsOfLoading wraps every file separately, so a ContentException from one does
 * not stop the next.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Reads each settings file by itself, since the rules that need them all stop at the first broken one.</summary>
internal sealed class SettingsFileRules : IContentRule
{
    public IEnumerable<ContentFault> Faults() =>
        Content.Files.Below("Settings").SelectMany(file => FaultsOfLoading(() => Read(Path.ChangeExtension(file, null))));

    /// <summary>
    /// The first segment and the extension are gone before matching: 'Settings/Locations/0/Levels'
    /// is matched as Locations, 0, Levels and loaded as LevelPlans. A path that fits no pattern is
    /// not loaded and gives no fault.
    /// </summary>
    private static object? Read(string path) => path.Split('/')[1..] switch
    {
        ["Base"] => Content.Load<BaseSettings>(path),
        ["Game"] => Content.Load<GameSettings>(path),
        ["RewardAnimation"] => Content.Load<RewardAnimationSettings>(path),
        ["Resources"] => Content.Load<ResourceSettings>(path),
        ["Boosters"] => Content.Load<BuyBoosterSettings>(path),
        ["Locations", _, "Levels"] => Content.Load<LevelPlans>(path),
        ["Locations", _, "Procedures", _] => Content.Load<ProcedureSettings>(path),
        ["Locations", _, "Production", _] => Content.Load<ProductionSettings>(path),
        ["Locations", _, "Reception", _] => Content.Load<ReceptionSettingsContainer>(path),
        ["Locations", _, "Upgrades", _] => Content.Load<UpgradeGroup>(path),
        _ => null,
    };
}
