namespace VelvetChair.Game.Simulation;

/// <summary>Something whose level the economy stores under an id.</summary>
public interface IUpgradable
{
    /// <summary>The number of levels.</summary>
    int Count { get; }

    string Id { get; }
}

/// <summary>What the shop needs to describe one upgradable value.</summary>
public interface IUpgradeInfo<out T>
{
    string DescriptionKey { get; }

    string MeasureUnit { get; }

    Sprite? Icon { get; }

    T Item(int i);
}

/// <summary>A setting that upgrades improve.</summary>
public abstract class Upgradable : Asset, IUpgradable
{
    public string id = "";

    public virtual string Id => id;

    public abstract int Count { get; }
}

/// <summary>A setting with one value for each upgrade level, level 0 first.</summary>
public abstract class Upgradable<T> : Upgradable
{
    public T[] levels = [];

    public override int Count => levels.Length;

    /// <summary>The value at a level. A save made with longer content gets the nearest value there is.</summary>
    public virtual T Item(int i) => levels[Math.Clamp(i, 0, levels.Length - 1)];
}

/// <summary>An upgradable value that the shop can show.</summary>
public abstract class UpgradableWithInfo<T> : Upgradable<T>, IUpgradeInfo<T>
{
    public string descriptionKey = "";
    public string measureUnit = "";
    public Sprite? icon;

    public virtual string DescriptionKey => descriptionKey;

    public virtual string MeasureUnit => measureUnit;

    public virtual Sprite? Icon => icon;
}

public static class UpgradableUtils
{
    public static bool IsUpgradable(this IUpgradable upgradable, int level) => level < upgradable.Count;
}
