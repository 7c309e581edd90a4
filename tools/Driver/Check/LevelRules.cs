/*
 * Checks each level against the services its salon offers on that day, the figures that can play
 * its clients, and the gold those clients can pay. Faults loads the figures once and the level
 * plans salon by salon, then passes each level with its index to FaultsOf. That index counts from
 * 0 and decides which services are on offer, while messages show it as a day counted from 1.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every level has clients whom the salon can serve that day, and goals that they can meet.</summary>
internal sealed class LevelRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        ClientView[] figures = [.. Prefabs.LoadAll<ClientView>("Prefabs/Clients").Select(template => template())];
        if (figures.Length < 2)
            yield return new ContentFault(null, "'Prefabs/Clients' needs at least two figures");

        foreach (var (id, salon) in LoadGameSettings().locationSettings.Index())
        {
            var levels = Content.Load<LevelPlans>($"Settings/Locations/{id}/Levels").levels;
            // Valid ids run from 0 to one less than the number of levels: with 20 levels, 19
            // passes and 20 is a fault.
            if (salon.levelIdsForCycle.Any(levelId => levelId < 0 || levelId >= levels.Length))
                yield return FaultIn(salon, "a level to replay does not exist");

            foreach (var fault in levels.SelectMany((level, levelId) => FaultsOf(level, levelId, salon, figures)))
                yield return fault;
        }
    }

    private static IEnumerable<ContentFault> FaultsOf(LevelPlan level, int levelId, LocationSettings salon, ClientView[] figures)
    {
        // Cleaning is left out, so a client who orders it is reported as wanting something that is
        // not offered. The lookup gives an empty group for a missing type, which the sum of the
        // takings below relies on.
        var offered = salon.procedureSettings
            .Where(procedure => procedure.type != ProcedureType.Cleaning && procedure.IsOfferedAt(levelId))
            .ToLookup(procedure => procedure.type);
        if (level.clients.Length == 0)
            yield return FaultIn(level, "a level needs clients");
        // groupA may be null. Comparing its missing gold with a number gives false, so it drops
        // out here and in the check against the takings.
        foreach (var goals in new[] { level.goals, level.groupA }.Where(goals => goals?.gold <= 0))
            yield return FaultIn(goals!, "without a gold goal, a player who does nothing could win");
        if (level.goals.notDrop)
            yield return FaultIn(level.goals, "nothing can be dropped in group B: 'notDrop' belongs under 'groupA'");

        foreach (var client in level.clients)
        {
            if (client.wants.Length == 0)
                yield return FaultIn(client, "a client needs an order");
            foreach (var service in client.wants.Where(service => !offered.Contains(service)))
                yield return FaultIn(client, $"{service} is not offered on day {levelId + 1}");
            // One figure whose forbidden services share nothing with the client's orders is
            // enough. A client is at fault only when every figure forbids at least one of them.
            if (figures.All(figure => figure.forbiddenProcedures.Intersect(client.wants).Any()))
                yield return FaultIn(client, "no figure may have these orders");
        }

        // Each order counts once per client, and a service that is not offered adds nothing. Two
        // clients who each want services worth 30 and 20 at best give 100, so a gold goal of 100
        // passes and 101 does not.
        var takings = level.clients.SelectMany(client => client.wants).SelectMany(service => offered[service]).Sum(BestPrice);
        foreach (var goals in new[] { level.goals, level.groupA }.Where(goals => goals?.gold > takings))
            yield return FaultIn(goals!, $"the clients pay {takings} coins at most, even in a fully upgraded salon");
    }

    /// <summary>
    /// Takes the highest level of each payment and adds them up: a payment with levels 10 and 15
    /// and a bonus with the single level 5 give 20. DefaultIfEmpty makes a payment without levels
    /// count as 0, where Max alone would throw.
    /// </summary>
    private static int BestPrice(ProcedureSettings procedure) =>
        procedure.payments.Concat(procedure.bonusPayments).Sum(payment => payment.levels.DefaultIfEmpty().Max());
}
