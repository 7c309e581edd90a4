/*
 * Turns the current location's settings and the stored upgrade levels into the values that
 * stations and machines run on. Procedure lookups go through GetProcedureSettings, which gives
 * null for a type the location lacks; the callers turn that into false, 0 or an exception.
 * GenerateProcedureData and GetProductionSettings read the levels when called and put the results
 * in a new object, so an upgrade shows only after the data is built again.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Builds the live data of stations and machines from the current location's settings and upgrade levels.</summary>
public sealed class ProcedureDataProvider(GameSettings gameSettings, LevelDataProvider levelData, UpgradesDataProvider upgrades)
{
    /// <summary>
    /// Looked up on each access, so a change of location takes effect with the next call.
    /// </summary>
    private LocationSettings Location => gameSettings.locationSettings[levelData.LocationId];

    public ProcedureSettings? GetProcedureSettings(ProcedureType type) =>
        Location.procedureSettings.FirstOrDefault(settings => settings.type == type);

    public bool IsUnlocked(ProcedureType type) => GetProcedureSettings(type) is { } settings && IsUnlocked(settings);

    public bool IsUnlocked(ProcedureSettings settings) => settings.IsOfferedAt(levelData.LevelId);

    public int GetProcedureLevel(ProcedureType type) =>
        GetProcedureSettings(type) is { } settings ? upgrades.GetLevel(settings) : 0;

    public ProcedureStepLevel GetCurrentProcedureLevel(ProcedureStep step) => new(step, upgrades.GetLevel(step));

    public ProcedureData GenerateProcedureData(string name, ProcedureType type)
    {
        // A station cannot run without settings, so a missing type throws here instead of falling
        // back as the queries above do.
        var settings =
            GetProcedureSettings(type) ?? throw new InvalidOperationException($"Station {name}: this location has no {type}");
        // The bonus belongs to the one station whose name matches: its bonus payments are added to
        // the normal ones, not put in their place.
        var isBonused = settings.bonusedProcedureName == name;
        var payments = isBonused ? settings.payments.Concat(settings.bonusPayments) : settings.payments;
        // The bonused station's own look wins if there is one. Otherwise the service's level picks
        // the look, clamped to the array: with three looks, level 5 takes index 2.
        var look = isBonused && settings.bonusedLook is { } own
            ? upgrades.GetValue(own)
            : Nearest(settings.levels, upgrades.GetLevel(settings));
        return new ProcedureData
        {
            Name = name,
            ProcedureType = type,
            Steps = [.. settings.steps.Select(GetCurrentProcedureLevel)],
            Reward = [.. payments.Select(payment => new ResourceData(payment.type, upgrades.GetValue(payment)))],
            Images = look.sprites,
            FullImage = look.fullSprite ?? look.sprites.FirstOrDefault(),
            IsAvailable = IsUnlocked(settings),
            Count = upgrades.GetValue(settings.itemsCount),
        };
    }

    public ProductionData GetProductionSettings(ProductionType type)
    {
        var settings = Location.productionSettings.First(settings => settings.type == type);
        // The production step's level also picks the slot count and the look, so one upgrade moves
        // all three.
        var level = upgrades.GetLevel(settings.productionStep);
        return new ProductionData(
            settings.item,
            new ProcedureStepLevel(settings.productionStep, level),
            IsLocked: levelData.LevelId < settings.unlockAt,
            settings.slotsCount.Item(level),
            Nearest(settings.levels, level),
            settings.countOnlevelStart);
    }

    /// <summary>The path of an item's template, or null when this location does not make it.</summary>
    public string? GetProductionItem(ProductionType type, ProcedureColor color) =>
        Location.productionSettings.FirstOrDefault(settings => settings.type == type && settings.color == color)?.item;

    // A service that is only ever a station's secondary type needs no pictures.
    private static T Nearest<T>(T[] looks, int level)
        where T : new() => looks.Length == 0 ? new T() : looks[Math.Clamp(level, 0, looks.Length - 1)];
}
