/*
 * Checks that each resource type has an icon, that boosters and pre-boosters can be bought and
 * have their texts, and that lives have a positive maximum and recovery time. The three settings
 * are loaded one after another in a lazy iterator, so faults from an earlier part survive a later
 * load that throws.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every resource has an icon, every booster a price and its texts, and lives come back.</summary>
internal sealed class ResourceRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var resources = Content.Load<ResourceSettings>("Settings/Resources");
        // Entries without an icon are dropped first, so a type counts as missing whether it has no
        // entry or only entries without a picture.
        var pictured = resources.resourceParameters.Where(entry => entry.icon is not null).Select(entry => entry.type);
        foreach (var type in Enum.GetValues<ResourceType>().Except(pictured))
            yield return FaultIn(resources, $"{type} has no icon");

        var prices = Content.Load<BuyBoosterSettings>("Settings/Boosters");
        foreach (var type in ResourceDataProvider.BoosterResourceTypes.Concat(ResourceDataProvider.PreBoosterResourceTypes))
        {
            // One offer with a positive count and at least one cost is enough.
            if (!prices.buyBoosterData.Any(offer => offer.boostType == type && offer is { count: > 0, costData.Length: > 0 }))
                yield return FaultIn(prices, $"{type} is not for sale");
            foreach (var fault in MissingTexts(prices, $"BoosterScreen.{type}.Caption", $"BoosterScreen.{type}.Name.Caption"))
                yield return fault;
        }

        var lives = LoadGameSettings().lifesSettings;
        if (lives is not { lifeResurrectionTime: > 0, maxLifes: > 0 })
            yield return FaultIn(lives, "lives need a maximum and a time to come back");
    }
}
