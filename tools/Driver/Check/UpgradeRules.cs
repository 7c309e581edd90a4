using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Upgrade groups can be bought and felt at every step, and salons have names.</summary>
internal sealed class UpgradeRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var settings = LoadGameSettings();
        var sharedIds = settings.UpgradeGroups.SelectMany(group => group.raises.Append(group.Id).Select(id => (id, group)))
            .GroupBy(use => use.id)
            .Where(uses => uses.Count() > 1 || IsReserved(uses.Key))
            .Select(uses => FaultIn(uses.Last().group, $"the id '{uses.Key}' is empty, reserved or used twice"));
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

    private static IEnumerable<ContentFault> FaultsOfGroup(UpgradeGroup group)
    {
        if (group.Count == 0)
            yield return FaultIn(group, "the group has no steps");
        foreach (var id in group.raises.Except(group.GetItemKeys))
            yield return FaultIn(group, $"the salon has no value '{id}' to raise");
        foreach (var value in group.upgrades.Where(value => value.Count != group.Count + 1))
            yield return FaultIn(group, $"'{value.Id}' has {value.Count} levels where the group's steps need {group.Count + 1}");
    }

    private static IEnumerable<ContentFault> FaultsOfStep(UpgradeData step)
    {
        if (step.icon is null)
            yield return FaultIn(step, "the step has no picture");
        if (step.requirements.Length == 0 || step.requirements.Any(line => line.Count <= 0))
            yield return FaultIn(step, "the step has no price");
        if (step.timeSeconds is <= 0 or > 15 * 60)
            yield return FaultIn(step, "a delivery takes some time, and never over 15 minutes");
        if (step.speedUpParams is { byAdvertisement: true, timeSeconds: < 60 })
            yield return FaultIn(step, "the video button shows whole minutes, so a video must save at least one");
        foreach (var fault in MissingTexts(step, step.captionKey, step.descriptionKey))
            yield return fault;
    }
}
