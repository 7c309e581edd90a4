namespace VelvetChair.Game.Simulation;

/// <summary>One service at one location. Its own upgrade level chooses the stations' pictures.</summary>
public sealed class ProcedureSettings : Upgradable
{
    public ProcedureType type;
    public ProcedureStep[] steps = [];
    public UpgradablePayment[] payments = [];

    /// <summary>The name of the one station whose clients also pay <see cref="bonusPayments"/>.</summary>
    public string bonusedProcedureName = "";

    public UpgradablePayment[] bonusPayments = [];

    /// <summary>That station's own pictures, when it is upgraded apart from the others.</summary>
    public UpgradableLook? bonusedLook;

    public ProcedureLevel[] levels = [];

    /// <summary>How many stations of this type are in use.</summary>
    public UpgradableInt itemsCount = new() { levels = [1] };

    /// <summary>The first level id at which the service is offered.</summary>
    public int unlockAt;

    /// <summary>The level id from which it is no longer offered; 0 means never.</summary>
    public int lockAt;

    public override int Count => levels.Length;

    /// <summary>These settings and every upgradable value within them.</summary>
    public IEnumerable<Upgradable> Upgradables =>
        new Upgradable?[] { this, itemsCount, bonusedLook }.OfType<Upgradable>()
            .Concat(steps)
            .Concat(payments)
            .Concat(bonusPayments);

    public bool IsOfferedAt(int levelId) => levelId >= unlockAt && (lockAt == 0 || levelId < lockAt);
}

/// <summary>A station's pictures at one upgrade level.</summary>
public sealed class ProcedureLevel
{
    /// <summary>One for each of the station's renderers.</summary>
    public Sprite[] sprites = [];

    /// <summary>The whole station in one picture, for the upgrade animation; the first sprite when left out.</summary>
    public Sprite? fullSprite;
}
