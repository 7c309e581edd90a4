/*
 * Checks the upgrade groups of the game settings at three levels, the ids across all groups, each
 * group as a whole and each of its steps, and then the names of the salons. Ids pairs every id
 * with a function that makes a fault at the place where that id is written, so the checks on ids
 * can point there without searching again.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Upgrade groups can be bought and felt at every step, and salons have names.</summary>
internal sealed class UpgradeRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var settings = LoadGameSettings();
        // Ids of all groups are pooled, both their own and those they raise. An id gives one fault
        // however often it is used, placed at its last use; a reserved one is reported even if
        // used once.
        var sharedIds = settings.UpgradeGroups.SelectMany(Ids)
            .GroupBy(use => use.Id)
            .Where(uses => uses.Count() > 1 || IsReserved(uses.Key))
            .Select(uses => uses.Last().Fault($"the id '{uses.Key}' is empty, reserved or used twice"));
        // A salon's id is its position in the list, so the second one needs the text
        // "Location.1.Name".
        return
        [
            .. sharedIds,
            .. settings.UpgradeGroups.SelectMany(FaultsOfGroup),
            .. settings.UpgradeGroups.SelectMany(group => group.upgradeParams).SelectMany(FaultsOfStep),
            .. settings.locationSettings.SelectMany((salon, id) => MissingTexts(salon, $"Location.{id}.Name")),
        ];
    }

    // Upgrade levels are saved under their bare ids, beside these keys of the campaign's progress.
    private static bool IsReserved(string id) => id is "" or "location_id" || id.StartsWith("loc_", StringComparison.Ordinal);

    // The group's own id, then each id that it raises, with the line where each is written.
    private static IEnumerable<(string Id, Func<string, ContentFault> Fault)> Ids(UpgradeGroup group) =>
    [
        (group.Id, cause => FaultIn(group, nameof(group.id), cause)),
        .. group.raises.Select((id, item) => (id, (Func<string, ContentFault>)(cause => FaultIn(group.raises, item, cause)))),
    ];

    private static IEnumerable<ContentFault> FaultsOfGroup(UpgradeGroup group)
    {
        if (group.Count == 0)
            yield return FaultIn(group, nameof(group.upgradeParams), "the group has no steps");
        // Skip(1) passes over the group's own id, which Ids puts first, and leaves those that it
        // raises.
        foreach (var (id, fault) in Ids(group).Skip(1).Where(use => !group.GetItemKeys.Contains(use.Id)))
            yield return fault($"the salon has no value '{id}' to raise");
        // A value needs one level to begin with and one more for each step, so a group of 3 steps
        // needs 4.
        foreach (var value in group.upgrades.Where(value => value.Count != group.Count + 1))
            yield return FaultIn(value, $"'{value.Id}' has {value.Count} levels where the group's steps need {group.Count + 1}");
    }

    private static IEnumerable<ContentFault> FaultsOfStep(UpgradeData step)
    {
        if (step.icon is null)
            yield return FaultIn(step, nameof(step.icon), "the step has no picture");
        // Every line of the price must be above zero; a single zero among them is a fault.
        if (step.requirements.Length == 0 || step.requirements.Any(line => line.Count <= 0))
            yield return FaultIn(step, nameof(step.requirements), "the step has no price");
        // The upper limit is 900 seconds, which itself still passes.
        if (step.timeSeconds is <= 0 or > 15 * 60)
            yield return FaultIn(step, nameof(step.timeSeconds), "a delivery takes some time, and never over 15 minutes");
        // A step without speed-up settings never matches this pattern, so it passes. With a video,
        // 59 seconds is reported and 60 is not.
        if (step.speedUpParams is { byAdvertisement: true, timeSeconds: < 60 })
            yield return FaultIn(step, nameof(step.speedUpParams), "the video button shows whole minutes, so a video must save at least one");
        foreach (var fault in MissingTexts(step, step.captionKey, step.descriptionKey))
            yield return fault;
    }
}
