/*
 * Checks the settings of each salon: unique keys, one set per reception type, upgrade levels and
 * texts, service steps, machine products and gifts. Faults handles what must be unique across the
 * whole game, and the overload of FaultsOf for a salon handles the rest, passing each part to the
 * overload for its type. Services are checked together with their salon, because a step may need
 * an item that one of the salon's machines has to make in time.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Each salon's stations, machines, waiting places and gifts have complete settings.</summary>
internal sealed class SalonRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var game = LoadGameSettings();
        // Upgradables and upgrade groups of all salons go into one sequence, so an id may not
        // recur in another salon or between the two kinds.
        var values = game.locationSettings.SelectMany(salon => salon.Upgradables.Concat(salon.upgradeGroups));
        var skins = game.clientSkinsChangeConditions;
        return
        [
            .. Repeats(values, value => value.Id, "upgrade id"),
            .. Repeats(skins, skin => (skin.procedureType, skin.procedureColor, skin.step), "skin change"),
            .. game.locationSettings.SelectMany(FaultsOf),
        ];
    }

    /// <summary>
    /// Leaves the first item of each key alone and reports the later ones at their own places:
    /// three items with one key give two faults. T must be a class because FaultIn takes an object,
    /// and a struct would be boxed into a new one instead of the loaded one.
    /// </summary>
    private static IEnumerable<ContentFault> Repeats<T, TKey>(IEnumerable<T> items, Func<T, TKey> key, string what)
        where T : class =>
        items.GroupBy(key).SelectMany(same => same.Skip(1).Select(item => FaultIn(item, $"the {what} {same.Key} is used twice")));

    private static IEnumerable<ContentFault> FaultsOf(LocationSettings salon) =>
    [
        .. Repeats(salon.procedureSettings, procedure => procedure.type, "service"),
        .. Repeats(salon.productionSettings, product => (product.type, product.color), "product"),
        .. Enum.GetValues<ReceptionType>()
            .Where(type => salon.receptionSettings.Count(settings => settings.type == type) != 1)
            .Select(type => FaultIn(salon, $"a salon needs exactly one set of {type} settings")),
        .. salon.Upgradables.SelectMany(FaultsOf),
        .. salon.procedureSettings.SelectMany(procedure => FaultsOf(procedure, salon)),
        .. salon.productionSettings.SelectMany(FaultsOf),
        .. salon.prezents.SelectMany(FaultsOf),
    ];

    // A line beyond what the box shows would be granted unseen, and the levels' goals count on what the salon alone earns.
    private static IEnumerable<ContentFault> FaultsOf(PrezentSettings gift)
    {
        // Fixed and randomized parts share the limit, and a randomized part counts as one line
        // however many items it may give.
        if (gift.prezentParts.Length + gift.randmizedPrezentParts.Length > PrezentSettings.MostParts)
            yield return FaultIn(gift, $"a gift shows at most {PrezentSettings.MostParts} lines");

        // Every possible item of a randomized part is examined, not just one draw.
        var items = gift.prezentParts.Select(part => part.item).Concat(gift.randmizedPrezentParts.SelectMany(part => part.possibleItems));
        if (items.Any(item => item.type == ResourceType.GoldResource))
            yield return FaultIn(gift, "a gift pays no gold: the levels' goals count on what the salon alone earns");
    }

    /// <summary>
    /// The first matching arm wins, so a value without levels gets that fault alone and its texts
    /// are not looked up.
    /// </summary>
    private static IEnumerable<ContentFault> FaultsOf(Upgradable value) => value switch
    {
        { Count: 0 } => [FaultIn(value, $"'{value.Id}' has no levels")],
        UpgradableWithInfo<int> number => MissingTexts(value, number.DescriptionKey, number.MeasureUnit),
        UpgradableWithInfo<float> time => MissingTexts(value, time.DescriptionKey, time.MeasureUnit),
        _ => [],
    };

    private static IEnumerable<ContentFault> FaultsOf(ProcedureSettings procedure, LocationSettings salon)
    {
        // The step's Count is its number of levels, so a step without any has no time to run for.
        if (procedure.steps.Length == 0 || procedure.steps.Any(step => step.Count == 0))
            yield return FaultIn(procedure, $"{procedure.type} needs steps, each with its seconds");
        if (procedure is { type: ProcedureType.Cleaning, steps.Length: > 1 })
            yield return FaultIn(procedure, "Cleaning has one step: nobody is there to start a second");

        foreach (var payment in procedure.payments.Concat(procedure.bonusPayments)
            .Where(payment => payment.type != ResourceType.GoldResource))
            yield return FaultIn(payment, "clients pay in gold only");

        foreach (var step in procedure.steps)
        {
            if (StepFault(step, procedure, salon) is { } cause)
                yield return FaultIn(step, cause);
        }
    }

    /// <summary>
    /// Returns the first cause that applies, or null, so a step has at most one fault at a time.
    /// The supply of its item is examined only once its flags agree with each other.
    /// </summary>
    private static string? StepFault(ProcedureStep step, ProcedureSettings procedure, LocationSettings salon)
    {
        if (step.flags.HasFlag(StepFlags.LeadsToFail) && !step.flags.HasFlag(StepFlags.Breakable))
            return "a step that leads to failure must be breakable";

        // A step starts by itself when it needs no presence or when it is flagged to start
        // automatically.
        var startsByItself = !step.flags.HasFlag(StepFlags.NeedsPresence) || step.flags.HasFlag(StepFlags.StartAutomatically);
        // Without NeedsDelivery, a step passes only if it starts by itself and requires no item.
        // One with NeedsPresence alone is a fault, and adding StartAutomatically clears it as long
        // as nothing is required.
        if (!step.flags.HasFlag(StepFlags.NeedsDelivery) && (!startsByItself || step.requirement != ProductionType.Nothing))
            return "a step that waits for Mira or for an item needs a delivery, or she can never start it";

        // Every colour of the service needs its own product, unlocked no later than the service.
        // If the service unlocks at 3 and comes in two colours, products unlocked at 2 and 3 will
        // do, but one unlocked at 4 leaves its colour unsupplied.
        var isSupplied = step.requirement == ProductionType.Nothing || procedure.type.GetPossibleColors().All(color =>
            salon.productionSettings.Any(
                product => product.type == step.requirement && product.color == color && product.unlockAt <= procedure.unlockAt));
        return isSupplied ? null : $"no machine makes {step.requirement} by the time {procedure.type} is offered";
    }

    private static IEnumerable<ContentFault> FaultsOf(ProductionSettings product)
    {
        if (!IsTemplate(product.item))
            yield return FaultIn(product, $"there is no template '{product.item}'");
        // Zero seconds are allowed.
        if (product.productionStep.levels.Any(seconds => seconds < 0))
            yield return FaultIn(product.productionStep, "a machine never finishes a negative time");
        // Pictures beyond the number of step levels do no harm here: three levels need at least
        // three entries, and four also pass.
        if (product.levels.Length < product.productionStep.Count)
            yield return FaultIn(product, "every level of the production step needs its pictures");
    }
}
