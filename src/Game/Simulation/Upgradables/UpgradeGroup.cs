namespace VelvetChair.Game.Simulation;

/// <summary>One upgrade in the shop: each delivered step raises all of its values by one level.</summary>
public sealed class UpgradeGroup : Upgradable
{
    public bool isEnabled = true;

    /// <summary>The ids of the values that the group raises.</summary>
    public string[] raises = [];

    public UpgradeData[] upgradeParams = [];

    /// <summary>The values named by <see cref="raises"/>, looked up when the location's settings load.</summary>
    public Upgradable[] upgrades { get; set; } = [];

    public override int Count => upgradeParams.Length;

    public IEnumerable<string> GetItemKeys => upgrades.Select(upgrade => upgrade.Id);

    /// <summary>Everything that a delivery raises: the values, then the group itself.</summary>
    public List<Upgradable> GetUpgrades() => [.. upgrades, this];

    public IEnumerable<UpgradableWithInfo<T>> GetUpgradeInfos<T>() => upgrades.OfType<UpgradableWithInfo<T>>();
}

/// <summary>One purchasable step of an upgrade group.</summary>
public sealed class UpgradeData
{
    public string captionKey = "";
    public string descriptionKey = "";
    public Sprite? icon;

    /// <summary>The level id from which the step is on sale.</summary>
    public int unlockAt;

    /// <summary>The price.</summary>
    public ResourceData[] requirements = [];

    public SpeedUpParams speedUpParams = new();

    /// <summary>How long the delivery takes.</summary>
    public float timeSeconds;

    /// <summary>Lower is recommended first.</summary>
    public int priority;

    public TimeSpan UpgradeTimeSeconds => TimeSpan.FromSeconds(timeSeconds);
}

/// <summary>Whether a rewarded video may shorten a delivery, and by how much.</summary>
public sealed class SpeedUpParams
{
    public int timeSeconds = 30;
    public bool byAdvertisement = true;
}
