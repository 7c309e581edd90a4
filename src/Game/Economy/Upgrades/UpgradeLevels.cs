namespace VelvetChair.Game.Economy;

/// <summary>The stored level of every upgradable value and group, read within what the content holds.</summary>
internal sealed class UpgradeLevels
{
    private readonly PrefsIntStorage<string> _stored = new();
    private readonly Dictionary<string, int> _highest = [];
    private readonly HashSet<string> _reported = [];

    public UpgradeLevels(IEnumerable<UpgradeGroup> groups)
    {
        foreach (var item in groups.SelectMany(group => group.GetUpgrades()))
            _highest[item.Id] = Highest(item);
    }

    public int Of(string id) => Read(id, _highest.GetValueOrDefault(id, int.MaxValue));

    public int Of(IUpgradable item) => Read(item.Id, Highest(item));

    public void Raise(UpgradeGroup group)
    {
        foreach (var item in group.GetUpgrades())
        {
            var level = Math.Max(0, _stored[item.Id]);
            if (UpgradableUtils.IsUpgradable(item, level))
                _stored[item.Id] = level + 1;
        }
    }

    // A group counts steps taken; any other upgradable has a value for level 0 as well.
    private static int Highest(IUpgradable item) => item is UpgradeGroup ? item.Count : Math.Max(0, item.Count - 1);

    private int Read(string id, int highest)
    {
        var stored = _stored[id];
        var level = Math.Clamp(stored, 0, highest);
        if (level != stored && _reported.Add(id))
            Log.Warning($"The stored level {stored} of the upgrade \"{id}\" is beyond the content; {level} is used.");
        return level;
    }
}
