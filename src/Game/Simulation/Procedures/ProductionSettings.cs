namespace VelvetChair.Game.Simulation;

/// <summary>What machines make and steps use up.</summary>
public enum ProductionType
{
    Nothing = 0,
    Coffee = 1,
    Shampoo = 2,
    Unavailable = 3,
    Towel = 4,
    Cleanings = 5,
    NailPolish = 6,
    HairPaint = 7,
}

/// <summary>A kind of item, as hands, machines and steps compare it. The default value is an empty hand.</summary>
public readonly record struct ProductionItemKey(
    ProductionType productionType,
    ProcedureColor productionColor = ProcedureColor.Undefined)
{
    public override string ToString() => $"{productionType} {productionColor}";
}

/// <summary>
/// One product at one location. Time, places and pictures all follow the level of <see cref="productionStep"/>.
/// </summary>
public sealed class ProductionSettings : Upgradable
{
    public ProductionType type;
    public ProcedureColor color;

    /// <summary>The path of the item's template.</summary>
    public string item = "";

    /// <summary>The seconds it takes to make one item.</summary>
    public ProcedureStep productionStep = new();

    public int unlockAt;

    /// <summary>The places for finished items.</summary>
    public UpgradableInt slotsCount = new() { levels = [1] };

    /// <summary>The items already made when a level starts.</summary>
    public int countOnlevelStart;

    public ProductionLevel[] levels = [];

    public override int Count => levels.Length;

    /// <summary>These settings and every upgradable value within them.</summary>
    public IEnumerable<Upgradable> Upgradables => [this, productionStep, slotsCount];
}

/// <summary>The pictures of a machine and its product at one upgrade level.</summary>
public sealed class ProductionLevel
{
    public Sprite? machineSprite;
    public Sprite? productionSprite;
}

/// <summary>
/// One machine's settings at the current upgrade level. <paramref name="Item"/> is the path of the item's template.
/// </summary>
public sealed record ProductionData(
    string Item,
    ProcedureStepLevel Step,
    bool IsLocked,
    int SlotsCount,
    ProductionLevel Level,
    int CountOnlevelStart);
