namespace VelvetChair.Game.Economy;

/// <summary>One salon. The fields are written in the game settings; the lists come from the salon's content folder.</summary>
public sealed class LocationSettings
{
    /// <summary>The salon's scene, named as its layout in the salons' folder.</summary>
    public string scene = "";

    /// <summary>The levels that are replayed once all have been won.</summary>
    public int[] levelIdsForCycle = [];

    /// <summary>The coins that one cycle of passive income pays.</summary>
    public int passiveProfitAmount;

    public int passiveProfitCycleSeconds;

    /// <summary>The picture on the salon's card.</summary>
    public Sprite? picture;

    /// <summary>The wins here that open the next salon.</summary>
    public int levelsToUnlockNext;

    /// <summary>The gifts of this salon, in the order in which they are given.</summary>
    public PrezentSettings[] prezents = [];

    /// <summary>The piece of music heard while one of this salon's levels runs.</summary>
    public string levelMusic = SoundEvents.MusicGrind;

    /// <summary>How long a payment takes.</summary>
    public UpgradableTime paymentTimeSettings = new();

    /// <summary>The index is the level id.</summary>
    public LevelSettings[] levels { get; private set; } = [];

    public UpgradeGroup[] upgradeGroups { get; private set; } = [];

    public ProcedureSettings[] procedureSettings { get; private set; } = [];

    public ProductionSettings[] productionSettings { get; private set; } = [];

    public ReceptionSettingsContainer[] receptionSettings { get; private set; } = [];

    public UpgradableDecoration[] decorationSettings { get; private set; } = [];

    /// <summary>Every value of this salon that a group could raise; one without an id never changes.</summary>
    public IEnumerable<Upgradable> Upgradables => procedureSettings.SelectMany(settings => settings.Upgradables)
        .Concat(productionSettings.SelectMany(settings => settings.Upgradables))
        .Concat(receptionSettings.SelectMany(settings => settings.Upgradables))
        .Append(paymentTimeSettings)
        .Where(value => value.Id.Length > 0);

    internal void Load(string folder, LevelSettings[] levelSettings)
    {
        levels = levelSettings;
        procedureSettings = [.. Content.LoadAll<ProcedureSettings>($"{folder}/Procedures")];
        productionSettings = [.. Content.LoadAll<ProductionSettings>($"{folder}/Production")];
        receptionSettings = [.. Content.LoadAll<ReceptionSettingsContainer>($"{folder}/Reception")];
        decorationSettings = [.. Content.LoadAll<UpgradableDecoration>($"{folder}/Decorations")];
        upgradeGroups = [.. Content.LoadAll<UpgradeGroup>($"{folder}/Upgrades").Where(group => group.isEnabled)];

        // An id that matches nothing is left out here and reported by the content check.
        var values = Upgradables.ToLookup(value => value.Id);
        foreach (var group in upgradeGroups)
            group.upgrades = [.. group.raises.SelectMany(id => values[id].Take(1))];
    }
}
